using Quorvex.Content.Families;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Rules.Poker;
using static Quorvex.Rules.Poker.FamilyType;

namespace Quorvex.Content.Scenes.Spin;

/// <summary>Spin poker: the dealt hand in the middle row of a grid of card reels, paid on nine lines, on one hand or three.</summary>
public sealed class SpinFamily : GameFamily
{
    /// <summary>The title game's nine, whose paytables the spin dealer uses as they are.</summary>
    static readonly FamilyType[] Offered =
        [JacksBetter, Bonus, BonusDeluxe, DoubleBonus, DoubleDoubleBonus, DeucesWild, JokerPokerKB, DeucesWildBonus, TripleDoubleBonus];

    public override IReadOnlyList<GameData> Games { get; } =
    [
        Entry(SpinLayout.Spin, "Spin Poker"),
        Entry(SpinLayout.TripleSpin, "Triple Spin Poker"),
    ];

    public override IEnumerable<(string Name, Func<IEnumerable<Node>> Build)> Scenes => SpinTable.Scenes;

    static GameData Entry(SpinLayout layout, string name) =>
        new(layout.Game, layout.SceneName, name, [layout.Hands], HasProgressiveFeature: false, IsAvailable: true)
        {
            Families = new(layout.Game, new Dictionary<int, FamilyType[]> { [layout.Hands] = [.. Offered] }),
        };
}
