/*
 * Turns each entry of ManyHandsGame.All into a catalogue entry and a scene builder. Both use the
 * record's SceneName, which ties a game to its scene.
 */
using Quorvex.Content.Families;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Rules.Poker;
using static Quorvex.Rules.Poker.FamilyType;

namespace Quorvex.Content.Scenes.ManyHands;

/// <summary>Fifty- and hundred-hand play: one deal and one hold, copied to every hand, each of which draws its own cards.</summary>
public sealed class ManyHandsFamily : GameFamily
{
    static readonly FamilyType[] Nine =
        [JacksBetter, Bonus, BonusDeluxe, DoubleBonus, DoubleDoubleBonus, DeucesWild, JokerPokerKB, DeucesWildBonus, TripleDoubleBonus];

    public override IReadOnlyList<GameData> Games { get; } = [.. ManyHandsGame.All.Select(Entry)];

    /// <summary>
    /// The lambda puts off ManyHandsTable.Build until the scene is wanted; listing the scenes
    /// builds no nodes.
    /// </summary>
    public override IEnumerable<(string Name, Func<IEnumerable<Node>> Build)> Scenes =>
        ManyHandsGame.All.Select(game => (game.SceneName, (Func<IEnumerable<Node>>)(() => ManyHandsTable.Build(game))));

    /// <summary>
    /// The hand count is both the only count on offer and the key to the families: Fifty gives [50]
    /// and an entry for 50. Nine is copied, so the games don't share an array.
    /// </summary>
    static GameData Entry(ManyHandsGame game) =>
        new(game.Game, game.SceneName, game.Name, [game.Layout.Hands], HasProgressiveFeature: false, IsAvailable: true)
        {
            Families = new(game.Game, new Dictionary<int, FamilyType[]> { [game.Layout.Hands] = [.. Nine] }),
        };
}
