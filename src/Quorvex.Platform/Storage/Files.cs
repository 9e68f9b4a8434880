namespace Quorvex.Platform.Storage;

/// <summary>The app's own files, in the data folder.</summary>
public static class Files
{
    static Task queue = Task.CompletedTask;

    public static FileArea Data { get; } = new("files");

    /// <summary>For what can be fetched or made again.</summary>
    public static FileArea Cache { get; } = new("cache");

    /// <summary>Blocks until every background read and write asked for so far is done.</summary>
    public static void FinishBackgroundWork() => Task.WaitAny(queue);

    internal static Task<T> InBackground<T>(Func<T> work)
    {
        var task = queue.ContinueWith(_ => work(), TaskScheduler.Default);
        queue = task;
        return task;
    }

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
