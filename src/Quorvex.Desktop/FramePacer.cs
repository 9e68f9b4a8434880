namespace Quorvex.Desktop;

/// <summary>Measures frames, and holds the loop to 60 a second wherever the display does not set the pace.</summary>
sealed class FramePacer
{
    const double Second = 1e9;
    const float FramesPerSecond = 60;

    ulong began = SDL_GetTicksNS();
    ulong due;

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var previous = began;
        began = SDL_GetTicksNS();
        return (float)((began - previous) / Second);
    }

    /// <summary>
    /// Waits until the moment <paramref name="dueSeconds"/> after the last frame began, or an event, where that is
    /// later than the next frame would be, and returns the seconds of it that no frame is to count. The frame that
    /// follows then counts one frame's time, as it would have after a frame without rest.
    /// </summary>
    /// <param name="wait">Waits for an event for at most so many milliseconds.</param>
    public double Rest(double dueSeconds, Action<int> wait)
    {
        const double LongestRest = 1;
        var length = Second / FramesPerSecond;
        if (dueSeconds * Second < 2 * length)
            return 0;

        var until = began + (ulong)(Math.Min(dueSeconds, LongestRest) * Second);
        var now = SDL_GetTicksNS();
        if (until > now)
            wait((int)Math.Ceiling((until - now) / 1e6));

        var rested = Math.Max(0, SDL_GetTicksNS() - began - length);
        began += (ulong)rested;
        return rested / Second;
    }

    /// <param name="refreshRate">The display's, when this frame was presented in step with it.</param>
    public void EndFrame(float? refreshRate)
    {
        // Some drivers promise vsync and do not wait, so there is a limit then too, just out of the display's way.
        var length = (ulong)(Second / (refreshRate * 1.25f ?? FramesPerSecond));

        // Counting from when the last frame was due keeps the lateness of each sleep from adding up.
        var now = SDL_GetTicksNS();
        due = Math.Max(due + length, now);
        if (due > now)
            SDL_DelayNS(due - now);
    }
}
