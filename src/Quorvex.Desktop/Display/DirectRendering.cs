using System.Runtime.InteropServices;

namespace Quorvex.Desktop.Display;

/// <summary>
/// Whether an X server lets programs draw on the graphics card. Without that, as on a virtual display or over a remote
/// connection, its OpenGL is drawn on the processor, and loading that driver only to find so costs a start about a tenth
/// of a second and the process tens of megabytes that it keeps.
/// </summary>
static partial class DirectRendering
{
    // The extensions through which clients reach the card's driver: two generations of the open drivers, and one vendor's own.
    static readonly string[] Extensions = ["DRI3", "DRI2", "NV-GLX"];

    /// <summary>True only where the window's X server answers and offers none of them; false wherever that is not known.</summary>
    public static bool IsMissing()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return false;
        try
        {
            var display = XOpenDisplay(null);
            if (display == 0)
                return false;
            try
            {
                return !Extensions.Any(name => XQueryExtension(display, name, out _, out _, out _));
            }
            finally
            {
                _ = XCloseDisplay(display);
            }
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.I4)]
    private static partial bool XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
