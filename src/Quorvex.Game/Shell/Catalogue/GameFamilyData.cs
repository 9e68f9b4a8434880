using static Quorvex.Rules.Poker.FamilyType;

namespace Quorvex.Game.Shell.Catalogue;

/// <summary>The paytable families that the menu offers for a game, by hand count.</summary>
public sealed record GameFamilies(Game Game, IReadOnlyDictionary<int, FamilyType[]> Families)
{
    public IReadOnlyList<FamilyType>? GetFamilies(int hands) => Families.GetValueOrDefault(hands);
}

public static class GameFamilyData
{
    static readonly FamilyType[] MultiHand =
        [JacksBetter, Bonus, BonusDeluxe, DoubleBonus, DoubleDoubleBonus, DeucesWild, JokerPokerKB, DeucesWildBonus, TripleDoubleBonus];

    static readonly GameFamilies[] All =
    [
        new(Game.QV, new Dictionary<int, FamilyType[]>
        {
            [1] = [Bonus, BonusDeluxe, DoubleBonus, DoubleDoubleBonus, DeucesWild, JacksBetter, JokerPokerKB],
            [3] = MultiHand,
            [5] = MultiHand,
            [10] = MultiHand,
        }),
    ];

    public static GameFamilies? GetGameFamilies(Game game) => Array.Find(All, families => families.Game == game);
}
