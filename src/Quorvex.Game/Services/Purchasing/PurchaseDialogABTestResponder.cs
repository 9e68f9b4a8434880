using Quorvex.Game.Meta.Store;
using Quorvex.Game.Services.Backend;

namespace Quorvex.Game.Services.Purchasing;

/// <summary>
/// On the store: the test group gets other cells and other video and bonus buttons; the rest of the test's players get
/// <see cref="ValueText"/> among the buttons.
/// </summary>
public sealed class PurchaseDialogABTestResponder : ABTestResponder
{
    const int ValueTextPlace = 3;

    public required Func<Node> CellTemplate { get; init; }

    /// <summary>Built switched off.</summary>
    public required Node VideoButton { get; init; }

    /// <summary>Built switched off.</summary>
    public required Node BonusButton { get; init; }

    /// <summary>Holds at least three others.</summary>
    public required Node ButtonLayoutGroup { get; init; }

    public required Node ValueText { get; init; }

    protected override void SetTestGroup()
    {
        var dialog = Node.Require<PurchaseDialog>();
        dialog.CellTemplate = CellTemplate;
        dialog.VideoButton = TakeOver(dialog.VideoButton, VideoButton);
        dialog.BonusButton = TakeOver(dialog.BonusButton, BonusButton);
    }

    protected override void SetDefaultGroup()
    {
        ButtonLayoutGroup.Add(ValueText);
        ValueText.SiblingIndex = ValueTextPlace;
    }

    static Node TakeOver(Node old, Node replacement)
    {
        replacement.Active = old.Active;
        old.Active = false;
        return replacement;
    }
}
