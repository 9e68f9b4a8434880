using System.Globalization;
using Quorvex.Desktop;
using Quorvex.Workbench.Commands;
using Quorvex.Workbench.Windowing;

namespace Quorvex.Workbench.Benchmarks;

/// <summary>
/// The tables that no menu of this edition reaches, each played by the workbench in a window of its own, the workbench
/// published as the game is; their frames are measured as the game's are: the window's opening, up to its first game, by
/// its longest frame (as the game's table is by "open.table"), and its games over every frame that drew.
/// </summary>
static class TableFigures
{
    const string Title = "Quorvex Poker";
    static readonly TimeSpan PlayLimit = TimeSpan.FromMinutes(4);

    public static IEnumerable<Figure> Run(VirtualDisplay display, string workbench, string scratch, TextWriter progress)
    {
        foreach (var plan in TablePlan.All)
        {
            progress.WriteLine($"Playing {plan.Name} in a window…");
            var folder = Path.Combine(scratch, $"table-{plan.Name}");
            Directory.CreateDirectory(folder);
            var environment = new Dictionary<string, string>
            {
                ["QUORVEX_" + DesktopHost.FramesSetting.Replace(":", "__").ToUpperInvariant()] = "true",
                ["SDL_AUDIO_DRIVER"] = "disk",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = "/dev/null",
            };
            using var window = new WindowedProcess(display, workbench, ["play", plan.Name, "--data-dir", folder], Title, folder, environment);
            if (!window.Ends(PlayLimit))
                throw new BenchException($"The {plan.Name} table was still playing after {PlayLimit.TotalMinutes} minutes.");
            if (window.ExitCode != 0)
                throw new BenchException($"The {plan.Name} table failed:\n{string.Join('\n', window.Printed.TakeLast(20))}");

            var (began, games, ended) = (Mark(window, PlayCommand.Began), Mark(window, PlayCommand.Games), Mark(window, PlayCommand.Ended));
            var frames = window.Frames();
            yield return new($"table.{plan.Name}.open", frames.Between(began, games).Select(frame => frame.Milliseconds).DefaultIfEmpty().Max(), "ms");
            var drawn = frames.Between(games, ended).Where(frame => frame.Drew).Select(frame => frame.Milliseconds).ToList();
            yield return new($"table.{plan.Name}.frames", drawn.Count, "frames");
            yield return new($"table.{plan.Name}.median", drawn.Percentile(0.5), "ms");
            yield return new($"table.{plan.Name}.p99", drawn.Percentile(0.99), "ms");
            yield return new($"table.{plan.Name}.max", drawn.DefaultIfEmpty().Max(), "ms");
        }
    }

    static long Mark(WindowedProcess window, string name) =>
        window.Printed.Select(line => line.Split(' ')).FirstOrDefault(words => words is [var word, _] && word == name) is [_, var time]
            ? long.Parse(time, CultureInfo.InvariantCulture)
            : throw new BenchException($"The table's window never said when its play {name}.");
}
