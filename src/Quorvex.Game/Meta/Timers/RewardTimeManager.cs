using System.Globalization;

namespace Quorvex.Game.Meta.Timers;

/// <summary>
/// The time of day by which the older reward buttons count: the device's, taken once and then advanced a second every
/// second, round the clock. It never asks the network. The first one outlives its scene; any later one removes itself.
/// </summary>
public sealed class RewardTimeManager : Singleton<RewardTimeManager>
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public TimeSpan CurrentTime { get; private set; }

    /// <summary>"HH:mm:ss".</summary>
    public string CurrentServerTime => CurrentTime.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public string CurrentServerDate { get; private set; } = "";

    /// <summary>The date by which a button checks its stored one. Without the network it is always 0.</summary>
    public static int GetCurrentDateNow() => 0;

    protected override bool FirstStays => true;

    protected override void OnCreated()
    {
        if (!IsInstance)
            return;
        Stage.Keep(Node);

        // Taken at once, so that the buttons beside it never count from midnight in their first frame.
        var now = Clock.LocalNow;
        CurrentTime = TimeSpan.FromSeconds(Math.Floor(now.TimeOfDay.TotalSeconds));
        CurrentServerDate = now.ToString("D", CultureInfo.InvariantCulture);
    }

    protected override void OnFirstFrame()
    {
        if (IsInstance)
            Every(1, Tick);
    }

    void Tick() => CurrentTime = new TimeSpan((CurrentTime.Ticks + TimeSpan.TicksPerSecond) % Day.Ticks);
}
