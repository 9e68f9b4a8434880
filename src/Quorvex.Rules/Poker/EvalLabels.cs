/*
 * Turns a hand rank into text for display, on one line or broken over two. Both public methods
 * pick a label from a switch and then pass it through the same optional upper-casing. The two-line
 * switch lists only the ranks whose text differs there and hands the others to the one-line
 * switch, which therefore decides what happens to a rank that neither names.
 */
using static Quorvex.Rules.Poker.EvalType;

namespace Quorvex.Rules.Poker;

/// <summary>The display names of the hand ranks. An empty name means that the hand pays nothing.</summary>
public static class EvalLabels
{
    public static string GetHandLabel(EvalType eval, bool toUpper = false) => Cased(OneLine(eval), toUpper);

    public static string GetMultiLineHandLabel(EvalType eval, bool toUpper = false) => Cased(TwoLines(eval), toUpper);

    /// <summary>
    /// The invariant culture keeps the result the same on every machine; under a Turkish culture
    /// the i of "Pair" would become a dotted capital. Line breaks pass through unchanged.
    /// </summary>
    static string Cased(string label, bool toUpper) => toUpper ? label.ToUpperInvariant() : label;

    /// <summary>
    /// None and FourJokers give an empty label, while a rank without an arm throws. A new rank
    /// therefore needs an arm here before either public method can be asked for it, unless the
    /// two-line switch names it and only that form is used.
    /// </summary>
    static string OneLine(EvalType eval) => eval switch
    {
        RoyalFlush => "Royal Flush",
        StraightFlush => "Straight Flush",
        FourKind => "4 of a Kind",
        FullHouse => "Full House",
        Flush => "Flush",
        Straight => "Straight",
        ThreeKind => "3 of a Kind",
        TwoPair => "2 Pair",
        JacksBetter => "Jacks or Better",
        KingsBetter => "Kings or Better",
        PairAces => "Pair of Aces",
        FiveJokers => "5 Jokers",
        RoyalFlush_Wilds => "Royal Flush w/ Deuces",
        RoyalFlush_NoWilds => "Royal Flush no Deuces",
        FourAces => "4 Aces",
        Four234s => "4 2's,3's,4's",
        Four5thruKs => "4 5 thru K's",
        Four5thru10s => "4 5s thru 10s",
        FourJQKs => "4 Js,Qs,Ks",
        Four2thru10s => "4 2s thru 10s",
        Four234s_A234Kicker => "4 2s,3s,4s w/ Ace 2,3,4",
        Four234s_AKicker => "4 2s,3s,4s w/ any Ace",
        Four234s_234Kicker => "4 2s,3s,4s w/ 2,3,4",
        FourAces_234Kicker => "4 Aces w/ 2,3,4",
        FourAces_JQKKicker => "4 Aces w/ J,Q,K",
        FourJQK_JQKAKicker => "4 Js,Qs,Ks w/ J,Q,K,A",
        FourAces_BlackJackKicker => "4 Aces w/ Black Jack",
        Four234s_BlackJackKicker => "4 2s,3s,4s w/ Black Jack",
        FourKind_BlackJackKicker => "4 of a Kind w/ Black Jack",
        FourAcesOrJacks => "4 Aces or Jacks",
        FourKind_NoWild => "4 of a Kind no Deuce",
        FourWilds => "4 Deuces",
        FourTwos_AceKicker => "4 Deuces plus Ace",
        FiveKind => "5 of a Kind",
        FiveKind_Aces => "5 Aces",
        FiveKind_3thru5s => "5 3s 4s 5s",
        FiveKind_6thruKs => "5 6s thru Ks",
        FiveKind_AceKicker => "5 of a Kind plus Ace",
        FiveKind_1Deuce => "5 of a Kind + 1 Deuce",
        None or FourJokers => "",
        _ => throw new ArgumentOutOfRangeException(nameof(eval), eval, null),
    };

    /// <summary>
    /// A rank missing here falls through to its one-line label: FullHouse gives "Full House"
    /// without a break, and None stays empty. Changing a one-line text does not change an arm here,
    /// so a rank named in both switches has to be edited in both.
    /// </summary>
    static string TwoLines(EvalType eval) => eval switch
    {
        StraightFlush => "Straight\nFlush",
        JacksBetter => "Jacks or\nBetter",
        RoyalFlush_Wilds => "Royal Flush\nw/ Deuces",
        RoyalFlush_NoWilds => "Royal Flush\nno Deuces",
        Four234s_A234Kicker => "4 2s,3s,4s\nw/ Ace 2,3,4",
        FourAces_234Kicker => "4 Aces w/\n2,3,4",
        FourTwos_AceKicker => "4 Deuces\nplus Ace",
        FourAces_JQKKicker => "4 Aces w/\nJ,Q,K",
        FourJQK_JQKAKicker => "4 Js Qs Ks\nw/ J,Q,K,A",
        Four234s_AKicker => "4 2s,3s,4s\n+ Any Ace",
        Four234s_234Kicker => "4 2s,3s,4s\n+ Any 2,3,4'",
        FourAces_BlackJackKicker => "4 Aces\nw/ Black Jack",
        Four234s_BlackJackKicker => "4 2s,3s,4s\nw/ Black Jack",
        FourKind_BlackJackKicker => "4 of a Kind\nw/ Black Jack ",
        FiveKind_AceKicker => "5 of a Kind\nplus Ace",
        FiveKind_1Deuce => "5 of a Kind\n+ 1 Deuce",
        _ => OneLine(eval),
    };
}
