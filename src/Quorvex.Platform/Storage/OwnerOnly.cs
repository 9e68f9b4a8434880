using System.Runtime.Versioning;

namespace Quorvex.Platform.Storage;

/// <summary>
/// Folders and files that only their owner can open: the player's data is nobody else's on a shared machine. On
/// Windows the user's profile already sees to that.
/// </summary>
static class OwnerOnly
{
    const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode FileModes = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// Makes the folder, and any folder above it within the data folder that is missing, or closes one that is already there to others, leaving
    /// what its owner may do as it is. The log is told when it cannot be.
    /// </summary>
    public static DirectoryInfo Folder(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(path);

        // The mode given to the folder made is not given to those made above it on the way: within the data folder, they
        // are closed too. Above it, the folders are the system's and the user's, and are left as they are made.
        var missing = new List<string>();
        var root = DataFolder.IsOpen ? Path.GetFullPath(DataFolder.Location) + Path.DirectorySeparatorChar : null;
        for (var above = Path.GetDirectoryName(Path.GetFullPath(path)); root is not null && above is not null && above.StartsWith(root, StringComparison.Ordinal)
            && !Directory.Exists(above); above = Path.GetDirectoryName(above))
            missing.Add(above);
        var folder = Directory.CreateDirectory(path, FolderMode);
        foreach (var made in missing)
            Close(new DirectoryInfo(made));
        Close(folder);
        return folder;
    }

    /// <summary>Closes a file that another library made to others.</summary>
    public static void CloseFile(string path)
    {
        if (OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & ~FileModes) == 0)
            return;
        try
        {
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) & FileModes);
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Warning($"The file {path} stays open to other users: {failure.Message}");
        }
    }

    [UnsupportedOSPlatform("windows")]
    static void Close(DirectoryInfo folder)
    {
        if ((folder.UnixFileMode & ~FolderMode) == 0)
            return;
        try
        {
            folder.UnixFileMode &= FolderMode;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Warning($"The folder {folder.FullName} stays open to other users: {failure.Message}");
        }
    }

    /// <summary>Opens the file, made where it is missing, for no other process to open it at the same time.</summary>
    public static FileStream Lock(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Read, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileModes;
        return new FileStream(path, options);
    }

    /// <summary>Opens the file for writing, and makes it, in a folder of its own, where it is missing.</summary>
    public static FileStream Open(string path, FileMode mode)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } parent)
            Folder(parent);
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileModes;
        return new FileStream(path, options);
    }
}
