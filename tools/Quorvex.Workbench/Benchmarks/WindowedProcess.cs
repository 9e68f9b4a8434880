using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Quorvex.Desktop.Diagnostics;
using Quorvex.Workbench.Windowing;
using SkiaSharp;

namespace Quorvex.Workbench.Benchmarks;

/// <summary>A program's window on a virtual display, clicked and measured from outside.</summary>
sealed class WindowedProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly VirtualDisplay display;
    readonly Process process;
    readonly string title;
    readonly ConcurrentQueue<string> printed = new();
    string? window;
    SKRectI area;

    /// <param name="frames">The folder that the program writes its frames to.</param>
    public WindowedProcess(VirtualDisplay display, string program, IEnumerable<string> arguments, string title, string frames,
        IReadOnlyDictionary<string, string> environment)
    {
        (this.display, this.title, FramesFolder) = (display, title, frames);
        process = new Process { StartInfo = new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true } };
        process.StartInfo.Environment["DISPLAY"] = display.Name;
        process.StartInfo.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
            process.StartInfo.Environment[name] = value;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        Started = FrameRecorder.Now();
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>When the process was started, on the clock of the frames.</summary>
    public long Started { get; }

    public string FramesFolder { get; }

    /// <summary>What the program has written to its output and error streams so far, line by line.</summary>
    public IEnumerable<string> Printed => printed;

    /// <summary>Waits for the program to close by itself; false if it has not within <paramref name="limit"/>.</summary>
    public bool Ends(TimeSpan limit) => process.WaitForExit(limit) && process.WaitForExit(Patience);

    public int ExitCode => process.ExitCode;

    public List<Frame> Frames() => File.Exists(Path.Combine(FramesFolder, FrameRecorder.FileName)) ? Frame.ReadAll(FramesFolder) : [];

    /// <summary>The window's id, once it shows.</summary>
    public string Window
    {
        get
        {
            if (window is null)
            {
                (ulong Id, SKRectI Area)? found = null;
                if (!Until(() => (found = display.Client.FindWindow(title)) is not null))
                    throw Failure("did not show");
                (window, area) = ($"{found!.Value.Id}", found.Value.Area);
            }
            return window;
        }
    }

    /// <summary>Clicks <paramref name="pixel"/> of the window, as the server's test extension does (which xdotool too uses).</summary>
    public void Click(SKPointI pixel) => display.Client.Click(OnScreen(pixel));

    public void MoveTo(SKPointI pixel) => display.Client.MoveTo(OnScreen(pixel));

    /// <summary>Clicks where the pointer is.</summary>
    public void Press() => display.Client.Press();

    /// <summary>Clicks again and again, <paramref name="interval"/> apart, and returns at once.</summary>
    public Process KeepClicking(SKPointI pixel, int times, TimeSpan interval)
    {
        var info = new ProcessStartInfo("xdotool",
            ["mousemove", "--window", Window, $"{pixel.X}", $"{pixel.Y}", "click", "--repeat", $"{times}", "--delay", $"{interval.TotalMilliseconds:0}", "1"]);
        info.Environment["DISPLAY"] = display.Name;
        return Process.Start(info)!;
    }

    public void Minimise() => display.Xdotool("windowunmap", "--sync", Window);

    public void Restore() => display.Xdotool("windowmap", "--sync", Window);

    public SKColor ColorAt(SKPointI pixel) => display.ColorAt(OnScreen(pixel));

    SKPointI OnScreen(SKPointI pixel) => new(Area().Left + pixel.X, Area().Top + pixel.Y);

    public void SavePicture(string path)
    {
        using var picture = display.Capture(Area());
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>
    /// The resident memory by kind of mapping, in bytes: the anonymous memory of the allocators and the runtime's heap,
    /// the C heap, the shared memory of the display and the runtime's code, and the files mapped, the libraries among them.
    /// </summary>
    public IEnumerable<(string Part, long Bytes)> ResidentParts()
    {
        var parts = new Dictionary<string, long> { ["anonymous"] = 0, ["c-heap"] = 0, ["shared"] = 0, ["files"] = 0 };
        var part = "anonymous";
        foreach (var line in File.ReadLines($"/proc/{process.Id}/smaps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-', StringComparison.Ordinal) && !fields[0].EndsWith(':'))
                part = (fields.Length > 5 ? fields[5].Trim() : "") switch
                {
                    "" or "[stack]" or "[anon]" => "anonymous",
                    "[heap]" => "c-heap",
                    var name when name.StartsWith("/memfd:", StringComparison.Ordinal) || name.StartsWith("/SYSV", StringComparison.Ordinal)
                        || name.StartsWith("/dev/", StringComparison.Ordinal) => "shared",
                    var name when name.StartsWith('[') => "anonymous",
                    _ => "files",
                };
            else if (fields is ["Rss:", var kilobytes, "kB"])
                parts[part] += long.Parse(kilobytes) * 1024;
        }
        return parts.Select(pair => (pair.Key, pair.Value));
    }

    /// <summary>What the program says it holds, part by part, where it writes a <see cref="MemoryReport"/>.</summary>
    public IEnumerable<(string Part, long Bytes)> ReportedMemory()
    {
        var path = Path.Combine(FramesFolder, MemoryReport.FileName);
        return File.Exists(path)
            ? File.ReadLines(path).Select(line => line.Split(',')).Select(fields => (fields[0], long.Parse(fields[1], CultureInfo.InvariantCulture)))
            : [];
    }

    /// <summary>The processor time the process has used, user and system, in seconds.</summary>
    public double CpuSeconds
    {
        get
        {
            const double TicksPerSecond = 100;
            var stat = File.ReadAllText($"/proc/{process.Id}/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return (long.Parse(fields[11]) + long.Parse(fields[12])) / TicksPerSecond;
        }
    }

    /// <summary>The memory the process holds in RAM now.</summary>
    public long ResidentBytes
    {
        get
        {
            var line = File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
            return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
        }
    }

    /// <summary>The share of one core used over <paramref name="time"/>, in percent.</summary>
    public double CpuPercentOver(TimeSpan time)
    {
        var (cpu, clock) = (CpuSeconds, Stopwatch.StartNew());
        Thread.Sleep(time);
        return 100 * (CpuSeconds - cpu) / clock.Elapsed.TotalSeconds;
    }

    public bool Until(Func<bool> condition) => Until(condition, Patience);

    public bool Until(Func<bool> condition, TimeSpan limit)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < limit; Thread.Sleep(20))
        {
            if (process.HasExited)
                throw Failure($"closed unasked, with code {process.ExitCode}");
            if (condition())
                return true;
        }
        return false;
    }

    /// <summary>Asks the program to close, as the desktop does at logout, and waits for it.</summary>
    public void Close()
    {
        Posix.Terminate(process);
        if (!process.WaitForExit(Patience))
            process.Kill();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    BenchException Failure(string what) => new($"The window \"{title}\" {what}.\n{string.Join('\n', printed.TakeLast(20))}");

    /// <summary>Where the window showed, which is where it stays: the display has no window manager, and nothing here resizes it.</summary>
    SKRectI Area()
    {
        _ = Window;
        return area;
    }

    void Keep(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is { } text)
            printed.Enqueue(text);
    }
}
