using System.Diagnostics;
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Keno.States;
using Quorvex.Game.States;

namespace Quorvex.Workbench.Benchmarks;

/// <summary>
/// Frame times of tables that no menu of this edition reaches, in the workbench's own copy of the app: each frame is
/// ticked and its changes painted on the raster surface at 1280x720, as the window's fallback paints them. The title
/// game's tables are measured the same way beside them: keno while its balls are drawn, the spin table while its reels spin
/// and while its winning lines cycle, and the many-hand table while its hands draw and while its summary takes turns.
/// </summary>
static class SceneBenchmark
{
    const int Rounds = 5;
    const int Width = 1280, Height = 720;

    public static IEnumerable<Figure> Run()
    {
        var (keno, table, reels, lines) = (new List<double>(), new List<double>(), new List<double>(), new List<double>());
        var (ten, hundred, summary) = (new List<double>(), new List<double>(), new List<double>());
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

            // The busiest tables: ten hands as they draw, and a hundred as they draw in turbo and as their summary takes turns.
            app.Scene("QV_TenPlay").Wait(2).PaintChanges();
            DrawHands(app, ten, summary: null);
            app.Scene("HundredPlay").UntilLastSpeed().Wait(2).PaintChanges();
            DrawHands(app, hundred, summary);
        });
        foreach (var (name, frames) in new[]
        {
            ("keno.draw", keno), ("spin.reels", reels), ("spin.lines", lines), ("table.play", table),
            ("ten.draw", ten), ("hundred.draw", hundred), ("hundred.summary", summary),
        })
        {
            yield return new($"scene.{name}.median", frames.Percentile(0.5), "ms");
            yield return new($"scene.{name}.p99", frames.Percentile(0.99), "ms");
            yield return new($"scene.{name}.max", frames.Max(), "ms");
        }
    }

    /// <summary>
    /// Games at the maximum bet, holding nothing; the first paints each card face at its size once and is not timed. After
    /// each draw, four seconds of the summary, which shows its next page after three.
    /// </summary>
    static void DrawHands(App app, List<double> drawing, List<double>? summary)
    {
        for (var round = -1; round < Rounds; round++)
        {
            app.Tap("BET MAX").Until(() => StateManager.IsIn<Game.Poker.States.Hold>() && app.CanTap("DRAW"), "the hold").Tap("DRAW");
            var frames = round < 0 ? [] : drawing;
            Time(app, frames, () => !StateManager.IsIn<Game.Poker.States.Idle>());
            if (summary is not null && round >= 0)
                Time(app, summary, () => true, 4);
            app.Wait(1);
        }
    }

    /// <summary>Times each frame, tick and paint together, for as long as the game is busy.</summary>
    static void Time(App app, List<double> frames, Func<bool> busy, double seconds = 30)
    {
        for (var guard = 0; guard < 60 * seconds && (guard < 2 || busy()); guard++)
        {
            var start = Stopwatch.GetTimestamp();
            app.Frames();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
