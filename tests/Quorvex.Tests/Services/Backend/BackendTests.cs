/*
 * Checks which backend player a device logs in as, across restarts and Facebook logins, and what
 * happens to a request made too early. An `Installation` carries its stored data from one `Run` to
 * the next, so each `Run` is a restart of the same device. The tests compare the stored id and
 * secret with the players the local backend has made.
 */
using Quorvex.Game.Services.Backend;
using Quorvex.Game.Services.Social;
using Quorvex.Local.Backend;
using Quorvex.Platform.Services;

namespace Quorvex.Tests.Services.Backend;

public class BackendTests
{
    const string IdKey = "chilli_connect_id", SecretKey = "chilli_connect_secret";

    static LocalBackend Backend => (LocalBackend)Outside.Get<IBackend>();

    /// <summary>
    /// The two halves live in different stores: the id in the preferences, the secret in `Secrets`.
    /// </summary>
    static (string Id, string Secret) StoredPair => (Prefs.GetString(IdKey), Secrets.Get(SecretKey));

    [Fact]
    public void A_device_makes_one_backend_player_and_logs_in_as_it_at_every_start()
    {
        using var installation = new Installation(Profile.New);
        (string Id, string Secret) made = ("", "");
        installation.Run(app =>
        {
            app.Until(() => GameServiceManager.LoggedIn);
            made = StoredPair;
            Assert.False(Prefs.Has(SecretKey));
        }).Run(app =>
        {
            app.Until(() => GameServiceManager.LoggedIn);
            Assert.Equal(made, StoredPair);
            // A single id after two starts shows that the second start logged in and registered
            // nobody new.
            Assert.Equal([made.Id], Backend.PlayerIds);
            Assert.Empty(app.Complaints);
        });

        Assert.Equal(64, made.Secret.Length);
        var secret = System.Text.Encoding.UTF8.GetBytes(made.Secret);
        // Searches the raw bytes of every file in the installation, so a plain copy of the secret
        // fails the test wherever it lies, and the message names the file.
        Assert.All(Directory.EnumerateFiles(installation.Folder, "*", SearchOption.AllDirectories),
            file => Assert.False(File.ReadAllBytes(file).AsSpan().IndexOf(secret) >= 0, file));
    }

    [Fact]
    public void A_facebook_account_of_another_player_is_used_without_breaking_the_devices_own_player()
    {
        using var installation = new Installation(Profile.New);
        (string Id, string Secret) own = ("", "");
        installation.Run(app =>
        {
            app.Until(() => GameServiceManager.LoggedIn);
            FacebookAuthenticator.Current.RequestLogin();
            app.ChooseFacebookProfile("Ann Baker", "ann@example.com").Until(GameServiceManager.IsFacebookLinked);

            // As if the game were installed afresh, while the backend keeps its players.
            FacebookAuthenticator.Current.Logout();
            Prefs.DeleteAll();
            Secrets.DeleteAll();
        }).Run(app =>
        {
            app.Until(() => GameServiceManager.LoggedIn);
            own = StoredPair;
            FacebookAuthenticator.Current.RequestLogin();
            app.ChooseFacebookProfile("Ann Baker", "ann@example.com").Until(GameServiceManager.IsFacebookLinked);
            // The Facebook account belongs to the first run's player, yet the device's own pair
            // must stay stored, because the next anonymous start logs in with it.
            Assert.Equal(own, StoredPair);
            Assert.Contains(app.Logged, entry => entry.Message.StartsWith("ChilliConnect Successfully logged in using facebook!"));
            FacebookAuthenticator.Current.Logout();
        }).Run(app =>
        {
            app.Until(() => GameServiceManager.LoggedIn);
            Assert.Equal(own, StoredPair);
            Assert.Contains(app.Logged, entry => entry.Message == "ChilliConnect Successfully logged in using anonymous!");
            // The two are the player of the first run and the one made after the wipe; the
            // Facebook login added none.
            Assert.Equal(2, Backend.PlayerIds.Count);
        });
    }

    [Fact]
    public void A_board_read_before_the_backend_is_up_still_answers() => App.Play(Profile.Bare, app =>
    {
        BackendError? error = null;
        GameServiceManager.GetRoyalFlushLeaderboard(_ => Assert.Fail("There is no board to read."), failed => error = failed);
        // Still null straight after the call: the failure is delivered on a later frame, not from
        // inside the request.
        Assert.Null(error);
        app.Frames();
        Assert.Equal("NotInitialized", error?.Code);
    });
}
