using System.Globalization;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Meta.Timers;

/// <summary>
/// An older timer button: it counts its interval down from the time of day at which it started, by the
/// <see cref="RewardTimeManager"/>'s clock, and then pays the hourly award to a claim and starts again. It counts by
/// the time of day alone, so an interval must be shorter than a day.
/// </summary>
public sealed class BonusRewardInterface : Component
{
    public enum RewardType
    {
        Hourly = 0,
        Daily = 1,
    }

    const string Standby = "STANDBY";

    public required RewardType Type { get; init; }

    public required Button RewardBtn { get; init; }

    public required Label CountdownLabel { get; init; }

    public required Label CollectLabel { get; init; }

    /// <summary>Shown while the timer runs.</summary>
    public required Node TimerGroup { get; init; }

    public required Slider ProgressBar { get; init; }

    /// <summary>Shows what a claim pays.</summary>
    public Label? RewardValue { get; init; }

    public int Hours { get; init; }
    public int Minutes { get; init; }
    public int Seconds { get; init; }

    /// <summary>The interval has run out, and a claim would pay.</summary>
    public bool TimerComplete { get; private set; }

    /// <summary>A start time has been read or stored.</summary>
    public bool TimerReady { get; private set; }

    public TimeSpan StartTime { get; private set; }

    public TimeSpan EndTime => StartTime + Interval;

    public TimeSpan RemainingTime { get; private set; }

    public string SaveKey => Type == RewardType.Hourly ? "hourly" : "daily";

    TimeSpan Interval => new(Hours, Minutes, Seconds);

    string StartKey => "time_" + SaveKey;

    string DateKey => "date_" + SaveKey;

    /// <summary>Pays, when the timer is complete, and starts the next interval.</summary>
    public void Claim()
    {
        if (!TimerComplete)
            return;
        Prefs.SetString(StartKey, Standby);
        CreditManager.AddCoins(AppConstants.HourlyBonusAward);
        StartTimer();
        Show();
    }

    protected override void OnFirstFrame()
    {
        WhileAlive(RewardBtn.Clicked, Claim);
        RewardValue?.Text = $"{AppConstants.HourlyBonusAward:N0}";
        Run(Counting());
    }

    IEnumerable<Wait> Counting()
    {
        yield return Wait.Until(() => RewardTimeManager.Instance is not null);
        LoadTimer();
        while (true)
        {
            Show();
            yield return Wait.Seconds(1);
        }
    }

    void LoadTimer()
    {
        if (TimeSpan.TryParse(Prefs.GetString(StartKey), CultureInfo.InvariantCulture, out var start))
        {
            StartTime = start;
            TimerReady = true;
            if (Prefs.GetInt(DateKey) != RewardTimeManager.GetCurrentDateNow())
                Log.Warning(string.Format(CultureInfo.InvariantCulture, "Error with date {0} || {1}", Prefs.GetInt(DateKey), RewardTimeManager.GetCurrentDateNow()));
        }
        else
            StartTimer();
    }

    void StartTimer()
    {
        if (RewardTimeManager.Instance is not { } clock)
            return;
        StartTime = clock.CurrentTime;
        Prefs.SetString(StartKey, StartTime.ToString("c", CultureInfo.InvariantCulture));
        Prefs.SetInt(DateKey, RewardTimeManager.GetCurrentDateNow());
        TimerReady = true;
    }

    void Show()
    {
        if (RewardTimeManager.Instance is not { } clock || !TimerReady)
            return;
        var elapsed = clock.CurrentTime - StartTime;
        if (elapsed < TimeSpan.Zero)
            elapsed += TimeSpan.FromDays(1);
        RemainingTime = elapsed < Interval ? Interval - elapsed : TimeSpan.Zero;
        TimerComplete = RemainingTime == TimeSpan.Zero;

        CountdownLabel.Text = $"{(int)RemainingTime.TotalHours}:{RemainingTime.Minutes}:{RemainingTime.Seconds}";
        ProgressBar.Value = Interval > TimeSpan.Zero ? (float)(RemainingTime / Interval) : 0;
        CollectLabel.Text = "Claim Reward!";
        CollectLabel.Active = TimerComplete;
        TimerGroup.Active = !TimerComplete;
        RewardBtn.Interactable = TimerComplete;
    }
}
