using Quorvex.Content.Families;
using Quorvex.Content.Scenes.Spin.Lumidra;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Rules.Poker;

namespace Quorvex.Content.Scenes.Spin;

/// <summary>Spin poker: the dealt hand in the middle row of a grid of card reels, paid on nine lines, on one hand or three.</summary>
public sealed class SpinFamily : GameFamily
{
    public override IReadOnlyList<GameData> Games { get; } =
    [
        Entry(SpinLayout.Spin, "Spin Poker"),
        Entry(SpinLayout.TripleSpin, "Triple Spin Poker"),
        Entry(QV.QVSpinVariant.Layout, "QV Spin Poker"),
        Entry(LumidraVariant.Layout, "Lumidra Spin Poker"),
        Entry(MQL.MQLSpinVariant.Layout, "MQL Spin Poker"),
    ];

    public override IEnumerable<(string Name, Func<IEnumerable<Node>> Build)> Scenes => SpinTable.Scenes;

    static GameData Entry(SpinLayout layout, string name) =>
        new(layout.Game, layout.SceneName, name, [layout.Hands], HasProgressiveFeature: false, IsAvailable: true)
        {
            Families = new(layout.Game, new Dictionary<int, FamilyType[]> { [layout.Hands] = [.. layout.Variant.Families] }),
        };
}
