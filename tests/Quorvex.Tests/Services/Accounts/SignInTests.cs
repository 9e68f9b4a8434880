/*
 * Takes e-mail accounts through registering, signing out, a wrong password, the merge, its
 * cancelling and a lost session, and checks that a cancelled Apple login disturbs nothing. Some
 * tests go through the dialogs with the Type helper, others sign up directly with
 * UserLogin.SignInWithEmail. Results are read from UserLogin, Persistence.LoginToken and
 * CreditManager. Two tests keep an Installation of their own, to search its files after the run or
 * to start the game again.
 */
using System.Text;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Accounts.Screens;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Social;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Platform.Input;
using Quorvex.Platform.Services;

namespace Quorvex.Tests.Services.Accounts;

/// <summary>Accounts on the web service that runs on this device.</summary>
public class SignInTests
{
    const string Email = "ann@example.com";
    const string Password = "Quill-Zebra-42";

    [Fact]
    public void A_player_registers_signs_out_and_takes_the_account_back_through_the_merge()
    {
        using var installation = new Installation(Profile.Returning(coins: 20_000));
        // Collects the token of both sign-ins, for the searches of the log and of the saved files.
        var tokens = new List<string>();
        installation.Run(app =>
        {
            app.UntilLobby().Tap("Profile").Tap("E-MAIL LOGIN").Tap("REGISTER");
            Type(app, ("E-mail address", Email), ("Password", Password), ("Confirm password", Password)).Tap("REGISTER");
            app.Until("FIRST LOGIN COMPLETE").Until("You have earned 600 Coins");
            // The 600 coins are announced but not yet paid; tapping OK pays them.
            Assert.Equal(20_000, CreditManager.Credits);
            app.Tap("OK").UntilDialogsClose();
            Assert.Equal(20_600, CreditManager.Credits);
            Assert.True(UserLogin.IsUserSignedIn());
            tokens.Add(Persistence.LoginToken);

            app.FromMenu("Settings").Tap("Logout").Tap("Close").UntilDialogsClose();
            Assert.False(UserLogin.IsUserSignedIn());
            // Sets the device's balance apart from the account's 20,600, so the merge has a real
            // choice to offer.
            CreditManager.SetCoins(5_000);

            app.Tap("Profile").Tap("E-MAIL LOGIN");
            Type(app, ("E-mail address", Email), ("Password", "not it")).Tap("SIGN IN");
            app.Until("The e-mail address or the password is not right.").Until("Sign in with Quillon failed. Please try again.");
            // One dialog left means the notice is gone and the login dialog is still open for
            // another try.
            app.Tap("OK").Until(() => ZyUIManager.Current.OpenDialogs.Count == 1, "the notice to close");
            // A refused password changes neither the coins nor the empty token.
            Assert.Equal((5_000, ""), (CreditManager.Credits, Persistence.LoginToken));

            // Selecting all first makes the typing replace the wrong password; otherwise the right
            // one would be added to it.
            app.Tap("Password").Press(Key.A, shortcut: true).Type(Password).Tap("SIGN IN").Until("Account Stats");
            Assert.True(app.Sees("Credits: 5000") && app.Sees("Credits: 20600"));
            // The password was right, but the player counts as signed in only after the merge is
            // settled.
            Assert.False(UserLogin.IsUserSignedIn());
            // RETURN leads from the confirmation back to the choice, so USE ACCOUNT has to be
            // tapped again before CONFIRM.
            app.Tap("USE ACCOUNT").Tap("RETURN").Tap("USE ACCOUNT").Tap("CONFIRM").Until("Signed in successfully").UntilDialogsClose();
            Assert.Equal(20_600, CreditManager.Credits);
            Assert.True(UserLogin.IsUserSignedIn());
            tokens.Add(Persistence.LoginToken);
            Assert.DoesNotContain(app.Logged, entry => tokens.Any(entry.Message.Contains) || entry.Message.Contains(Password) || entry.Message.Contains(Email));
            // The address may be logged only in this form, with its first letter and its domain.
            Assert.Contains(app.Logged, entry => entry.Message.Contains("a***@example.com"));
        });

        // Also shows that the search below looks for real values, since an empty token would be
        // found in any file.
        Assert.All(tokens, token => Assert.Matches("^[0-9a-f]{64}$", token));
        foreach (var file in Directory.EnumerateFiles(installation.Folder, "*", SearchOption.AllDirectories))
        {
            // Searches raw bytes, because the folder also holds binary files such as the save
            // database.
            var bytes = File.ReadAllBytes(file);
            foreach (var secret in tokens.Append(Password))
                Assert.False(bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(secret)) >= 0, $"{file} holds a secret in the clear.");
        }
    }

    [Fact]
    public void Cancelling_the_merge_signs_out_without_calling_it_a_sign_in() => App.Play(Profile.Returning(), app =>
    {
        app.UntilLobby();
        // Passing true signs up a new account, which is why the first-login award follows.
        UserLogin.SignInWithEmail(Email, Password, true);
        app.Until("FIRST LOGIN COMPLETE").Tap("OK").UntilDialogsClose();
        UserLogin.SignOut();

        app.Tap("Profile").Tap("E-MAIL LOGIN");
        var login = app.Until<LoginDialog>();
        Type(app, ("E-mail address", Email), ("Password", Password)).Tap("SIGN IN").Until("Account Stats");
        // With the close button disabled, the merge must be answered by a choice or by CANCEL.
        Assert.False(login.CloseBtn.Interactable);

        app.Tap("CANCEL").Frames();
        // Read before the dialogs close, while the label could still show a wrong success.
        Assert.NotEqual("Signed in successfully", login.StatusLabel.Text);
        app.UntilDialogsClose();
        // Cancelling leaves no half-made session: no token, and the user's Qlid is back to 0.
        Assert.Equal((false, "", 0), (UserLogin.IsUserSignedIn(), Persistence.LoginToken, UserLogin.GetUser().Qlid));
        // The 10,000 coins and the 600 earned at sign-up stay on the device.
        Assert.Equal(10_600, CreditManager.Credits);
    });

    [Fact]
    public void A_second_sign_up_on_the_same_device_earns_nothing() => App.Play(Profile.Returning(), app =>
    {
        app.UntilLobby();
        UserLogin.SignInWithEmail(Email, Password, true);
        app.Until("FIRST LOGIN COMPLETE").Tap("OK").UntilDialogsClose();
        UserLogin.SignOut();
        UserLogin.SignInWithEmail("bea@example.com", Password, true);
        // The extra second gives an award dialog time to open, so finding none means that none was
        // due.
        app.Until(UserLogin.IsUserSignedIn).Wait(1);

        Assert.Empty(ZyUIManager.Current.OpenDialogs);
        // 10,000 and a single award of 600; a second award would make 11,200.
        Assert.Equal(10_600, CreditManager.Credits);
    });

    [Fact]
    public void A_player_whose_session_was_lost_is_signed_in_again_at_the_next_start()
    {
        using var installation = new Installation(Profile.Returning());
        installation.Run(app =>
        {
            app.UntilLobby();
            UserLogin.SignInWithEmail(Email, Password, true);
            app.Until("FIRST LOGIN COMPLETE").Tap("OK").UntilDialogsClose();
        });
        // Only the token is removed. The stored credentials remain, and with them the next start
        // signs in without the player doing anything.
        installation.Profile = installation.Profile.Having(() => Persistence.LoginToken = null);
        installation.Run(app =>
        {
            app.UntilLobby().Until(UserLogin.IsUserSignedIn, "the session");
            // Signing in again is no first login, so the 600 are not paid twice.
            Assert.Equal(10_600, CreditManager.Credits);
        });
    }

    [Fact]
    public void A_cancelled_apple_sign_in_leaves_the_signed_in_account_alone() =>
        App.Play(Profile.Returning().BeforeEachStart(() => Outside.Provide<IAppleSignIn>(new CancellingAppleSignIn())), app =>
        {
            app.UntilLobby();
            UserLogin.SignInWithEmail(Email, Password, true);
            app.Until("FIRST LOGIN COMPLETE").Tap("OK").UntilDialogsClose();

            AppleLogin.Current.Login();
            // The refusal is posted to the main thread, so the game has to run on before its
            // effect can be checked.
            app.Wait(1);
            Assert.True(UserLogin.IsUserSignedIn());
            Assert.Contains(app.Logged, entry => entry.Message == "Sign in with Apple did not complete: The user cancelled.");
        });

    /// <summary>
    /// Fills the fields in the order given, tapping each first so that it receives the typing, and
    /// returns the app so that calls can be chained.
    /// </summary>
    static App Type(App app, params (string Field, string Text)[] entries)
    {
        foreach (var (field, text) in entries)
            app.Tap(field).Type(text);
        return app;
    }

    /// <summary>An Apple sign-in where the player always backs out.</summary>
    sealed class CancellingAppleSignIn : IAppleSignIn
    {
        const string Cancelled = "The user cancelled.";

        public bool IsCurrentPlatformSupported => true;

        public void SetCredentialsRevoked(Action revoked) { }

        /// <summary>
        /// Reports the credential as authorized, so only the login itself fails in this test.
        /// </summary>
        public void GetCredentialState(string userId, Action<AppleCredentialState> known, Action<string> failed) =>
            MainThread.Post(() => known(AppleCredentialState.Authorized));

        public void LogIn(Action<AppleCredential?> done, Action<string> failed) => MainThread.Post(() => failed(Cancelled));

        public void QuickLogIn(Action<AppleCredential?> done, Action<string> failed) => MainThread.Post(() => failed(Cancelled));

        public void Update() { }
    }
}
