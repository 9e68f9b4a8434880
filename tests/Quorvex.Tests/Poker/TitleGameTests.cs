/*
 * Plays the title game through its keys with fixed cards and follows the multipliers from win to
 * win. A win at the maximum bet leaves a multiplier in the hand's QVMultiplierQueue, and the next
 * game at that bet uses it. Waiting reads that queue, Shows reads the screen, and CreditManager
 * gives the balance in credits. The queues are kept for each game type, number of hands and
 * denomination.
 */
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Poker.Multiplier.Badges;
using Quorvex.Game.Poker.Multiplier.Tables;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Poker;

/// <summary>The title game as a player meets it: bets, holds, wins and the multipliers they earn.</summary>
public class TitleGameTests
{
    /// <summary>
    /// 10,000 coins at a denomination of 5 make the 2000 credits from which the tests count.
    /// </summary>
    static Profile FiveCents => Profile.Returning(coins: 10_000).WithDenomination(5);

    static void Shows(App app, params string[] texts)
    {
        foreach (var text in texts)
            Assert.True(app.Sees(text), $"\"{text}\" is not among: {string.Join(" | ", app.Texts)}");
    }

    /// <summary>
    /// The sum of what waits in the first line of a hand's queue; 0 means that nothing waits.
    /// </summary>
    static int Waiting(int hand) => Dealer.Current.Hands[hand].Node.Require<QVMultiplierQueue>().QueuedMultipliers[0].Sum(value => value);

    [Fact]
    public void A_full_house_at_the_maximum_bet_pays_45_and_multiplies_the_next_win_by_12() => App.Play(FiveCents, app =>
    {
        app.OpenTable();
        Shows(app, "2000", "BET 10");

        app.Deal("Ks Kh Kd 4s 4h").HoldAll();
        Shows(app, "1990");
        app.Tap("DRAW").UntilState<Rollup>();
        List<string> shown = [];
        var meter = GameInterface.Current.CreditsCounter.Counter;
        // The condition is run again and again while waiting, so it also samples the meter until
        // the roll-up ends.
        app.Until(() =>
        {
            shown.Add(meter.Text);
            return StateManager.IsIn<Idle>();
        });
        Shows(app, "Full House", "WIN 45", "2035");
        // The meter may only rise. Comparing as text is enough, since the values from 1990 to 2035
        // all have four digits.
        Assert.Equal(shown.Distinct(), shown.Distinct().Order());
        // More than five different values show that the meter counts up and does not jump to the
        // end.
        Assert.True(shown.Distinct().Count() > 5 && shown[^1] == "2035", string.Join(' ', shown));
        Assert.Equal(12, Waiting(0));

        // The last three cards are the draw: with the jacks held, 2c 5d 8h replace 3c 7d 9s and
        // the pair stays a pair.
        app.Deal("Js Jh 3c 7d 9s 2c 5d 8h").Hold(1, 2).Draw();
        Shows(app, "12 x 5 = 60");
        // The bet of 10 is taken and the pair's 5 is multiplied by the waiting 12, which gives
        // 2085. The pair itself leaves a 2 for the next game.
        Assert.Equal(2035 - 10 + 60, CreditManager.DenominatedCredits);
        Assert.Equal(2, Waiting(0));

        // The first BET wraps from the maximum to 1, the other four climb to 5 without the bonus.
        foreach (var _ in Enumerable.Range(0, 5))
            app.Tap("BET");
        Shows(app, "BET 5");
        var before = CreditManager.DenominatedCredits;
        app.Deal("Js Jh 3c 7d 9s 2c 5d 8h").Hold(1, 2).Draw();
        // Below the maximum the pair pays a plain 5, and the waiting 2 is neither used nor
        // replaced; its slider shows the inactive sprite.
        Assert.Equal(before - 5 + 5, CreditManager.DenominatedCredits);
        Assert.Equal(2, Waiting(0));
        var slider = Dealer.Current.MainHand.Node.FindAll<QVMultiplierSlider>().Single();
        Assert.Same(QVMultiplierSprites.Current.GetInActiveSpriteFor(2), slider.Node.Require<Image>().Sprite);
    });

