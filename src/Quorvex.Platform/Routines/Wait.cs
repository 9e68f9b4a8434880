namespace Quorvex.Platform.Routines;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait Frame => new(WaitKind.Seconds);

    /// <summary>Goes on after this frame's updates, just before it is drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Time that passes whatever <see cref="GameTime.Scale"/> is.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>Tested at once, then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>
    /// As <see cref="Until"/>, for a condition on what only the game's frames change, never on the time that passes:
    /// while it is false the host may rest until something else is due.
    /// </summary>
    public static Wait UntilChanged(Func<bool> condition) => new(WaitKind.ChangedCondition, subject: condition);

    /// <summary>Runs <paramref name="steps"/> as part of this routine. When they end at once, so does the wait.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Until another routine ends or is stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Until a tween completes or is killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsPlaying);

    public static Wait For(Operation operation) => Until(() => operation.IsDone);

    /// <summary>Until the signal is next raised.</summary>
    public static Wait For(Signal signal)
    {
        var raised = false;
        IDisposable? listening = null;
        listening = signal.Subscribe(() =>
        {
            raised = true;
            listening?.Dispose();
        });
        return UntilChanged(() => raised);
    }
}

enum WaitKind { Seconds, UnscaledSeconds, EndOfFrame, Condition, ChangedCondition, Nested, Routine }
