using Quorvex.Game.Meta.Bonuses;

namespace Quorvex.Game.Meta.Development;

/// <summary>For developers: makes the hourly bonus due now.</summary>
public sealed class HourlyBonusSetValidTest : BonusSetValidTest
{
    protected override string Offer => "Make the hourly bonus due now";

    /// <summary>The bonus system reschedules the notifications itself.</summary>
    public override void SetValidNow()
    {
        HourlyBonusSystem.SetValidNow();
        Log.Info($"Set Valid Now. Bonus Ready: {HourlyBonusSystem.IsBonusReady}");
        Scheduled("Hourly Bonus scheduled. Close the app now.");
    }
}
