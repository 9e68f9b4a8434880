namespace Quorvex.Platform;

/// <summary>Time as the frame loop counts it, in seconds.</summary>
public static class GameTime
{
    /// <summary>How fast game time runs: 1 is normal, and 0 stops routines' waits, delayed calls and tweens.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The length of this frame in game time, which stands still while the app is paused.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        UnscaledNow += seconds;
        Delta = Engine.IsPaused ? 0 : seconds * Scale;
        Now += Delta;
    }

    /// <summary>Lets time pass between frames, as the host rests through time in which nothing is due.</summary>
    internal static void Pass(double seconds)
    {
        UnscaledNow += seconds;
        if (!Engine.IsPaused)
            Now += seconds * Scale;
    }

    /// <summary>Allows for the rounding of summed frame lengths, so that six frames of 1/60 s make 0.1 s.</summary>
    internal const double Tolerance = 1e-5;

    internal static bool Reached(double now, double due) => now >= due - Tolerance;
}
