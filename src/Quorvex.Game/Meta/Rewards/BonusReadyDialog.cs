using Quorvex.Game.Shell;

namespace Quorvex.Game.Meta.Rewards;

/// <summary>Tells the player that the hourly bonus is ready, and leads to the store, where it is collected.</summary>
public sealed class BonusReadyDialog : Component
{
    public required Label Description { get; init; }

    protected override void OnFirstFrame() => Description.Text = $"Your {AppConstants.HourlyBonusAward} Coins are ready to collect!";
}
