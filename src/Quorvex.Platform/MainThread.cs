using System.Collections.Concurrent;

namespace Quorvex.Platform;

/// <summary>Hands work to the frame loop, where everything in the game runs.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> Queue = new();
    static int tasksInFlight;

    /// <summary>Whether a task given to <see cref="When{T}"/> is still running. A stepped clock waits for it.</summary>
    public static bool IsAwaitingTasks => Volatile.Read(ref tasksInFlight) > 0;

    /// <summary>Runs <paramref name="work"/> at the start of a later frame, never inside this call. Any thread may post.</summary>
    public static void Post(Action work) => Queue.Enqueue(work);

    /// <summary>Calls <paramref name="then"/> on the frame loop once <paramref name="task"/> has ended, however it ended.</summary>
    public static void When<T>(T task, Action<T> then) where T : Task
    {
        Interlocked.Increment(ref tasksInFlight);
        task.ContinueWith(_ =>
        {
            Post(() => then(task));
            Interlocked.Decrement(ref tasksInFlight);
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    internal static void RunPosted()
    {
        for (var waiting = Queue.Count; waiting > 0 && Queue.TryDequeue(out var work); waiting--)
            Guard.Run(work);
    }
}
