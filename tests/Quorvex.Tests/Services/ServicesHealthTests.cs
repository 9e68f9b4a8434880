using Quorvex.Game.Services.Ads;
using Quorvex.Game.Services.Backend;
using Quorvex.Game.Services.Social;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Services;

public class ServicesHealthTests
{
    static int FramesToLobby(string health)
    {
        var frames = 0;
        App.Play(Profile.Returning().WithSetting("StandIns:All", health), app =>
        {
            // Or the new player's offer over it, which a player closes to get there.
            while (!app.CanTap("3 HANDS") && !app.CanTap("Close"))
            {
                app.Frames();
                frames++;
            }
        });
        return frames;
    }

    [Theory]
    [InlineData("Down")]
    [InlineData("Slow")]
    [InlineData("Garbage")]
    public void Whatever_the_services_do_the_game_starts_as_fast_plays_on_and_loses_nothing(string health)
    {
        Assert.Equal(FramesToLobby("Up"), FramesToLobby(health));

        using var installation = new Installation(Profile.Returning().WithSetting("StandIns:All", health));
        long afterHand = 0;
        installation.Run(app =>
        {
            app.UntilLobby().Until(() => AdManager.Current.Initialized && FacebookAuthenticator.IsInitialised);
            app.SitDown().PlayHand("Kd Ks Kc 7h 9s").Wait(StandInSlowSeconds);
            afterHand = CreditManager.Credits;
            Assert.True(afterHand > 10_000);
            Assert.Empty(ZyUIManager.Current.OpenDialogs);
            Assert.False(app.Sees("Facebook on this device"));
            Assert.Equal(health == "Slow", GameServiceManager.LoggedIn);
        }).Run(app =>
        {
            app.UntilLobby();
            Assert.Equal(afterHand, CreditManager.Credits);
        });
    }

    const double StandInSlowSeconds = Quorvex.Local.StandIn.SlowSeconds + 1;
}
