/*
 * Shows that a video award of 200 coins is paid once, whether its dialog is collected or still
 * open when the run ends.
 */
using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Meta.Bonuses;

public class AwardDialogTests
{
    [Fact]
    public void A_watched_video_pays_once_when_its_award_closes_or_when_the_app_does()
    {
        using var installation = new Installation(Profile.Returning());
        installation.Run(app =>
        {
            app.UntilLobby().Open<VideoAwardDialog>(dialog => dialog.Award(200));
            Assert.True(app.Sees("You earned 200 coins"));
            // The double tap would show a second payment as 10,400 here.
            app.DoubleTap("COLLECT").UntilDialogsClose();
            Assert.Equal(10_200, CreditManager.Credits);
            // Left open on purpose: the next run must find these 200 coins already in the balance.
            app.Open<VideoAwardDialog>(dialog => dialog.Award(200));
        });
        installation.Run(app => Assert.Equal(10_400, CreditManager.Credits));
    }
}
