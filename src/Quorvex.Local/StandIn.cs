namespace Quorvex.Local;

public enum Health { Up, Down, Slow, Garbage }

/// <summary>
/// How a stand-in answers: on the main thread, in a later frame, and as well as the setting "StandIns:<paramref name="name"/>"
/// (or else "StandIns:All") lets it. While the device is offline it is down.
/// </summary>
public sealed class StandIn(string name)
{
    public const float SlowSeconds = 8;

    static Timers? timers;

    readonly string setting = $"StandIns:{name}";

    public Health Health =>
        !Device.IsNetworkReachable ? Health.Down
        : Enum.TryParse<Health>(Settings.Get(setting) ?? Settings.Get("StandIns:All"), ignoreCase: true, out var set) ? set
        : Health.Up;

    /// <summary>Calls back in a later frame. The time is the frame loop's, and runs on while the game's stands still.</summary>
    public static void After(float seconds, Action call)
    {
        if (timers is not { IsDestroyed: false })
            Stage.Keep(Logic("Stand-ins", timers = new()));
        timers.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.UnscaledSeconds(seconds);
            call();
        }
    }

    /// <summary>Calls exactly one of the three. A service with no <paramref name="garbage"/> to give fails instead.</summary>
    public void Answer(Action sound, Action failure, Action? garbage = null)
    {
        switch (Health)
        {
            case Health.Slow: After(SlowSeconds, sound); break;
            case Health.Down: MainThread.Post(failure); break;
            case Health.Garbage: MainThread.Post(garbage ?? failure); break;
            default: MainThread.Post(sound); break;
        }
    }

    sealed class Timers : Component;
}
