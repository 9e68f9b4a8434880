/*
 * Signs a player in, destroys the keys folder between two runs of one installation and checks the
 * second run: the login is gone, the coins stay and a single message names the folder. The first
 * run has to leave a keys folder behind, because Directory.Delete throws when there is none.
 */
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Robustness;

/// <summary>The keys that protect the sign-in, gone or made unusable between two visits.</summary>
public class LostKeysTests
{
    [Theory]
    [InlineData("deleted")]
    [InlineData("replaced by a file")]
    public void The_player_is_told_once_why_they_were_signed_out_and_keeps_the_coins(string how)
    {
        using var installation = new Installation(Profile.Returning(coins: 12_345).Having(() => Persistence.LoginToken = "a1b2c3"));
        installation.Run(app => Assert.True(Persistence.IsLoggedIn()));
        var keys = Path.Combine(installation.Folder, "keys");
        Directory.Delete(keys, recursive: true);
        // A file under that name keeps the folder from being made again, while a plain deletion
        // does not; both must end alike.
        if (how == "replaced by a file")
            File.WriteAllText(keys, "");

        installation.Run(app =>
        {
            app.UntilLobby().Wait(1);
            Assert.False(Persistence.IsLoggedIn());
            Assert.Equal(12_345, CreditManager.Credits);
            Assert.Contains("You were signed out", Assert.Single(app.Shell.Messages));
            Assert.Contains(keys, app.Shell.Messages[0]);
        });
    }
}
