using Quorvex.Game.Services.Social;
using Quorvex.Game.Shell.Dialogs;

namespace Quorvex.Game.Meta.Social;

/// <summary>
/// The player's friends who play, to tick and send a gift, and a page for inviting others. This edition sends neither
/// gifts nor invitations: the buttons only close the dialog.
/// </summary>
public sealed class SendGiftsDialog : Component
{
    public const string CellPath = "Social/SendGiftCell";

    List<SendGiftCell> cells = [];

    /// <summary>Ticks or clears every friend shown.</summary>
    public required Toggle SendToAllToggle { get; init; }

    public required Toggle SuggestedFriendsToggle { get; init; }

    /// <summary>On: the friends who play. Off: the invitations.</summary>
    public required Toggle PlayingFriendsToggle { get; init; }

    public required Node PlayingFriends { get; init; }

    public required Node SuggestedFriends { get; init; }

    public required ScrollView PlayingFriendsScrollView { get; init; }

    public required ScrollView SuggestedFriendsScrollView { get; init; }

    public required Button SendGiftsButton { get; init; }

    public required Button SendInvitesButton { get; init; }

    /// <summary>Shown by the template, and hidden once friends are listed.</summary>
    public required Node NoFriendsGroup { get; init; }

    /// <summary>Narrows the list to the friends whose names hold its text.</summary>
    public required TextInput SearchField { get; init; }

    public IReadOnlyList<SendGiftCell> Cells => cells;

    /// <summary>Bound to a friend's checkbox: a gift can be sent while any friend is ticked.</summary>
    public void OnEnableDisableGiftCell()
    {
        SendGiftsButton.Interactable = cells.Any(cell => cell.IsSelected);
        SendToAllToggle.SetSilently(cells.Count > 0 && cells.All(cell => cell.IsSelected));
    }

    /// <summary>Bound to the two page toggles. A page change clears the ticks.</summary>
    public void OnToggleFriends()
    {
        var playing = PlayingFriendsToggle.IsOn;
        PlayingFriendsScrollView.Active = SendGiftsButton.Active = playing;
        SuggestedFriendsScrollView.Active = SendInvitesButton.Active = !playing;
        NoFriendsGroup.Active = playing && cells.Count == 0;
        SendToAllToggle.IsOn = false;
        cells.ForEach(cell => cell.Select(false));
        SendGiftsButton.Interactable = false;
        SendInvitesButton.Interactable = true;
    }

    /// <summary>Bound to the send-to-all toggle.</summary>
    public void OnSendToAll()
    {
        foreach (var cell in cells.Where(cell => cell.Node.Active))
            cell.Select(SendToAllToggle.IsOn);
        OnEnableDisableGiftCell();
    }

    public void OnClearSearch() => SearchField.Text = "";

    /// <summary>The ids of the friends ticked for a gift. Nothing is sent.</summary>
    public IReadOnlyList<string> OnSend()
    {
        if (!PlayingFriendsToggle.IsOn)
            return [];
        var chosen = cells.Where(cell => cell.IsSelected).Select(cell => cell.FacebookId).ToList();
        Log.Info($"Gifts chosen for {chosen.Count} friends");
        return chosen;
    }

    /// <summary>Sends nothing in this edition.</summary>
    public void SendAllInvites()
    {
    }

    protected override void OnEnabled() => WhileEnabled(SearchField.Changed, Filter);

    protected override void OnFirstFrame()
    {
        if (FacebookAuthenticator.Instance?.GetPlayingFriends() is { Count: > 0 } friends)
        {
            cells = FriendCells.Fill(friends, CreateCell, keepFetched: true);
            NoFriendsGroup.Active = cells.Count == 0;
            SendGiftsButton.Active = SendInvitesButton.Active = true;
        }
        SendGiftsButton.Interactable = false;
        SendInvitesButton.Interactable = true;
    }

    SendGiftCell? CreateCell()
    {
        if (ZyAssetManager.Load(CellPath) is not { } template)
        {
            Log.Error("Could not load " + CellPath);
            return null;
        }
        return PlayingFriends.Add(template.Build()).Require<SendGiftCell>();
    }

    void Filter(string text)
    {
        var wanted = text.Trim();
        foreach (var cell in cells)
            cell.Node.Active = cell.FriendName.Text.Contains(wanted, StringComparison.CurrentCultureIgnoreCase);
        PlayingFriendsScrollView.Offset = 0;
    }
}
