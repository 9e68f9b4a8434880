using Quorvex.Game.Meta.Store;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Dialogs;

namespace Quorvex.Game.Meta.Rewards;

/// <summary>Tells the player that the hourly bonus is ready, and leads to the store, where it is collected.</summary>
public sealed class BonusReadyDialog : Component
{
    public required Label Description { get; init; }

    /// <summary>The store's hourly bonus button is what collects.</summary>
    public void OnClickCollect() => ZyUIManager.Current.OpenCustomDialog<PurchaseDialog>();

    protected override void OnFirstFrame() => Description.Text = $"Your {AppConstants.HourlyBonusAward} Coins are ready to collect!";
}
