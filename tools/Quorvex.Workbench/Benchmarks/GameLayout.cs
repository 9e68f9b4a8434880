using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Menu;
using SkiaSharp;

namespace Quorvex.Workbench.Benchmarks;

/// <summary>
/// A data folder in which a returning player with plenty of coins finds nothing due at start, and where the controls
/// that the bench clicks show in a window of the given size, found by the driven app. The player has paid before, so
/// that no new-player offer lies over the lobby at the start.
/// </summary>
sealed class GameLayout : IDisposable
{
    /// <summary>Controls on the lobby and the ten-hand table, and the close keys of the table's dialogs.</summary>
    public static readonly string[] Lobby = [TabOfFive, TabOfTen, Tile];
    public static readonly string[] Dialogs = ["OPTIONS", "SEE PAYS", "BUY"];
    public static readonly string[] Table = ["DEAL", "SPEED", .. Dialogs];
    public const string TabOfTen = "10 HANDS", TabOfFive = "5 HANDS", Tile = "Double Double Bonus";

    /// <summary>The key that closes the dialog of a new level, which long play meets.</summary>
    public const string LevelUpOk = "Level up OK";

    readonly Installation installation;

    GameLayout(Installation installation, Dictionary<string, SKPointI> spots, Dictionary<string, Probe> probes) =>
        (this.installation, Spots, Probes) = (installation, spots, probes);

    public string Folder => installation.Folder;

    /// <summary>Window pixels by a control's caption; a dialog's close key is under "Close NAME".</summary>
    public IReadOnlyDictionary<string, SKPointI> Spots { get; }

    /// <summary>For each hand-count tab, a pixel that changes when it is chosen.</summary>
    public IReadOnlyDictionary<string, Probe> Probes { get; }

    public static GameLayout Prepare((int Width, int Height) window)
    {
        var spots = new Dictionary<string, SKPointI>();
        var probes = new Dictionary<string, (SKPointI, SKColor, SKColor)>();
        var installation = new Installation(Profile.Returning(coins: 100_000_000).AsPayer() with { Window = window });

        // The third session asks the player to sign in: the driver answers it, so the window meets no prompt.
        installation.Run(app => app.UntilLobby()).Run(app =>
        {
            app.UntilLobby().Wait(1);
            foreach (var name in Lobby)
                spots[name] = Pixel(app.Control(name));
            foreach (var tab in new[] { TabOfTen, TabOfFive })
            {
                using var before = Picture();
                app.Tap(tab).Wait(1);
                using var after = Picture();
                probes[tab] = Changed(before, after, spots[tab]);
            }
            app.Tap(TabOfTen).Wait(1).Tap(Tile).Until(() => !GameMenu.IsOpen, "the table").UntilLoaded().Wait(1);
            foreach (var name in Table)
                spots[name] = Pixel(app.Control(name));
            app.Open<LevelUpDialog>();
            spots[LevelUpOk] = Pixel(app.Control("OK"));
            app.Tap("OK").UntilDialogsClose().Wait(1);
            foreach (var dialog in Dialogs)
            {
                app.Tap(dialog).Wait(Motion.DialogOpen + 0.5);
                spots[$"Close {dialog}"] = Pixel(app.Control("Close"));
                app.Tap("Close").UntilDialogsClose().Wait(1);
            }
        });
        return new(installation, spots, probes.ToDictionary(pair => pair.Key, pair => new Probe(pair.Value.Item1, pair.Value.Item2, pair.Value.Item3)));
    }

    /// <summary>A fresh copy of the data folder, without its log, for one run of the game.</summary>
    public string CopyTo(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(Folder, file);
            if (relative.StartsWith("logs", StringComparison.Ordinal) || relative == "lock")
                continue;
            var copy = Path.Combine(folder, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
        return folder;
    }

    public void Dispose() => installation.Dispose();

    static SKPointI Pixel(Node control)
    {
        var pixel = Screen.ToPixels(control.CanvasPosition);
        return new((int)MathF.Round(pixel.X), (int)MathF.Round(pixel.Y));
    }

    static SKBitmap Picture() => SKBitmap.Decode(Screen.CapturePng());

    /// <summary>The pixel near <paramref name="middle"/> whose colour changed the most.</summary>
    static (SKPointI, SKColor, SKColor) Changed(SKBitmap before, SKBitmap after, SKPointI middle)
    {
        var best = (Point: middle, Change: -1);
        for (var dx = -60; dx <= 60; dx += 3)
        {
            for (var dy = -12; dy <= 12; dy += 3)
            {
                var point = new SKPointI(middle.X + dx, middle.Y + dy);
                var change = Probe.Distance(before.GetPixel(point.X, point.Y), after.GetPixel(point.X, point.Y));
                if (change > best.Change)
                    best = (point, change);
            }
        }
        return (best.Point, before.GetPixel(best.Point.X, best.Point.Y), after.GetPixel(best.Point.X, best.Point.Y));
    }
}

/// <summary>A pixel and its colour before and after a click changed it.</summary>
readonly record struct Probe(SKPointI Pixel, SKColor Before, SKColor After)
{
    const int Tolerance = 40;

    public bool ShowsAfter(SKColor color) => Distance(color, After) < Tolerance && Distance(color, Before) >= Tolerance;

    public static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
