/*
 * Drives Facebook logins through sign-up, merge, log masking, cancelling and a repeated sign-in.
 * RequestLogin opens the login and ChooseFacebookProfile answers it with a name and an address;
 * the outcome is then read from UserLogin, Persistence, CreditManager, Prefs and the log. The last
 * test keeps an Installation of its own, because it starts the game twice on the same saved data.
 */
using System.Text.RegularExpressions;
using Quorvex.Content.Theme;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Accounts.Screens;
using Quorvex.Game.Services.Backend;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Social;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Services.Accounts;

/// <summary>Accounts that the web service on this device keeps for Facebook logins.</summary>
public class FacebookSignInTests
{
    [Fact]
    public void A_facebook_player_signs_up_once_and_later_meets_the_merge() => App.Play(Profile.Returning(coins: 20_000), app =>
    {
        app.UntilLobby();
        FacebookAuthenticator.Current.RequestLogin();
        app.ChooseFacebookProfile("Ann Brown", "ann@example.com");
        Assert.True(UserLogin.IsUserSignedIn());
        // The first login adds 600 to the 20,000 coins, and the display name keeps only the
        // surname's initial.
        Assert.Equal((20_600, "Ann B."), (CreditManager.Credits, Persistence.DisplayName));
        Assert.True(Persistence.LoginCredentials is { IsFacebook: true, Username: "ann@example.com" });

        UserLogin.SignOut();
        Assert.False(Persistence.IsLoggedIntoFacebook());
        // Gives the device a balance unlike the account's 20,600, so that the merge has two
        // different figures to show.
        CreditManager.SetCoins(3_000);
        FacebookAuthenticator.Current.RequestLogin();
        app.ChooseFacebookProfile("Ann Brown", "ann@example.com").Until("Account Stats");
        Assert.True(app.Sees("Credits: 3000") && app.Sees("Credits: 20600"));
        app.Tap("USE ACCOUNT").Tap("CONFIRM").UntilDialogsClose();
        // The account's balance replaces the 3,000 coins: they are not added to it, and the 600
        // are not paid a second time.
        Assert.Equal(20_600, CreditManager.Credits);
        Assert.True(UserLogin.IsUserSignedIn());
    });

    /// <summary>What a support person needs of a sign-in, and no more: names to their first letter, ids to their last four.</summary>
    [Fact]
    public void A_facebook_sign_in_logs_the_players_names_and_ids_masked() => App.Play(Profile.Returning(), app =>
    {
        app.UntilLobby();
        FacebookAuthenticator.Current.RequestLogin();
        app.ChooseFacebookProfile("Annabel Brownlow", "ann@example.com").Wait(2);
        var (facebookId, playerId) = (Prefs.GetString(FacebookAuthenticator.IdKey), Prefs.GetString(GameServiceManager.PlayerIdKey));
        // Guards the checks below. An empty Facebook id would make the pattern match any line with
        // a word in it, and a player id longer than eight characters still hides at least five
        // when its last four are shown.
        Assert.True(facebookId.Length > 0 && playerId.Length > 8, $"ids {facebookId} and {playerId}");

        // This device's Facebook ids are too short to keep any of; the backend's player keeps its last four.
        var logged = app.Logged.Select(entry => entry.Message).ToList();
        // The short Facebook id is sought as a whole word, since as plain text it could turn up
        // inside a longer number, as 12 does in 3120.
        Assert.DoesNotContain(logged, line => line.Contains("Annabel") || line.Contains("Brownlow") || line.Contains(playerId)
            || Regex.IsMatch(line, $@"\b{facebookId}\b"));
        // Three stars follow each initial whatever the name's length, so seven and eight letters
        // look alike.
        Assert.Contains(logged, line => line.EndsWith("id *** name A*** B***", StringComparison.Ordinal));
        Assert.Contains(logged, line => line.EndsWith($"***{playerId[^4..]}", StringComparison.Ordinal));
    });

    [Fact]
    public void A_cancelled_login_gives_the_button_back() => App.Play(Profile.Returning(), app =>
    {
        app.UntilLobby();
        var button = app.Show(Group("Login", SocialButtons.FacebookLogin()).OnLayer(Layers.Dialogs)).Find<SocialLoginButton>()!;
        var control = (Button)button.Node;
        app.Tap("Facebook login").Until("Facebook on this device");
        // While the login is open the button is disabled, so it cannot start a second one.
        Assert.False(control.Interactable);

        app.Tap("Cancel").Frames(2);
        Assert.True(control.Interactable);
        Assert.False(UserLogin.IsUserSignedIn());
    });

    [Fact]
    public void Signing_in_again_with_the_stored_account_ignores_another_users_facebook_login()
    {
        using var installation = new Installation(Profile.Returning());
        // Held outside the run, so that the second start can be compared with what the first one
        // stored.
        var (annId, annToken) = ("", "");
        installation.Run(app =>
        {
            app.UntilLobby();
            FacebookAuthenticator.Current.RequestLogin();
            app.ChooseFacebookProfile("Ann Brown", "ann@example.com");
            (annId, annToken) = (Prefs.GetString(FacebookAuthenticator.IdKey), SecurePrefs.Get(Persistence.FacebookTokenKey));
        });

        // Saved before names were taken from Facebook, so this start signs in again with the stored account.
        installation.Profile = installation.Profile.Having(() => Prefs.Delete("migrated_facebook_last_name"));
        installation.Run(app =>
        {
            // No login is requested here: the start itself opens one, and the test answers it as
            // another user. Ann's id and token must survive that.
            app.ChooseFacebookProfile("Bob Cole", "bob@example.com").UntilLobby().Wait(2);
            Assert.Equal((annId, annToken), (Prefs.GetString(FacebookAuthenticator.IdKey), SecurePrefs.Get(Persistence.FacebookTokenKey)));
            Assert.Contains(app.Logged, entry => entry.Message.StartsWith("The Facebook login is another user's", StringComparison.Ordinal));
        });
    }
}
