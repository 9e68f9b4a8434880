using Quorvex.Platform.Input;
using SkiaSharp;

namespace Quorvex.Platform;

/// <summary>The frame loop's work. The host owns the loop itself: it posts input, ticks, and draws when there is need.</summary>
public static class Engine
{
    // After a stall the game goes on from where it was rather than leaping ahead.
    const float LongestFrame = 0.25f;

    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    public static bool NeedsDrawing => DisplayList.NeedsDrawing;

    /// <summary>Raised with true on pause and false on resume, after the components were told.</summary>
    public static Signal<bool> Paused { get; } = new();

    public static void Tick(float seconds)
    {
        GameTime.Advance(Math.Clamp(seconds, 0, LongestFrame));
        Lifecycle.RunFirstFrames();
        Step(MainThread.RunPosted);
        Step(InputQueue.Deliver);
        Step(Lifecycle.RunFrames);
        Step(static () => RoutineRunner.Resume(RoutinePhase.Update));
        Step(TweenRunner.Advance);
        Step(Lifecycle.RunAfterUpdates);
        Step(static () => RoutineRunner.Resume(RoutinePhase.EndOfFrame));
        Lifecycle.DestroyDoomed();
        DataFolder.CommitFrame();
    }

    /// <summary>Draws the whole window, which must be <see cref="Screen.Width"/> by <see cref="Screen.Height"/> pixels.</summary>
    public static void Draw(SKCanvas canvas)
    {
        Renderer.Draw(canvas);
        DisplayList.NeedsDrawing = false;
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Speakers.SetPaused(paused);
        Lifecycle.NotifyPaused(paused);
        Paused.Raise(paused);
        Speakers.SetPaused(paused);
        DataFolder.CommitFrame();
    }

    /// <summary>Asks the host to close the app after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Pauses, then disables and destroys every object.</summary>
    public static void Shutdown()
    {
        SetPaused(true);
        Stage.Clear();
    }

    static void Step(Action work)
    {
        work();
        Lifecycle.RunFirstFrames();
    }
}
