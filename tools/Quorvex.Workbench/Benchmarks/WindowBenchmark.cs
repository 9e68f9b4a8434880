using System.Diagnostics;
using Quorvex.Desktop.Diagnostics;
using Quorvex.Workbench.Windowing;

namespace Quorvex.Workbench.Benchmarks;

/// <summary>
/// Measures the published game in a real window on a virtual display at 1280 by 720, and beside each figure the same one
/// of a bare window that draws fifty cached cards on the same libraries, one after the other in the same run; then the
/// tables that no menu of the game reaches, played by the workbench in a window, published as the game is.
/// </summary>
static class WindowBenchmark
{
    public const string Game = "window", Bare = "bare";
    static readonly (int Width, int Height) Size = (1280, 720);

    /// <summary>Yields each figure as soon as it is taken, the bare window's after the game's.</summary>
    public static IEnumerable<Figure> Run(string game, int games, TextWriter progress)
    {
        progress.WriteLine("Publishing the bare window and the workbench…");
        var bareWindow = Publish("Quorvex.BareWindow", "bare-window");
        var workbench = Publish("Quorvex.Workbench", "workbench");
        var scratch = Directory.CreateTempSubdirectory("quorvex-bench-").FullName;
        try
        {
            progress.WriteLine("Preparing a player's data…");
            using var layout = GameLayout.Prepare(Size);
            using var display = new VirtualDisplay();
            progress.WriteLine("Measuring the bare window…");
            var bare = BareWindowFigures.Run(display, bareWindow, Path.Combine(scratch, Bare)).ToDictionary(figure => figure.Name);
            progress.WriteLine($"Measuring the game, with {games} games at the end…");
            var stalled = Path.Combine(Root, "artifacts", "bench", "stalled.png");
            foreach (var figure in GameFigures.Run(display, game, layout, Path.Combine(scratch, Game), games, stalled))
            {
                yield return figure with { Name = $"{Game}.{figure.Name}" };
                if (bare.TryGetValue(figure.Name, out var yardstick))
                    yield return yardstick with { Name = $"{Bare}.{figure.Name}" };
            }
            foreach (var figure in TableFigures.Run(display, workbench, Path.Combine(scratch, Game), progress))
                yield return figure with { Name = $"{Game}.{figure.Name}" };
        }
        finally
        {
            KeepFrames(scratch, Path.Combine(Root, "artifacts", "bench", "frames"));
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>Leaves each run's frames, as bare-still.csv and the like, for a closer look.</summary>
    static void KeepFrames(string scratch, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.EnumerateFiles(scratch, FrameRecorder.FileName, SearchOption.AllDirectories))
        {
            var run = Path.GetRelativePath(scratch, Path.GetDirectoryName(file)!).Replace(Path.DirectorySeparatorChar, '-');
            File.Copy(file, Path.Combine(folder, run + ".csv"), overwrite: true);
        }
    }

    /// <summary>The game as <c>./publish linux-x64</c> leaves it, or null.</summary>
    public static string? PublishedGame() =>
        Directory.Exists(Path.Combine(Root, "artifacts", "publish"))
            ? Directory.EnumerateFiles(Path.Combine(Root, "artifacts", "publish"), "QuorvexPoker", SearchOption.AllDirectories)
                .Where(path => path.Contains("-linux-x64", StringComparison.Ordinal)).Order().LastOrDefault()
            : null;

    static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Quorvex.slnx")))
                folder = folder.Parent;
            return folder?.FullName ?? throw new BenchException("The bench runs from the source tree, and found none.");
        }
    }

    /// <summary>
    /// Published as the game is, self-contained and compiled ahead of time, so that the bare window starts as the game does
    /// and the workbench's tables run precompiled code as the game's would.
    /// </summary>
    static string Publish(string project, string folder)
    {
        var output = Path.Combine(Root, "artifacts", "bench", folder);
        var publish = Process.Start(new ProcessStartInfo("dotnet",
        [
            "publish", Path.Combine(Root, "tools", project), "--configuration", "Release", "--runtime", "linux-x64",
            "--self-contained", "--nologo", "--verbosity", "quiet", "-p:UseCurrentRuntimeIdentifier=false",
            "-p:PublishReadyToRun=true", "-p:PublishReadyToRunComposite=true", "-p:DebugType=none", "--output", output,
        ]) { RedirectStandardOutput = true })!;
        var printed = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        return publish.ExitCode == 0 ? Path.Combine(output, project) : throw new BenchException($"{project} did not publish.\n{printed}");
    }
}
