using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Quorvex.Workbench.Windowing;

/// <summary>An X display of its own, with no window manager, that ends with this object.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quorvex-display-").FullName;
    readonly Process server;

    public VirtualDisplay(bool openGl = true)
    {
        server = Start("Xvfb",
        [
            "-displayfd", "1", "-screen", "0", "1600x1000x24", "-fbdir", folder,
            "-nolisten", "tcp", "-nocursor", "-noreset", openGl ? "+extension" : "-extension", "GLX",
        ]);
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public string Name { get; } = "";

    /// <summary>The display as this process speaks to it, to find windows and click them.</summary>
    public DisplayClient Client => client ??= new(Name);

    DisplayClient? client;

    /// <summary>Runs xdotool on this display and returns what it printed.</summary>
    public string Xdotool(params object[] arguments)
    {
        using var tool = Start("xdotool", [.. arguments.Select(argument => $"{argument}")]);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Where a window lies on the screen, in pixels.</summary>
    public SKRectI Area(string window)
    {
        var values = Xdotool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return SKRectI.Create(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>Reads the screen from the X window dump that the server keeps it in.</summary>
    public SKBitmap Capture(SKRectI area)
    {
        var dump = File.ReadAllBytes(DumpPath);
        var (first, rowBytes) = Rows(dump);

        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        for (var y = 0; y < area.Height; y++)
            dump.AsSpan(first + (area.Top + y) * rowBytes + 4 * area.Left, picture.RowBytes).CopyTo(pixels[(y * picture.RowBytes)..]);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return picture;
    }

    /// <summary>One pixel of the screen, read from the dump without the rest of it: a probe that looks many times a second.</summary>
    public SKColor ColorAt(SKPointI pixel)
    {
        using var dump = File.OpenHandle(DumpPath);
        Span<byte> header = stackalloc byte[HeaderBytes];
        RandomAccess.Read(dump, header, 0);
        var (first, rowBytes) = Rows(header);
        Span<byte> bgrx = stackalloc byte[4];
        RandomAccess.Read(dump, bgrx, first + (long)pixel.Y * rowBytes + 4 * pixel.X);
        return new(bgrx[2], bgrx[1], bgrx[0]);
    }

    string DumpPath => Path.Combine(folder, "Xvfb_screen0");

    // The dump's header, as 32-bit big-endian fields: its own size, the bytes of a row of pixels, and the colours of the
    // colour map that lies between it and the pixels.
    const int HeaderSize = 0, BytesPerLine = 12, ColorCount = 19, ColorSize = 12, HeaderBytes = 4 * (ColorCount + 1);

    static (int First, int RowBytes) Rows(ReadOnlySpan<byte> header)
    {
        int Field(ReadOnlySpan<byte> fields, int index) => BinaryPrimitives.ReadInt32BigEndian(fields[(4 * index)..]);
        return (Field(header, HeaderSize) + Field(header, ColorCount) * ColorSize, Field(header, BytesPerLine));
    }

    public void Dispose()
    {
        client?.Dispose();
        Posix.Terminate(server);
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    Process Start(string program, string[] arguments)
    {
        var process = new Process { StartInfo = new(program, arguments) };
        process.StartInfo.RedirectStandardOutput = process.StartInfo.RedirectStandardError = true;
        process.StartInfo.Environment["DISPLAY"] = Name;
        process.Start();
        process.BeginErrorReadLine();
        return process;
    }
}
