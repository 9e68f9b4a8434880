/*
 * Measures the bare window in three stages: repeated starts, a still window for presses, processor
 * use and memory, and an animated window for drawing and allocation. Each stage starts its own
 * processes in its own folder under scratch. The figures share their names with those of the game,
 * which is how Goal pairs the two.
 */
using Quorvex.Desktop.Diagnostics;
using Quorvex.Workbench.Windowing;
using SkiaSharp;

namespace Quorvex.Workbench.Benchmarks;

/// <summary>The yardstick: the same figures from a window that draws fifty cached cards, and nothing else.</summary>
static class BareWindowFigures
{
    const string Title = "Bare window";

    // On the face of the first card, left of its pip, as the bare window lays its cards out.
    static readonly SKPointI Face = new(44, 76);
    static readonly SKColor White = SKColors.White, Lit = new(0xFF, 0xE0, 0x6A);

    /// <summary>
    /// The iterator is lazy: windows start and waits happen only as the caller asks for the next
    /// figure.
    /// </summary>
    public static IEnumerable<Figure> Run(VirtualDisplay display, string program, string scratch)
    {
        var (firstFrame, takesClicks) = Measure.Starting(i => Start(display, program, Path.Combine(scratch, $"start-{i}"), animates: false), Face, new(Face, White, Lit));
        yield return new("first-frame", firstFrame, "s");
        yield return new("takes-clicks", takesClicks, "s");
        using (var still = Start(display, program, Path.Combine(scratch, "still"), animates: false))
        {
            Measure.UntilClicksTake(still, Face, new(Face, White, Lit));
            // UntilClicksTake leaves the card lit, so presses 0, 2 and 4 expect lit to white and 1
            // and 3 the reverse. ToList runs the presses once, and the slowest counts.
            var presses = Enumerable.Range(0, 5).Select(i => Measure.PressFrames(still, Face, i % 2 == 0 ? new(Face, Lit, White) : new(Face, White, Lit)));
            yield return new("press", presses.ToList().Max(), "frames");
            yield return new("cpu.rest", Measure.CpuAtRest(still), "%");
            still.Minimise();
            yield return new("cpu.minimised", Measure.CpuAtRest(still), "%");
            still.Restore();
            foreach (var figure in Measure.Memory(still, "memory"))
                yield return figure;
            still.Close();
        }

        using var moving = Start(display, program, Path.Combine(scratch, "moving"), animates: true);
        Measure.FirstFrame(moving);
        // A second passes after the first picture, so that the frames of the start fall outside
        // the sample.
        Thread.Sleep(1000);
        var from = FrameRecorder.Now();
        Thread.Sleep(Measure.Sample);
        var drawn = moving.Frames().Between(from, from + (long)Measure.Sample.TotalNanoseconds).Where(frame => frame.Drew).ToList();
        foreach (var figure in Measure.Drawing(drawn).Concat(Measure.Allocation(drawn)))
            yield return figure;
        moving.Close();
    }

    static WindowedProcess Start(VirtualDisplay display, string program, string folder, bool animates)
    {
        Directory.CreateDirectory(folder);
        string[] arguments = animates ? [folder, "--animate"] : [folder];
        return new(display, program, arguments, Title, folder, new Dictionary<string, string>());
    }
}
