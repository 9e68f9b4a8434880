/*
 * Sets up the notices that interrupt play: a general message, a followed link, an empty purse and
 * a big win. LinkNotice and BigWin borrow OptionsGallery.Linked, so that outside addresses are
 * set.
 */
using Quorvex.Game.Shell.Options;
using Quorvex.Game.Meta.Social;
using Quorvex.Content.Dialogs;
using Quorvex.Game.Shell.Notices;

namespace Quorvex.Workbench.Exhibits;

sealed class NoticeGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("GenericDialog", Profile.Returning(), app => app.UntilLobby().Open<GenericDialog>(dialog =>
            dialog.SetNotification("Sign in failed", "That e-mail address and password do not match. Please try again."))),
        new("LinkNotice", OptionsGallery.Linked, app => app.UntilLobby().FromMenu("Settings").Tap("Twitter").Wait(Motion.Normal))
        {
            Dialog = nameof(SettingsDialog),
        },
        new("OutOfCreditsNotice", Profile.Returning(coins: 0), app =>
        {
            // Showing the notice is not enough: its component has to be found and opened, and the
            // wait then lets the opening play out.
            app.UntilLobby().Show(NoticeDialogs.OutOfCredits()).Require<OutOfCreditsNotification>().Open();
            app.Wait(Motion.Normal);
        }),
        new("BigWin", OptionsGallery.Linked, app => app.OpenTable().Open(BigWinDialogs.BigWin)) { Dialog = nameof(BigWinDialog) },
    ];
}
