using Quorvex.Content.Scenes.Table;
using Quorvex.Content.Scenes.Table.Pays;
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Spin;

namespace Quorvex.Content.Scenes.Spin;

/// <summary>The spin games' scenes, one for each <see cref="SpinLayout"/>: a cabinet of reels in place of the poker felt.</summary>
public static class SpinTable
{
    /// <summary>Card heights a second: the columns land from about half a second to nine tenths.</summary>
    const float ReelSpeed = 10;

    /// <summary>The turbo speed lands every column at once.</summary>
    static readonly float[] CardTimes = [0.2f, 0.1f, 0];

    /// <summary>The scene's spin, of a strip a row: two images, which take one step a revolution.</summary>
    public static SpinConfig RowStripSpin(GridMetrics grid) => new() { NumSpins = 4, ExtraSpinsPerIndex = 1, ReelSpinSpeed = ReelSpeed * grid.CardSize.Y };

    /// <summary>
    /// The spin of a hand whose reels are one strip a column, of four images a row apart, which take three steps a
    /// revolution: its columns land evenly from the left, and its last with the row strips' last.
    /// </summary>
    public static SpinConfig ColumnStripSpin(GridMetrics grid) => new() { NumSpins = 2, ExtraSpinsPerIndex = 1, ReelSpinSpeed = ReelSpeed * grid.Pitch.Y * 2.2f };

    public static IEnumerable<(string Name, Func<IEnumerable<Node>> Build)> Scenes =>
        SpinLayout.All.Select(layout => (layout.SceneName, (Func<IEnumerable<Node>>)(() => Build(layout))));

    // The screen comes before the dealer: each hand's lines must hear of a new bet before the dealer redraws them.
    static IEnumerable<Node> Build(SpinLayout registered)
    {
        var variant = registered.Variant.ForBuild();
        var layout = registered with { Variant = variant };
        var (top, controls) = (new TopBar(variant.Look?.Brand()), new ControlBar(new BetControls(variant.BetKeys(layout.Hands)), betCaption: true));
        var celebration = new WinCelebration { Fountain = controls.Coins };
        SpinHandView[] hands =
        [
            .. Enumerable.Range(0, layout.Hands).Select(i => new SpinHandView(i, layout, i == 0 ? controls.DrawResult : null)),
        ];
        var panel = variant.Panel();
        var counters = layout.IsTriple ? new PayCounters(panel is null ? PayCounters.Wide : PayCounters.Narrow) : null;
        var felt = SpinFelt.Build(layout, hands, counters, panel);
        var lesson = variant.Lesson(felt, controls);
        var screen = PokerTable.Screen(top, felt, controls, variant.Screen(new SpinGameInterface(PokerTable.Controls(top, controls, lesson?.Lesson, CardTimes, celebration))));

        yield return variant.Look?.Backdrop() ?? new Image(SpinArt.Felt) { IsOpaque = true }.Named("Backdrop").Fill().Blocking();
        yield return screen;
        yield return celebration.Build();
        yield return Logic("Game",
        [
            new GameConfig { Game = layout.Game },
            variant.Paytables(),
            variant.CardSprites(),
            new LineBetManager { MaxLines = SpinLayout.Lines, MaxBetPerLine = 5, MaximumBonusBetPerHand = variant.BonusBetPerLine },
            RowStripSpin(layout.Grid),
            variant.Dealer(layout, [.. hands.Select(hand => hand.Hand)], controls.DealResult),
            .. variant.Logic(),
        ]);
        if (counters is not null)
            yield return counters.Logic();
        yield return TableLogic.States([.. variant.States()]);
        yield return variant.Sounds();
        foreach (var overlay in variant.Overlays(top))
            yield return overlay;
        if (lesson is { Node: var sleeping })
            yield return sleeping;
    }
}
