/*
 * Offers two games and pairs every table in MultiplierGame.All with a scene name and a builder.
 * Entry makes the rows of Games, and Scenes reads them back to name each table by its game and
 * number of hands. A table is built only when its Build delegate is called.
 */
using Quorvex.Content.Families;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Rules.Poker;
using static Quorvex.Rules.Poker.FamilyType;

namespace Quorvex.Content.Scenes.RandomMultiplier;

/// <summary>The random-multiplier games: MQL, whose multiplier appears over a dealt card, and DMQL, which adds one on the draw.</summary>
public sealed class RandomMultiplierFamily : GameFamily
{
    static readonly FamilyType[] Nine =
        [JacksBetter, Bonus, BonusDeluxe, DoubleBonus, DoubleDoubleBonus, DeucesWild, JokerPokerKB, DeucesWildBonus, TripleDoubleBonus];

    public override IReadOnlyList<GameData> Games { get; } =
    [
        Entry(GameId.MQL, "MQL", "MQL Poker"),
        Entry(GameId.DMQL, "DMQL", "Double MQL Poker"),
    ];

    /// <summary>
    /// A table whose game has no row in Games makes First throw while the scenes are enumerated, so
    /// add both together.
    /// </summary>
    public override IEnumerable<(string Name, Func<IEnumerable<Node>> Build)> Scenes =>
        MultiplierGame.All.Select(game => (
            GameManagement.GetHandSpecificSceneName(Games.First(entry => entry.Game == game.Game).SceneName, game.Layout.Hands),
            (Func<IEnumerable<Node>>)(() => MultiplierTable.Build(game))));

    static GameData Entry(GameId game, string scene, string name) => new(game, scene, name, [1, 3], HasProgressiveFeature: false, IsAvailable: true)
    {
        Families = new(game, new Dictionary<int, FamilyType[]> { [1] = [.. Nine], [3] = [.. Nine] }),
    };
}
