/*
 * Keeps four on-off switches in Prefs as 1 or 0. Notifications and jackpots are also cached in
 * static fields, while the trainer and the XP bar are read from Prefs at each use.
 */
using Quorvex.Game.Services.Notifications;

namespace Quorvex.Game.Shell;

/// <summary>The player's switches.</summary>
public static class AppSettings
{
    const string NotificationsKey = "APP_USE_NOTIFICATIONS";
    const string JackpotsKey = "progressive_jackpots";
    const string TrainerKey = "gold_trainer_enabled";
    const string XpBarKey = "game_screen_xp_progress_bar";

    /// <summary>
    /// Null means not read yet. After the first read, a change made directly in Prefs goes
    /// unnoticed, so write through the properties.
    /// </summary>
    static bool? localNotifications, progressiveJackpots;

    /// <summary>Switching them off cancels what is scheduled; switching them on schedules nothing by itself.</summary>
    public static bool LocalNotifications
    {
        get => localNotifications ??= Read(NotificationsKey, fallback: true);
        set
        {
            localNotifications = value;
            Write(NotificationsKey, value);
            if (value)
                return;
            NotificationManager.Instance?.CancelScheduledNotifications();
            ZyNotificationManager.ClearAllNotifications();
        }
    }

    /// <summary>Reads as off wherever jackpots cannot be played, whatever the player chose.</summary>
    public static bool ProgressiveJackpots
    {
        // When jackpots are unavailable the stored choice is neither read nor altered, so it
        // counts again once they are available.
        get => AppConstants.ProgressivesAvailable && (progressiveJackpots ??= Read(JackpotsKey, fallback: true));
        set
        {
            progressiveJackpots = value;
            Write(JackpotsKey, value);
        }
    }

    public static bool GoldTrainer
    {
        get => Read(TrainerKey, fallback: false);
        set => Write(TrainerKey, value);
    }

    public static bool GameScreenXpProgressBar
    {
        get => Read(XpBarKey, fallback: true);
        set => Write(XpBarKey, value);
    }

    /// <summary>
    /// Only 1 means on; a stored 2 would read as off.
    /// </summary>
    static bool Read(string key, bool fallback) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;

    static void Write(string key, bool on) => Prefs.SetInt(key, on ? 1 : 0);
}
