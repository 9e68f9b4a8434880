using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Effects;

namespace Quorvex.Game.Keno.Variants.Grondak;

/// <summary>The Grondak board: it lays an egg on each egg's cell as the draw lays it, and hatches it when its number comes up.</summary>
public class GrondakKenoCardDisplayController : KenoCardDisplayController
{
    readonly List<SceneryAnimation> eggObjectsInScene = [];

    /// <summary>A new egg; its animation is the hatch.</summary>
    public required Func<SceneryAnimation> EggTemplate { get; init; }

    public static new GrondakKenoCardDisplayController? Instance => KenoCardDisplayController.Instance as GrondakKenoCardDisplayController;

    /// <summary>The eggs on the board, by egg index.</summary>
    public IReadOnlyList<SceneryAnimation> EggObjectsInScene => eggObjectsInScene;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(KenoDrawController.OnDraw, OnHatch);
        WhileEnabled(GrondakKenoBallDrawController.OnDrawEgg, OnDrawEgg);
    }

    public void OnDrawEgg(int eggNumber)
    {
        var cell = GrondakKenoGame.EggPositions[eggNumber];
        if (cell < 0 || cell >= BoardValues.Count)
            return;
        var egg = EggTemplate();
        BoardValues[cell].Node.Add(egg.Node);
        eggObjectsInScene.Add(egg);
    }

    /// <summary>Hatches each egg that lies on the drawn number.</summary>
    public void OnHatch(int number)
    {
        var eggs = GrondakKenoGame.EggPositions;
        for (var j = 0; j < eggs.Count && j < eggObjectsInScene.Count; j++)
        {
            if (number != eggs[j] + 1)
                continue;
            eggObjectsInScene[j].Enabled = true;
            AudioController.Get<GrondakAudioManager>()?.PlayEggHatch();
        }
    }

    public override void ClearLastGame()
    {
        base.ClearLastGame();
        ResetEggs();
    }

    public void ResetEggs()
    {
        foreach (var egg in eggObjectsInScene)
            egg.Node.Destroy();
        eggObjectsInScene.Clear();
    }
}
