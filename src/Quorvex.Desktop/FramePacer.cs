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
