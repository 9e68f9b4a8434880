/*
 * Finds the hold adviser of a paytable family and runs a dealt hand through it. The dictionary is
 * filled once, when the class is first used, and only read afterwards. Its entries pair a ranker,
 * often shared, with a pay list, so families with the same categories differ in their numbers
 * alone. CheckHand passes the cards to Analyse, which counts the outcomes of every hold by
 * category and weighs those counts with the pays. A family without an entry yields null before the
 * cards are looked at, while a malformed hand for a family that has one makes Analyse throw.
 */
using Quorvex.Rules.Poker;
using static Quorvex.Rules.Poker.Family;

namespace Quorvex.Rules.Adviser;

/// <summary>The families that have an adviser, each with its ranker and what a five-coin bet wins by category.</summary>
public static class StoplightBinding
{
    /// <summary>
    /// Entry n is the pay of the ranker's category n, and entry 0 that of a losing hand, so a list
    /// must follow the order of its Rankers field. F0SF0 thus pays 30 for a flush (5), 45 for a
    /// full house (6), 125 for four of a kind (7) and 4000 for a royal (9). The Stoplight
    /// constructor checks the length alone: a missing pay makes this initialiser throw and the
    /// whole class unusable, but two swapped pays go unnoticed. Families naming the same ranker
    /// share its count table. A key written twice keeps the later entry without an error.
    /// </summary>
    static readonly Dictionary<Family, Stoplight> Games = new()
    {
        [F0SF0] = new(Rankers.F0, [0, 5, 10, 15, 20, 30, 45, 125, 250, 4000]),
        [F0SF1] = new(Rankers.F0, [0, 5, 10, 15, 20, 25, 45, 125, 250, 4000]),
        [F0SF2] = new(Rankers.F0, [0, 5, 10, 15, 20, 30, 40, 125, 250, 4000]),
        [F0SF3] = new(Rankers.F0, [0, 5, 10, 15, 20, 25, 40, 125, 250, 4000]),
        [F0SF4] = new(Rankers.F0, [0, 5, 10, 15, 20, 25, 35, 125, 250, 4000]),
        [F0SF5] = new(Rankers.F0, [0, 5, 10, 15, 20, 25, 30, 125, 250, 4000]),
        [F1SF0] = new(Rankers.F1, [0, 5, 10, 15, 20, 25, 40, 125, 200, 400, 250, 4000]),
        [F1SF1] = new(Rankers.F1, [0, 5, 10, 15, 20, 25, 35, 125, 200, 400, 250, 4000]),
        [F1SF2] = new(Rankers.F1, [0, 5, 10, 15, 20, 25, 30, 125, 200, 400, 250, 4000]),
        [F2SF0] = new(Rankers.F0, [0, 5, 5, 15, 20, 30, 45, 400, 250, 4000]),
        [F2SF1] = new(Rankers.F0, [0, 5, 5, 15, 20, 30, 40, 400, 250, 4000]),
        [F2SF2] = new(Rankers.F0, [0, 5, 5, 15, 20, 25, 40, 400, 250, 4000]),
        [F2SF3] = new(Rankers.F0, [0, 5, 5, 15, 20, 25, 35, 400, 250, 4000]),
        [F2SF4] = new(Rankers.F0, [0, 5, 5, 15, 20, 25, 30, 400, 250, 4000]),
        [F2SF5] = new(Rankers.F0, [0, 5, 5, 15, 20, 25, 45, 400, 250, 4000]),
        [F3SF0] = new(Rankers.F1, [0, 5, 5, 15, 25, 35, 50, 250, 400, 800, 250, 4000]),
        [F3SF1] = new(Rankers.F1, [0, 5, 5, 15, 25, 35, 45, 250, 400, 800, 250, 4000]),
        [F3SF2] = new(Rankers.F1, [0, 5, 5, 15, 25, 30, 45, 250, 400, 800, 250, 4000]),
        [F3SF3] = new(Rankers.F1, [0, 5, 5, 15, 20, 30, 45, 250, 400, 800, 250, 4000]),
        [F3SF4] = new(Rankers.F1, [0, 5, 5, 15, 20, 25, 40, 250, 400, 800, 250, 4000]),
        [F3SF6] = new(Rankers.F1, [0, 5, 5, 15, 25, 30, 50, 250, 400, 800, 250, 4000]),
        [F3SF7] = new(Rankers.F1, [0, 5, 5, 15, 20, 25, 45, 250, 400, 800, 250, 4000]),
        [F4SF0] = new(Rankers.F4, [0, 5, 5, 15, 20, 30, 50, 250, 400, 800, 800, 2000, 250, 4000]),
        [F4SF1] = new(Rankers.F4, [0, 5, 5, 15, 20, 30, 45, 250, 400, 800, 800, 2000, 250, 4000]),
        [F4SF2] = new(Rankers.F4, [0, 5, 5, 15, 20, 25, 45, 250, 400, 800, 800, 2000, 250, 4000]),
        [F4SF3] = new(Rankers.F4, [0, 5, 5, 15, 20, 25, 40, 250, 400, 800, 800, 2000, 250, 4000]),
        [F4SF4] = new(Rankers.F4, [0, 5, 5, 15, 20, 25, 35, 250, 400, 800, 800, 2000, 250, 4000]),
        [F4SF5] = new(Rankers.F4, [0, 5, 5, 15, 20, 25, 30, 250, 400, 800, 800, 2000, 250, 4000]),
        [F6SF0] = new(Rankers.F6SF0, [0, 5, 5, 15, 20, 25, 45, 250, 400, 600, 800, 400, 4000]),
        [F7SF0] = new(Rankers.F4, [0, 5, 5, 10, 20, 35, 45, 250, 400, 800, 2000, 4000, 250, 4000]),
        [F7SF1] = new(Rankers.F4, [0, 5, 5, 10, 20, 30, 45, 250, 400, 800, 2000, 4000, 250, 4000]),
        [F8SF0] = new(Rankers.F8, [0, 5, 5, 10, 15, 25, 35, 100, 250, 500, 1000, 4000]),
        [F9SF1] = new(Rankers.F9, [0, 5, 10, 15, 20, 20, 50, 80, 125, 1000, 4000]),
        [F9SF2] = new(Rankers.F9, [0, 5, 10, 15, 20, 20, 45, 75, 125, 1000, 4000]),
        [F9SF3] = new(Rankers.F9, [0, 5, 10, 15, 20, 20, 50, 60, 100, 1000, 4000]),
        [F10SF0] = new(Rankers.F10, [0, 5, 5, 15, 20, 20, 45, 100, 200, 400, 125, 1000, 2000, 4000]),
        [F10SF1] = new(Rankers.F10, [0, 5, 5, 15, 15, 20, 65, 100, 200, 400, 125, 1000, 2000, 4000]),
        [F11SF1] = new(Rankers.F10, [0, 5, 5, 15, 15, 20, 65, 100, 200, 400, 125, 1000, 2000, 4000]),
        [F12SF1] = new(Rankers.F12SF1, [0, 5, 5, 15, 20, 25, 35, 250, 400, 800, 800, 800, 1600, 2000, 250, 4000]),
        [F13SF1] = new(Rankers.F1, [0, 5, 5, 15, 20, 25, 40, 250, 600, 1200, 400, 4000]),
        [F100SF1] = new(Rankers.F100SF1, [0, 5, 10, 15, 20, 25, 35, 125, 200, 400, 250, 4000]),
        [F104SF1] = new(Rankers.F9, [0, 5, 10, 10, 15, 20, 40, 75, 125, 2500, 4000]),
        [F105SF3] = new(Rankers.F105SF3, [0, 5, 10, 10, 15, 20, 40, 50, 125, 800, 1000, 2000, 4000]),
        [F110SF1] = new(Rankers.F110SF1, [0, 5, 5, 15, 20, 25, 45, 250, 400, 4000, 500, 4000]),
        [F111SF0] = new(Rankers.F111SF0, [0, 5, 5, 15, 20, 35, 50, 375, 600, 1200, 250, 4000]),
        [F112SF1] = new(Rankers.F1, [0, 5, 5, 15, 20, 25, 40, 250, 600, 1200, 500, 4000]),
        [F113SF1] = new(Rankers.F0, [0, 5, 5, 15, 40, 40, 40, 175, 1000, 4000]),
        [F114SF0] = new(Rankers.F114SF0, [0, 6, 6, 20, 25, 30, 50, 250, 400, 800, 800, 2000, 4000, 250, 4000]),
        [F116SF0] = new(Rankers.F116SF0, [0, 5, 5, 10, 15, 25, 45, 250, 400, 800, 2000, 4000, 4000, 250, 4000]),

        // Four cards of one rank also spin the bonus wheel, which is worth 427.922 coins on average.
        [F181SF0] = new(Rankers.F1, [0, 5, 5, 15, 20, 25, 40, 552.922, 627.922, 827.922, 250, 4000]),
        [F182SF1] = new(Rankers.F0, [0, 5, 5, 15, 20, 30, 40, 827.922f, 250, 4000]),
        [F183SF1] = new(Rankers.F1, [0, 5, 5, 15, 25, 35, 45, 677.922f, 827.922f, 1227.922f, 250, 4000]),
        [F184SF1] = new(Rankers.F4, [0, 5, 5, 15, 20, 30, 45, 677.922f, 827.922f, 1227.922f, 1227.922f, 2427.922f, 250, 4000]),
        [F187SF0] = new(Rankers.F4, [0, 5, 5, 10, 20, 35, 45, 677.922f, 827.922f, 1227.922f, 2427.922f, 4427.922f, 250, 4000]),
        [F189SF1] = new(
            Rankers.F189,
            [0, 5, 10, 15, 20, 20, 447.922, 50, 80, 507.922, 80, 507.922, 80, 507.922, 125, 1427.922, 1427.922, 4000]),
        [F1810SF0] = new(
            Rankers.F189,
            [0, 5, 5, 15, 20, 20, 447.922, 45, 100, 527.922, 200, 627.922, 400, 827.922, 125, 1427.922, 2427.922, 4000]),
    };

    /// <summary>The family's adviser; null for a family without a strategy.</summary>
    public static Stoplight? GetGame(Family family) => Games.GetValueOrDefault(family);

    /// <summary>
    /// Answers from the same dictionary as GetGame and reads no file: it is true exactly when
    /// GetGame returns an adviser, and so when CheckHand would analyse the cards instead of
    /// returning null. Asking does not start a count table, since that waits for the first analysis
    /// with the family's ranker, so it suits a check made before any hand is dealt. Adding an entry
    /// to Games is all it takes to make the answer true for another family.
    /// </summary>
    public static bool HasStoplightFile(Family family) => Games.ContainsKey(family);

    /// <summary>The advice for five card codes in dealt order; null for a family without a strategy.</summary>
    public static HoldAdvice? CheckHand(Family family, ReadOnlySpan<int> cards) => GetGame(family)?.Analyse(cards);
}
