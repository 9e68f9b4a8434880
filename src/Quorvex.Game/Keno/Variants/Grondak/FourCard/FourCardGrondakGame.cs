using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.States.Keeping;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Grondak.FourCard;

/// <summary>
/// Four cards on one draw, each with four eggs of its own laid on four different numbers as the draw starts. An egg
/// counts for a card only when its number is drawn and is a spot of that card; two such eggs multiply the card's win
/// by two, three by six and four by twelve.
/// </summary>
public class FourCardGrondakGame : EightCardKenoGame, IKeptPart
{
    public const int AmountOfEggsPerBoard = 4;

    /// <summary>The most cards the game has: one multiplier for each.</summary>
    public const int MaxBoards = 4;

    GrondakEggs[] eggs = [];
    readonly int[] grondakMultipliers = [.. Enumerable.Repeat(1, MaxBoards)];

    // A kept round's eggs, every card's in turn, from its return until its draw starts.
    int[]? takenBack;

    public string KeptName => "grondak quad eggs";

    public int[]? Keep() => [.. eggs.SelectMany(clutch => clutch.Cells)];

    public bool Fits(int[]? kept)
    {
        if (kept is null)
            return true;
        if (kept.Length != eggs.Length * AmountOfEggsPerBoard)
            return false;
        for (var card = 0; card < eggs.Length; card++)
        {
            if (!GrondakEggs.Fits(kept.AsSpan(card * AmountOfEggsPerBoard, AmountOfEggsPerBoard), AmountOfEggsPerBoard))
                return false;
        }
        return true;
    }

    public void TakeBack(int[]? kept) => takenBack = kept;

    public static new FourCardGrondakGame? Instance => KenoGame.Instance as FourCardGrondakGame;

    /// <summary>Raised at every draw start, once every card's eggs are placed.</summary>
    public static Signal OnGameStart { get; } = new();

    /// <summary>Raised with each drawn number once its eggs are counted.</summary>
    public static Signal<int> PostOnDraw { get; } = new();

    /// <summary>The eggs counted for each card in this round.</summary>
    public IReadOnlyList<int> AmountOfEggsHit => [.. eggs.Select(clutch => clutch.Hatched)];

    /// <summary>Each card's multiplier in this round, 1 when none.</summary>
    public IReadOnlyList<int> GrondakMultipliers => grondakMultipliers;

    /// <summary>The egg positions of a card, or none for a card the game does not have.</summary>
    public static IReadOnlyList<int> EggsOf(int boardIndex) =>
        Instance is { } game && boardIndex >= 0 && boardIndex < game.eggs.Length ? game.eggs[boardIndex].Cells : [];

    protected override void OnCreated()
    {
        base.OnCreated();
        if (NumBoards > MaxBoards)
            Log.Error($"Four-card Grondak keno keeps multipliers for {MaxBoards} cards, not {NumBoards}");
        eggs = [.. Enumerable.Range(0, Math.Min(NumBoards, MaxBoards)).Select(_ => new GrondakEggs(AmountOfEggsPerBoard))];
    }

    /// <summary>Each card's eggs on distinct numbers of the whole board; two cards may share a number.</summary>
    public override void StartDraw()
    {
        base.StartDraw();
        ResetMultipliers();
        for (var card = 0; card < eggs.Length; card++)
        {
            if (takenBack is { } cells)
                eggs[card].LayOn(cells[(card * AmountOfEggsPerBoard)..((card + 1) * AmountOfEggsPerBoard)]);
            else
                eggs[card].Lay();
        }
        takenBack = null;
        OnGameStart.Raise();
    }

    /// <summary>An egg counts for a card when its drawn number is a hit on that card; a card without a bet has none.</summary>
    public override void OnDraw(int number)
    {
        base.OnDraw(number);
        for (var card = 0; card < eggs.Length; card++)
        {
            if (IsNumberOnAnEgg(card, number) && IsHit(card, number))
                grondakMultipliers[card] = FourCardGrondakKenoPaytableBoard.GetMultiplier(eggs[card].Hatch());
        }
        PostOnDraw.Raise(number);
    }

    public bool IsNumberOnAnEgg(int boardIndex, int boardNumber) => boardIndex >= 0 && boardIndex < eggs.Length && eggs[boardIndex].Covers(boardNumber);

    public bool IsHit(int boardIndex, int drawnNumber) =>
        boardIndex < Cards.Length && Cards[boardIndex].GetBoardValue(drawnNumber)?.IsHit == true;

    /// <summary>Every time, even once the round's marks are gone: the eggs and multipliers go with them.</summary>
    public override void ClearLastGame()
    {
        base.ClearLastGame();
        Reset();
    }

    public void Reset()
    {
        ResetMultipliers();
        foreach (var clutch in eggs)
            clutch.Clear();
    }

    public void ResetMultipliers() => Array.Fill(grondakMultipliers, 1);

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
