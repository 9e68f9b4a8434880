using Quorvex.Desktop.Diagnostics;
using SkiaSharp;

namespace Quorvex.Workbench.Benchmarks;

/// <summary>The figures that are taken alike from the game's window and the bare one.</summary>
static class Measure
{
    /// <summary>How long an animation is watched.</summary>
    public static readonly TimeSpan Sample = TimeSpan.FromSeconds(5);

    // Long enough for the work that follows a change, such as compiling hot code again, to be over.
    static readonly TimeSpan Quiet = TimeSpan.FromSeconds(5), Resting = TimeSpan.FromSeconds(10);

    /// <summary>The share of one core that the process uses while left alone, in percent.</summary>
    public static double CpuAtRest(WindowedProcess window)
    {
        Thread.Sleep(Quiet);
        return window.CpuPercentOver(Resting);
    }

    /// <summary>The resident memory, and its parts as the system and the program see them.</summary>
    public static IEnumerable<Figure> Memory(WindowedProcess window, string name)
    {
        yield return new(name, window.ResidentBytes / 1e6, "MB");
        foreach (var (part, bytes) in window.ResidentParts().Concat(window.ReportedMemory()))
            yield return new($"{name}.{part}", bytes / 1e6, "MB");
    }

    /// <summary>The median and 99th percentile of the frames that drew, and the median of each of their parts.</summary>
    public static IEnumerable<Figure> Drawing(IEnumerable<Frame> frames)
    {
        var drawn = frames.Where(frame => frame.Drew).ToList();
        yield return new("frame.median", drawn.Select(frame => frame.Milliseconds).Percentile(0.5), "ms");
        yield return new("frame.p99", drawn.Select(frame => frame.Milliseconds).Percentile(0.99), "ms");
        yield return new("frame.tick.median", drawn.Select(frame => frame.Tick / 1e6).Percentile(0.5), "ms");
        yield return new("frame.draw.median", drawn.Select(frame => frame.Draw / 1e6).Percentile(0.5), "ms");
        yield return new("frame.present.median", drawn.Select(frame => frame.Present / 1e6).Percentile(0.5), "ms");
    }

    /// <summary>What the frames of an animation allocate: the median frame's bytes, and how many frames allocate at all.</summary>
    public static IEnumerable<Figure> Allocation(IReadOnlyCollection<Frame> animating)
    {
        yield return new("animation.allocation", animating.Select(frame => (double)frame.Allocated).Percentile(0.5), "B");
        yield return new("animation.allocating", 100.0 * animating.Count(frame => frame.Allocated > 0) / Math.Max(1, animating.Count), "%");
    }

    /// <summary>How many starts the start's figures are the median of.</summary>
    public const int Starts = 5;

    /// <summary>
    /// The medians, over <see cref="Starts"/> starts, of the seconds until the first picture and until a click takes: a
    /// single start is at the mercy of whatever else the machine does in that second.
    /// </summary>
    public static (double FirstFrame, double TakesClicks) Starting(Func<int, WindowedProcess> start, SKPointI click, Probe probe)
    {
        var (pictures, clicks) = (new List<double>(), new List<double>());
        for (var i = 0; i < Starts; i++)
        {
            using var window = start(i);
            pictures.Add(FirstFrame(window));
            clicks.Add(UntilClicksTake(window, click, probe));
            window.Close();
        }
        return (pictures.Percentile(0.5), clicks.Percentile(0.5));
    }

    /// <summary>Seconds from the start of the process until its first picture was presented.</summary>
    public static double FirstFrame(WindowedProcess window)
    {
        Frame? first = null;
        window.Until(() => (first = window.Frames().FirstOrDefault(frame => frame.Drew)) is { Drew: true });
        return (first!.Value.Ended - window.Started) / 1e9;
    }

    /// <summary>
    /// Clicks from the start until a click shows, and returns the seconds from the start until the frame that took that
    /// click. Each click is judged once a frame has taken it, by its effect within 60 ms of that frame: a click judged
    /// sooner, while the start's frames take 50 ms each, could see the effect of the one before it.
    /// </summary>
    public static double UntilClicksTake(WindowedProcess window, SKPointI click, Probe probe)
    {
        Frame taking = default;
        var taken = window.Until(() =>
        {
            var sent = FrameRecorder.Now();
            window.Click(click);
            taking = TakenAt(window, sent);
            return window.Until(() => probe.ShowsAfter(window.ColorAt(probe.Pixel)), TimeSpan.FromMilliseconds(60));
        });
        if (!taken)
            throw new BenchException("The window never took a click.");
        return (taking.Began - window.Started) / 1e9;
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
        // The picture may show before the frame that presented it has written its line.
        var (taken, shown) = (-1, -1);
        window.Until(() =>
        {
            var frames = window.Frames().Where(frame => frame.Began >= sent).ToList();
            taken = frames.FindIndex(frame => frame.Inputs > 0);
            shown = taken < 0 ? -1 : frames.FindIndex(taken, frame => frame.Drew);
            return shown >= 0;
        }, TimeSpan.FromSeconds(5));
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
