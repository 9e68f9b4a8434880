using Quorvex.Platform.Input;
using SkiaSharp;

namespace Quorvex.Platform;

/// <summary>The frame loop's work. The host owns the loop itself: it posts input, ticks, and draws when there is need.</summary>
public static class Engine
{
    // After a stall the game goes on from where it was rather than leaping ahead.
    const float LongestFrame = 0.25f;

    // Enough for ten hands to draw and count up; a close never waits on a dialog that only a player can shut.
    const float LongestSettling = 60;

    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    public static bool NeedsDrawing => DisplayList.NeedsDrawing;

    // Whether the last frame left everything as it was, so that what polls each frame has seen every change.
    static bool wasQuiet;

    /// <summary>Raised with true on pause and false on resume, after the components were told.</summary>
    public static Signal<bool> Paused { get; } = new();

    public static void Tick(float seconds)
    {
        var before = Activity.Count;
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
        wasQuiet = Activity.Count == before;
    }

    /// <summary>
    /// Unscaled seconds until a frame has anything to do, for a host that would rather rest than tick while nothing
    /// moves: 0 after a frame in which anything went on, while something animates, follows the time each frame or
    /// waits on a condition, and while input, posted work or a picture waits; infinity when only input or work posted
    /// from another thread can start anything.
    /// </summary>
    public static double SecondsUntilDue
    {
        get
        {
            if (!wasQuiet || DisplayList.NeedsDrawing || !InputQueue.IsEmpty || TweenRunner.AnyPlaying)
                return 0;
            return Math.Min(Math.Min(MainThread.SecondsUntilDue(), Lifecycle.SecondsUntilDue()), RoutineRunner.SecondsUntilDue());
        }
    }

    /// <summary>
    /// Lets unscaled time pass without a frame, up to the moment something is due (see <see cref="SecondsUntilDue"/>),
    /// for a host that rested: the frame that follows is then of the usual length, so that whatever the input that
    /// woke it starts does not leap ahead by the time rested.
    /// </summary>
    public static void Rest(double seconds) => GameTime.Pass(Math.Clamp(seconds, 0, SecondsUntilDue));

    /// <summary>Draws the whole window, which must be <see cref="Screen.Width"/> by <see cref="Screen.Height"/> pixels.</summary>
    public static void Draw(SKCanvas canvas)
    {
        Renderer.Draw(canvas);
        DisplayList.NeedsDrawing = false;
    }

    /// <summary>
    /// Paints only what changed since the last call, onto a canvas that still shows what that call painted, and returns
    /// the pixels to present. Without <paramref name="keptPicture"/> the canvas's pixels are unknown, and all is painted.
    /// </summary>
    public static Damage DrawChanges(SKCanvas canvas, bool keptPicture)
    {
        var changed = Renderer.DrawChanges(canvas, keptPicture);
        DisplayList.NeedsDrawing = false;
        return changed;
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

    /// <summary>
    /// Lets unfinished work end in frames that are not drawn (see <see cref="Component.FinishesBeforeClose"/>), for at
    /// most <see cref="LongestSettling"/> seconds of game time; then pauses, and disables and destroys every object.
    /// </summary>
    public static void Shutdown()
    {
        for (var settled = 0f; settled < LongestSettling && Lifecycle.AnyFinishing(); settled += LongestFrame)
            Tick(LongestFrame);
        SetPaused(true);
        Stage.Clear();
    }

    static void Step(Action work)
    {
        work();
        Lifecycle.RunFirstFrames();
    }
}
