using System.Text.Json;
using Microsoft.Data.Sqlite;
using Quorvex.Desktop;
using Quorvex.Desktop.Diagnostics;
using Quorvex.Workbench.Windowing;

namespace Quorvex.Workbench.Benchmarks;

/// <summary>The game's figures, from the published program in a window, played by clicks as a player plays.</summary>
static class GameFigures
{
    const string Title = "Quorvex Poker";
    const int GamesForFrames = 5;
    const float FastTime = 8;
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(1.5), TableLoad = TimeSpan.FromSeconds(3);

    public static IEnumerable<Figure> Run(VirtualDisplay display, string program, GameLayout layout, string scratch, int games)
    {
        var spots = layout.Spots;
        using (var game = Start(display, program, layout, Path.Combine(scratch, "game"), timeScale: 1))
        {
            yield return new("first-frame", Measure.FirstFrame(game), "s");
            yield return new("takes-clicks", Measure.UntilClicksTake(game, spots[GameLayout.TabOfTen], layout.Probes[GameLayout.TabOfTen]), "s");
            Thread.Sleep(Settle);
            var presses = new List<int>();
            foreach (var tab in new[] { GameLayout.TabOfFive, GameLayout.TabOfTen, GameLayout.TabOfFive, GameLayout.TabOfTen })
                presses.Add(Measure.PressFrames(game, spots[tab], layout.Probes[tab]));
            yield return new("press", presses.Max(), "frames");
            Thread.Sleep(Settle);
            yield return new("cpu.rest", game.CpuPercentOver(Measure.Rest), "%");

            yield return new("open.table", Measure.LongestFrameWithin(game, TableLoad, () => game.Click(spots[GameLayout.Tile])), "ms");
            Thread.Sleep(Settle);
            yield return new("cpu.table", game.CpuPercentOver(Measure.Rest), "%");
            foreach (var dialog in GameLayout.Dialogs)
            {
                var name = dialog.ToLowerInvariant().Replace(' ', '-');
                yield return new($"open.{name}", Measure.LongestFrameWithin(game, Settle, () => game.Click(spots[dialog])), "ms");
                game.Click(spots[$"Close {dialog}"]);
                Thread.Sleep(Settle);
            }

            var from = FrameRecorder.Now();
            for (var i = 0; i < GamesForFrames; i++)
            {
                game.Click(spots["DEAL"]);
                Thread.Sleep(Settle);
                game.Click(spots["DEAL"]);
                Thread.Sleep(TimeSpan.FromSeconds(4));
            }
            var playing = game.Frames().Between(from, FrameRecorder.Now()).Where(frame => frame.Drew).ToList();
            yield return new("frame.median", playing.Select(frame => frame.Milliseconds).Percentile(0.5), "ms");
            yield return new("frame.p99", playing.Select(frame => frame.Milliseconds).Percentile(0.99), "ms");
            yield return new("animation.allocation", playing.Select(frame => frame.Allocated).Order().First(), "B");

            game.Minimise();
            Thread.Sleep(Settle);
            yield return new("cpu.minimised", game.CpuPercentOver(Measure.Rest), "%");
            game.Restore();
            game.Close();
        }

        using var fast = Start(display, program, layout, Path.Combine(scratch, "games"), FastTime);
        Measure.UntilClicksTake(fast, spots[GameLayout.TabOfTen], layout.Probes[GameLayout.TabOfTen]);
        fast.Click(spots[GameLayout.Tile]);
        Thread.Sleep(TableLoad);
        var start = GamesPlayed(fast.FramesFolder);
        using (var clicks = fast.KeepClicking(spots["DEAL"], times: games * 20, TimeSpan.FromMilliseconds(40)))
        {
            if (!fast.Until(() => GamesPlayed(fast.FramesFolder) >= start + games, TimeSpan.FromMinutes(30)))
                throw new BenchException($"Only {GamesPlayed(fast.FramesFolder) - start} of {games} games were played.");
            clicks.Kill();
        }
        Thread.Sleep(Settle);
        yield return new("memory", fast.ResidentBytes / 1e6, "MB");
        fast.Close();
    }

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

    static string Variable(string setting) => "QUORVEX_" + setting.Replace(":", "__").ToUpperInvariant();

    /// <summary>The games the saved player has played, as the database holds it now.</summary>
    static long GamesPlayed(string folder)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "save.db")};Mode=ReadOnly;Pooling=false");
        using var query = new SqliteCommand("SELECT value FROM entries WHERE shelf = 'prefs' AND name = 'user_state'", database);
        try
        {
            database.Open();
            return query.ExecuteScalar() is string json ? JsonSerializer.Deserialize<Saved>(json, JsonSerializerOptions.Web)?.HandsPlayed ?? 0 : 0;
        }
        catch (SqliteException)
        {
            return 0;
        }
    }

    sealed record Saved(long HandsPlayed);
}
