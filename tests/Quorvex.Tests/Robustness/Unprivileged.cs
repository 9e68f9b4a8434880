using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvex.Tests.Robustness;

/// <summary>
/// Starts programs as a user whom file permissions bind. Root passes every permission check, so a test of a read-only
/// folder run as root would show nothing; such a test then runs its program as nobody.
/// </summary>
static class Unprivileged
{
    const int Nobody = 65534;

    static readonly string[] Switchers = ["setpriv", "runuser"];

    /// <summary>Why programs cannot be started unprivileged here, or null when they can.</summary>
    public static string? Unavailable { get; } = Check();

    static bool IsRoot => Environment.IsPrivilegedProcess;

    /// <summary>Runs the test's own build of a program, as that user where this process is root.</summary>
    public static ProcessStartInfo Command(string assembly, params string[] arguments)
    {
        string[] dotnet = ["dotnet", Path.Combine(AppContext.BaseDirectory, assembly), .. arguments];
        string[] switched = !IsRoot ? dotnet
            : Path.GetFileName(Switcher()) == "setpriv"
                ? [Switcher(), $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "--", .. dotnet]
                : [Switcher(), "-u", "nobody", "--", .. dotnet];
        return new(switched[0], switched[1..]);
    }

    /// <summary>Makes the user the owner of a folder and all in it, as a player owns their own data.</summary>
    public static void Own(string folder)
    {
        if (!IsRoot)
            return;
        foreach (var path in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Prepend(folder))
        {
            if (ChangeOwner(path, Nobody, Nobody) != 0)
                throw new IOException($"{path} could not be given away: error {Marshal.GetLastPInvokeError()}.");
        }
    }

    static string? Check()
    {
        if (!OperatingSystem.IsLinux())
            return "Starts programs as another user on Linux only.";
        if (!IsRoot)
            return null;
        if (Switchers.Select(Find).All(found => found is null))
            return "Runs as root, and neither setpriv nor runuser is here to run the game as an unprivileged user.";
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (!folder.UnixFileMode.HasFlag(UnixFileMode.OtherExecute))
                return $"Runs as root from {folder.FullName}, which an unprivileged user cannot enter.";
        }
        return null;
    }

    static string Switcher() => Switchers.Select(Find).First(found => found is not null)!;

    static string? Find(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, program))
        .FirstOrDefault(File.Exists);

    [DllImport("libc", EntryPoint = "chown", SetLastError = true)]
    static extern int ChangeOwner(string path, int owner, int group);
}

/// <summary>A test that needs a user whom file permissions bind.</summary>
sealed class UnprivilegedFactAttribute : FactAttribute
{
    public UnprivilegedFactAttribute() => Skip = Unprivileged.Unavailable;
}
