/*
 * Drives the published game through real clicks at positions that GameLayout found beforehand, and
 * yields its figures as they are taken. Run first times repeated starts, then takes one
 * normal-speed session through lobby, table, dialogs and a few games, and last plays many games at
 * raised speed to see the memory after long play. The steps depend on each other, since each
 * expects the screen that the one before it left. PlayOn follows progress through the save
 * database, not the picture.
 */
using System.Diagnostics;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Quorvex.Desktop;
using Quorvex.Desktop.Diagnostics;
using Quorvex.Workbench.Windowing;
using SkiaSharp;

namespace Quorvex.Workbench.Benchmarks;

/// <summary>The game's figures, from the published program in a window, played by clicks as a player plays.</summary>
static class GameFigures
{
    const string Title = "Quorvex Poker";
    const int GamesForFrames = 5;
    const float FastTime = 20;
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(1.5), TableLoad = TimeSpan.FromSeconds(3), StallLimit = TimeSpan.FromSeconds(20);
    /// <summary>
    /// Well below StallLimit, so that closing a level-up dialog is tried many times before play is
    /// given up as stalled.
    /// </summary>
    static readonly TimeSpan LevelUpWait = TimeSpan.FromSeconds(3);

    /// <param name="stalled">Where to leave a picture of the window if play comes to a stop.</param>
    public static IEnumerable<Figure> Run(VirtualDisplay display, string program, GameLayout layout, string scratch, int games, string stalled)
    {
        var spots = layout.Spots;
        var (tenHands, shown) = (spots[GameLayout.TabOfTen], layout.Probes[GameLayout.TabOfTen]);
        var (firstFrame, takesClicks) = Measure.Starting(i => Start(display, program, layout, Path.Combine(scratch, $"start-{i}"), timeScale: 1), tenHands, shown);
        yield return new("first-frame", firstFrame, "s");
        yield return new("takes-clicks", takesClicks, "s");
        using (var game = Start(display, program, layout, Path.Combine(scratch, "game"), timeScale: 1))
        {
            Measure.UntilClicksTake(game, tenHands, shown);
            Thread.Sleep(Settle);
            var presses = new List<int>();
            // The ten-hand tab is already chosen, so the round begins with five. Pressing a chosen
            // tab would find the probe's new colour in place before the press had any effect.
            foreach (var tab in new[] { GameLayout.TabOfFive, GameLayout.TabOfTen, GameLayout.TabOfFive, GameLayout.TabOfTen })
                presses.Add(Measure.PressFrames(game, spots[tab], layout.Probes[tab]));
            yield return new("press", presses.Max(), "frames");
            yield return new("cpu.rest", Measure.CpuAtRest(game), "%");
            foreach (var figure in Measure.Memory(game, "memory.lobby"))
                yield return figure;

            yield return new("open.table", Measure.LongestFrameWithin(game, TableLoad, () => game.Click(spots[GameLayout.Tile])), "ms");
            yield return new("cpu.table", Measure.CpuAtRest(game), "%");
            foreach (var dialog in GameLayout.Dialogs)
            {
                // "SEE PAYS" becomes the figure "open.see-pays".
                var name = dialog.ToLowerInvariant().Replace(' ', '-');
                yield return new($"open.{name}", Measure.LongestFrameWithin(game, Settle, () => game.Click(spots[dialog])), "ms");
                // Closing is not measured, but it must be over before the next dialog's click,
                // hence the wait.
                game.Click(spots[$"Close {dialog}"]);
                Thread.Sleep(Settle);
            }

            // Two spans are kept: everything since from, for the drawing figures, and only the
            // time just after each deal, for allocation.
            var (from, deals) = (FrameRecorder.Now(), new List<(long From, long To)>());
            for (var i = 0; i < GamesForFrames; i++)
            {
                var dealt = FrameRecorder.Now();
                game.Click(spots["DEAL"]);
                Thread.Sleep(Settle);
                deals.Add((dealt, FrameRecorder.Now()));
                // The same button draws now. The longer wait lets the game finish, so that the
                // next click deals again.
                game.Click(spots["DEAL"]);
                Thread.Sleep(TimeSpan.FromSeconds(4));
            }
            var frames = game.Frames();
            foreach (var figure in Measure.Drawing(frames.Between(from, FrameRecorder.Now())))
                yield return figure;

            // The cards turn while no text changes, but for the balance and the bet at the start of each deal.
            var dealing = deals.SelectMany(deal => frames.Between(deal.From, deal.To)).Where(frame => frame.Drew).ToList();
            foreach (var figure in Measure.Allocation(dealing))
                yield return figure;

            game.Minimise();
            yield return new("cpu.minimised", Measure.CpuAtRest(game), "%");
            game.Restore();
            game.Close();
        }

        // A fresh process on its own copy of the data, with time running 20 times as fast, so the
        // session above does not weigh on its memory.
        using var fast = Start(display, program, layout, Path.Combine(scratch, "games"), FastTime);
        Measure.UntilClicksTake(fast, spots[GameLayout.TabOfTen], layout.Probes[GameLayout.TabOfTen]);
        fast.Click(spots[GameLayout.Tile]);
        Thread.Sleep(TableLoad);
        PlayOn(fast, spots["DEAL"], spots[GameLayout.LevelUpOk], games, stalled);
        Thread.Sleep(Settle);
        foreach (var figure in Measure.Memory(fast, "memory"))
            yield return figure;
        fast.Close();
    }

