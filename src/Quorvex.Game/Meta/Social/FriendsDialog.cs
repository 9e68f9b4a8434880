/*
 * The login state is read once, in the first frame, and picks between the invite button with a
 * filled list and the login button alone. Logging in closes the dialog, so the list appears when
 * it is next opened.
 */
using Quorvex.Game.Services.Social;
using Quorvex.Game.Shell.Dialogs;

namespace Quorvex.Game.Meta.Social;

/// <summary>The player's friends who play, with a way to invite more; before a Facebook login, only that login.</summary>
public sealed class FriendsDialog : Component
{
    public const string LoginCaption = "LOGIN TO \nADD FRIENDS";

    public required Func<Node> FriendCellTemplate { get; init; }

    public required Node ContentArea { get; init; }

    public required Button LoginButton { get; init; }

    public required Button InviteButton { get; init; }

    public void OnInviteClick() => FacebookAuthenticator.Instance?.SendAppInvites();

    public void OnLoginClick()
    {
        FacebookAuthenticator.Instance?.RequestLogin();
        this.CloseDialog();
    }

    protected override void OnFirstFrame()
    {
        var loggedIn = FacebookAuthenticator.IsLoggedInToFacebook();
        InviteButton.Active = loggedIn;
        LoginButton.Active = !loggedIn;
        // Fill accepts a null list and then adds no cells. With keepFetched false, pictures
        // fetched for this list are not added to the authenticator's FriendImages.
        if (loggedIn)
            FriendCells.Fill(FacebookAuthenticator.Instance?.GetPlayingFriends(), CreateCell, keepFetched: false);
        else
            LoginButton.Find<Label>(includeInactive: true)?.Text = LoginCaption;
    }

    FriendCell CreateCell() => ContentArea.Add(FriendCellTemplate()).Require<FriendCell>();
}
