/*
 * Plays the window manager's part over its own Xlib connection, which opens with the object and
 * closes in Dispose. It can send a window the close message, or hold a mouse press back and then
 * replay it to the window beneath. Requests are followed by XSync, so the server has handled them
 * before the test goes on.
 */
using System.Runtime.InteropServices;

namespace Quorvex.Tests.Desktop;

/// <summary>The doings of a window manager that xdotool cannot imitate.</summary>
sealed class WindowManager(VirtualDisplay display) : IDisposable
{
    const string Xlib = "libX11.so.6";
    /// <summary>
    /// Xlib's event union is padded to 24 longs, and XSendEvent is handed a whole one.
    /// </summary>
    const int EventWords = 24;

    readonly nint connection = XOpenDisplay(display.Name);

    /// <summary>What the close button sends.</summary>
    public void AskToClose(nint window)
    {
        const int ClientMessage = 33, Format = 32;
        var message = new nint[EventWords];
        (message[0], message[4], message[6]) = (ClientMessage, window, Format);
        (message[5], message[7]) = (XInternAtom(connection, "WM_PROTOCOLS", 0), XInternAtom(connection, "WM_DELETE_WINDOW", 0));
        _ = XSendEvent(connection, window, 0, 0, message);
        _ = XSync(connection, 0);
    }

    /// <summary>Catches the press of <paramref name="click"/> and passes it on, as is done to raise a window.</summary>
    public void Intercept(Action click)
    {
        const int LeftButton = 1, AnyModifier = 1 << 15, ButtonPressMask = 4, Frozen = 0, Running = 1, ReplayPointer = 2;
        var root = XDefaultRootWindow(connection);
        // The grab freezes the pointer at the press and reports it here instead of to the window.
        // It lasts until the connection closes, so dispose of this object before clicking normally
        // again.
        _ = XGrabButton(connection, LeftButton, AnyModifier, root, 0, ButtonPressMask, Frozen, Running, 0, 0);
        // The grab must be in force before the click, or the press would go straight to the
        // window.
        _ = XSync(connection, 0);
        click();
        Assert.True(Patience.Until(() => XPending(connection) > 0));
        // Thaws the pointer and has the server deliver the held press again, this time past the
        // grab on the root.
        _ = XAllowEvents(connection, ReplayPointer, 0);
        _ = XSync(connection, 0);
    }

    public void Dispose() => _ = XCloseDisplay(connection);

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    static extern int XSync(nint display, int discard);

    [DllImport(Xlib)]
    static extern int XPending(nint display);

    [DllImport(Xlib)]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    static extern int XGrabButton(nint display, int button, int modifiers, nint window, int ownerEvents, int mask,
        int pointer, int keys, nint confine, nint cursor);

    [DllImport(Xlib)]
    static extern int XAllowEvents(nint display, int mode, nint time);
}
