/*
 * Sets up the player's profile, level-up and bet dialogs, and the lobby's player panels on a
 * backdrop. Regular supplies a player with a history, Settled opens a dialog over the lobby and
 * lets it come to rest, and OpenWithTwoPictures signs the player in before handing over to
 * Settled.
 */
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Player;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Workbench.Exhibits;

sealed class PlayerGallery : Gallery
{
    static Profile Regular => Profile.Returning(coins: 128_750).AtLevel(12, xpBeyond: 2400).Having(() =>
    {
        // The counts agree with one another, with fewer hands won than played, so that figures
        // worked out from them look real.
        var user = UserLogin.GetUser();
        (user.HandsPlayed, user.HandsWon, user.BiggestWin, user.RoyalFlush) = (3706, 1652, 240_000, 2);
        // Writes the counts back, so that a later load of the user finds them.
        user.Persist();
    });

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("ProfileDialog", Regular, app => Settled<ProfileDialog>(app)),
        new("ProfileDialog.SignedIn", Regular.WithSetting("Links:Invite", "https://example.com/play"), OpenWithTwoPictures),
        new("ProfileDialog.Pictures", Regular, app =>
        {
            // Change picture is a key of the open dialog, so it can be tapped only after this
            // call.
            OpenWithTwoPictures(app);
            app.Tap("Change picture");
        }),
        new("LevelUpDialog", Profile.Returning().AtLevel(2), app => Settled<LevelUpDialog>(app)),
        new("LevelUpDialog.Highest", Profile.Returning().AtLevel(255), app => Settled<LevelUpDialog>(app)),
        new("BetDenomSelectDialog", Regular, app => Settled<BetDenomSelectDialog>(app)),
        new("PlayerPanels", Regular, ShowPanels),
    ];

    /// <summary>
    /// Opens the dialog by its component type, so one method serves the profile, level-up and bet
    /// dialogs.
    /// </summary>
    static void Settled<T>(App app) where T : Component
    {
        app.UntilLobby().Open<T>();
        app.Wait(0.6);
    }

    static void OpenWithTwoPictures(App app)
    {
        // The signed-in state is written directly, without a login, and before Settled opens the
        // dialog that is to show it.
        UserLogin.GetUser().Qlid = 7;
        Persistence.LoginToken = "workbench";
        Persistence.DisplayName = "Marguerite D.";
        // Two pictures of different types are stored, so that there is a choice to change between.
        Persistence.StoreUserPicture(PictureType.Quillon, CardArt.Back);
        Persistence.StoreUserPicture(PictureType.Facebook, BrandArt.WindowIcon);
        Settled<ProfileDialog>(app);
    }

    static void ShowPanels(App app)
    {
        app.UntilLobby().Show(Group("Panels", Panels.Backdrop(), Row(Space.Huge,
            PlayerPanels.Lobby(out _).As(out var lobby),
            Meters.Coins(out var coins),
            PlayerPanels.XpBar(),
            Button.Volume(out _),
            Button.Speed(out _))).OnLayer(Layers.Masthead));
        // The coin meter is filled by hand from the player's credits.
        coins.SetValue(CreditManager.Credits);
        // The popover starts inactive, and Find would pass over it without includeInactive. If
        // there is none, the assignment is skipped.
        lobby.Find<XPInfoPopover>(includeInactive: true)?.Node.Active = true;
        app.Wait(0.6);
    }
}
