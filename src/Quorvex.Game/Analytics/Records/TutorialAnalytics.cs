namespace Quorvex.Game.Analytics.Records;

/// <summary>Counts a tutorial's steps and times them in whole seconds of real time.</summary>
sealed class TutorialAnalytics
{
    readonly long origin = Clock.Provider.GetTimestamp();
    int steps, startedAt, lastStepAt;

    int Now => (int)Math.Round(Clock.Provider.GetElapsedTime(origin).TotalSeconds);

    /// <summary>The first step starts the timers.</summary>
    public (int Number, int Duration, int Total) Step()
    {
        var now = Now;
        if (steps == 0)
            startedAt = lastStepAt = now;
        return Count(now);
    }

    /// <summary>Counts as a last step, after which a new tutorial begins.</summary>
    public (int Number, int Duration, int Total) Complete()
    {
        var last = Count(Now);
        (steps, startedAt) = (0, lastStepAt);
        return last;
    }

    (int, int, int) Count(int now)
    {
        var duration = now - lastStepAt;
        lastStepAt = now;
        return (++steps, duration, now - startedAt);
    }
}
