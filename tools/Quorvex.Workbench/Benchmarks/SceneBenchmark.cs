using System.Diagnostics;
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Keno.States;
using Quorvex.Game.States;

namespace Quorvex.Workbench.Benchmarks;

/// <summary>
/// Frame times of tables that no menu of this edition reaches, in the workbench's own copy of the app: each frame is
/// ticked and its changes painted on the raster surface at 1280x720, as the window's fallback paints them. The title
/// game's table is measured the same way beside them.
/// </summary>
static class SceneBenchmark
{
    const int Rounds = 5;
    const int Width = 1280, Height = 720;

    public static IEnumerable<Figure> Run()
    {
        var (keno, table) = (new List<double>(), new List<double>());
        var profile = Profile.Returning(coins: 1_000_000) with { IsDebugBuild = true, Window = (Width, Height) };
        App.Play(profile, app =>
        {
            app.Scene(App.ClassicKeno).Tap("SPEED").Tap("SPEED").Tap("BET MAX").Tap("QUICK PICK").UntilPick().Wait(2).PaintChanges();
            for (var round = 0; round < Rounds; round++)
            {
                app.Tap("START");
                Time(app, keno, () => !StateManager.IsIn<Pick>());
                app.Wait(1);
            }
            var drawn = KenoDrawController.Instance is KenoBallDrawController balls ? balls.DrawBallInstances.Count : 0;
            if (drawn != KenoGame.NumDrawnNumbers)
                throw new BenchException($"The keno table showed {drawn} balls, not {KenoGame.NumDrawnNumbers}.");

            app.Scene("QV_SinglePlay").Wait(2).PaintChanges();
            for (var round = 0; round < Rounds; round++)
            {
                app.Tap("DEAL");
                Time(app, table, () => !StateManager.IsIn<Game.Poker.States.Hold>());
                app.Tap("DRAW");
                Time(app, table, () => !StateManager.IsIn<Game.Poker.States.Idle>());
            }
        });
        foreach (var (name, frames) in new[] { ("keno.draw", keno), ("table.play", table) })
        {
            yield return new($"scene.{name}.median", frames.Percentile(0.5), "ms");
            yield return new($"scene.{name}.p99", frames.Percentile(0.99), "ms");
            yield return new($"scene.{name}.max", frames.Max(), "ms");
        }
    }

    /// <summary>Times each frame, tick and paint together, for as long as the game is busy.</summary>
    static void Time(App app, List<double> frames, Func<bool> busy)
    {
        for (var guard = 0; guard < 60 * 30 && (guard < 2 || busy()); guard++)
        {
            var start = Stopwatch.GetTimestamp();
            app.Frames();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
