using System.Diagnostics;

namespace Quorvex.Tests.Desktop;

/// <summary>Waiting on other processes. The limit is generous because it only matters when something is broken.</summary>
static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    public static bool Until(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Limit; Thread.Sleep(40))
        {
            if (condition())
                return true;
        }
        return false;
    }
}
