using Quorvex.Content.Audio;
using Quorvex.Content.Scenes.Table;
using Quorvex.Content.Scenes.Table.Pays;
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Variants.FiftyAndHundred;

namespace Quorvex.Content.Scenes.ManyHands;

/// <summary>
/// The tables of fifty and a hundred hands: the main hand large at the bottom between the pays, the others small in a
/// grid above it, and the results counted by rank on the right. The last speed is turbo.
/// </summary>
static class ManyHandsTable
{
    /// <summary>The pause between cards at each speed; at the last, the hands after the first draw at once.</summary>
    static readonly float[] CardTimes = [0.2f, 0.1f, 0];

    public static IEnumerable<Node> Build(ManyHandsGame game)
    {
        var layout = game.Layout;
        var dress = new HandDress
        {
            Indicator = banner => new FiftyAndHundredPlayHandIndicator
            {
                Container = banner.Plate,
                Background = banner.Plate,
                EvalLabel = banner.Eval,
                WinLabel = banner.Win,
            },
            Interface = parts => new FiftyAndHundredPlayHandInterface
            {
                SwipeableCardsArea = parts.Cards,
                HeldIndicators = parts.HeldIndicators,
                HandIndicator = parts.Indicator,
                BetIndicator = parts.Bet,
            },
        };
        var main = new HandView(0, layout.Main, new FiftyAndHundredPlayHand(), dress);
        MiniHandView[] minis = [.. Enumerable.Range(1, layout.Hands - 1).Select(i => new MiniHandView(i, layout.Others, game.ShowsAmounts))];
        var paytables = TableLogic.Paytables();
        var (top, controls) = (new TopBar(game.Look.Brand()), new ControlBar(new BetControls(layout.Hands), betCaption: true));
        var celebration = new WinCelebration { Fountain = controls.Coins };
        var felt = Felt.Build(layout, [main, .. minis], paytables.GameConfigs, WinSummary.Build());
        var face = new FiftyAndHundredPlayGameInterface(PokerTable.Controls(top, controls, lesson: null, CardTimes, celebration));

        yield return game.Look.Backdrop();
        yield return PokerTable.Screen(top, felt, controls, face);
        yield return celebration.Build();
        yield return Logic("Game",
            new GameConfig { Game = game.Game },
            paytables,
            TableLogic.CardSprites(),
            new EvaluationColours { ColourPairs = ManyHandsGame.RankColours },
            new HandsBetManager(),
            new FiftyAndHundredPlayDealer
            {
                Hands = [main.Hand, .. minis.Select(mini => mini.Hand)],
                DealHandLabel = controls.DealResult,
                DrawHandLabel = controls.DrawResult,
            });
        // No Evaluate state: the draw has shown every hand's result, and the summary would count each a second time.
        yield return TableLogic.States(new Idle(), new FiftyAndHundredPlayDeal(), new Hold(), new FiftyAndHundredPlayDraw(), new FiftyAndHundredPlayRollup());
        yield return SoundNodes.ManyHands();
        if (Device.IsDebugBuild)
            yield return PickPanel.Build(top);
    }
}
