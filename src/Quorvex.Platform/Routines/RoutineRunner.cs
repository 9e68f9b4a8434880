namespace Quorvex.Platform.Routines;

static class RoutineRunner
{
    static readonly List<Routine> Running = [];

    public static int Count => Running.Count;

    public static void Start(Routine routine)
    {
        routine.Resume(RoutinePhase.Start);
        if (routine.IsRunning)
            Running.Add(routine);
    }

    /// <summary>Unscaled seconds until the soonest routine's wait may end; 0 when one is tested every frame.</summary>
    public static double SecondsUntilDue()
    {
        var soonest = double.PositiveInfinity;
        for (var i = 0; i < Running.Count && soonest > 0; i++)
            soonest = Math.Min(soonest, Running[i].SecondsUntilDue());
        return soonest;
    }

    public static void Resume(RoutinePhase phase)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Resume(phase);

        // A routine that waits for another goes on in the frame in which that one ends, whichever was started first.
        while (Running.RemoveAll(static routine => !routine.IsRunning) > 0)
        {
            for (int i = 0, count = Running.Count; i < count; i++)
                Running[i].Resume(RoutinePhase.AnotherEnded);
        }
    }
}
