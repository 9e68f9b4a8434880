using System.Diagnostics;
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Keno.States;
using Quorvex.Game.States;

namespace Quorvex.Workbench.Benchmarks;

/// <summary>
/// Frame times of tables that no menu of this edition reaches, in the workbench's own copy of the app: each frame is
/// ticked and its changes painted on the raster surface at 1280x720, as the window's fallback paints them. The title
/// game's table is measured the same way beside them: keno while its balls are drawn, the spin table while its reels spin
/// and while its winning lines cycle.
/// </summary>
static class SceneBenchmark
{
    const int Rounds = 5;
    const int Width = 1280, Height = 720;

    public static IEnumerable<Figure> Run()
    {
        var (keno, table, reels, lines) = (new List<double>(), new List<double>(), new List<double>(), new List<double>());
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

            // Five reels spin on the deal and the draw; then, with every line bet, the winning lines flash in turn.
            app.Scene("Spin").Wait(2).PaintChanges();
            for (var line = 1; line < 9; line++)
                app.Tap("LINES");
            for (var round = 0; round < Rounds; round++)
            {
                app.Tap("DEAL");
                Time(app, reels, () => !StateManager.IsIn<Game.Poker.States.Hold>());
                app.Tap("DRAW");
                Time(app, reels, () => !StateManager.IsIn<Game.Poker.States.Idle>());
            }
            app.Deal("Ks Kh 4c 7d 9s Kd 4h 8c 7s 7h 2c Qd 9c Qs").Hold(1, 2).Draw();
            Time(app, lines, () => lines.Count < 60 * 8);

            app.Scene("QV_SinglePlay").Wait(2).PaintChanges();
            for (var round = 0; round < Rounds; round++)
            {
                app.Tap("DEAL");
                Time(app, table, () => !StateManager.IsIn<Game.Poker.States.Hold>());
                app.Tap("DRAW");
                Time(app, table, () => !StateManager.IsIn<Game.Poker.States.Idle>());
            }
        });
        foreach (var (name, frames) in new[] { ("keno.draw", keno), ("spin.reels", reels), ("spin.lines", lines), ("table.play", table) })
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
