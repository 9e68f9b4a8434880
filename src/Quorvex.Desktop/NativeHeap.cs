using System.Runtime.InteropServices;

namespace Quorvex.Desktop;

/// <summary>
/// Hands the C heap's free pages back to the system. Skia and the graphics driver free art and textures as their budgets
/// fill, and the C library of most Linux systems keeps what they freed in the heap until it is asked.
/// </summary>
static partial class NativeHeap
{
    static bool unavailable = !OperatingSystem.IsLinux();

    public static void Trim()
    {
        if (unavailable)
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it, such as musl.
            unavailable = true;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
