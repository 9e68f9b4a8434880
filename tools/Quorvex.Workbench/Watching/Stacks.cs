using System.Diagnostics;
using System.Text;
using Microsoft.Diagnostics.Runtime;

namespace Quorvex.Workbench.Watching;

/// <summary>
/// The managed stacks of every thread of this process, as text. A process cannot stop and read itself, so a second copy
/// of the workbench attaches to it as a debugger would, reads them, and lets it go on.
/// </summary>
public static class Stacks
{
    public const string Command = "stacks";
    const int FramesShown = 40;
    static readonly TimeSpan ReadLimit = TimeSpan.FromSeconds(60);
    static readonly Lock Reading = new();

    /// <summary>Reads them from the outside; <paramref name="first"/> is the managed id of the thread to show first.</summary>
    public static string Read(int first)
    {
        // A process takes one debugger at a time.
        lock (Reading)
            return ReadAlone(first);
    }

    static string ReadAlone(int first)
    {
        try
        {
            using var reader = Process.Start(Reader(Environment.ProcessId, first))!;
            var output = reader.StandardOutput.ReadToEndAsync();
            var errors = reader.StandardError.ReadToEndAsync();
            if (!reader.WaitForExit(ReadLimit))
            {
                reader.Kill();
                return $"(The stacks were not read within {ReadLimit.TotalSeconds:0} s.)";
            }
            return reader.ExitCode == 0 ? output.Result : $"(The stacks could not be read: {errors.Result.Trim()})";
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            return $"(The stacks could not be read: {failure.Message})";
        }
    }

    /// <summary>
    /// What the second copy runs: writes the stacks of process <paramref name="id"/>, once it has let it go on, since
    /// a stopped process reads nothing of what is written to it.
    /// </summary>
    public static void Write(int id, int first, TextWriter output)
    {
        // A thread stopped where its frames cannot be walked is read again a moment later.
        var stacks = Take(id);
        for (var attempt = 1; attempt < 3 && stacks.GetValueOrDefault(first) is null or []; attempt++)
        {
            Thread.Sleep(50);
            stacks = Take(id);
        }

        var text = new StringBuilder();
        foreach (var (thread, frames) in stacks.OrderBy(stack => stack.Key != first).ThenBy(stack => stack.Key))
        {
            if (frames.Count == 0 && thread != first)
                continue;
            text.Append($"Thread {thread}:\n");
            foreach (var frame in frames.Take(FramesShown))
                text.Append("   at ").Append(frame).Append('\n');
            if (frames.Count > FramesShown)
                text.Append($"   … and {frames.Count - FramesShown} more\n");
            if (frames.Count == 0)
                text.Append("   (its frames could not be read)\n");
            text.Append('\n');
        }
        output.Write(text);
    }

    /// <summary>The managed frames of each live thread by its managed id, read while the process is stopped.</summary>
    static Dictionary<int, List<string>> Take(int id)
    {
        using var target = DataTarget.AttachToProcess(id, suspend: true);
        using var runtime = Runtime(target.ClrVersions[0]);
        return runtime.Threads.Where(thread => thread.IsAlive).ToDictionary(
            thread => thread.ManagedThreadId,
            thread => thread.EnumerateStackTrace().Select(frame => frame.Method?.Signature).OfType<string>().ToList());
    }

    /// <summary>
    /// Through the debugging library that ships beside the runtime: the one that its index names is often not found
    /// on this system.
    /// </summary>
    static ClrRuntime Runtime(ClrInfo clr)
    {
        var beside = Path.Combine(Path.GetDirectoryName(clr.ModuleInfo.FileName) ?? "", DacName);
        return File.Exists(beside) ? clr.CreateRuntime(beside, ignoreMismatch: true) : clr.CreateRuntime();
    }

    static string DacName => OperatingSystem.IsWindows() ? "mscordaccore.dll" : OperatingSystem.IsMacOS() ? "libmscordaccore.dylib" : "libmscordaccore.so";

    /// <summary>The workbench as this process was started from it, or as its assembly lies beside the caller's.</summary>
    static ProcessStartInfo Reader(int id, int first)
    {
        var assembly = typeof(Stacks).Assembly.Location;
        var host = Path.ChangeExtension(assembly, OperatingSystem.IsWindows() ? ".exe" : null);
        string[] arguments = [Command, $"{id}", $"{first}"];
        return new(File.Exists(host) ? host : "dotnet", File.Exists(host) ? arguments : ["exec", assembly, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
    }
}
