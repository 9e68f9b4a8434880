using System.Diagnostics;
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.Sethara;
using Quorvex.Game.States;

namespace Quorvex.Workbench.Benchmarks;

/// <summary>
/// Frame times of tables that no menu of this edition reaches, in the workbench's own copy of the app: each frame is
/// ticked and its changes painted on the raster surface at 1280x720, as the window's fallback paints them. The title
/// game's tables are measured the same way beside them: keno while its balls are drawn, the spin table while its reels spin
/// and while its winning lines cycle, the Orbisk wheel as it comes, turns to its top prize and goes, Sethara keno's free
/// games, and the many-hand table while its hands draw and while its summary takes turns.
/// </summary>
/// <remarks>
/// The copy's code is compiled fully optimised as each method is first called, in the frame that calls it, since a
/// collectible load context takes neither precompiled code nor tiers; the published game starts precompiled. So each table
/// plays a game first that is not timed, and then the window changes size and back, which lets go of all the art, so
/// that its timed games meet the art as a table just opened does and the code as the published game does.
/// </remarks>
static class SceneBenchmark
{
    const int Rounds = 5, FreeGameRounds = 2;
    const int Width = 1280, Height = 720;

    public static IEnumerable<Figure> Run()
    {
        var (keno, table, reels, lines) = (new List<double>(), new List<double>(), new List<double>(), new List<double>());
        var (ten, hundred, summary) = (new List<double>(), new List<double>(), new List<double>());
        var (wheel, freeGames) = (new List<double>(), new List<double>());
        var profile = Profile.Returning(coins: 1_000_000) with { IsDebugBuild = true, Window = (Width, Height) };
        App.Play(profile, app =>
        {
            app.Scene(App.ClassicKeno).Tap("SPEED").Tap("SPEED").Tap("BET MAX").Tap("QUICK PICK").UntilPick().Wait(2).PaintChanges();
            for (var round = -1; round < Rounds; round++)
            {
                app.Tap("START");
                Time(app, Timed(keno, round), () => !StateManager.IsIn<Pick>());
                app.Wait(1);
                Reopen(app, round);
            }
            var drawn = KenoDrawController.Instance is KenoBallDrawController balls ? balls.DrawBallInstances.Count : 0;
            if (drawn != KenoGame.NumDrawnNumbers)
                throw new BenchException($"The keno table showed {drawn} balls, not {KenoGame.NumDrawnNumbers}.");

            // Five reels spin on the deal and the draw; then, with every line bet, the winning lines flash in turn.
            app.Scene("Spin").Wait(2).PaintChanges();
            for (var line = 1; line < 9; line++)
                app.Tap("LINES");
            for (var round = -1; round < Rounds; round++)
            {
                app.Tap("DEAL");
                Time(app, Timed(reels, round), () => !StateManager.IsIn<Game.Poker.States.Hold>());
                app.Tap("DRAW");
                Time(app, Timed(reels, round), () => !StateManager.IsIn<Game.Poker.States.Idle>());
                Reopen(app, round);
            }
            app.Deal("Ks Kh 4c 7d 9s Kd 4h 8c 7s 7h 2c Qd 9c Qs").Hold(1, 2).Draw();
            Time(app, lines, () => lines.Count < 60 * 8);

            app.Scene("QV_SinglePlay").Wait(2).PaintChanges();
            for (var round = -1; round < Rounds; round++)
            {
                app.Tap("DEAL");
                Time(app, Timed(table, round), () => !StateManager.IsIn<Game.Poker.States.Hold>());
                app.Tap("DRAW");
                Time(app, Timed(table, round), () => !StateManager.IsIn<Game.Poker.States.Idle>());
                Reopen(app, round);
            }

            // Four kings drawn at the maximum bet bring the wheel, which turns as SPIN is pressed and goes once it has paid:
            // its top prize, whose win is cheered the loudest.
            app.Scene("Orbisk").Wait(2).PaintChanges();
            for (var round = -1; round < Rounds; round++)
            {
                app.NextCards("2c 5d 8h Js 3s Ks Kh Kd Kc 4s").Tap("BET MAX").Until(() => app.CanTap("DRAW"), "the hold").Tap("DRAW");
                Time(app, Timed(wheel, round), () => !app.CanTap("SPIN"));
                app.NextWheelPrize(App.TopWheelPrize).Tap("SPIN");
                Time(app, Timed(wheel, round), () => !StateManager.IsIn<Game.Poker.States.Idle>());
                app.Wait(1);
                Reopen(app, round);
            }

            // A win whose last ball is a spot opens twelve free games, drawn at the fastest speed.
            int[] spots = [5, 15, 25, 35, 45, 55];
            app.Scene(App.SetharaKeno).Tap("SPEED").Tap("SPEED").Tap("BET ONE").Spots(spots).Wait(2).PaintChanges();
            for (var round = -1; round < FreeGameRounds; round++)
            {
                app.NextBalls(App.BallsEndingOn(25, [5, 15], spots)).Tap("START").Until(() => SetharaKenoGame.Instance!.IsBonusRound, "the free games");
                Time(app, Timed(freeGames, round), () => !StateManager.IsIn<Pick>(), seconds: 180);
                app.Wait(1);
                Reopen(app, round);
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
            ("orbisk.wheel", wheel), ("sethara.free-games", freeGames), ("ten.draw", ten), ("hundred.draw", hundred),
            ("hundred.summary", summary),
        })
        {
            yield return new($"scene.{name}.median", frames.Percentile(0.5), "ms");
            yield return new($"scene.{name}.p99", frames.Percentile(0.99), "ms");
            yield return new($"scene.{name}.max", frames.Max(), "ms");
        }
    }

    /// <summary>
    /// Games at the maximum bet, holding nothing; the first is not timed. After each draw, four seconds of the summary, which
    /// shows its next page after three.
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
            Reopen(app, round);
        }
    }

    /// <summary>Where the frames of a round go: the first round, numbered -1, is not timed.</summary>
    static List<double> Timed(List<double> frames, int round) => round < 0 ? [] : frames;

    /// <summary>After the first round, as if the table had just opened: all its art is let go, and painted again at once.</summary>
    static void Reopen(App app, int round)
    {
        if (round >= 0)
            return;
        app.Resize(Width * 4 / 5, Height * 4 / 5).Frames().Resize(Width, Height).Wait(2);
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
