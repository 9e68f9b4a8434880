using Quorvex.Desktop.Diagnostics;
using SkiaSharp;

namespace Quorvex.Workbench.Benchmarks;

/// <summary>The figures that are taken alike from the game's window and the bare one.</summary>
static class Measure
{
    public static readonly TimeSpan Rest = TimeSpan.FromSeconds(5);

    /// <summary>Seconds from the start of the process until its first picture was presented.</summary>
    public static double FirstFrame(WindowedProcess window)
    {
        Frame? first = null;
        window.Until(() => (first = window.Frames().FirstOrDefault(frame => frame.Drew)) is { Drew: true });
        return (first!.Value.Ended - window.Started) / 1e9;
    }

    /// <summary>
    /// Clicks from the start until a click shows, and returns the seconds from the start until the frame that took that
    /// click. The clicks come as fast as a picture can be checked, a few hundredths of a second apart.
    /// </summary>
    public static double UntilClicksTake(WindowedProcess window, SKPointI click, Probe probe)
    {
        long sent = 0;
        var taken = window.Until(() =>
        {
            sent = FrameRecorder.Now();
            window.Click(click);
            return window.Until(() => probe.ShowsAfter(window.ColorAt(probe.Pixel)), TimeSpan.FromMilliseconds(60));
        });
        if (!taken)
            throw new BenchException("The window never took a click.");
        return (TakenAt(window, sent).Began - window.Started) / 1e9;
    }

    /// <summary>
    /// Counts the frames from the one that took a press to the one that presented its effect: 1 when the press shows in
    /// the picture of the very frame that took it.
    /// </summary>
    public static int PressFrames(WindowedProcess window, SKPointI click, Probe probe)
    {
        // The pointer is there beforehand, so that the frames see the press and no move.
        window.MoveTo(click);
        Thread.Sleep(300);
        var sent = FrameRecorder.Now();
        window.Press();
        if (!window.Until(() => probe.ShowsAfter(window.ColorAt(probe.Pixel)), TimeSpan.FromSeconds(5)))
            throw new BenchException("A press changed nothing in the window.");
        var frames = window.Frames().Where(frame => frame.Began >= sent).ToList();
        var taken = frames.FindIndex(frame => frame.Inputs > 0);
        var shown = frames.FindIndex(Math.Max(taken, 0), frame => frame.Drew);
        return taken < 0 || shown < 0 ? throw new BenchException("No frame took the press.") : shown - taken + 1;
    }

    /// <summary>The longest frame, in milliseconds, of those that began in <paramref name="time"/> from now.</summary>
    public static double LongestFrameWithin(WindowedProcess window, TimeSpan time, Action action)
    {
        var from = FrameRecorder.Now();
        action();
        Thread.Sleep(time);
        return window.Frames().Between(from, from + (long)time.TotalNanoseconds).Select(frame => frame.Milliseconds).DefaultIfEmpty().Max();
    }

    static Frame TakenAt(WindowedProcess window, long sent)
    {
        Frame? taken = null;
        window.Until(() => (taken = window.Frames().FirstOrDefault(frame => frame.Began >= sent && frame.Inputs > 0)) is { Inputs: > 0 });
        return taken!.Value;
    }
}
