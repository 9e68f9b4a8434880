/*
 * Checks the offers that lead to a purchase: the packages shown when a bet can't be paid, and the
 * new player offer with its countdown. The tests tap through the dialogs as a player would and
 * then read the wallet. Short waits before a tap let a dialog finish opening. The countdown runs
 * for 20 minutes from when it is started, and `AdvanceClock` moves it on.
 */
using Quorvex.Content.Dialogs;
using Quorvex.Content.Theme;
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Services.Purchasing;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Tests.Services.Purchasing;

public class OfferTests
{
    [Fact]
    public void A_bet_that_cannot_be_paid_offers_two_packages_and_the_whole_store() =>
        App.Play(Profile.Returning(coins: 0), app =>
        {
            app.OpenTable().Tap("DEAL").Until<OutOfCoinsDialog>();
            app.Wait(0.6).Until("OUT OF CREDITS!");
            Assert.Equal(["coins_advanced", "coins_pro"],
                Stage.Find<OutOfCoinsDialog>()!.Node.FindAll<IAPPackageTableCell>().Select(cell => cell.CellButton?.ProductId));
            // The refused bet must leave the game idle, so that the same button can deal once
            // coins have been bought.
            Assert.True(StateManager.IsIn<Idle>());

            app.Tap("SEE ALL PACKAGES").Until<PurchaseDialog>();
            app.Wait(0.6).Tap("$9.99").Tap("Buy").Until<PurchaseCompleteDialog>();
            Assert.Equal(150_000, CreditManager.Credits);
            app.Wait(0.6).Tap("OK").Wait(0.6).Tap("Close").UntilDialogsClose().Tap("DEAL").UntilState<Hold>();
        });

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Each_start_offers_the_package_to_a_player_who_has_never_paid(bool payer, bool offered) =>
        App.Play(payer ? Profile.Returning().AsPayer() : Profile.Returning(), app =>
        {
            app.UntilLoaded().Wait(Motion.DialogOpen);
            Assert.Equal(offered, app.Sees("New player offer"));
            // The shorter text stands for any time from 00:19:50 to 00:19:59, since a few seconds
            // may pass before the check.
            Assert.Equal(offered, app.Sees("00:19:5") || app.Sees("00:20:00"));
            app.PastOffer().UntilLobby();
            Assert.Equal(offered, app.CanTap("Special offer"));
        });

    [Fact]
    public void The_daily_wheel_is_followed_by_the_offer() => App.Play(Profile.Returning().WithDailyBonusDue(), app =>
    {
        app.UntilLoaded();
        // While the wheel is open the offer has to hold back; it comes only after the wheel
        // closes.
        Assert.Null(Stage.Find<NewPlayerOfferDialog>());
        app.UntilWheelCloses().Until<NewPlayerOfferDialog>();
        app.Wait(Motion.DialogOpen).PastOffer().UntilDialogsClose();
    });

    [Fact]
    public void The_new_player_offer_counts_down_on_the_masthead_until_it_is_bought()
    {
        using var installation = new Installation(Profile.Returning(coins: 1000));
        installation.Run(app =>
        {
            app.UntilLobby().Open(OfferDialogs.NewPlayerOffer);
            Assert.True(app.Sees("00:20:00") || app.Sees("00:19:5"));
            Assert.True(app.Sees("50,000"));

            app.Tap("Close").UntilDialogsClose().AdvanceClock(TimeSpan.FromMinutes(5)).Frames(2);
            // Five minutes off a countdown that has already lost some seconds leaves 14 minutes
            // and fifty-odd seconds.
            Assert.True(app.Sees("00:14:5"));
            app.Tap("Special offer").Until<NewPlayerOfferDialog>();
            app.Wait(0.6).Tap("BUY FOR $0.99").Tap("Buy").Until<PurchaseCompleteDialog>();
            // The 1,000 coins of the profile plus the 50,000 of the package.
            Assert.Equal(51_000, CreditManager.Credits);
            app.Frames(2);
            Assert.False(app.CanTap("Special offer"));
        }).Run(app =>
        {
            // Waits past the moment an offer would open, so its absence after the restart means
            // that the purchase was remembered.
            app.UntilLobby().Wait(2);
            Assert.Null(Stage.Find<NewPlayerOfferDialog>());
            Assert.False(app.CanTap("Special offer"));
        });
    }

    [Fact]
    public void An_offer_that_ran_out_says_last_chance_and_starts_again_when_opened() =>
        App.Play(Profile.Returning().Having(() => OfferCountdown.Restart(TimeSpan.FromMinutes(-5))), app =>
        {
            app.UntilLobby().Open(OfferDialogs.NewPlayerOffer);
            Assert.True(app.Sees("00:20:00") || app.Sees("00:19:5"));
            // 21 minutes is one more than the countdown holds, so the masthead changes to its last
            // call.
            app.Tap("Close").UntilDialogsClose().AdvanceClock(TimeSpan.FromMinutes(21)).Frames(2).Until("LAST CHANCE");
            app.Tap("Special offer").Until<NewPlayerOfferDialog>();
            app.Wait(0.6);
            Assert.True(app.Sees("00:20:00") || app.Sees("00:19:5"));
            app.Tap("Close").UntilDialogsClose();
            // Once the offer has been opened on its last chance, closing it takes the button off
            // the masthead, although the dialog had shown a full countdown.
            Assert.False(app.CanTap("Special offer"));
        });
}
