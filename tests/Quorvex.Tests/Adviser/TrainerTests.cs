/*
 * Checks the trainer, which grades the player's hold when DRAW is pressed, lights green, yellow or
 * red, and counts hands played and played correctly in the stored preferences. A hold that is not
 * the best keeps the game in its Hold state until the player corrects it, yet only the first try
 * of a hand is counted. Further tests cover the settings dialog, contests, where the trainer
 * stands aside, profiles not set up with WithTrainer, and the choice between the phone and tablet
 * panels.
 */
using Quorvex.Content.Theme;
using Quorvex.Game.Adviser;
using Quorvex.Game.Contests;
using Quorvex.Game.Poker.Multiplier.Tables;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell;
using Quorvex.Game.States;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Adviser;

public class TrainerTests
{
    /// <summary>
    /// A pair of jacks in cards 1 and 2 with nothing useful beside it, so holding exactly those two
    /// is best.
    /// </summary>
    const string Jacks = "Js Jh 3d 7c 9s";

    static StoplightInterface Trainer => StoplightInterface.Current;

    /// <summary>
    /// Read from the preferences and not from the panel, so the tests see what was really stored.
    /// </summary>
    static (int Played, int Correct) Counted => (Prefs.GetInt(StoplightInterface.HandsPlayedKey), Prefs.GetInt(StoplightInterface.HandsCorrectKey));

    static string Lit
    {
        get
        {
            var light = Trainer.CurrentStoplightView.TrafficLight;
            // Tested in this order, so if two lights were on, green would hide yellow and yellow
            // would hide red.
            return light.Green.Active ? "green" : light.Yellow.Active ? "yellow" : light.Red.Active ? "red" : "none";
        }
    }

    [Fact]
    public void Switched_on_it_keeps_a_second_best_hold_once_and_counts_each_hand_at_its_first_try() =>
        App.Play(Profile.Returning().WithTrainer(), app =>
        {
            // Keeping the 3 with the jacks is second best: the light turns yellow and the press on
            // DRAW does not draw.
            app.SitDown(3, FamilyType.JacksBetter).Deal(Jacks).Hold(1, 2, 3).Tap("DRAW").Frames(2);
            Assert.True(StateManager.IsIn<Hold>());
            Assert.Equal(("yellow", (1, 0)), (Lit, Counted));

            // Tapping card 3 again releases it. The corrected hold draws and lights green, but the
            // hand was already counted as wrong, so the counts stay at 1 and 0.
            app.Tap("Card 3").Draw();
            Assert.Equal(("green", (1, 0)), (Lit, Counted));

            app.Deal(Jacks);
            // A new deal puts the light out, so the last hand's grade cannot be taken for this
            // one's.
            Assert.Equal("none", Lit);
            app.Hold(1, 2).Draw();
            Assert.Equal(("green", (2, 1)), (Lit, Counted));
            // One right out of two hands.
            Assert.True(app.Sees("50%"));
        });

    [Fact]
    public void A_wrong_hold_lights_red_and_shows_the_best_hold_on_the_small_hand() => App.Play(Profile.Returning().WithTrainer(), app =>
    {
        app.SitDown(1, FamilyType.JacksBetter).Deal(Jacks).Hold(3).Tap("DRAW").Frames(2);
        Assert.Equal(("red", (1, 0)), (Lit, Counted));
        var hand = Trainer.CurrentStoplightView.Hand;
        // White marks the cards of the best hold, here the two jacks; the others are tinted, but
        // all five lie face up.
        Assert.Equal([true, true, false, false, false], hand.Cards.Select(card => card.Tint == SkiaSharp.SKColors.White));
        Assert.All(hand.Cards, card => Assert.NotEqual(hand.CardBack, card.Sprite));
    });

    [Fact]
    public void Switched_on_the_settings_reset_its_counts_and_hide_its_panel() => App.Play(Profile.Returning().WithTrainer(), app =>
    {
        app.SitDown(1, FamilyType.JacksBetter).Deal(Jacks).Hold(1, 2).Draw();
        Assert.Equal((1, 1), Counted);

        app.Tap("OPTIONS").Wait(Motion.DialogOpen).Tap("Reset statistics");
        Assert.Equal((0, 0), Counted);
        // Tapping Trainer switches the setting off, and the panel must go at once, without a new
        // table.
        app.Tap("Trainer").Tap("Close").UntilDialogsClose();
        Assert.False(app.Sees("TRAINER") || AppSettings.GoldTrainer);
    });

    [Fact]
    public void In_a_contest_it_is_clear_and_lets_every_hold_through() =>
        App.Play(Profile.Returning(coins: 5000).WithWebAccount().WithTrainer(), app =>
        {
            // The round may have begun while the loading screen still covers it, so both
            // conditions must hold before dealing.
            app.OpenTournament().LogInToTournament().Tap("START ROUND").Until(() => ContestController.InContest && !app.Sees("LOADING"), "the round");
            app.UntilState<Idle>().Deal(Jacks).Hold(3).Draw();
            // Holding only the 3 would be stopped and counted elsewhere. Here the draw goes
            // through, the panel is fully transparent and nothing is counted.
            Assert.Equal((0f, false, (0, 0)), (Trainer.Node.Alpha, Trainer.StoplightEnabled, Counted));
        });

    /// <summary>
    /// Without WithTrainer the preference decides only whether the panel is seen. In both cases the
    /// poor hold is drawn at once and no trainer key is written.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void As_shipped_it_grades_and_stores_nothing_and_only_the_stored_preference_shows_it(bool switchedOn) =>
        App.Play(Profile.Returning().Having(() => AppSettings.GoldTrainer = switchedOn), app =>
        {
            app.SitDown(3, FamilyType.JacksBetter).Deal(Jacks).Hold(3).Draw();
            Assert.Equal(switchedOn, app.Sees("TRAINER"));
            Assert.DoesNotContain(Prefs.Keys, key => key.StartsWith("trainer_", StringComparison.Ordinal));
        });

    /// <summary>
    /// The first window is 16:9 and the others 4:3. A 4:3 window gets the tablet panel with three
    /// hands, but the phone panel with one.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 3, false)]
    [InlineData(1024, 768, 3, true)]
    [InlineData(1024, 768, 1, false)]
    public void A_squarer_window_gets_the_tall_panel_except_on_one_hand_and_the_multipliers_stay_clear_of_it(
        int width, int height, int hands, bool tall) =>
        App.Play(Profile.Returning().WithTrainer() with { Window = (width, height) }, app =>
        {
            app.SitDown(hands, FamilyType.JacksBetter).Frames(2);
            Assert.Equal(tall, Trainer.CurrentStoplightView == Trainer.TabletLayout);
            // Exactly one of the two panels may be active.
            Assert.Equal([!tall, tall], new[] { Trainer.PhoneLayout, Trainer.TabletLayout }.Select(view => view.Node.Active));
            // Y grows upwards on the canvas, so the lowest edge of any multiplier cell must lie
            // above the top of the trainer.
            var lowestRow = Stage.Find<QVSingleMultiplierTable>()!.Rows.Cells.Min(row => row.CanvasBounds.Min.Y);
            Assert.True(lowestRow > Trainer.Node.CanvasBounds.Max.Y, $"a multiplier row reaches {lowestRow}, under the trainer's top");
        });
}
