/*
 * Works the shell's dialogs as a player would: opening them from the table or lobby, using their
 * controls and closing them. After each one the screen behind must be usable again, which CanTap
 * checks on a button there. The picture case runs the same installation twice to show that a
 * choice outlives the app. The last case opens a listed set of templates at several window sizes
 * and inspects their layout.
 */
using Quorvex.Content.Art;
using Quorvex.Content.Dialogs;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Poker.Pays;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Options;
using Quorvex.Game.Shell.Player;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Workbench.Exhibits;

namespace Quorvex.Tests.Shell.Dialogs;

public class ShellDialogTests
{
    /// <summary>
    /// Level 10 starts at 9,830 XP and level 11 at 12,830, so 2,999 beyond level 10 is one point
    /// short and a single hand is enough to level up.
    /// </summary>
    [Fact]
    public void The_tables_dialogs_open_from_its_keys_and_hand_the_table_back() => App.Play(Profile.Returning().AtLevel(10, xpBeyond: 2999), app =>
    {
        app.OpenTable();
        (string Key, Type Dialog)[] keys = [("OPTIONS", typeof(SettingsDialog)), ("SEE PAYS", typeof(PayTableDialog)), ("Denomination", typeof(BetDenomSelectDialog))];
        foreach (var (key, dialog) in keys)
        {
            app.Tap(key).Wait(1);
            // The open dialog is recognised by a component on its node, compared by exact type.
            Assert.Contains(Assert.Single(ZyUIManager.Current.OpenDialogs).Node.Components, part => part.GetType() == dialog);
            app.Tap("Close").UntilDialogsClose();
            Assert.True(app.CanTap("DEAL"), key);
        }

        // These cards hold no paying hand, so the wallet moves only by the bet and the level
        // award.
        app.PlayHand("2s 7h 9d Jc Kd").Until<LevelUpDialog>();
        Assert.Equal(11, XPManager.UserLevel);
        app.Wait(1).Until("275 COINS").Tap("OK").UntilDialogsClose();
        // 10,000 less a bet of 50, plus the 275 that level 11 pays, leaves 10,225.
        Assert.Equal(10_000 - 10 * 5 + 275, CreditManager.Credits);
        Assert.True(app.CanTap("DEAL"));
    });

    [Fact]
    public void The_profile_opens_from_the_player_on_the_masthead_signs_in_to_facebook_and_closes_to_the_lobby() => App.Play(Profile.Returning(), app =>
    {
        app.UntilLobby().Tap("Profile").Until<ProfileDialog>();
        app.Wait(1);
        Assert.True(app.Sees("10000") && app.Sees("Guest"));
        // A guest has nothing to sign out of, so Logout is out of reach.
        Assert.False(app.CanTap("Logout"));

        app.Tap("FACEBOOK LOGIN").Tap("Your name").Type("Ada").Tap("Your e-mail address").Type("ada@example.com").Tap("Make profile");
        // The first login brings an award, which is collected before the profile can be closed to
        // the lobby.
        app.Tap("Continue").Until(Persistence.IsLoggedIntoFacebook).CollectFirstLoginAward();
        app.Tap("Close").UntilDialogsClose();
        Assert.True(app.CanTap("3 HANDS"));
        Assert.Empty(app.Complaints);
    });

    [Fact]
    public void Only_a_signed_in_player_with_two_pictures_chooses_the_one_shown_and_it_is_kept()
    {
        // Both runs share this installation, so the second finds the files the first one wrote.
        using var installation = new Installation(Profile.Returning());
        installation.Run(app =>
        {
            app.UntilLobby();
            // Two pictures alone are not enough: without a sign-in the control stays out of reach.
            Persistence.StoreUserPicture(PictureType.Quillon, CardArt.Back);
            Persistence.StoreUserPicture(PictureType.Facebook, CoinArt.Coin);
            app.Open<ProfileDialog>();
            Assert.False(app.CanTap("Change picture"));
            app.Tap("Close").UntilDialogsClose();

            (UserLogin.GetUser().Qlid, Persistence.LoginToken) = (7, "token");
            // The dialog is opened anew after the id and token are set, and now offers the choice.
            app.Open<ProfileDialog>();
            app.Tap("Change picture").Tap("FACEBOOK").Tap("USE THIS PICTURE");
            // Displays without a ProfileImage have nothing to compare and are left out; the others
            // must all show the chosen picture.
            Assert.All(Stage.FindAll<UserDisplay>().Where(display => display.ProfileImage is not null), display => Assert.Equal("coin", display.ProfileImage?.Sprite?.Name));
            // The picture must be on disk before this run ends, or the next one would have nothing
            // to load.
            app.Until(() => Files.Data.ReadBytes(ProfilePicturePersistence.GetFilePathForPicType(PictureType.Facebook)) is not null);
        }).Run(app =>
        {
            // The stored picture may arrive after the lobby is up, so the run waits for it before
            // comparing.
            app.UntilLobby().Until(() => Persistence.ProfilePic is not null);
            Assert.Equal(PictureType.Facebook, Persistence.ActivePictureType);
            Assert.Equal(CoinArt.Coin.Size, Persistence.ProfilePic!.Size);
        });
    }

    /// <summary>
    /// Paths matched against the catalogue. A name with no template there is passed over without a
    /// failure, so renaming a template drops it from the test below.
    /// </summary>
    static readonly string[] ShellDialogs =
    [
        "GenericDialog", "SettingsDialog", "HelpDialog", "AboutDialog", "AdminDialog", "ProfileDialog", "LevelUpDialog",
        "BetDenomSelectDialog", "WelcomeDialog", PaysDialog.Template.Path,
    ];

    [Fact]
    public void Every_shell_dialog_fits_and_can_be_worked_at_every_window_shape() => App.Play(Profile.Returning(), app =>
    {
        app.OpenTable();
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2340, 1080), (1024, 576) })
        {
            app.Resize(width, height);
            foreach (var template in DialogCatalog.Templates.Where(template => ShellDialogs.Contains(template.Path)))
            {
                // Builds the template directly, without the key or event that opens it in play,
                // then gives it a second to settle before it is measured.
                var dialog = ZyUIManager.Current.OpenDialog(template.Build);
                app.Wait(1);
                var where = $"{template.Path} at {width}x{height}";
                Assert.True(Inspection.Flaws().ToList() is [], $"{where}: {string.Join("; ", Inspection.Flaws())}");
                // Only the dialog's own controls are checked, since those of the table behind it
                // are meant to be blocked.
                Assert.All(Sight.Controls().Where(control => control.IsWithin(dialog.Node)), control => Assert.True(Sight.CanReach(control), $"{control} in {where}"));
                // Each dialog must be gone before the next opens, or its controls and flaws would
                // mix with the next one's.
                ZyUIManager.Current.CloseAllDialogs();
                app.UntilDialogsClose();
            }
        }
    });
}
