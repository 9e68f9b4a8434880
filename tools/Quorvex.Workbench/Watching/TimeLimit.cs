using System.Runtime.ExceptionServices;

namespace Quorvex.Workbench.Watching;

/// <summary>The work overran its time limit. The message names it and holds the stacks of the process's threads.</summary>
public sealed class OverrunException(string message) : Exception(message);

/// <summary>Runs work on a thread of its own, and waits for it no longer than a limit on the machine's clock.</summary>
public static class TimeLimit
{
    /// <summary>
    /// Returns what <paramref name="work"/> returns, or throws what it throws. Work that is still running when the limit
    /// passes is left to itself on a background thread, which the end of the process ends.
    /// </summary>
    /// <exception cref="OverrunException">The limit passed first.</exception>
    public static T Run<T>(string name, TimeSpan limit, Func<T> work)
    {
        T? result = default;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                result = work();
            }
            catch (Exception caught)
            {
                failure = ExceptionDispatchInfo.Capture(caught);
            }
        }) { Name = name, IsBackground = true };
        thread.Start();
        if (!thread.Join(limit))
        {
            throw new OverrunException(
                $"{name} did not finish within {limit.TotalSeconds:0.###} s. The stacks of the threads, its own (thread {thread.ManagedThreadId}) first:\n"
                + Stacks.Read(first: thread.ManagedThreadId));
        }
        failure?.Throw();
        return result!;
    }
}
