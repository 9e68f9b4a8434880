using System.Diagnostics;

namespace Quorvex.Tests.Desktop;

/// <summary>Waiting on other processes. The limit is generous because it only matters when something is broken.</summary>
static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    public static bool Until(Func<bool> condition) => Until(condition, Limit);

    public static bool Until(Func<bool> condition, TimeSpan limit)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < limit; Thread.Sleep(40))
        {
            if (condition())
                return true;
        }
        return false;
    }
}
