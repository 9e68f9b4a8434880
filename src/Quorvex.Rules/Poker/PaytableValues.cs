/*
 * Holds the built-in pays in one dictionary, filled when the class is first initialised and read
 * through GetPaytable. Schedules joins a shared list of ranks to each family's pays by position,
 * and Pay lets a plain number stand for a row without a bonus. The Paytable constructor copies the
 * rows, keeps their order and fills in each maximum-bet pay left at 0. PokerEvaluator then walks
 * the rows from the top and stops at the first that the hand passes, so the order here decides
 * what is paid. For a family that is not listed, GetPaytable returns null, which Paytable turns
 * into an ArgumentException.
 */
using static Quorvex.Rules.Poker.EvalType;
using static Quorvex.Rules.Poker.Family;

namespace Quorvex.Rules.Poker;

/// <summary>The built-in pay values, grouped by the order of their rows.</summary>
public static class PaytableValues
{
    /// <summary>
    /// Because the tests overlap, a narrow rank has to stand above the wider one that it also
    /// passes. Four aces with a three pass both FourAces_234Kicker and FourAces; F4SF1 pays 400 a
    /// credit for them, and would pay 160 if the two rows changed places. In the same way
    /// RoyalFlush_NoWilds must precede RoyalFlush_Wilds, which a royal without wild cards passes
    /// too: 250 against 25 in F9SF1. The first row is also what Paytable.TopAward reports. List a
    /// family only once, since a repeated key makes the Dictionary constructor throw and the class
    /// then fails to initialise.
    /// </summary>
    static readonly Dictionary<Family, PaytableItem[]> Paytables = new(
    [
        .. Schedules(
            [RoyalFlush, StraightFlush, FourKind, FullHouse, Flush, Straight, ThreeKind, TwoPair, JacksBetter],
            (F0SF0, [new(250, 4000), 50, 25, 9, 6, 4, 3, 2, 1]),
            (F0SF4, [new(250, 4000), 50, 25, 7, 5, 4, 3, 2, 1]),
            (F2SF0, [new(250, 4000), 50, 80, 9, 6, 4, 3, 1, 1]),
            (F2SF1, [new(250, 4000), 50, 80, 8, 6, 4, 3, 1, 1]),
            (F113SF1, [new(250, 4000), 200, 35, 8, 8, 8, 3, 1, 1]),
            (F182SF1, [new(250, 4000), 50, 80, 8, 6, 4, 3, 1, 1])),
        .. Schedules(
            [RoyalFlush, StraightFlush, FourAces, Four234s, Four5thruKs, FullHouse, Flush, Straight, ThreeKind, TwoPair,
             JacksBetter],
            (F1SF0, [new(250, 4000), 50, 80, 40, 25, 8, 5, 4, 3, 2, 1]),
            (F1SF1, [new(250, 4000), 50, 80, 40, 25, 7, 5, 4, 3, 2, 1]),
            (F3SF1, [new(250, 4000), 50, 160, 80, 50, 9, 7, 5, 3, 1, 1]),
            (F3SF2, [new(250, 4000), 50, 160, 80, 50, 9, 6, 5, 3, 1, 1]),
            (F3SF3, [new(250, 4000), 50, 160, 80, 50, 9, 6, 4, 3, 1, 1]),
            (F5SF1, [new(250, 4000), 60, 400, 80, 50, 7, 5, 4, 3, 1, 1]),
            (F13SF1, [new(250, 4000), 80, 240, 120, 50, 8, 5, 4, 3, 1, 1]),
            (F112SF1, [new(250, 4000), 100, 240, 120, 50, 8, 5, 4, 3, 1, 1]),
            (F181SF0, [new(250, 4000), 50, 80, 40, 25, 8, 5, 4, 3, 2, 1]),
            (F183SF1, [new(250, 4000), 50, 160, 80, 50, 9, 7, 5, 3, 1, 1])),
        .. Schedules(
            [RoyalFlush, StraightFlush, FourAces_234Kicker, Four234s_A234Kicker, FourAces, Four234s, Four5thruKs, FullHouse,
             Flush, Straight, ThreeKind, TwoPair, JacksBetter],
            (F4SF1, [new(250, 4000), 50, 400, 160, 160, 80, 50, 9, 6, 4, 3, 1, 1]),
            (F4SF2, [new(250, 4000), 50, 400, 160, 160, 80, 50, 9, 5, 4, 3, 1, 1]),
            (F184SF1, [new(250, 4000), 50, 400, 160, 160, 80, 50, 9, 6, 4, 3, 1, 1])),
        .. Schedules(
            [RoyalFlush, StraightFlush, FourAces, FourJQKs, Four234s, Four5thru10s, FullHouse, Flush, Straight, ThreeKind,
             TwoPair, JacksBetter],
            (F6SF0, [new(250, 4000), 80, 160, 120, 80, 50, 9, 5, 4, 3, 1, 1])),
        .. Schedules(
            [RoyalFlush, FourAces_234Kicker, Four234s_A234Kicker, FourAces, Four234s, Four5thruKs, StraightFlush, FullHouse,
             Flush, Straight, ThreeKind, TwoPair, JacksBetter],
            (F7SF0, [new(400, 4000), new(400, 4000), 400, 160, 80, 50, 50, 9, 7, 4, 2, 1, 1]),
            (F7SF1, [new(400, 4000), new(400, 4000), 400, 160, 80, 50, 50, 9, 6, 4, 2, 1, 1]),
            (F187SF0, [new(400, 4000), new(400, 4000), 400, 160, 80, 50, 50, 9, 7, 4, 2, 1, 1])),
        .. Schedules(
            [RoyalFlush_NoWilds, FiveKind, RoyalFlush, StraightFlush, FourKind, FullHouse, Flush, Straight, ThreeKind,
             TwoPair, KingsBetter],
            (F8SF0, [new(400, 4000), 200, 100, 50, 20, 7, 5, 3, 2, 1, 1]),
            (F8SF5, [new(400, 4000), 200, 100, 50, 15, 7, 5, 3, 2, 1, 1]),
            (F8SF9, [new(400, 4000), 200, 100, 50, 18, 7, 5, 3, 2, 1, 1])),
        .. Schedules(
            [RoyalFlush_NoWilds, FourWilds, RoyalFlush_Wilds, FiveKind, StraightFlush, FourKind, FullHouse, Flush, Straight,
             ThreeKind],
            (F9SF1, [new(250, 4000), 200, 25, 16, 10, 4, 4, 3, 2, 1]),
            (F9SF2, [new(250, 4000), 200, 25, 15, 9, 4, 4, 3, 2, 1]),
            (F9SF3, [new(250, 4000), 200, 20, 12, 10, 4, 4, 3, 2, 1]),
            (F104SF1, [new(250, 4000), 500, 25, 15, 8, 4, 3, 2, 2, 1])),
        .. Schedules(
            [RoyalFlush_NoWilds, FourTwos_AceKicker, FourWilds, RoyalFlush_Wilds, FiveKind_Aces, FiveKind_3thru5s,
             FiveKind_6thruKs, StraightFlush, FourKind, FullHouse, Flush, Straight, ThreeKind],
            (F10SF0, [new(250, 4000), 400, 200, 25, 80, 40, 20, 9, 4, 4, 3, 1, 1]),
            (F10SF1, [new(250, 4000), 400, 200, 25, 80, 40, 20, 13, 4, 3, 3, 1, 1]),
            (F10SF2, [new(250, 4000), 400, 200, 25, 80, 40, 20, 10, 4, 3, 3, 1, 1]),
            (F11SF1, [new(250, 4000), 400, 200, 25, 160, 50, 20, 9, 4, 3, 2, 1, 1]),
            (F1810SF0, [new(250, 4000), 400, 200, 25, 80, 40, 20, 9, 4, 4, 3, 1, 1])),
        .. Schedules(
            [RoyalFlush, StraightFlush, FourAces_234Kicker, FourAces_JQKKicker, Four234s_A234Kicker, FourJQK_JQKAKicker,
             FourAces, Four234s, Four5thruKs, FullHouse, Flush, Straight, ThreeKind, TwoPair, JacksBetter],
            (F12SF1, [new(250, 4000), 50, 400, 320, 160, 160, 160, 80, 50, 9, 6, 4, 3, 1, 1])),
        .. Schedules(
            [RoyalFlush, FourAces_234Kicker, Four234s_AKicker, Four234s_234Kicker, FourAces, Four234s, Four5thruKs,
             StraightFlush, FullHouse, Flush, Straight, ThreeKind, TwoPair, JacksBetter],
            (F116SF0, [new(400, 4000), new(400, 4000), new(800, 4000), 400, 160, 80, 50, 50, 9, 6, 3, 2, 1, 1])),
        .. Schedules(
            [RoyalFlush, StraightFlush, FourAces, FourJQKs, Four2thru10s, FullHouse, Flush, Straight, ThreeKind, TwoPair,
             JacksBetter],
            (F100SF1, [new(250, 4000), 50, 80, 40, 25, 7, 5, 4, 3, 2, 1])),
        .. Schedules(
            [RoyalFlush_NoWilds, FourTwos_AceKicker, FourWilds, FiveKind_1Deuce, RoyalFlush_Wilds, FiveKind, StraightFlush,
             FourKind, FullHouse, Flush, Straight, ThreeKind],
            (F105SF3, [new(250, 4000), 400, 200, 160, 25, 10, 8, 4, 3, 2, 2, 1])),
        .. Schedules(
            [RoyalFlush_NoWilds, FiveKind, RoyalFlush, StraightFlush, FourKind, FullHouse, Flush, Straight, ThreeKind,
             TwoPair],
            (F106SF0, [new(500, 5000), 100, 50, 50, 20, 10, 6, 5, 2, 1]),
            (F108SF0, [100, new(400, 4000), 100, 100, 16, 8, 5, 4, 2, 1])),
        .. Schedules(
            [RoyalFlush, StraightFlush, FourAces, Four234s, Four5thruKs, FullHouse, Flush, Straight, ThreeKind, TwoPair,
             PairAces],
            (F110SF1, [new(250, 4000), 100, 800, 80, 50, 9, 5, 4, 3, 1, 1])),
        .. Schedules(
            [RoyalFlush, StraightFlush, FourAces, Four234s, Four5thruKs, FullHouse, Flush, Straight, ThreeKind, TwoPair,
             KingsBetter],
            (F111SF0, [new(250, 4000), 50, 240, 120, 75, 11, 7, 4, 3, 1, 1])),
        .. Schedules(
            [RoyalFlush, FourAces_BlackJackKicker, Four234s_BlackJackKicker, FourKind_BlackJackKicker, FourAcesOrJacks,
             Four234s, StraightFlush, FourKind, FullHouse, Flush, Straight, ThreeKind, TwoPair, JacksBetter],
            (F114SF0, [new(250, 4000), 800, 400, 160, 160, 80, 50, 25, 9, 7, 4, 3, 1, 1])),
        .. Schedules(
            [RoyalFlush_NoWilds, FourWilds, RoyalFlush_Wilds, FiveKind_1Deuce, FiveKind, StraightFlush, FourKind_NoWild,
             FourKind, FullHouse, Flush, Straight, ThreeKind],
            (F189SF1, [new(250, 4000), 200, 25, 16, 16, 10, 4, 4, 4, 3, 2, 1])),
    ]);

