using Quorvex.Game.Services.Backend;

namespace Quorvex.Game.Services.Purchasing;

/// <summary>On a package cell: in the test group, a sale's "BONUS" reads "FREE".</summary>
public sealed class IAPPackageTableCellABTestResponder : ABTestResponder
{
    IAPPackageTableCell? cell;

    public void OnSetData()
    {
        // A cell may have no bonus label at all.
        if (ResultType == TestResultType.Test && cell?.BonusText is { } bonus)
            bonus.Text = bonus.Text.Replace("BONUS", "FREE", StringComparison.Ordinal);
    }

    protected override void OnEnabled()
    {
        cell = Node.Get<IAPPackageTableCell>();
        base.OnEnabled();
        if (!IsDestroyed && cell is not null)
            WhileEnabled(cell.OnSetData, OnSetData);
    }

    protected override void SetTestGroup() { }
}
