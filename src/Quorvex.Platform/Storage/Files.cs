namespace Quorvex.Platform.Storage;

/// <summary>The app's own files, in the data folder.</summary>
public static class Files
{
    static Task queue = Task.CompletedTask;

    public static FileArea Data { get; } = new("files");

    /// <summary>For what can be fetched or made again.</summary>
    public static FileArea Cache { get; } = new("cache");

    /// <summary>How long a wait for work on another thread may last before the frame loop goes on without it.</summary>
    public static readonly TimeSpan WaitLimit = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Blocks until every background read and write asked for so far is done, or until <paramref name="limit"/> (by
    /// default <see cref="WaitLimit"/>) has passed, which is logged. Says whether the work is done.
    /// </summary>
    public static bool FinishBackgroundWork(TimeSpan? limit = null) => Await(queue, "The background reads and writes", limit ?? WaitLimit);

    /// <summary>Waits for a task however it ends, but no longer than the limit, and logs a task that outlasts it.</summary>
    internal static bool Await(Task task, string what, TimeSpan limit)
    {
        if (Task.WaitAny([task], limit) == 0)
            return true;
        Log.Warning($"{what} did not finish within {limit.TotalSeconds:0.###} s: going on without them.");
        return false;
    }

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
