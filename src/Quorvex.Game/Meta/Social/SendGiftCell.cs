namespace Quorvex.Game.Meta.Social;

/// <summary>A friend who can be ticked to receive a gift.</summary>
public sealed class SendGiftCell : FriendCell
{
    public required Toggle Checkbox { get; init; }

    public bool IsSelected => Checkbox.IsOn;

    public void Select(bool isOn) => Checkbox.IsOn = isOn;

    /// <summary>Bound to the checkbox: the dialog that lists the cell updates its send button.</summary>
    public void OnClickCheckbox() => Node.FindAbove<SendGiftsDialog>()?.OnEnableDisableGiftCell();
}
