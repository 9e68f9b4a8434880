using System.Diagnostics.CodeAnalysis;

namespace Quorvex.Game.Keno.Variants.MQL;

/// <summary>The forced-draw panel of MQL keno, which also forces the next multiplier ball's multiplier: 2, 3, 4, 5, then 1.</summary>
/// <remarks>It takes the cells and buttons of a plain panel.</remarks>
/// <param name="multiplierSprites">The button's face for each step; the first stands for no forced multiplier.</param>
[method: SetsRequiredMembers]
public sealed class KenoMQLPick(KenoPick parts, IReadOnlyList<Sprite> multiplierSprites, Image multiplierImage, Button multiBtn) : KenoPick(parts)
{
    const int Steps = 5;

    public IReadOnlyList<Sprite> MultiplierSprites { get; } = multiplierSprites;
    public Image MultiplierImage { get; } = multiplierImage;
    public Button MultiBtn { get; } = multiBtn;

    public static new KenoMQLPick? Instance => KenoPick.Instance as KenoMQLPick;

    /// <summary>0 while none is forced, else the step of the forced multiplier.</summary>
    public int Multiplier { get; private set; }

    protected override void OnFirstFrame()
    {
        WhileAlive(MultiBtn.Clicked, Multi);
        Multiplier = 0;
        base.OnFirstFrame();
    }

    public override void Clear()
    {
        base.Clear();
        if (MQLKenoGame.Instance is { } game)
            (game.DebugMultiplier, game.DebugMultiplierIndex) = (0, -1);
        Multiplier = 0;
        MultiplierImage.Sprite = MultiplierSprites[0];
    }

    /// <summary>The next step: 1 forces 2, on to 4 forcing 5, and 0 forces 1.</summary>
    public void Multi()
    {
        Multiplier = Multiplier + 1 >= Steps ? 0 : Multiplier + 1;
        MultiplierImage.Sprite = MultiplierSprites[Math.Min(Multiplier, MultiplierSprites.Count - 1)];
        MQLKenoGame.Instance?.DebugMultiplier = Multiplier + 1;
    }
}
