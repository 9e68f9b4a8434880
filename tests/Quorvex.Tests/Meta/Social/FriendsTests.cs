/*
 * Drives the two friends dialogs, SendGiftsDialog from the lobby and FriendsDialog opened
 * directly, on top of the device's Facebook profiles. Logging in fills FacebookAuthenticator's
 * friends and pictures, which the dialogs then list. The gift test follows one selection through
 * search, ticks and tab changes, and shows that sending closes the dialog without moving credits.
 */
using Quorvex.Content.Dialogs;
using Quorvex.Content.Theme;
using Quorvex.Game.Meta.Social;
using Quorvex.Game.Services.Social;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Meta.Social;

public class FriendsTests
{
    [Fact]
    public void Without_a_facebook_login_the_lobbys_friends_show_none_and_the_lobby_plays_on() => App.Play(Profile.Returning(), app =>
    {
        var dialog = app.UntilLobby().Tap("Friends").Until<SendGiftsDialog>();
        app.Wait(Motion.DialogOpen).Until("No friends playing yet");
        Assert.Empty(dialog.Cells);
        Assert.False(dialog.SendGiftsButton.Interactable);

        app.Tap("Invite friends").Tap("Playing friends");
        Assert.True(dialog.NoFriendsGroup.Active);

        app.Tap("Close").UntilDialogsClose().OpenTable().Tap("DEAL");
        // Dealing a hand costs credits, so a lower balance proves that the table is playable after
        // the dialog.
        Assert.True(CreditManager.Credits < 10_000);
    });

    [Fact]
    public void The_devices_other_profiles_are_listed_searched_ticked_and_sent_nothing() => App.Play(
        Profile.Returning().WithFacebookProfiles("Bo Chen", "Cleo Diaz"), app =>
        {
            app.LogInToFacebookFromLobby("Ann Baker", friends: 2);
            // Read after the login, so that anything the login does to the balance stays out of
            // the final comparison.
            var coins = CreditManager.Credits;
            var pictures = FacebookAuthenticator.Current.FriendImages;
            var boPicture = pictures["1001"];
            // One picture is dropped before the dialog opens, which forces the dialog to obtain it
            // again; the picture still held must be reused as the same object.
            pictures.Remove("1002");
            var dialog = app.Tap("Friends").Until<SendGiftsDialog>();
            app.Wait(Motion.DialogOpen);
            var (bo, cleo) = (dialog.Cells[0], dialog.Cells[1]);
            Assert.Equal(["Bo", "Cleo"], dialog.Cells.Select(cell => cell.FriendName.Text));
            Assert.Same(boPicture, bo.FriendImage.Sprite);
            Assert.Same(pictures[cleo.FacebookId], cleo.FriendImage.Sprite);
            Assert.False(dialog.NoFriendsGroup.Active);

            // "CL" finds Cleo, so the search ignores case. It hides the other cell and does not
            // remove it.
            app.Tap("Search friends").Type("CL");
            Assert.Equal([false, true], [bo.Node.Active, cleo.Node.Active]);
            app.Tap("Clear search");
            Assert.True(bo.Node.Active && dialog.SearchField.Text == "");

            // The send button follows the selection: one tick enables it, and taking back the last
            // tick disables it.
            app.Tap(bo.Checkbox);
            Assert.True(dialog.SendGiftsButton.Interactable);
            app.Tap(bo.Checkbox);
            Assert.False(dialog.SendGiftsButton.Interactable);
            app.Tap("Select all");
            Assert.True(bo.IsSelected && cleo.IsSelected && dialog.SendGiftsButton.Interactable);

            // Changing tabs drops every tick and the "Select all" state, so gifts cannot go to a
            // selection made before the switch.
            app.Tap("Invite friends");
            Assert.False(bo.IsSelected || cleo.IsSelected || dialog.SendGiftsButton.Active || dialog.SendToAllToggle.IsOn);
            Assert.True(dialog.SendInvitesButton.Active && dialog.SuggestedFriendsScrollView.Active);

            app.Tap("Playing friends").Tap(cleo.Checkbox).Tap("SEND GIFTS").UntilDialogsClose();
            Assert.Contains(app.Logged, entry => entry.Message == "Gifts chosen for 1 friends");
            Assert.False(app.Sees("Facebook on this device"));
            Assert.Equal(coins, CreditManager.Credits);
            app.OpenTable().Tap("DEAL");
        });

    [Fact]
    public void The_friends_list_offers_a_login_first_and_then_lists_and_invites() => App.Play(
        Profile.Returning().WithFacebookProfiles("Bo Chen"), app =>
        {
            app.UntilLobby().Until(() => FacebookAuthenticator.IsInitialised).Open(SocialDialogs.Friends);
            var dialog = app.Until<FriendsDialog>();
            Assert.Equal((true, false), (dialog.LoginButton.Active, dialog.InviteButton.Active));
            Assert.Equal(FriendsDialog.LoginCaption, dialog.LoginButton.Caption?.Text);

            // The login closes the dialog, and the friend has to be loaded before it is reopened,
            // or the list could still be empty.
            app.Tap(dialog.LoginButton).ChooseFacebookProfile("Ann Baker").UntilDialogsClose()
                .Until(() => FacebookAuthenticator.Current.Friends.Count == 1);

            app.Open(SocialDialogs.Friends);
            // The variable must be fetched again, since the earlier dialog has closed.
            dialog = app.Until<FriendsDialog>();
            Assert.Equal((false, true), (dialog.LoginButton.Active, dialog.InviteButton.Active));
            Assert.Equal("Bo", Assert.Single(dialog.ContentArea.FindAll<FriendCell>()).FriendName.Text);
            app.Tap("INVITE FRIENDS").Until("Choose a profile of this device to invite").Tap("Bo Chen").Frames();
            Assert.Contains(app.Logged, entry => entry.Message.StartsWith("SendAppInvites result: 1"));
        });
}
