using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.Keno.Variants.QV;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Effects;
using SkiaSharp;

namespace Quorvex.Game.Keno.Variants.Grondak.FourCard;

/// <summary>
/// The four-card Grondak board: every draw is shown on the page of small boards, where each card's eggs are laid on its
/// own board and hatch when they count for it; the large board's numbers take the colour of the card shown.
/// </summary>
/// <remarks>It takes the cells, looks, keys, views and pages of a plain QV board.</remarks>
[method: SetsRequiredMembers]
public class FourCardGrondakKenoCardDisplayController(QVKenoCardDisplayController parts, Func<SceneryAnimation> eggTemplate) : HalvaneDisplayController(parts)
{
    SceneryAnimation?[][] eggObjectsInScene = [];

    /// <summary>The numbers' colour while no card is shown.</summary>
    public static SKColor NormalTextColour { get; } = new(176, 112, 32);

    public static new FourCardGrondakKenoCardDisplayController? Instance => KenoCardDisplayController.Instance as FourCardGrondakKenoCardDisplayController;

    /// <summary>A new egg for a small board's cell; its animation is the hatch.</summary>
    public Func<SceneryAnimation> EggTemplate { get; } = eggTemplate;

    /// <summary>The eggs on each card's small board, by egg index; null where none is laid.</summary>
    public IReadOnlyList<IReadOnlyList<SceneryAnimation?>> EggObjectsInScene => eggObjectsInScene;

    protected override void OnCreated()
    {
        base.OnCreated();
        InitialiseEggObjectsInSceneArray();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(GrondakKenoBallDrawController.OnDrawEgg, OnDrawEgg);
        WhileEnabled(FourCardGrondakGame.PostOnDraw, OnEggCounted);
    }

    public void InitialiseEggObjectsInSceneArray() =>
        eggObjectsInScene = [.. OverviewBoards.Select(_ => new SceneryAnimation?[FourCardGrondakGame.AmountOfEggsPerBoard])];

    /// <summary>Egg <paramref name="eggNumber"/> of every card, on its cell of that card's small board.</summary>
    public void OnDrawEgg(int eggNumber)
    {
        for (var card = 0; card < eggObjectsInScene.Length; card++)
        {
            var eggs = FourCardGrondakGame.EggsOf(card);
            if (eggNumber >= eggs.Count || eggs[eggNumber] is var cell && (cell < 0 || cell >= OverviewBoards[card].BoardValues.Count))
                continue;
            eggObjectsInScene[card][eggNumber]?.Node.Destroy();
            var egg = EggTemplate();
            OverviewBoards[card].BoardValues[cell].Node.Add(egg.Node);
            eggObjectsInScene[card][eggNumber] = egg;
        }
    }

    /// <summary>An egg that counts for its card hatches: its number is drawn and a spot of that card.</summary>
    void OnEggCounted(int number)
    {
        if (FourCardGrondakGame.Instance is not { } game)
            return;
        for (var card = 0; card < eggObjectsInScene.Length; card++)
        {
            var eggs = FourCardGrondakGame.EggsOf(card);
            for (var k = 0; k < eggs.Count; k++)
            {
                if (number != eggs[k] + 1 || !game.IsHit(card, number) || eggObjectsInScene[card][k] is not { } egg)
                    continue;
                egg.Enabled = true;
                AudioController.Get<GrondakAudioManager>()?.PlayEggHatch();
            }
        }
    }

    public override void ClearLastGame()
    {
        base.ClearLastGame();
        ResetEggs();
    }

    public void ResetEggs()
    {
        foreach (var eggs in eggObjectsInScene)
        {
            for (var k = 0; k < eggs.Length; k++)
            {
                eggs[k]?.Node.Destroy();
                eggs[k] = null;
            }
        }
    }

    /// <summary>The draw is always shown on the page of small boards, where the eggs are laid.</summary>
    public override void OnStartGame()
    {
        base.OnStartGame();
        LoadOverviewState();
    }

    /// <summary>The large board's numbers in this colour, or in <see cref="NormalTextColour"/>.</summary>
    public void SetValueTextColours(SKColor? colour)
    {
        foreach (var cell in BoardValues)
            (cell as FourCardGrondakKenoBoardBadgeValue)?.ChangeTextColour(colour ?? NormalTextColour);
    }
}

/// <summary>A cell of the four-card Grondak board, whose number takes the colour of the card shown.</summary>
public class FourCardGrondakKenoBoardBadgeValue : KenoBadgeBoardValue
{
    public void ChangeTextColour(SKColor colour) => NumberLabel.Color = colour;
}

/// <summary>A card's looks on the four-card Grondak board, with the colour of its numbers.</summary>
public class FourCardGrondakKenoBoardValueBadgeStyles : KenoBoardValueBadgeStyles
{
    public SKColor TextColor { get; init; } = FourCardGrondakKenoCardDisplayController.NormalTextColour;
}
