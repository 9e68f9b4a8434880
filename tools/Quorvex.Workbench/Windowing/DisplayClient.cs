using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvex.Workbench.Windowing;

/// <summary>
/// The display, spoken to from this process over one connection: its windows found by name, and its pointer moved and
/// pressed through the server's test extension (as xdotool does). A look or a click costs a few requests rather than a
/// program started, which on a machine busy starting a game took a tenth to a fifth of a second.
/// </summary>
public sealed class DisplayClient : IDisposable
{
    const int LeftButton = 1, CurrentScreen = -1, IsViewable = 2;
    static readonly TimeSpan Held = TimeSpan.FromMilliseconds(12);

    // A window found in the tree may be gone by the time it is asked about, as a program just closed lets go of its own:
    // the library's own handler of the error that brings would end this process.
    static readonly ErrorHandler Ignore = (_, _) => 0;

    nint display;

    public DisplayClient(string name)
    {
        _ = XSetErrorHandler(Ignore);
        display = XOpenDisplay(name);
        if (display == 0)
            throw new InvalidOperationException($"The display {name} cannot be opened.");
        if (!XTestQueryExtension(display, out _, out _, out _, out _))
        {
            Dispose();
            throw new InvalidOperationException($"The display {name} has no test extension to move its pointer with.");
        }
    }

    /// <summary>The id and place on the screen of a shown window of the screen named <paramref name="title"/>, if there is one.</summary>
    public (ulong Id, SKRectI Area)? FindWindow(string title)
    {
        if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count) == 0)
            return null;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var window = (ulong)Marshal.ReadInt64(children, i * sizeof(ulong));
                if (XGetWindowAttributes(display, window, out var shown) != 0 && shown.MapState == IsViewable && NameOf(window) == title)
                    return (window, SKRectI.Create(shown.X + shown.BorderWidth, shown.Y + shown.BorderWidth, shown.Width, shown.Height));
            }
            return null;
        }
        finally
        {
            if (children != 0)
                _ = XFree(children);
        }
    }

    string? NameOf(ulong window)
    {
        if (XFetchName(display, window, out var name) == 0 || name == 0)
            return null;
        try
        {
            return Marshal.PtrToStringUTF8(name);
        }
        finally
        {
            _ = XFree(name);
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

    /// <summary>What the server tells of a window, laid out as its library's own record.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual;
        public ulong Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public ulong BackingPlanes, BackingPixel;
        public int SaveUnder;
        public ulong Colormap;
        public int MapInstalled, MapState;
        public long AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int ErrorHandler(nint display, nint error);

    [DllImport("libX11.so.6")]
    static extern nint XSetErrorHandler(ErrorHandler handler);

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern ulong XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    static extern int XQueryTree(nint display, ulong window, out ulong root, out ulong parent, out nint children, out uint count);

    [DllImport("libX11.so.6")]
    static extern int XGetWindowAttributes(nint display, ulong window, out WindowAttributes attributes);

    [DllImport("libX11.so.6")]
    static extern int XFetchName(nint display, ulong window, out nint name);

    [DllImport("libX11.so.6")]
    static extern int XFree(nint data);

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
