using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Services.Player;

namespace Quorvex.Game.Shell.Startup;

// The bonuses that are looked at when the app starts or resumes.
public sealed partial class Loading
{
    /// <summary>From the moment the daily bonus is found due until its wheel has closed.</summary>
    public static bool IsShowingDailyBonus { get; private set; }

    static bool IsFirstSession => UserData.GetSessionCount() == 1;

    /// <summary>Opens the wheel if the bonus is due, without waiting for a start or a resume.</summary>
    public static void ForceLoadDailyBonus()
    {
        if (!IsShowingDailyBonus)
            AwardDailyBonusIfValid();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused || !IsAppInitialised)
            return;
        AwardDailyBonusIfValid();
        HourlyBonusSystem.CheckBonus();
    }

    static bool IsDailyBonusDue()
    {
        if (IsFirstSession)
            return false;
        DailyBonusSystem.CheckBonusValidity();
        return DailyBonusSystem.IsBonusReady;
    }

    static void AwardDailyBonusIfValid()
    {
        IsShowingDailyBonus = IsDailyBonusDue();
        Log.Info(IsFirstSession ? "Session 1. Don't check bonus" : $"Bonus Ready? {IsShowingDailyBonus}");
        if (IsShowingDailyBonus)
            DailyBonusController.Current.AwardBonus(DailyBonusSystem.DailyStreak, () => IsShowingDailyBonus = false);
    }
}
