/*
 * Wraps one process of the app and the X window it opens. The factory methods choose the program
 * and its arguments, and the constructor sets the environment, starts the process and collects its
 * output. Input goes through xdotool on the virtual display, while results are read from the log,
 * the save database, the screen's pixels and the exit code. Nearly everything happens some time
 * after it is asked for, so callers wait with Until, which fails the test with the output and the
 * log. Disposing kills the process if it still runs.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using SkiaSharp;

namespace Quorvex.Tests.Desktop;

/// <summary>A real process of the app, used as a player would. Points are on the canvas, so they hold at any size.</summary>
sealed class RunningApp : IDisposable
{
    const string GameProgram = "QuorvexPoker.dll";

    /// <summary>
    /// Null when the app is started without a display; whatever needs the window then throws
    /// through Display.
    /// </summary>
    readonly VirtualDisplay? display;
    readonly string dataFolder;
    readonly Process process;
    /// <summary>
    /// Both output streams add lines from background threads while the test reads them.
    /// </summary>
    readonly ConcurrentQueue<string> printed = new();
    /// <summary>
    /// The X id of the window, looked up at first use and kept from then on.
    /// </summary>
    string? window;

    RunningApp(string program, VirtualDisplay? display, string dataFolder, string[] arguments, string? recording = null)
    {
        (this.display, this.dataFolder) = (display, dataFolder);
        process = new() { StartInfo = Command(program, arguments) };
        process.StartInfo.RedirectStandardOutput = process.StartInfo.RedirectStandardError = true;
        process.StartInfo.Environment["DISPLAY"] = display?.Name;
        // Sound goes nowhere, or to the recording's file through SDL's disk driver.
        process.StartInfo.Environment["SDL_AUDIO_DRIVER"] = recording is null ? "dummy" : "disk";
        process.StartInfo.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;
        process.StartInfo.Environment["SDL_AUDIO_FORMAT"] = "F32";
        // Without this, a desktop session's own Wayland display could draw the window away from
        // the virtual one.
        process.StartInfo.Environment.Remove("WAYLAND_DISPLAY");
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    // The game as this build made it, or as published for players, where the variable names that executable.
    static ProcessStartInfo Command(string program, string[] arguments) =>
        program == GameProgram && Environment.GetEnvironmentVariable("QUORVEX_PUBLISHED_GAME") is { Length: > 0 } published
            ? new(published, arguments)
            : new("dotnet", [Path.Combine(AppContext.BaseDirectory, program), .. arguments]);

    /// <summary>The lines of both output streams.</summary>
    public IReadOnlyList<string> Printed => [.. printed];

    /// <summary>
    /// Reads the whole file anew at each call, and is empty until the game has created it.
    /// </summary>
    public string Log =>
        Path.Combine(dataFolder, "logs", "quorvex.log") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    VirtualDisplay Display => display ?? throw new InvalidOperationException("The app was started without a display.");

    string Window
    {
        get
        {
            // The window appears some time after the start, so the search is repeated until it
            // finds one or the patience runs out.
            while (string.IsNullOrEmpty(window))
                Until("the window", () => (window = Find()) != "");
            return window;

            string Find() => Display.Xdotool("search", "--onlyvisible", "--name", "^Quorvex Poker$");
        }
    }

    /// <summary>The window that this copy shows beside <paramref name="first"/>'s under the game's name, such as a message box.</summary>
    public string WindowBeside(RunningApp first)
    {
        // Searching by name misses a message box, whose name is not of the type that the search reads.
        var other = "";
        Until("a window of its own", () => (other = Display.Xdotool("search", "--onlyvisible", "--maxdepth", "1", "").Split('\n')
            .FirstOrDefault(found => found != "" && found != first.Window && Display.Xdotool("getwindowname", found) == "Quorvex Poker") ?? "") != "");
        return other;
    }

    /// <summary>
    /// The caller's arguments come after the data folder, so a test can also pass that option a
    /// second time.
    /// </summary>
    public static RunningApp Game(VirtualDisplay? display, string dataFolder, params string[] arguments) =>
        new(GameProgram, display, dataFolder, ["--data-dir", dataFolder, .. arguments]);

    /// <summary>The game, with its sound written to <paramref name="recording"/> (see <see cref="SoundRecording"/>).</summary>
    public static RunningApp Recorded(VirtualDisplay display, string dataFolder, string recording) =>
        new(GameProgram, display, dataFolder, ["--data-dir", dataFolder], recording);

    /// <summary>The game's window around the <see cref="WindowProbe"/>.</summary>
    public static RunningApp Probe(VirtualDisplay display, string dataFolder) =>
        new("Quorvex.Tests.dll", display, dataFolder, [dataFolder]);

    public void Click(Vector2 point, int button = 1)
    {
        // Measures the window at each click, so points stay right after a resize.
        var pixel = PixelAt(point, Area().Size);
        Display.Xdotool("mousemove", "--window", Window, pixel.X, pixel.Y, "click", button);
    }

    /// <summary>
    /// X reports a turn of the wheel as a button press, and downwards is button 5.
    /// </summary>
    public void TurnWheelDown(Vector2 point) => Click(point, button: 5);

    public void Type(string text) => Display.Xdotool("windowfocus", "--sync", Window, "type", "--", text);

    /// <summary>Keys by their X names, as in "ctrl+a".</summary>
    public void Press(params string[] keys) => Display.Xdotool(["windowfocus", "--sync", Window, "key", .. keys]);

    public void Resize(int width, int height) =>
        Display.Xdotool("windowmove", Window, 0, 0, "windowsize", "--sync", Window, width, height);

    public void Minimise() => Display.Xdotool("windowunmap", "--sync", Window);

    public void Restore() => Display.Xdotool("windowmap", "--sync", Window);

    /// <summary>
    /// Asks the window to close and returns at once; ExitCode waits for the process to end.
    /// </summary>
    public void Close()
    {
        using var manager = new WindowManager(Display);
        manager.AskToClose(nint.Parse(Window));
    }

    public void Terminate() => Posix.Terminate(process);

    public void Kill() => process.Kill();

    public SKColor ColorAt(Vector2 point)
    {
        var area = Area();
        var pixel = PixelAt(point, area.Size);
        // The pixel is relative to the window, so the window's place on the display is added.
        return Display.ColorAt(new(area.Left + pixel.X, area.Top + pixel.Y));
    }

    /// <summary>A preference as the database holds it now, or null.</summary>
    public string? Saved(string key)
    {
        var path = Path.Combine(dataFolder, "save.db");
        // Opened read-only and without pooling, so that no connection stays open on the file that
        // the game is writing.
        using var database = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=false");
        using var query = new SqliteCommand("SELECT value FROM entries WHERE shelf = 'prefs' AND name = $key", database);
        query.Parameters.AddWithValue("$key", key);
        try
        {
            database.Open();
            return query.ExecuteScalar()?.ToString();
        }
        catch (SqliteException)
        {
            // The database may not exist yet or may be locked by the game. Null lets a waiting
            // caller simply try again.
            return null;
        }
    }

    public void Until(string what, Func<bool> condition)
    {
        // Stops waiting as soon as the process has ended, but checks the condition once more,
        // since what the process did last may have met it.
        if (!Patience.Until(() => process.HasExited || condition()) || (process.HasExited && !condition()))
            Assert.Fail($"Waited in vain for {what}.\n{string.Join('\n', printed)}\n{Log}");
    }

    public void UntilSaved(string key, string value) => Until($"{key} to be saved as {value}", () => Saved(key) == value);

    public void UntilColor(Vector2 point, SKColor color) => Until($"{color} at {point}", () => ColorAt(point) == color);

    public int ExitCode()
    {
        Until("the process to end", () => process.HasExited);
        // HasExited can be true before the last lines have been read. This wait also covers the
        // redirected streams, so Printed is complete afterwards.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        // Does nothing to a process that has already ended.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static SKPointI PixelAt(Vector2 point, SKSizeI window)
    {
        // The smaller ratio fits the whole canvas into the window, whatever its shape.
        var scale = Math.Min(window.Width / Screen.ReferenceSize.X, window.Height / Screen.ReferenceSize.Y);
        // Canvas points start from the middle with y pointing up, while pixels start at the top
        // left with y pointing down. In a window of 1280 by 720, the zero point is pixel 640, 360
        // and a positive y lies above it.
        return new((int)(window.Width / 2f + point.X * scale), (int)(window.Height / 2f - point.Y * scale));
    }

    SKRectI Area() => Display.Area(Window);

    void Keep(object sender, DataReceivedEventArgs line)
    {
        // A null line marks the end of a stream and is not output.
        if (line.Data is { } text)
            printed.Enqueue(text);
    }
}
