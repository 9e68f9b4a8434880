using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Grondak.FourCard;

/// <summary>
/// Four cards on one draw, each with four eggs of its own laid on four different numbers as the draw starts. An egg
/// counts for a card only when its number is drawn and is a spot of that card; two such eggs multiply the card's win
/// by two, three by six and four by twelve.
/// </summary>
public class FourCardGrondakGame : EightCardKenoGame
{
    public const int AmountOfEggsPerBoard = 4;

    /// <summary>The most cards the game has: one multiplier for each.</summary>
    public const int MaxBoards = 4;

    int[][] eggPositions = [];
    readonly int[] amountOfEggsHit = new int[MaxBoards];
    readonly int[] grondakMultipliers = [.. Enumerable.Repeat(1, MaxBoards)];

    public static new FourCardGrondakGame? Instance => KenoGame.Instance as FourCardGrondakGame;

    /// <summary>Raised at every draw start, once every card's eggs are placed.</summary>
    public static Signal OnGameStart { get; } = new();

    /// <summary>Raised with each drawn number once its eggs are counted.</summary>
    public static Signal<int> PostOnDraw { get; } = new();

    /// <summary>For each card, the cell of each of its eggs (cell p shows number p + 1); -1 for none.</summary>
    public IReadOnlyList<IReadOnlyList<int>> EggPositions => eggPositions;

    /// <summary>The eggs counted for each card in this round.</summary>
    public IReadOnlyList<int> AmountOfEggsHit => amountOfEggsHit;

    /// <summary>Each card's multiplier in this round, 1 when none.</summary>
    public IReadOnlyList<int> GrondakMultipliers => grondakMultipliers;

    /// <summary>The egg positions of a card, or none for a card the game does not have.</summary>
    public static IReadOnlyList<int> EggsOf(int boardIndex) =>
        Instance is { } game && boardIndex >= 0 && boardIndex < game.eggPositions.Length ? game.eggPositions[boardIndex] : [];

    protected override void OnCreated()
    {
        base.OnCreated();
        InitialiseEggPositionsArray();
    }

    public void InitialiseEggPositionsArray()
    {
        if (NumBoards > MaxBoards)
            Log.Error($"Four-card Grondak keno keeps multipliers for {MaxBoards} cards, not {NumBoards}");
        eggPositions = [.. Enumerable.Range(0, Math.Min(NumBoards, MaxBoards)).Select(_ => new int[AmountOfEggsPerBoard])];
        ResetEggPositionValues();
    }

    public override void StartDraw()
    {
        base.StartDraw();
        ResetMultipliers();
        SetEggPositionValues();
        OnGameStart.Raise();
    }

    /// <summary>Each card's eggs on distinct numbers of the whole board; two cards may share a number.</summary>
    public void SetEggPositionValues()
    {
        for (var card = 0; card < eggPositions.Length; card++)
            eggPositions[card] = DrawEggPositions(AmountOfEggsPerBoard);
    }

    public int[] DrawEggPositions(int amountOfEggs)
    {
        var positions = new int[amountOfEggs];
        Array.Fill(positions, -1);
        for (var i = 0; i < positions.Length; i++)
            positions[i] = DrawEggPosition(positions);
        return positions;
    }

    /// <summary>A cell drawn evenly from the whole board, again as long as an egg already lies on it.</summary>
    public int DrawEggPosition(int[] existingEggPositions)
    {
        var cells = KenoCardDisplayController.Instance?.BoardValues.Count ?? KenoCard.BoardSize;
        int cell;
        do
            cell = Rng.Source.Next(cells);
        while (existingEggPositions.Contains(cell));
        return cell;
    }

    /// <summary>An egg counts for a card when its drawn number is a hit on that card; a card without a bet has none.</summary>
    public override void OnDraw(int number)
    {
        base.OnDraw(number);
        for (var card = 0; card < eggPositions.Length; card++)
        {
            if (IsNumberOnAnEgg(card, number) && IsHit(card, number))
                OnEggHit(card, amountOfEggsHit[card] + 1);
        }
        PostOnDraw.Raise(number);
    }

    public bool IsNumberOnAnEgg(int boardIndex, int boardNumber) => EggsOf(boardIndex).Any(cell => boardNumber == cell + 1);

    public bool IsHit(int boardIndex, int drawnNumber) =>
        boardIndex < Cards.Length && Cards[boardIndex].GetBoardValue(drawnNumber)?.IsHit == true;

    public void OnEggHit(int boardIndex, int amountOfEggs)
    {
        grondakMultipliers[boardIndex] = FourCardGrondakKenoPaytableBoard.GetMultiplier(amountOfEggs);
        amountOfEggsHit[boardIndex] = amountOfEggs;
    }

    /// <summary>Every time, even once the round's marks are gone: the eggs and multipliers go with them.</summary>
    public override void ClearLastGame()
    {
        base.ClearLastGame();
        Reset();
    }

    public void Reset()
    {
        ResetMultipliers();
        ResetAmountOfEggs();
        ResetEggPositionValues();
    }

    public void ResetMultipliers() => Array.Fill(grondakMultipliers, 1);

    public void ResetAmountOfEggs() => Array.Fill(amountOfEggsHit, 0);

    public void ResetEggPositionValues()
    {
        foreach (var eggs in eggPositions)
            Array.Fill(eggs, -1);
    }

    /// <summary>The multiplier of a card in this round.</summary>
    public int MultiplierOf(int boardIndex) => boardIndex >= 0 && boardIndex < MaxBoards ? grondakMultipliers[boardIndex] : 1;
}

/// <summary>A card paid at its own multiplier of the round; the round's multiplier plays no part.</summary>
public sealed class FourCardGrondakCard(int index, KenoCardSaveData? saveData, int len, IKenoRound round, Func<int> multiplier)
    : KenoCard(index, saveData, len, round)
{
    public int Multiplier => multiplier();

    public override int Winnings => KenoWinHelper.CalculateWinnings(Round.Paytable, Picked, Hits, Bet, Multiplier);

    public override string WinningsText => KenoWinHelper.CalculateWinningsText(Round.Paytable, Picked, Hits, Bet, Multiplier);
}

/// <summary>Makes the four-card Grondak cards, each of which reads its multiplier from the game.</summary>
public class FourCardGrondakCardController : KenoCardsController
{
    protected override KenoCard NewCard(int index, KenoCardSaveData? saveData, IKenoRound round) =>
        new FourCardGrondakCard(index, saveData, KenoCard.BoardSize, round, () => (round as FourCardGrondakGame)?.MultiplierOf(index) ?? 1);
}
