using System.Collections.Concurrent;

namespace Quorvex.Platform;

/// <summary>Hands work to the frame loop, where everything in the game runs.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> Queue = new();
    static readonly List<(double Due, TaskCompletionSource Done)> Pauses = [];
    static readonly List<TaskCompletionSource> Due = [];
    static int tasksInFlight;

    /// <summary>
    /// Whether a task given to <see cref="When{T}"/> is still running, other than one held up by <see cref="Later"/>.
    /// A stepped clock waits for it.
    /// </summary>
    public static bool IsAwaitingTasks
    {
        get
        {
            lock (Pauses)
                return Volatile.Read(ref tasksInFlight) > Pauses.Count;
        }
    }

    /// <summary>
    /// A task that ends after <paramref name="seconds"/> of the frame loop's unscaled time, for a stand-in that answers
    /// late. A task given to <see cref="When{T}"/> that waits on it lets a stepped clock go on, so that the delay passes
    /// in frames and not in the machine's time.
    /// </summary>
    public static Task Later(float seconds, CancellationToken cancellation = default)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (Pauses)
            Pauses.Add((GameTime.UnscaledNow + seconds, done));
        WakesHost?.Invoke();
        cancellation.Register(() => End(done, cancelled: true));
        return done.Task;
    }

    /// <summary>
    /// Called on the posting thread after each post, so that a host that rests between frames while nothing is due
    /// (see <see cref="Engine.SecondsUntilDue"/>) can go on at once.
    /// </summary>
    public static Action? WakesHost { get; set; }

    /// <summary>Runs <paramref name="work"/> at the start of a later frame, never inside this call. Any thread may post.</summary>
    public static void Post(Action work)
    {
        Queue.Enqueue(work);
        WakesHost?.Invoke();
    }

    /// <summary>Unscaled seconds until posted work or a pause's end is due: 0 while work waits.</summary>
    internal static double SecondsUntilDue()
    {
        if (!Queue.IsEmpty)
            return 0;
        var soonest = double.PositiveInfinity;
        lock (Pauses)
        {
            foreach (var pause in Pauses)
                soonest = Math.Min(soonest, pause.Due - GameTime.Tolerance - GameTime.UnscaledNow);
        }
        return Math.Max(0, soonest);
    }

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

    // A frame with nothing due allocates nothing.
    internal static void RunPosted()
    {
        lock (Pauses)
        {
            foreach (var pause in Pauses)
            {
                if (GameTime.Reached(GameTime.UnscaledNow, pause.Due))
                    Due.Add(pause.Done);
            }
        }
        foreach (var done in Due)
        {
            Activity.Note();
            End(done, cancelled: false);
        }
        Due.Clear();

        for (var waiting = Queue.Count; waiting > 0 && Queue.TryDequeue(out var work); waiting--)
        {
            Activity.Note();
            Guard.Run(work);
        }
    }

    static void End(TaskCompletionSource done, bool cancelled)
    {
        lock (Pauses)
            Pauses.RemoveAll(pause => pause.Done == done);
        if (cancelled)
            done.TrySetCanceled();
        else
            done.TrySetResult();
    }
}
