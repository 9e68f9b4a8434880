/*
 * Sets up the screens for signing in, registering and merging accounts, each as an exhibit that
 * pairs a starting profile with steps to drive the app. Most start from a returning guest and go
 * through the lobby; the login exhibits share OpenLogin and the merge exhibits share MergeOf. The
 * social buttons need no lobby and are shown on a bare stage.
 */
using Quorvex.Game.Services.Accounts.Screens;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Player;

namespace Quorvex.Workbench.Exhibits;

sealed class AccountGallery : Gallery
{
    static Profile Guest => Profile.Returning(coins: 48_250);

    /// <summary>The third start, on which a guest is invited to sign in.</summary>
    static Profile ThirdSession => Guest.Having(UserData.StartSession);

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("LoginDialog", Guest, app => OpenLogin(app).Tap("E-mail address").Type("ann@example.com").Tap("Password").Type("secret")),
        new("LoginDialog.Empty", Guest, app => OpenLogin(app).Tap("SIGN IN")),
        new("RegisterDialog", Guest, app => OpenLogin(app).Tap("REGISTER").Wait(0.6)
            .Tap("E-mail address").Type("ann@example.com").Tap("Password").Type("secret").Tap("Confirm password").Type("secrets")
            .Tap("REGISTER")),
        new("AccountMergeDialog", Guest, app => app.UntilLobby().Open<AccountMergeDialog>(MergeOf)),
        new("AccountMergeConfirmationDialog", Guest, app =>
        {
            // The confirmation is reached through the merge dialog's own button, so that dialog
            // must be open and filled first.
            app.UntilLobby().Open<AccountMergeDialog>(MergeOf);
            app.Tap("USE ACCOUNT").Wait(0.6);
        }),
        // The offer opens over it, and the player closes that first.
        new("LoginPrompt", ThirdSession, app => app.UntilLoaded().Until("FREE COINS WITH FIRST LOGIN").PastOffer().Wait(0.6)),
        new("SocialLoginButtons", Profile.Bare, ShowSocialButtons),
        new("FirstLoginAwardDialog", Guest, app => app.UntilLobby().Open<FirstLoginAwardDialog>()),
    ];

    static void ShowSocialButtons(App app)
    {
        // Kept in a variable because this one button is altered once it is on the stage, to stand
        // beside an unaltered one.
        var signedIn = SocialButtons.FacebookLogin();
        app.Show(Group("Social logins", Panels.Backdrop(), Column(Space.Large,
            SocialButtons.FacebookLogin(), signedIn, SocialButtons.InDialog().Wide(460))));
        signedIn.Require<SocialLoginButton>().ShowAnon(false);
        app.Frames();
    }

    static App OpenLogin(App app)
    {
        app.UntilLobby().Open<ProfileDialog>();
        return app.Tap("E-MAIL LOGIN").Wait(0.6);
    }

    /// <summary>
    /// The first set of figures repeats the guest's 48,250 coins. The callbacks are empty, so a
    /// choice made in the dialog merges nothing through them.
    /// </summary>
    static void MergeOf(AccountMergeDialog merge) => merge.LoadStats(
        new() { Credits = 48_250, Level = 10, Xp = 5400 },
        new() { Credits = 1_204_600, Level = 37, Xp = 118_250 },
        (_, _) => { },
        () => { });
}
