using Quorvex.Game.Keno.Board;

namespace Quorvex.Game.Keno.Variants.Grondak;

/// <summary>
/// Keno with eggs: three eggs are laid on three different numbers as each draw starts, and the eggs whose numbers are
/// drawn hatch. Two hatched eggs multiply the card's win by four, three by eight, picked or not.
/// </summary>
public class GrondakKenoGame : KenoGame
{
    public const int AmountOfEggs = 3;

    static readonly int[] NoEggs = [.. Enumerable.Repeat(-1, AmountOfEggs)];

    int[] eggPositions = [.. NoEggs];

    public static new GrondakKenoGame? Instance => KenoGame.Instance as GrondakKenoGame;

    /// <summary>Raised at every draw start, once the eggs are placed.</summary>
    public static Signal OnGameStart { get; } = new();

    /// <summary>The cell of each of the round's eggs (cell p shows number p + 1); -1 for none. All -1 without a Grondak round.</summary>
    public static IReadOnlyList<int> EggPositions => Instance?.eggPositions ?? NoEggs;

    /// <summary>The eggs hatched in this round.</summary>
    public int EggsHit { get; private set; }

    public override void StartDraw()
    {
        base.StartDraw();
        eggPositions = DrawEggPositions(AmountOfEggs);
        OnGameStart.Raise();
    }

    /// <summary>Distinct cells of the board, each drawn evenly from all of them until it differs from those already laid.</summary>
    public int[] DrawEggPositions(int amountOfEggs)
    {
        var positions = new int[amountOfEggs];
        for (var i = 0; i < positions.Length; i++)
        {
            int cell;
            do
                cell = DrawEggPosition();
            while (positions.AsSpan(0, i).Contains(cell));
            positions[i] = cell;
        }
        return positions;
    }

    public int DrawEggPosition() => Rng.Source.Next(KenoCardDisplayController.Instance?.BoardValues.Count ?? Rules.Keno.KenoCard.BoardSize);

    /// <summary>An egg hatches when its number is drawn, whether the player picked it or not.</summary>
    public override void OnDraw(int number)
    {
        base.OnDraw(number);
        foreach (var cell in eggPositions)
        {
            if (number == cell + 1)
                OnEggHit(EggsHit + 1);
        }
    }

    public void OnEggHit(int amountOfEggs)
    {
        Multiplier = GrondakKenoPaytableBoard.GetMultiplier(amountOfEggs);
        EggsHit = amountOfEggs;
    }

    public override void ClearLastGame()
    {
        base.ClearLastGame();
        ResetEggPositionValues();
    }

    public void ResetEggPositionValues()
    {
        eggPositions = [.. NoEggs];
        EggsHit = 0;
    }
}
