using System.Collections.Immutable;

namespace Quorvex.Rules.Poker;

/// <summary>The ranks a game pays, top award first. A hand is paid by the first row it passes.</summary>
public class Paytable
{
    public const int StandardMaximumBet = 5;

    readonly int maximumBetPerHand;

    /// <summary>The family's built-in pay values.</summary>
    public Paytable(Family family, int maximumBetPerHand = StandardMaximumBet)
        : this(family, BuiltIn(family), maximumBetPerHand) { }

    public Paytable(Family family, IEnumerable<PaytableItem> items, int maximumBetPerHand = StandardMaximumBet)
    {
        this.maximumBetPerHand = maximumBetPerHand;
        Family = family;
        PaytableItems =
        [
            .. items.Select(row => row.MaxBetPay == 0 ? row with { MaxBetPay = maximumBetPerHand * row.SingleCreditPay } : row),
        ];
        WildSet = IsWild ? CardSet.Deuces : default;
        Wilds = [.. Enumerable.Range(0, Card.JokerEval).Where(WildSet.Contains)];
    }

    public Family Family { get; }

    /// <summary>The game type of the <see cref="GameTypeConfig"/> that holds this paytable.</summary>
    public FamilyType FamilyType { get; internal set; }

    public ImmutableArray<PaytableItem> PaytableItems { get; }

    /// <summary>The codes of the wild cards. The joker is wild without being listed.</summary>
    public ImmutableArray<int> Wilds { get; }

    /// <summary>Whether the deuces are wild.</summary>
    public bool IsWild => Family is Family.F9SF1 or Family.F9SF2 or Family.F9SF3 or Family.F10SF0 or Family.F10SF1
        or Family.F10SF2 or Family.F11SF1 or Family.F104SF1 or Family.F105SF3 or Family.F189SF1 or Family.F1810SF0;

    public bool HasJoker => Family is Family.F8SF0 or Family.F8SF5 or Family.F8SF9 or Family.F106SF0 or Family.F108SF0;

    public EvalType TopAward => PaytableItems[0].Eval;

    internal CardSet WildSet { get; }

    public bool CardIsWild(Card card) => WildSet.Contains(card.Eval);

    public PaytableItem? GetItem(EvalType eval) => PaytableItems.FirstOrDefault(row => row.Eval == eval);

    /// <summary>The row's position counted from the bottom, or -1.</summary>
    public int GetIndexOf(EvalType eval) => GetItem(eval) is { } row ? PaytableItems.Length - 1 - PaytableItems.IndexOf(row) : -1;

    public int GetSingleCreditPayForEval(EvalType eval) => GetItem(eval)?.SingleCreditPay ?? 0;

    public int GetMaxBetPay(EvalType eval) => GetItem(eval)?.MaxBetPay ?? 0;

    /// <summary>The pay in proportion to the bet, without any bonus for the maximum bet.</summary>
    public int CalculateWin(EvalType eval, int betFactor) => betFactor * GetSingleCreditPayForEval(eval);

    /// <summary>The maximum-bet pay at or above the maximum bet, and the proportional pay below it.</summary>
    public int GetWinFor(int bet, EvalType eval) => bet < maximumBetPerHand ? CalculateWin(eval, bet) : GetMaxBetPay(eval);

    static IReadOnlyList<PaytableItem> BuiltIn(Family family) =>
        PaytableValues.GetPaytable(family) ?? throw new ArgumentException($"{family} has no built-in pays.", nameof(family));
}
