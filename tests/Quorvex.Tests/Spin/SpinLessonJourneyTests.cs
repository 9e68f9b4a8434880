using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Spin.Lesson;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Poker;
using Quorvex.Rules.Spin;

namespace Quorvex.Tests.Spin;

/// <summary>The spin lesson, played through the screen from a wallet that could pay for no game.</summary>
public class SpinLessonJourneyTests
{
    static string Row(App app) => string.Join(' ', app.DrawnGrid()[SpinGrid.DealRow].Select(card => card?.ShortName ?? "--"));

    /// <summary>The ranks that the list of winning lines beside the grid shows.</summary>
    static string[] WinningLines() => [.. Sight.Labels().Select(item => item.Label)
        .Where(label => Ancestors(label).Any(node => node.Name == "Winning lines") && label.PlainText.Contains("KIND", StringComparison.Ordinal))
        .Select(Sight.TextOf)];

    static IEnumerable<Node> Ancestors(Node node)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
            yield return parent;
    }

    static int Pay(EvalType eval) => PaytableController.InPlay.GetMaxBetPay(eval) / SpinTutorial.TutorialDenom;

    [Fact]
    public void The_lesson_runs_to_its_end_from_an_empty_wallet_pays_its_two_hands_and_the_award_and_runs_again() =>
        App.Play(Profile.Returning(coins: 0), app =>
        {
            for (var run = 0; run < 2; run++)
            {
                app.Scene("Spin").StartSpinLesson();
                var (credits, coins, xp) = (CreditManager.DenominatedCredits, CreditManager.Credits, XPManager.UserXP);

                app.Tap("DEAL").Until(SpinTutorial.TutorialStrings[1]);
                Assert.Equal("7h Ac 8s Ah Ad", Row(app));
                app.Tap("Card 1").Tap("Card 2").Tap("Card 4").Tap("Card 5").Tap("DRAW").Frames(10);
                Assert.Contains(SpinTutorial.TutorialStrings[1], app.Texts);
                app.Tap("Card 1").Tap("DRAW").Until(SpinTutorial.TutorialStrings[3]);
                Assert.Equal("6s Ac As Ah Ad", Row(app));
                Assert.Equal(credits + Pay(EvalType.FourAces), CreditManager.DenominatedCredits);
                // Between the hands nothing asks for a hold or a draw, while the first hand pays and once it has.
                Assert.False(app.Sees("HOLD CARDS, THEN DRAW") || app.CanTap("DRAW"), "The paid hand still asks for a draw.");

                app.Until(() => app.CanTap("DEAL"), "the second deal");
                Assert.False(app.Sees("HOLD CARDS, THEN DRAW"));
                app.Tap("DEAL").Until(SpinTutorial.TutorialStrings[4]);
                Assert.Equal("2c Jc Js Qc 4h", Row(app));
                Assert.True(app.Sees("HOLD CARDS, THEN DRAW"));
                app.Tap("Card 2").Tap("Card 3").Tap("DRAW").Until(SpinTutorial.TutorialStrings[6]);
                Assert.Equal("Ac Jc Js Jh 4s", Row(app));
                var won = Pay(EvalType.FourAces) + Pay(EvalType.ThreeKind);
                Assert.Equal(credits + won, CreditManager.DenominatedCredits);

                // The end says what was won, and nothing more; the list beside the grid names the line that paid, and
                // under the end screen nothing asks for a hold or a draw.
                app.Until(() => app.CanTap("COLLECT"), "the end screen");
                Assert.False(app.Sees("XP!") || app.Sees("EARNED"), string.Join(" | ", app.Texts));
                Assert.Equal(["3 OF A KIND"], WinningLines());
                Assert.False(app.Sees("HOLD CARDS, THEN DRAW"));
                Assert.False(app.CanTap("DRAW"));
                app.Tap("COLLECT").Frames(2);
                Assert.Equal(coins + CreditManager.GetCoinValueOfCredits(won) + AppConstants.TutorialAward, CreditManager.Credits);
                Assert.Equal(xp, XPManager.UserXP);
                Assert.True(StateManager.IsIn<Idle>());
                Assert.Null(SpinTutorial.Instance);
                Assert.Equal([], ((Game.Poker.Spin.SpinHand)Dealer.Current.MainHand).GetWinInfos());
            }
        });

    /// <summary>The lesson's first deal spins while the table is at rest; a denomination chosen then would deal the hand afresh under it.</summary>
    [Fact]
    public void The_denomination_key_is_shut_from_the_lessons_start_to_its_end() => App.Play(Profile.Returning(), app =>
    {
        app.Scene("Spin").StartSpinLesson();
        Assert.False(app.CanTap("Denomination"));
        app.PlaySpinLesson();
        Assert.False(app.CanTap("Denomination"));
        app.Tap("COLLECT").Frames(2);
        Assert.True(GameInterface.Current.BetDenomBtn!.Node.Interactable);
    });

    [Fact]
    public void Leaving_the_lesson_before_its_first_draw_leaves_the_bet_keys_of_the_next_table_live() => App.Play(Profile.Returning(), app =>
    {
        app.Scene("Spin").StartSpinLesson().Tap("DEAL").Until(SpinTutorial.TutorialStrings[1]);
        app.Scene("TripleSpin").Tap("LINES").Tap("BET");
        Assert.False(SpinTutorial.TutorialDealStateActive);
        Assert.Equal(2 * 2, Game.Poker.Betting.BetManager.Current.GetTotalBet());
    });

    /// <summary>
    /// The lesson draws inside the table's hold, where the cards still take presses: one while its reels spin or once it
    /// has paid must change no hold, or a held column let go after its draw leaves the grid that it pays without a card.
    /// At the highest speed the reels land at once, so the press comes after the pay.
    /// </summary>
    [Theory]
    [InlineData(0, "Card 2")]
    [InlineData(0, "Card 1")]
    [InlineData(2, "Card 4")]
    public void A_press_on_a_card_while_the_lesson_draws_or_pays_changes_no_hold(int speed, string card) => App.Play(Profile.Returning(coins: 0), app =>
    {
        Prefs.SetInt("PokerSpeed", speed);
        app.Scene("Spin").StartSpinLesson();
        var credits = CreditManager.DenominatedCredits;
        app.Tap("DEAL").Until(SpinTutorial.TutorialStrings[1]).Tap("Card 2").Tap("Card 4").Tap("Card 5").Tap("DRAW").Tap(card);
        app.Until(SpinTutorial.TutorialStrings[3]).Frames(2);
        Assert.Equal("6s Ac As Ah Ad", Row(app));
        Assert.Equal([false, true, false, true, true], Dealer.Current.MainHand.Cards.Select(dealt => dealt!.Held));

        app.Until(() => app.CanTap("DEAL"), "the second deal").Tap("DEAL").Until(SpinTutorial.TutorialStrings[4]);
        app.Tap("Card 2").Tap("Card 3").Tap("DRAW").Tap(card).Until(SpinTutorial.TutorialStrings[6]);
        Assert.Equal("Ac Jc Js Jh 4s", Row(app));
        Assert.Equal(credits + Pay(EvalType.FourAces) + Pay(EvalType.ThreeKind), CreditManager.DenominatedCredits);
    });

    /// <summary>
    /// A game cut short by a kill is dealt again when its table first rests at the next start. A lesson woken on that
    /// table, before the kept game is back or while it waits in its hold, lets the player finish it and starts once the
    /// table rests, dealing its own cards on the same hand.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lesson_woken_while_a_kept_game_comes_back_starts_once_that_game_is_paid(bool wokenInHold)
    {
        using var installation = new Installation(Profile.Returning());
        var (cards, coins) = ("", 0L);
        installation.Run(app =>
        {
            app.Scene("Spin").Deal("Ks Kh 4c 7d 9s");
            (cards, coins) = (Row(app), CreditManager.Credits);
            app.Kill();
        }).Run(app =>
        {
            app.Until(() => GameInterface.Instance?.Tutorial is SpinTutorial && StateManager.IsIn<Idle>(), "the spin table");
            if (wokenInHold)
                app.UntilState<Hold>();
            GameInterface.Current.ActivateTutorial();
            app.UntilLoaded().UntilState<Hold>().PastOffer().AsGuest().UntilDialogsClose();
            Assert.Equal(cards, Row(app));
            Assert.Null(SpinTutorial.Instance);

            app.Tap("Card 1").Tap("Card 2").Draw();
            Assert.Equal(coins + CreditManager.GetCoinValueOfCredits(Dealer.TotalWin), CreditManager.Credits);
            Assert.True(Dealer.TotalWin > 0);

            app.Until(() => SpinTutorial.Instance is not null && app.Sees(SpinTutorial.TutorialStrings[0]), "the lesson");
            app.Tap("DEAL").Until(SpinTutorial.TutorialStrings[1]);
            Assert.Equal("7h Ac 8s Ah Ad", Row(app));
        });
    }
}
