/*
 * Describes the title game to the catalogue and supplies its scenes. Entry holds the hand counts
 * and the poker families offered at each, and Scenes passes it to PokerTable, which builds one
 * scene per table layout.
 */
using Quorvex.Content.Families;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Rules.Poker;
using static Quorvex.Rules.Poker.FamilyType;

namespace Quorvex.Content.Scenes.Table;

/// <summary>The title game: next-game multipliers on one, three, five and ten hands.</summary>
public sealed class TitleGameFamily : GameFamily
{
    /// <summary>
    /// Must stay above Entry: static initialisers run in textual order, and Entry spreads this
    /// array, which would still be null.
    /// </summary>
    static readonly FamilyType[] MultiHand =
        [JacksBetter, Bonus, BonusDeluxe, DoubleBonus, DoubleDoubleBonus, DeucesWild, JokerPokerKB, DeucesWildBonus, TripleDoubleBonus];

    /// <summary>The title game's catalogue entry.</summary>
    public static GameData Entry { get; } = new(GameId.QV, "QV", AppConstants.AppName, [1, 3, 5, 10], HasProgressiveFeature: false, IsAvailable: true)
    {
        Families = new(GameId.QV, new Dictionary<int, FamilyType[]>
        {
            [1] = [Bonus, BonusDeluxe, DoubleBonus, DoubleDoubleBonus, DeucesWild, JacksBetter, JokerPokerKB],
            [3] = [.. MultiHand],
            [5] = [.. MultiHand],
            [10] = [.. MultiHand],
        }),
        LoadScreen = BrandArt.LoadingPicture,
        Logo = BrandArt.Wordmark,
    };

    public override IReadOnlyList<GameData> Games => [Entry];

    /// <summary>
    /// Scenes follow TableLayout.All, not Entry's hand counts, so a new count has to be added to
    /// both.
    /// </summary>
    public override IEnumerable<(string Name, Func<IEnumerable<Node>> Build)> Scenes => PokerTable.Scenes(Entry);
}
