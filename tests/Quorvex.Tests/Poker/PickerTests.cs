/*
 * Checks that the card picker is present only in a debug build, and that a reset during the hold
 * clears its picks but keeps the dealt cards barred.
 */
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Picking;

namespace Quorvex.Tests.Poker;

public class PickerTests
{
    [Fact]
    public void Only_a_debug_build_carries_the_picker() => App.Play(Profile.Returning(), app =>
    {
        app.SitDown(3);
        Assert.Null(Stage.Find<Pick>(includeInactive: true));
    });

    [Fact]
    public void After_a_reset_while_holding_the_dealt_cards_stay_out_of_reach_and_the_picks_are_drawn() =>
        App.Play(Profile.Returning() with { IsDebugBuild = true }, app =>
        {
            app.SitDown(3).Deal("Ks Kh 4c 7d 9s").Hold(1, 2).Tap("PICK").Tap("Kd").Tap("RESET");
            Assert.False(app.CanTap("Ks") || app.CanTap("4c"));

            // Kd was picked before the reset and can be picked again. The three picks replace the
            // unheld cards 3 to 5, in the order tapped.
            app.Tap("Kd").Tap("Kc").Tap("Qs");
            app.Tap("Close").Draw();
            Assert.Equal("Ks Kh Kd Kc Qs", string.Join(' ', Dealer.Current.MainHand.GetCards().Select(card => card.ShortName)));
        });
}
