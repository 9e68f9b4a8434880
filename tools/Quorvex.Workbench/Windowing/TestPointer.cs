using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvex.Workbench.Windowing;

/// <summary>
/// The pointer of a display, moved and pressed through the server's test extension from this process over one connection:
/// a click costs a few requests rather than a program started, which on a machine busy starting a game took
/// a fifth of a second.
/// </summary>
public sealed class TestPointer : IDisposable
{
    const int LeftButton = 1, CurrentScreen = -1;
    static readonly TimeSpan Held = TimeSpan.FromMilliseconds(12);

    nint display;

    public TestPointer(string name)
    {
        display = XOpenDisplay(name);
        if (display == 0)
            throw new InvalidOperationException($"The display {name} cannot be opened.");
        if (!XTestQueryExtension(display, out _, out _, out _, out _))
        {
            Dispose();
            throw new InvalidOperationException($"The display {name} has no test extension to move its pointer with.");
        }
    }

    /// <summary>Moves the pointer to <paramref name="pixel"/> of the screen, and returns once the server has done so.</summary>
    public void MoveTo(SKPointI pixel)
    {
        _ = XTestFakeMotionEvent(display, CurrentScreen, pixel.X, pixel.Y, 0);
        _ = XSync(display, false);
    }

    /// <summary>
    /// Presses the left button where the pointer is and lets it go a moment later, as a hand or xdotool does, and returns
    /// once the server has taken both.
    /// </summary>
    public void Press()
    {
        _ = XTestFakeButtonEvent(display, LeftButton, true, 0);
        _ = XSync(display, false);
        Thread.Sleep(Held);
        _ = XTestFakeButtonEvent(display, LeftButton, false, 0);
        _ = XSync(display, false);
    }

    public void Click(SKPointI pixel)
    {
        _ = XTestFakeMotionEvent(display, CurrentScreen, pixel.X, pixel.Y, 0);
        Press();
    }

    public void Dispose()
    {
        if (display != 0)
            _ = XCloseDisplay(display);
        display = 0;
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern int XSync(nint display, bool discard);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);

    [DllImport("libXtst.so.6")]
    static extern bool XTestQueryExtension(nint display, out int firstEvent, out int firstError, out int major, out int minor);

    [DllImport("libXtst.so.6")]
    static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, ulong delay);

    [DllImport("libXtst.so.6")]
    static extern int XTestFakeButtonEvent(nint display, uint button, bool press, ulong delay);
}
