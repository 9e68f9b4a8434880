/*
 * Builds the friends dialogs and the rows that fill them. SendGifts lays a list of playing friends
 * and an invite list over each other, with tabs to choose between them and a search field above.
 * Friends is a single list with login and invite buttons. In each, the component is created from
 * the controls first, and clicks that call it are wired afterwards. Rows come from GiftCell and
 * FriendRow, which attach the cell component to the row they return.
 */
using Quorvex.Game.Meta.Social;

namespace Quorvex.Content.Dialogs;

/// <summary>The player's friends: the gifts dialog of the lobby, its rows, and the plainer friends list.</summary>
public static class SocialDialogs
{
    const float ListHeight = 430;
    const float PictureSize = 64;
    /// <summary>
    /// Two cells stand side by side, 1024 plus the gap and the list's padding, so a change here has
    /// to be weighed against the dialog's width.
    /// </summary>
    const float GiftCellWidth = 512;

    /// <summary>
    /// Registers the gift row under the path that SendGiftsDialog itself declares, so the path is
    /// written in one place. FriendRow needs no such entry, since Friends passes it directly as a
    /// function.
    /// </summary>
    public static DialogTemplate GiftCellTemplate { get; } = DialogTemplate.Of<SendGiftCell>(SendGiftsDialog.CellPath, GiftCell);

    public static Node SendGifts()
    {
        var playingList = new ScrollView(Grid(2, new(GiftCellWidth, Sizes.Row), new(Space.Small, Space.Small)))
            .Padded(Insets.Of(Space.Medium, 0));
        // The invite list starts with a note as its content, not with friends. The top padding
        // moves the note down from the edge of the well.
        var suggestedList = ScrollView.List(Note(Icons.Mail, "Bring your friends",
            "Invite them to play with you, and send them gifts once they do.").Padded(new Insets(Top: 70)));
        // The starting state is that of the playing tab: its list and the gifts button are active,
        // the invite list and invite button are not. The component receives each scroll view and
        // also its Content, the node that rows are added to. Keep these four in step when changing
        // which tab opens first.
        var dialog = new SendGiftsDialog
        {
            PlayingFriendsToggle = Toggle.Tab("PLAYING").Named("Playing friends").As(out var playing),
            SuggestedFriendsToggle = Toggle.Tab("INVITE").Named("Invite friends").As(out var suggested),
            SendToAllToggle = Toggle.Checkbox("Select all").As(out var sendToAll),
            PlayingFriends = playingList.Content,
            SuggestedFriends = suggestedList.Content,
            PlayingFriendsScrollView = playingList,
            SuggestedFriendsScrollView = suggestedList.Inactive(),
            SendGiftsButton = Button.Primary("SEND GIFTS", Icons.Gift).ClosesDialog().As(out var sendGifts),
            SendInvitesButton = Button.Secondary("SEND INVITES", Icons.Mail).ClosesDialog().Inactive().As(out var sendInvites),
            NoFriendsGroup = Note(Icons.Friends, "No friends playing yet", "Friends who play Quorvex Poker on Facebook show up here.")
                .Named("No friends").Fill(),
            SearchField = TextInput.Field("Search friends").As(out var search),
        };
        // Listening to one tab is enough as long as Controls.Tabs keeps exactly one of the two on,
        // since a switch then always changes this one.
        playing.Changed.Subscribe(_ => dialog.OnToggleFriends());
        sendToAll.OnClick(dialog.OnSendToAll);
        sendGifts.OnClick(() => dialog.OnSend());
        sendInvites.OnClick(dialog.SendAllInvites);

        // Both lists and the no-friends note fill the same well, so what shows depends on which of
        // them is active. The search field leaves 76 free on its right for the clear button, which
        // would otherwise lie over the text.
        return Dialog.Frame("Send gifts", dialog, Column(Space.Medium,
                Row(Space.Medium,
                    Controls.Tabs(playing, suggested).Sized(SocialSizes.TabsWidth),
                    new Node().Growing().Sized(height: Sizes.Field).Holding(
                        search.Fill(new Insets(Right: 76)),
                        Button.Icon("Clear search", Icons.Close).Sized(Sizes.SmallButton, Sizes.SmallButton).At(Anchor.Right).OnClick(dialog.OnClearSearch))),
                Panels.Well(new Node().Holding(playingList.Fill(), suggestedList.Fill(), dialog.NoFriendsGroup)).Sized(height: ListHeight),
                Row(Space.Medium,
                    sendToAll, Label.Strong("Select all").Left(), Spacer(),
                    sendInvites.Sized(SocialSizes.SendWidth), sendGifts.Sized(SocialSizes.SendWidth)))
            .Aligned(Align.Stretch))
            .Sized(SocialSizes.GiftsWidth);
    }

    /// <summary>One friend of the gifts dialog, with the box that chooses them.</summary>
    public static Node GiftCell()
    {
        var box = Toggle.Checkbox("Choose friend");
        var cell = new SendGiftCell { FriendImage = new Portrait().Sized(PictureSize, PictureSize), FriendName = Name(), Checkbox = box };
        // The click is wired after the cell exists, as the handler belongs to the cell and the
        // cell holds the box.
        box.OnClick(cell.OnClickCheckbox);
        return Panels.ListRow(cell.FriendImage, cell.FriendName, box).Named("Friend").With(cell);
    }

    /// <summary>Not reached in this edition: the friends who play, or a Facebook login first.</summary>
    public static Node Friends()
    {
        var list = ScrollView.List();
        // FriendCellTemplate is given the method, not a node, so each call yields a fresh row with
        // its own portrait and label.
        var dialog = new FriendsDialog
        {
            FriendCellTemplate = FriendRow,
            ContentArea = list.Content,
            LoginButton = Button.Primary("LOG IN", Icons.Friends).Sized(Sizes.LoginButtonWidth, SocialSizes.LoginHeight).CaptionSize(TypeSize.Caption).As(out var login),
            InviteButton = Button.Secondary("INVITE FRIENDS", Icons.Share).Sized(Sizes.LoginButtonWidth).As(out var invite),
        };
        login.OnClick(dialog.OnLoginClick);
        invite.OnClick(dialog.OnInviteClick);
        return Dialog.Frame("Friends", dialog, Column(Space.Medium,
            Label.Body("Your Facebook friends who play Quorvex Poker.").Colored(Palette.Muted),
            Panels.Well(new Node().Holding(list.Fill(), login)).Sized(height: ListHeight),
            invite).Aligned(Align.Stretch));
    }

    static Node FriendRow()
    {
        var cell = new FriendCell { FriendImage = new Portrait().Sized(PictureSize, PictureSize), FriendName = Name() };
        return Panels.ListRow(cell.FriendImage, cell.FriendName).Named("Friend").With(cell);
    }

    /// <summary>A name as the friend gave it: never read as markup.</summary>
    static Label Name() => Label.Strong().Left().Literal().Growing();

    /// <summary>
    /// Serves as the empty-state message for both tabs of SendGifts. It returns a bare column,
    /// which lets one caller pad it and the other stretch it over the well.
    /// </summary>
    static Node Note(Sprite icon, string heading, string text) => Column(Space.Small,
        new Image(icon) { Tint = Palette.Trim }.Sized(Sizes.Badge, Sizes.Badge),
        Label.Heading(heading),
        Label.Body(text).Colored(Palette.Muted));
}
