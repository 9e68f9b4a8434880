using Quorvex.Game.States.Keeping;

namespace Quorvex.Game.Keno.Variants.Grondak;

/// <summary>
/// Keno with eggs: three eggs are laid on three different numbers as each draw starts, and the eggs whose numbers are
/// drawn hatch. Two hatched eggs multiply the card's win by four, three by eight, picked or not.
/// </summary>
public class GrondakKenoGame : KenoGame, IKeptPart
{
    public const int AmountOfEggs = 3;

    static readonly int[] NoEggs = [.. Enumerable.Repeat(GrondakEggs.None, AmountOfEggs)];

    readonly GrondakEggs eggs = new(AmountOfEggs);

    // A kept round's eggs, from its return until its draw starts.
    int[]? takenBack;

    public string KeptName => "grondak eggs";

    public int[]? Keep() => [.. eggs.Cells];

    public bool Fits(int[]? kept) => kept is null || GrondakEggs.Fits(kept, AmountOfEggs);

    public void TakeBack(int[]? kept) => takenBack = kept;

    public static new GrondakKenoGame? Instance => KenoGame.Instance as GrondakKenoGame;

    /// <summary>Raised at every draw start, once the eggs are placed.</summary>
    public static Signal OnGameStart { get; } = new();

    /// <summary>The cell of each of the round's eggs (cell p shows number p + 1); -1 for none. All -1 without a Grondak round.</summary>
    public static IReadOnlyList<int> EggPositions => Instance?.eggs.Cells ?? NoEggs;

    /// <summary>The eggs hatched in this round.</summary>
    public int EggsHit => eggs.Hatched;

    /// <summary>A tester's cells for the next round's eggs, taken by its draw in place of those drawn.</summary>
    public int[]? ForcedEggPositions { get; set; }

    public override void StartDraw()
    {
        base.StartDraw();
        if (takenBack is { } cells)
            eggs.LayOn(cells);
        else if (ForcedEggPositions is { Length: AmountOfEggs } forced)
            eggs.LayOn(forced);
        else
            eggs.Lay();
        (ForcedEggPositions, takenBack) = (null, null);
        OnGameStart.Raise();
    }

    /// <summary>An egg hatches when its number is drawn, whether the player picked it or not.</summary>
    public override void OnDraw(int number)
    {
        base.OnDraw(number);
        if (eggs.Covers(number))
            Multiplier = GrondakKenoPaytableBoard.GetMultiplier(eggs.Hatch());
    }

    public override void ClearLastGame()
    {
        base.ClearLastGame();
        ResetEggPositionValues();
    }

    public void ResetEggPositionValues() => eggs.Clear();
}