    /// <summary>The family's rows, top award first; null for a family without built-in values.</summary>
    public static IReadOnlyList<PaytableItem>? GetPaytable(Family family) => Paytables.GetValueOrDefault(family);

    /// <summary>
    /// Pays are matched to ranks by position alone. For F0SF0 the first pair gives RoyalFlush 250 a
    /// credit and 4000 at the maximum bet, and the second gives StraightFlush 50 with 0 left for
    /// Paytable to fill in. Zip ends at the shorter list without an error, so a pay left out in the
    /// middle moves each later pay up one rank and drops the last row. When a rank is added to or
    /// taken from a group, change the pays of every family in that group as well. ToArray fixes the
    /// rows, so later lookups do not run the query again.
    /// </summary>
    static IEnumerable<KeyValuePair<Family, PaytableItem[]>> Schedules(
        EvalType[] rows, params (Family Family, Pay[] Pays)[] schedules) =>
        from schedule in schedules
        let items = rows.Zip(schedule.Pays, (eval, pay) => new PaytableItem(eval, pay.PerCredit, pay.AtMaxBet))
        select KeyValuePair.Create(schedule.Family, items.ToArray());

    /// <summary>A pay for each credit and, where it carries a bonus, the whole pay at the maximum bet.</summary>
    readonly record struct Pay(int PerCredit, int AtMaxBet)
    {
        /// <summary>
        /// Lets a schedule mix bare numbers with new(250, 4000). The 0 marks a pay without a bonus,
        /// which Paytable replaces with the bet times the pay per credit: 9 becomes 45 at a maximum
        /// of five credits. A figure given for AtMaxBet is the total and is used as it stands, so
        /// 4000 stays 4000 where proportion would give 1250, and it does not change with another
        /// maximum bet.
        /// </summary>
        public static implicit operator Pay(int perCredit) => new(perCredit, 0);
    }
}
