/*
 * Gives each test button a handler that opens a dialog or changes the player's stored state
 * directly: sessions, streak, bonus time, level or coins. The three labels are filled on the first
 * frame and do not follow later changes by themselves. A handler that alters a value they show
 * therefore ends with RefreshDisplayValues, and a new one must do the same.
 */
using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Meta.Rating;
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Startup;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Shell.Options;

/// <summary>The developers' shortcuts. It hands out coins, so only debug builds offer it.</summary>
public sealed class AdminDialog : Component
{
    /// <summary>
    /// The increment and the label share this key, so the number shown is the one just written.
    /// </summary>
    const string StreakKey = "daily_bonus_daystreak";

    public required Label SessionCount { get; init; }
    public required Label SaysSinceInstall { get; init; }
    public required Label DailyBonusStreak { get; init; }

    public void ShowPurchaseSuccess() => ZyUIManager.Current.OpenCustomDialog<PurchaseCompleteDialog>();

    public void ShowPurchaseFailure() => ZyUIManager.Current.OpenCustomDialog<PurchaseFailureDialog>();

    public void ShowLevelUp() => ZyUIManager.Current.OpenCustomDialog<LevelUpDialog>();

    /// <summary>
    /// Level and XP are overwritten before the welcome opens, and nothing here puts the earlier
    /// values back.
    /// </summary>
    public void OnPlayTutorial()
    {
        UserLogin.GetUser().SetXP(0);
        UserLogin.GetUser().SetLevel(1);
        ZyUIManager.Current.OpenCustomDialog<WelcomeDialog>();
    }

    public void ResetRating() => Prefs.Delete(ReviewPrePromptDialog.RatingKey);

    public void ResetSessions()
    {
        Prefs.Delete(UserData.SessionKey);
        RefreshDisplayValues();
    }

    public void Add5Sessions()
    {
        // Builds on the count that UserData reports, so 3 becomes 8.
        Prefs.SetInt(UserData.SessionKey, UserData.GetSessionCount() + 5);
        RefreshDisplayValues();
    }

    /// <summary>The bonus keeps its time under a key of its own, and in memory, so the older key alone would change nothing.</summary>
    public void ResetHourlyBonus()
    {
        Prefs.Delete("lastrewarddatetime_Regular");
        HourlyBonusSystem.SetValidNow();
    }

    /// <summary>Opens the wheel if it is due, as a start would.</summary>
    public void DoDailyBonus()
    {
        Loading.ForceLoadDailyBonus();
        this.CloseDialog();
    }

    public void IncrementDailyBonusStreak()
    {
        Prefs.SetInt(StreakKey, Prefs.GetInt(StreakKey) + 1);
        RefreshDisplayValues();
    }

    public void OnAddCoins() => CreditManager.AddCoins(1000);

    /// <summary>
    /// Replaces the balance with 10, whatever it was, where OnAddCoins adds to it.
    /// </summary>
    public void OnSetLowCredits() => CreditManager.SetCoins(10);

    public void RateInStore() => Utility.OpenRatePage();

    protected override void OnFirstFrame() => RefreshDisplayValues();

    /// <summary>
    /// Reads each value afresh instead of taking it from the caller, so one method serves the first
    /// frame and every change.
    /// </summary>
    void RefreshDisplayValues()
    {
        SessionCount.Text = "Session: " + UserData.GetSessionCount();
        SaysSinceInstall.Text = "Days Since Install " + UserData.GetDaysSinceInstall();
        DailyBonusStreak.Text = "Daily Bonus Streak: " + Prefs.GetInt(StreakKey);
    }
}
