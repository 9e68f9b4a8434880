namespace Quorvex.Platform.Storage;

/// <summary>The app's own files, in the data folder.</summary>
public static class Files
{
    public static FileArea Data { get; } = new("files");

    /// <summary>For what can be fetched or made again.</summary>
    public static FileArea Cache { get; } = new("cache");

    internal static bool IsFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    internal static bool Try(string path, Action<string> work)
    {
        try
        {
            work(path);
            return true;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Log.Warning($"The file {path} could not be used: {failure.Message}");
            return false;
        }
    }
}
