using System.Globalization;
using Quorvex.Game.Meta.Bonuses;

namespace Quorvex.Game.Meta.Timers;

/// <summary>
/// An older timer of rewards, valid once its interval has passed since the reward was last validated: a
/// <see cref="RewardType.Singular"/> one counts from the start of that UTC day, a <see cref="RewardType.Regular"/> one
/// from the moment itself and counts down every second. It acts only where a scene places it, and starts once the
/// scene named by <see cref="StartScene"/> has loaded.
/// </summary>
public sealed class RewardTimer : Component
{
    public enum RewardType
    {
        Singular = 0,
        Regular = 1,
    }

    /// <summary>Set to 1 once the stored times are UTC ticks; before, they were local ones.</summary>
    public const string UtcTicksKey = "daily_reward_migrate_utc";

    const string TicksKeyPrefix = "lastRewardDateTimeTicks_";
    const string DateTextKeyPrefix = "lastrewarddatetime_";

    bool started;

    public required RewardType Type { get; init; }

    public int Days { get; init; }
    public int Hours { get; init; }
    public int Minutes { get; init; }
    public int Seconds { get; init; }

    /// <summary>The scene after whose load the timer starts: the first that follows the boot scene.</summary>
    public required string StartScene { get; init; }

    public Signal OnRewardValid { get; } = new();

    /// <summary>A regular timer's time left, at every check.</summary>
    public Signal<TimeSpan> OnUpdateTime { get; } = new();

    public bool AwaitingValidation { get; private set; }

    public string LastRewardKey => KeyFor(Type);

    TimeSpan Interval => new(Days, Hours, Minutes, Seconds);

    string DateTextKey => DateTextKeyPrefix + Type;

    /// <summary>Where a timer of <paramref name="type"/> keeps the last reward's time, as decimal ticks.</summary>
    public static string KeyFor(RewardType type) => TicksKeyPrefix + type;

    /// <summary>Null when the stored text is not a time.</summary>
    public static DateTime? ReadTicks(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : null;

    /// <summary>Checks, and on a valid check awaits validation and raises <see cref="OnRewardValid"/>.</summary>
    public void RewardValid() => IsRewardValid();

    public bool IsRewardValid()
    {
        MigrateDateText();
        var valid = Check();
        Log.Info($"Is ready for daily bonus? RewardType {Type} {valid}");
        if (valid)
        {
            AwaitingValidation = true;
            OnRewardValid.Raise();
        }
        return valid;
    }

    /// <summary>Takes the reward as given now: the next interval starts.</summary>
    public void RewardValidated()
    {
        var now = Clock.UtcNow;
        var last = Type == RewardType.Singular ? now.Date : now;
        Prefs.SetString(LastRewardKey, last.Ticks.ToString(CultureInfo.InvariantCulture));
        Prefs.SetInt(UtcTicksKey, 1);
        AwaitingValidation = false;
    }

    /// <summary>Counts this reward into the streak, which a gap of two days or more starts again. Call it before validating.</summary>
    public int GetUpdatedStreak()
    {
        MigrateDateText();
        var streakKey = DailyBonusSystem.LegacyStreakKey;
        int streak;
        if (!Prefs.Has(LastRewardKey))
            streak = 1;
        else if (Elapsed() is not { } elapsed)
            return Prefs.GetInt(streakKey);
        else
            streak = elapsed.Days < 2 ? Prefs.GetInt(streakKey) + 1 : 1;
        Prefs.SetInt(streakKey, streak);
        return streak;
    }

    protected override void OnFirstFrame()
    {
        WhileAlive(Stage.SceneLoaded, SceneLoaded);
        if (Type == RewardType.Regular)
            StartChecking();
    }

    void SceneLoaded(string scene)
    {
        if (started || scene != StartScene)
            return;
        started = true;
        if (Type == RewardType.Regular)
            StartChecking();
        else
            RewardValid();
    }

    void StartChecking()
    {
        StopRoutines();
        Run(Checking());
    }

    IEnumerable<Wait> Checking()
    {
        while (true)
        {
            if (!AwaitingValidation)
                RewardValid();
            yield return Wait.Seconds(1);
        }
    }

    bool Check()
    {
        if (!Prefs.Has(LastRewardKey))
            return true;
        if (Elapsed() is not { } elapsed)
            return false;
        Log.Info($"T{Type} Time Diff: {elapsed}");
        if (Type == RewardType.Regular)
            OnUpdateTime.Raise(elapsed < Interval ? Interval - elapsed : TimeSpan.Zero);
        return elapsed >= Interval;
    }

    /// <summary>Since the last reward, on the clock that it was stored by; null when it cannot be read.</summary>
    TimeSpan? Elapsed()
    {
        var now = Prefs.GetInt(UtcTicksKey) == 1 ? Clock.UtcNow : Clock.LocalNow;
        return ReadTicks(Prefs.GetString(LastRewardKey)) is { } last ? now - last : null;
    }

    /// <summary>Earlier versions kept the last reward as a local date text.</summary>
    void MigrateDateText()
    {
        if (!Prefs.Has(DateTextKey))
            return;
        if (DateTime.TryParse(Prefs.GetString(DateTextKey), CultureInfo.InvariantCulture, DateTimeStyles.None, out var last))
            Prefs.SetString(LastRewardKey, last.Ticks.ToString(CultureInfo.InvariantCulture));
        else
            Log.Warning($"{DateTextKey} is not a date, and is dropped");
        Prefs.Delete(DateTextKey);
    }
}
