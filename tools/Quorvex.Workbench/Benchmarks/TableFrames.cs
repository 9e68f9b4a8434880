using System.Diagnostics;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;
using SkiaSharp;

namespace Quorvex.Workbench.Benchmarks;

/// <summary>
/// The frames of the busiest tables, in this process on the driver, each one ticked and drawn in full onto a raster
/// surface at 1280 by 720: the title game's ten hands while they draw, and a hundred hands while they draw in turbo and
/// while their summary takes turns. A dormant table cannot be measured in the published game, which does not carry it.
/// </summary>
static class TableFrames
{
    /// <summary>The first game paints every card face at its size once; it is played, and not measured.</summary>
    const int WarmUp = 1;

    const int Games = 8;

    public static IEnumerable<Figure> Run()
    {
        var samples = new Dictionary<string, List<double>>();
        App.Play(Profile.Returning(coins: 100_000_000) with { Window = (1280, 720) }, app =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(1280, 720) { AlphaType = SKAlphaType.Opaque });
            app.Scene("QV_TenPlay");
            Measure(app, surface, samples, "ten", summary: false);
            app.Scene("HundredPlay").UntilLastSpeed();
            Measure(app, surface, samples, "hundred", summary: true);
        });
        foreach (var (name, frames) in samples)
        {
            yield return new($"table.{name}.median", frames.Percentile(0.5), "ms");
            yield return new($"table.{name}.p99", frames.Percentile(0.99), "ms");
        }
    }

    /// <summary>Plays games at the maximum bet, holding nothing, and times each frame of the draws and of the summary after them.</summary>
    static void Measure(App app, SKSurface surface, Dictionary<string, List<double>> samples, string table, bool summary)
    {
        var (drawing, resting) = (samples[$"{table}.draw"] = [], summary ? samples[$"{table}.summary"] = [] : null);
        for (var game = -WarmUp; game < Games; game++)
        {
            if (game == 0)
            {
                drawing.Clear();
                resting?.Clear();
            }
            app.Tap("BET MAX").Until(() => StateManager.IsIn<Hold>() && app.CanTap("DRAW"), "the hold").Tap("DRAW");
            while (!StateManager.IsIn<Idle>())
                drawing.Add(Timed(app, surface));
            for (var frame = 0; resting is not null && frame < 240; frame++)
                resting.Add(Timed(app, surface));
        }
    }

    static double Timed(App app, SKSurface surface)
    {
        var clock = Stopwatch.StartNew();
        app.Frames();
        Screen.Draw(surface.Canvas);
        surface.Flush();
        return clock.Elapsed.TotalMilliseconds;
    }
}