    [Fact]
    public void On_three_hands_one_stroke_holds_on_every_hand_and_a_dealt_royal_is_paid_at_once() => App.Play(FiveCents, app =>
    {
        app.OpenTable(3).Deal("Ks Kh 4c 7d 9s");
        app.Drag(app.Control("Card 2"), app.Control("Card 4"));
        Assert.All(Dealer.Current.Hands, hand => Assert.Equal([false, true, true, true, false], hand.Cards.Select(card => card!.Held)));
        // Holding a card copies it to the same place in the other hands.
        Assert.All(Dealer.Current.Hands.Skip(1), hand => Assert.Equal("Kh", hand.CardAt(1).ShortName));

        // A tap is a press and a release in the same frame; the next tap must not be taken for the same stroke.
        app.Tap("Card 3").Tap("Card 3").Tap("Card 2");
        Assert.All(Dealer.Current.Hands, hand => Assert.Equal([false, false, true, true, false], hand.Cards.Select(card => card!.Held)));
        app.Draw();

        var before = CreditManager.DenominatedCredits;
        List<string> states = [];
        StateManager.StateBegins.Subscribe(state => states.Add(state.GetType().Name));
        app.NextCards("Th Jh Qh Kh Ah").Tap("DEAL").UntilState<Idle>();
        // A dealt royal skips the hold and the draw. UntilState<Idle> is met by QVIdle, while the
        // list holds the name of the state's own type.
        Assert.Equal(["Deal", "Rollup", "QVIdle"], states);
        // Three hands of 10 credits cost 30, and three royals of 4000 pay 12,000.
        Assert.Equal(before - 30 + 12_000, CreditManager.DenominatedCredits);
        Shows(app, "WIN 12000");
        Assert.All(Dealer.Current.Hands, hand => Assert.Equal(EvalType.RoyalFlush, hand.Eval));
        Assert.Equal(0, Waiting(0) + Waiting(1) + Waiting(2));
    });

    [Fact]
    public void Waiting_multipliers_outlast_the_lobby_another_denomination_and_a_restart()
    {
        using var installation = new Installation(FiveCents);
        installation.Run(app =>
        {
            app.OpenTable().PlayHand("Ks Kh Kd 4s 4h");
            Assert.Equal(12, Waiting(0));

            // Visits another game type, with three hands and with one, so that other queues are
            // loaded in between.
            app.Tap("MORE GAMES").OpenTable(3, FamilyType.JacksBetter).Tap("MORE GAMES").OpenTable(1, FamilyType.JacksBetter);
            app.Tap("MORE GAMES").OpenTable();
            Assert.Equal(12, Waiting(0));

            // At 25c the hand has a queue of its own, still empty; going back to 5c must bring
            // back the 12.
            app.Tap("Denomination").Tap("25c").UntilGone("Choose a denomination");
            Assert.Equal(0, Waiting(0));
            app.Tap("Denomination").Tap("5c").UntilGone("Choose a denomination");
            Assert.Equal(12, Waiting(0));
        });
        installation.Run(app =>
        {
            // Straight from the lobby to another game, with no visit to the table that start-up loaded.
            app.OpenTable(1, FamilyType.JacksBetter).Tap("MORE GAMES").OpenTable();
            Assert.Equal(12, Waiting(0));
            app.PlayHand("Js Jh Jd 4s 4h");
            // After the restart the 12 is not only shown but used: the full house's 45 becomes
            // 540.
            Shows(app, "12 x 45 = 540");
        });
    }

    [Fact]
    public void The_two_pay_columns_of_a_multi_hand_table_follow_the_bet() => App.Play(Profile.Returning(), app =>
    {
        app.SitDown(3);
        var parts = Stage.Find<QVSeePaysTable>()!.Parts;
        // The bets that head the two columns, with a star after the highlighted one.
        string Window() => string.Join(' ', parts.ValueCols.Select(column =>
            column.BetLabel!.Text + (column.Background.Tint == parts.HighlightColor ? "*" : "")));

        Assert.Equal("4 5*", Window());
        (int Bet, string Shown)[] steps = [(1, "1* 2"), (2, "2* 3"), (3, "3* 4"), (4, "4* 5"), (5, "4 5*")];
        // The current bet stands in the left column with the next beside it; at 5 there is no
        // next, so it moves to the right.
        foreach (var (bet, shown) in steps)
        {
            app.Tap("BET");
            Assert.Equal((bet, shown), (HandsBetManager.Instance!.BetPerHand, Window()));
        }
    });
}
