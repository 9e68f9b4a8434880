/*
 * Asks a process to end with SIGTERM, which it can handle, whereas Process.Kill sends SIGKILL.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvex.Workbench.Windowing;

public static class Posix
{
    const int SigTerm = 15;

    /// <summary>
    /// Returns without waiting for the exit, so VirtualDisplay.Dispose waits before deleting its
    /// folder.
    /// </summary>
    public static void Terminate(Process process)
    {
        if (!process.HasExited)
            _ = Kill(process.Id, SigTerm);
    }

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Kill(int process, int signal);
}
