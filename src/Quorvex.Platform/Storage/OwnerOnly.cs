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
    /// Makes the folder, or closes one that is already there to others, leaving what its owner may do as it is. The log is
    /// told when it cannot be.
    /// </summary>
    public static DirectoryInfo Folder(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(path);
        var folder = Directory.CreateDirectory(path, FolderMode);
        if ((folder.UnixFileMode & ~FolderMode) != 0)
        {
            try
            {
                folder.UnixFileMode &= FolderMode;
            }
            catch (Exception failure) when (Files.IsFailure(failure))
            {
                Log.Warning($"The folder {path} stays open to other users: {failure.Message}");
            }
        }
        return folder;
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
