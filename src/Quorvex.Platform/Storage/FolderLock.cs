namespace Quorvex.Platform.Storage;

public sealed class DataFolderInUseException(string path) : Exception($"{Device.ProductName} is already running on {path}.");

/// <summary>Keeps a second copy of the app out of a data folder. The system releases it however the process ends.</summary>
sealed class FolderLock(FileStream file) : IDisposable
{
    /// <summary>Null when the folder cannot hold a lock, and so cannot be written either.</summary>
    public static FolderLock? Take(string folder)
    {
        try
        {
            OwnerOnly.Folder(folder);
            return new(OwnerOnly.Lock(Path.Combine(folder, "lock")));
        }
        catch (IOException failure) when (failure.HResult == SharingViolation)
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Warning($"The data folder could not be locked: {failure.Message}");
            return null;
        }
    }

    public void Dispose() => file.Dispose();

    static int SharingViolation => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;
}
