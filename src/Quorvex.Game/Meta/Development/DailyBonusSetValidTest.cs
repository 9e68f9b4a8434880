using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Services.Notifications;

namespace Quorvex.Game.Meta.Development;

/// <summary>For developers: makes the daily bonus due a minute from now. The next start or resume opens the wheel.</summary>
public sealed class DailyBonusSetValidTest : BonusSetValidTest
{
    protected override string Offer => "Make the daily bonus due in a minute";

    public override void SetValidNow()
    {
        DailyBonusSystem.SaveCurrentTime();
        Log.Info($"Set Valid Now. Bonus Ready: {DailyBonusSystem.IsBonusReady}");
        Log.Info($"Time Remaining is {DailyBonusSystem.TimeRemaining} Start is {DailyBonusSystem.BonusValidStartTime}");
        Scheduled("Daily Bonus scheduled. Close the app now.");
        ZyNotificationManager.ScheduleLocalNotifications();
    }
}
