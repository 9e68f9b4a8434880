/*
 * Plays a returning player's installation normally, makes its folder read-only and plays again in
 * a separate process that permissions bind even when the tests run as root. Drive feeds that
 * process its commands and collects what it prints. Snapshots taken before and after show whether
 * any file was added, removed or changed.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Robustness;

/// <summary>A returning player's data folder that the player, or a backup tool, has made read-only.</summary>
[UnsupportedOSPlatform("windows")]
public class ReadOnlyFolderTests
{
    const UnixFileMode Writable = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    [UnprivilegedFact]
    public void The_game_opens_with_the_players_coins_says_once_it_cannot_save_plays_and_leaves_every_file_alone()
    {
        // A payer, whom no offer greets, so that the lines go straight to the lobby.
        using var installation = new Installation(Profile.Returning(coins: 123_450).AsPayer());
        var coins = 0L;
        // The first run changes and saves the balance; the second reads it back after a fresh
        // start, which is what the read-only run must show too.
        installation.Run(app => app.OpenTable().Deal().HoldAll().Draw()).Run(app =>
        {
            app.UntilLobby();
            coins = CreditManager.Credits;
        });
        // As root, the files would otherwise belong to root, and the unprivileged process might
        // not even be able to read them.
        Unprivileged.Own(installation.Folder);
        var before = Snapshot(installation.Folder);
        SetWritable(installation.Folder, false);
        try
        {
            var printed = Drive(installation, "until 1 HAND", "texts", "tap 1 HAND", "tap Double Double Bonus",
                "until DEAL", "tap DEAL", "until DRAW", "tap DRAW", "wait 3", "messages");

            // Matches a whole printed line, so the balance must stand alone in plain digits
            // without separators.
            Assert.Contains(coins.ToString(CultureInfo.InvariantCulture), printed);
            Assert.Contains("cannot be saved", Assert.Single(printed, line => line.Contains("saved")));
        }
        finally
        {
            // Runs even after a failed assertion, since an ordinary user cannot empty a folder
            // that is left read-only.
            SetWritable(installation.Folder, true);
        }
        Assert.Equal(before, Snapshot(installation.Folder));
    }

    /// <summary>Plays in a process of its own, unprivileged, headless and driven by lines; returns what it printed.</summary>
    static List<string> Drive(Installation installation, params string[] lines)
    {
        var now = installation.Profile.Now.ToString("O", CultureInfo.InvariantCulture);
        var start = Unprivileged.Command("Quorvex.Workbench.dll", "drive", "--data-dir", installation.Folder, "--now", now);
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        // Read in the background: if nobody drained this pipe while the output is read to its end,
        // a full pipe could block both processes.
        var errors = process.StandardError.ReadToEndAsync();
        foreach (var line in lines)
            process.StandardInput.WriteLine(line);
        // Tells the program that no more commands come; ReadToEnd below returns only once the
        // program closes its output.
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"The game ended with {process.ExitCode}:\n{output}\n{errors.Result}");
        return [.. output.Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }

    /// <summary>
    /// Not symmetric: clearing takes the write bit from everyone, restoring gives it to the owner
    /// alone, so 0664 becomes 0444 and then 0644.
    /// </summary>
    static void SetWritable(string folder, bool writable)
    {
        foreach (var path in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Prepend(folder))
        {
            var mode = File.GetUnixFileMode(path);
            File.SetUnixFileMode(path, writable ? mode | UnixFileMode.UserWrite : mode & ~Writable);
        }
    }

    /// <summary>
    /// Sorted, because the file system promises no order. Modes and times are left out, so only
    /// names and contents count.
    /// </summary>
    static string Snapshot(string folder) => string.Join('\n', Directory
        .EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(path => $"{Path.GetRelativePath(folder, path)} {(File.Exists(path) ? Digest(path) : "folder")}"));

    static string Digest(string file) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));
}
