/*
 * Runs a private Xvfb server and lets a test act on its screen and read it. The constructor starts
 * the server and takes the display name from its output; programs started later get that name in
 * their environment. Input goes through xdotool or a direct Xlib message, while pixels come from
 * the screen file in the temporary folder, so the folder must outlive the server.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvex.Tests.Desktop;

/// <summary>An X display of the test's own, with no window manager.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly TempFolder folder = new();
    readonly Process server;

    public VirtualDisplay(bool openGl = true)
    {
        server = Start("Xvfb",
            ["-displayfd", "1", "-screen", "0", "1600x1000x24", "-fbdir", folder.Path, "-nolisten", "tcp", "-nocursor", "-noreset",
                openGl ? "+extension" : "-extension", "GLX"]);
        // With -displayfd 1 the server picks a free number and prints it once it is ready, so this
        // read is also the wait for it. A printed 5 gives ":5"; output that ends first gives null
        // and so the exception.
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public string Name { get; } = "";

    /// <summary>Runs xdotool on this display and returns what it printed.</summary>
    public string Xdotool(params object[] arguments)
    {
        using var tool = Start("xdotool", [.. arguments.Select(argument => $"{argument}")]);
        // Read before waiting, since a tool blocked on a full pipe would never exit.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Reads the screen from the X window dump that the server keeps it in.</summary>
    public SKBitmap Capture(SKRectI area)
    {
        const int HeaderSize = 0, BytesPerLine = 12, ColorCount = 19, ColorSize = 12;
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));

        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        // Pixels follow the header and a table of 12-byte colours. At four bytes a pixel, a Left
        // of 10 skips 40 bytes; rows are stepped by the dump's own line length.
        var start = Field(HeaderSize) + Field(ColorCount) * ColorSize + 4 * area.Left;
        for (var y = 0; y < area.Height; y++)
            dump.AsSpan(start + (area.Top + y) * Field(BytesPerLine), picture.RowBytes).CopyTo(pixels[(y * picture.RowBytes)..]);
        // The screen is 24 bits deep, so the fourth byte of a pixel carries no colour and is set
        // to match the opaque bitmap.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return picture;
    }

    /// <summary>Sends what a window manager sends for the close button, which older versions of xdotool cannot.</summary>
    public void AskToClose(nint window)
    {
        const int ClientMessage = 33, Format = 32;
        var display = XOpenDisplay(Name);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, Format);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        Posix.Terminate(server);
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    Process Start(string program, string[] arguments)
    {
        var process = new Process { StartInfo = new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true } };
        process.StartInfo.Environment["DISPLAY"] = Name;
        process.Start();
        // Drains the error stream so that a full pipe cannot block the program; standard output is
        // left to the caller.
        process.BeginErrorReadLine();
        return process;
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
