namespace Quorvex.Rules.Keno;

/// <summary>
/// The player's ticket: the board's numbers with the spots marked on them, the marks of the round's draw, and the bet.
/// It plays in a round only while it has a bet.
/// </summary>
public partial class KenoCard
{
    public const int BoardSize = 80;

    const string Letters = "ABCDEFGHIJKLMNOPQRST";

    /// <summary>The most cards a game may have: one for each letter.</summary>
    public const int MaxCards = 20;

    /// <param name="saveData">The stored picks of this card, or null for an empty card of the numbers 1 up.</param>
    public KenoCard(int index, KenoCardSaveData? saveData, int len, IKenoRound round)
        : this(index, saveData, len, round, static (number, saved) => saved is null ? new KenoCardValue(number) : new KenoCardValue(saved))
    {
    }

    /// <summary>For cards whose values are of a kind of their own: <paramref name="newValue"/> makes the value of a number from its stored pick, if any.</summary>
    protected KenoCard(int index, KenoCardSaveData? saveData, int len, IKenoRound round, Func<int, KenoCardValueSaveData?, KenoCardValue> newValue)
    {
        Index = index;
        Round = round;
        Values = new KenoCardValue[len];
        for (var i = 0; i < len; i++)
        {
            var value = newValue(i + 1, saveData?.Values[i]);
            value.OnPicksChanged += () => OnPicksChanged?.Invoke();
            value.OnHitsChanged += () => OnHitsChanged?.Invoke(this);
            Values[i] = value;
        }
    }

    /// <summary>For cards that build their values themselves.</summary>
    protected KenoCard(int index, IKenoRound round)
    {
        Index = index;
        Round = round;
        Values = [];
    }

    public int Index { get; }

    public IKenoRound Round { get; }

    public KenoCardValue[] Values { get; protected set; }

    public int Bet { get; private set; }

    /// <summary>The bet was changed in the current pick phase.</summary>
    public bool HasBetChanged { get; private set; }

    public event Action? OnPicksChanged;

    /// <summary>Set, not added to: the card's creator decides who hears of its hits.</summary>
    public Action<KenoCard>? OnHitsChanged { get; set; }

    public int Picked => Values.Count(value => value.IsPicked);

    public int Hits => Values.Count(value => value.IsPicked && value.IsHit);

    public bool IsEnabled => Bet > 0;

    public virtual int Winnings => KenoWinHelper.CalculateWinnings(this, Bet);

    public virtual string WinningsText => KenoWinHelper.CalculateWinningsText(this, Bet);

    /// <summary>The value of a number, or null when the card does not hold it.</summary>
    /// <summary>The value of <paramref name="number"/>; the round is told when the card holds none.</summary>
    public virtual KenoCardValue? GetBoardValue(int number)
    {
        if (Values.FirstOrDefault(value => value.Number == number) is { } value)
            return value;
        Round.Complain($"Data for {number} not set.");
        return null;
    }

    /// <summary>What the card would win for these picks and hits, whatever it holds now.</summary>
    public virtual int GetWinForHits(int picks, int hits, int bet) => KenoWinHelper.CalculateWinnings(Round, picks, hits, bet);

    /// <param name="setHasBetChanged">False leaves the flag as it was.</param>
    public void SetBet(int bet, bool setHasBetChanged)
    {
        Bet = bet;
        if (setHasBetChanged)
            HasBetChanged = true;
    }

    public void SetBetChanged(bool changed) => HasBetChanged = changed;

    public void ClearLastGame()
    {
        foreach (var value in Values)
            value.ClearLastGame();
        OnHitsChanged?.Invoke(this);
    }

    /// <summary>Silent.</summary>
    public void ClearPicks()
    {
        foreach (var value in Values)
            value.ResetPick();
    }

    /// <summary>Marks exactly these numbers as the card's spots, and tells of it once; a number off the board is passed over.</summary>
    public void SetPicks(IEnumerable<int> numbers)
    {
        ClearPicks();
        foreach (var number in numbers)
            GetBoardValue(number)?.SetPicked(true, silent: true);
        OnPicksChanged?.Invoke();
    }

    /// <summary>Marks a fresh set of spots at random, at most one per value, and tells of it once.</summary>
    public void QuickPick(int numPicks, Random random)
    {
        ClearPicks();
        var target = Math.Min(numPicks, Values.Length);
        while (Picked < target)
        {
            var value = Values[random.Next(Values.Length)];
            if (!value.IsPicked)
                value.SetPicked(true, silent: true);
        }
        OnPicksChanged?.Invoke();
    }

    public string GetLetterIdentifier() => Letters[Index].ToString();

    public KenoCardSaveData GetSaveData() => new([.. Values.Select(value => value.GetSaveData())]);
}
