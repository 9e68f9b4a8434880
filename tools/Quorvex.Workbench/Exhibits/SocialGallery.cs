/*
 * Sets up the gift and friends dialogs for a player without friends and for one logged in to
 * Facebook with six. The friends come from the profile, and the login from the lobby is told how
 * many to expect.
 */
using Quorvex.Content.Dialogs;
using Quorvex.Game.Meta.Social;

namespace Quorvex.Workbench.Exhibits;

/// <summary>The friends and gifts dialogs, with and without friends.</summary>
sealed class SocialGallery : Gallery
{
    /// <summary>
    /// Must stay above WithFriends, whose initialiser reads it: static initialisers run in the
    /// order they are written.
    /// </summary>
    public static readonly string[] Friends = ["Bo Chen", "Cleo Diaz", "Dev Patel", "Eve Gold", "Finn Hale", "Gita Iyer"];

    static Profile WithFriends { get; } = Profile.Returning().WithFacebookProfiles(Friends);

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("SendGiftsDialog", Profile.Returning(), app => app.UntilLobby().Tap("Friends").Wait(Motion.DialogOpen)),
        new("SendGiftsDialog.Friends", WithFriends, app =>
        {
            app.LogInToFacebookFromLobby(friends: Friends.Length).Tap("Friends").Wait(Motion.DialogOpen);
            // The typed Until returns the dialog itself, which gives access to its cells. The
            // first and third are ticked and the second left alone, so both states show side by
            // side.
            var cells = app.Until<SendGiftsDialog>().Cells;
            app.Tap(cells[0].Checkbox).Tap(cells[2].Checkbox);
        }),
        new("SendGiftsDialog.Invite", WithFriends, app =>
            app.LogInToFacebookFromLobby(friends: Friends.Length).Tap("Friends").Tap("Invite friends").Wait(Motion.Normal)),
        new("FriendsDialog", Profile.Returning(), app => app.UntilLobby().Open(SocialDialogs.Friends)),
        new("FriendsDialog.Friends", WithFriends, app =>
            app.LogInToFacebookFromLobby(friends: Friends.Length).Open(SocialDialogs.Friends).Wait(Motion.Normal)),
    ];
}
