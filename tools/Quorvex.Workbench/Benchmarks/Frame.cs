using Quorvex.Desktop.Diagnostics;

namespace Quorvex.Workbench.Benchmarks;

/// <summary>One frame as a window's <see cref="FrameRecorder"/> wrote it. Times are nanoseconds on the machine's monotonic clock.</summary>
public readonly record struct Frame(long Began, long Tick, long Draw, long Present, bool Drew, int Inputs, long Allocated, long Painted, long Compiled, long Paused)
{
    /// <summary>The frame's work, without the wait for the next.</summary>
    public long Work => Tick + Draw + Present;

    public long Ended => Began + Work;

    public double Milliseconds => Work / 1e6;

    /// <summary>Every whole line of the file; the last may still be being written.</summary>
    public static List<Frame> ReadAll(string folder)
    {
        using var stream = new FileStream(
            Path.Combine(folder, FrameRecorder.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var lines = new StreamReader(stream).ReadToEnd().Split('\n');
        return [.. lines.Skip(1).SkipLast(1).Select(Parse)];
    }

    static Frame Parse(string line)
    {
        var fields = line.Split(',').Select(long.Parse).ToArray();
        return new(fields[0], fields[1], fields[2], fields[3], fields[4] == 1, (int)fields[5], fields[6], fields[7], fields[8], fields[9]);
    }
}

static class Frames
{
    public static IEnumerable<Frame> Between(this IEnumerable<Frame> frames, long from, long to) =>
        frames.Where(frame => frame.Began >= from && frame.Began < to);

    /// <summary>The value below which the given share of the values lie, by the nearest rank.</summary>
    public static double Percentile(this IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }
}
