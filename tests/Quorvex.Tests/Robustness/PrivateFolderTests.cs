/*
 * Checks by Unix permission bits that what a run leaves in the data folder grants nothing to group
 * or others. Each test runs the game on a fresh installation, then walks the folder and masks the
 * mode of what it finds with Others, which must leave zero. Certain files are asserted first, so
 * the walk cannot pass on an empty folder.
 */
using System.Runtime.Versioning;

namespace Quorvex.Tests.Robustness;

[UnsupportedOSPlatform("windows")]
public class PrivateFolderTests
{
    /// <summary>
    /// All six bits that are not the owner's: mode 0700 masked with them gives 0, mode 0750 gives
    /// 0050.
    /// </summary>
    const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>The keys' own library writes their files, in a folder that only the owner can enter.</summary>
    [Fact]
    public void A_data_folder_open_to_others_is_closed_to_them_and_what_the_game_writes_there_is_the_owners_alone()
    {
        using var installation = new Installation(Profile.Returning().Having(() => Secrets.Set("token", "t")));
        // Only adds bits, so 0700 becomes 0755; the run that follows has to take them away.
        File.SetUnixFileMode(installation.Folder, File.GetUnixFileMode(installation.Folder) | UnixFileMode.GroupRead
            | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        installation.Run(app => app.OpenTable().Deal().HoldAll().Draw().Kill());

        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(installation.Folder) & Others);
        // Drops entries directly inside a folder named keys, but keeps that folder itself, whose
        // closed mode is what shields them.
        var written = Directory.EnumerateFileSystemEntries(installation.Folder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(Path.GetDirectoryName(path)) != "keys").ToList();
        Assert.Contains(written, path => path.EndsWith("save.db"));
        Assert.Contains(written, path => path.EndsWith(Path.Combine("logs", "quorvex.log")));
        Assert.Contains(written, path => path.Contains("analytics"));
        Assert.All(written, path => Assert.True((File.GetUnixFileMode(path) & Others) == 0, $"{path} is open to others."));
    }

    /// <summary>What another library makes, and folders made on the way to a file, are closed to others too.</summary>
    [Fact]
    public void Rolled_logs_and_the_folders_made_on_the_way_to_a_file_are_the_owners_alone()
    {
        using var installation = new Installation(Profile.Returning());
        installation.Run(app =>
        {
            app.UntilLobby();
            Assert.True(Files.Data.WriteText("nested/deeper/file.txt", "kept"));

            // Past a megabyte the log rolls on to a file of its own.
            for (var line = 0; line < 1100; line++)
                Log.Info(new string('x', 1000));
        });

        var written = Directory.EnumerateFileSystemEntries(installation.Folder, "*", SearchOption.AllDirectories).ToList();
        Assert.Contains(written, path => path.EndsWith(Path.Combine("files", "nested", "deeper", "file.txt")));
        // The 1,100 lines of 1,000 characters make at least 1,100,000 bytes, more than 1,048,576,
        // so a second log must exist.
        Assert.Contains(written, path => Path.GetFileName(path) == "quorvex_001.log");
        Assert.All(written, path => Assert.True((File.GetUnixFileMode(path) & Others) == 0, $"{path} is open to others."));
    }
}
