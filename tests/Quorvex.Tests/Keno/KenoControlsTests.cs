/*
 * Drives classic keno through its keys to check the rules around a round: how the bet steps and
 * wraps, what the banner asks for, the limit of ten spots, and auto play pausing behind a dialog.
 * Most tests run in one session through App.Play. The quick-pick test starts the same Installation
 * twice, because its stored picks must be on disk before the game reads them.
 */
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Pays;
using Quorvex.Game.Keno.States;
using Quorvex.Game.States;

namespace Quorvex.Tests.Keno;

public class KenoControlsTests
{
    const string PicksFile = "KenoGamePicks/ClassicKeno.json";

    [Fact]
    public void The_first_bet_one_of_a_pick_phase_starts_again_at_one_and_the_bet_wraps_after_the_maximum() =>
        App.Play(Profile.Returning(), app =>
        {
            app.Scene(App.ClassicKeno).Tap("BET MAX");
            var card = KenoGame.Current.ActiveCard!;
            Assert.Equal(8, card.Bet);
            app.Tap("BET ONE");
            Assert.Equal(1, card.Bet);
            // Seven more presses climb from 1 to 8, the maximum that BET MAX set above; the press
            // after them wraps to 1.
            for (var press = 0; press < 7; press++)
                app.Tap("BET ONE");
            Assert.Equal(8, card.Bet);
            app.Tap("BET ONE").Until("BET 1");
            Assert.Equal(1, KenoBetManager.Current.TotalBet);
        });

    [Fact]
    public void The_banner_follows_the_spots_marked() => App.Play(Profile.Returning(), app =>
    {
        app.Scene(App.ClassicKeno).Until("PRESS BET TO MARK SPOTS").Tap("BET ONE").Until("MARK 2 TO 10 SPOTS");
        // One spot is below the minimum of two, so START stays shut until more are marked.
        app.Spots(1).Until("MARK AT LEAST 2 SPOTS");
        Assert.False(app.CanTap("START"));
        app.Spots(2, 3).Until("MARK 2 TO 10 SPOTS");
        Assert.True(app.CanTap("START"));
        // Three spots and these seven make ten, so the tap on spot 11 must change nothing.
        app.Spots(4, 5, 6, 7, 8, 9, 10).Until("MAXIMUM SPOTS MARKED").Tap("Spot 11");
        Assert.Equal(10, KenoGame.Current.Picks);
    });

    // Nine stored spots and one more tap used to raise the quick pick's count past the most a card may hold.
    [Fact]
    public void A_quick_pick_never_marks_more_spots_than_the_game_plays()
    {
        using var installation = new Installation(Profile.Returning());
        // Builds all 80 numbers of the card with 1 to 9 picked, one short of the maximum.
        var values = string.Join(',', Enumerable.Range(1, 80).Select(number => $"{{\"_number\":{number},\"_isPicked\":{(number <= 9 ? "true" : "false")}}}"));
        installation.Run(_ => Files.Data.WriteText(PicksFile, $"{{\"_cardData\":[{{\"_values\":[{values}]}}]}}"));
        installation.Run(app =>
        {
            app.UntilLobby().Scene(App.ClassicKeno);
            Assert.Equal(9, KenoGame.Current.Picks);
            // Spot 40 is not among the stored picks, so it brings the card to ten before the quick
            // pick runs.
            app.Tap("BET ONE").Spots(40).Tap("QUICK PICK").Until(() => !KenoGame.Current.IsQuickPicking, "the quick pick", 10).Wait(0.5);
            Assert.Equal(10, KenoGame.Current.Picks);
            Assert.True(app.CanTap("START"));
        });
    }

    [Fact]
    public void Auto_play_waits_while_a_dialog_is_open() => App.Play(Profile.Returning(), app =>
    {
        // Holding START for 1.1 seconds begins auto play; the wait for the pick phase lets its
        // first round end before the counting starts.
        app.Scene(App.ClassicKeno).Tap("SPEED").Tap("SPEED").Tap("BET ONE").Spots(1, 2, 3).PressAndHold("START", 1.1).UntilPick();
        var draws = 0;
        using var counting = StateManager.StateBegins.Subscribe(state => draws += state is Draw ? 1 : 0);
        app.Tap("PAYS").Until<KenoGameInfoDialog>();
        app.Wait(4);
        Assert.Equal(0, draws);
        app.Tap("Close").UntilDialogsClose().Wait(2);
        // A draw after the dialog closes shows that auto play had been waiting, not that it had
        // ended.
        Assert.True(draws > 0);
        app.Tap("STOP");
    });
}