    /// <summary>Clicks DEAL, which is also DRAW, again and again until the saved player has played so many more games.</summary>
    static void PlayOn(WindowedProcess game, SKPointI deal, SKPointI levelUpOk, int games, string picture)
    {
        // The goal counts from what the save already holds: with 40 games saved and 100 asked for,
        // play goes on to 140.
        var (played, goal, stalled) = (GamesPlayed(game.FramesFolder), GamesPlayed(game.FramesFolder) + games, Stopwatch.StartNew());
        using var clicks = game.KeepClicking(deal, times: int.MaxValue, TimeSpan.FromMilliseconds(30));
        try
        {
            while (played < goal)
            {
                Thread.Sleep(500);
                // Any new game restarts the stopwatch. Without one, the OK of the level-up dialog
                // is clicked at each check after 3 seconds, and after 20 seconds a picture is
                // saved and play fails.
                if (GamesPlayed(game.FramesFolder) is var now && now > played)
                    (played, stalled) = (now, Stopwatch.StartNew());
                else if (stalled.Elapsed > StallLimit)
                {
                    game.SavePicture(picture);
                    throw new BenchException($"Play stalled after {games - (goal - played)} of {games} games: see {picture}.");
                }
                else if (stalled.Elapsed > LevelUpWait)
                {
                    // The repeated clicks land wherever the pointer is.
                    game.Click(levelUpOk);
                    game.MoveTo(deal);
                }
            }
        }
        finally
        {
            // The clicks are ordered int.MaxValue times, so they must be stopped here, after a
            // stall as after success.
            clicks.Kill();
        }
    }

    /// <summary>
    /// Each start gets its own copy of the prepared data, so no run sees what another saved. Sound
    /// goes through SDL's disk driver to /dev/null, so no audio device is needed.
    /// </summary>
    static WindowedProcess Start(VirtualDisplay display, string program, GameLayout layout, string folder, float timeScale)
    {
        Directory.CreateDirectory(folder);
        layout.CopyTo(folder);
        var environment = new Dictionary<string, string>
        {
            [Variable(DesktopHost.FramesSetting)] = "true",
            [Variable(DesktopHost.TimeScaleSetting)] = $"{timeScale}",
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = "/dev/null",
        };
        return new(display, program, ["--data-dir", folder], Title, folder, environment);
    }

    /// <summary>
    /// A colon becomes two underscores, the form in which .NET configuration reads nested keys from
    /// the environment: "A:B" gives "QUORVEX_A__B".
    /// </summary>
    static string Variable(string setting) => "QUORVEX_" + setting.Replace(":", "__").ToUpperInvariant();

    /// <summary>The games the saved player has played, as the database holds it now.</summary>
    static long GamesPlayed(string folder)
    {
        // The game has this file open while it plays, so the connection only reads, and without
        // pooling it is really closed after each query.
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "save.db")};Mode=ReadOnly;Pooling=false");
        using var query = new SqliteCommand("SELECT value FROM entries WHERE shelf = 'prefs' AND name = 'user_state'", database);
        try
        {
            database.Open();
            // A missing row or a JSON null counts as no games.
            return query.ExecuteScalar() is string json ? JsonSerializer.Deserialize<Saved>(json, JsonSerializerOptions.Web)?.HandsPlayed ?? 0 : 0;
        }
        catch (SqliteException)
        {
            // A failed read also gives 0, which PlayOn takes as no progress and tries again half a
            // second later.
            return 0;
        }
    }

    /// <summary>
    /// Only this property is read from the saved JSON. The Web options match it to "handsPlayed"
    /// and ignore the rest.
    /// </summary>
    sealed record Saved(long HandsPlayed);
}
