namespace Quorvex.Platform.Routines;

/// <summary>A sequence of steps that runs over several frames.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> stack = [];
    Wait wait;
    long waitFrame;
    double due;
    bool isStepping;

    internal Routine(IEnumerable<Wait> steps) => stack.Push(steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine and those nested in it. From inside itself it takes effect at the next wait.</summary>
    public void Stop()
    {
        IsRunning = false;
        while (!isStepping && stack.TryPop(out var steps))
            Guard.Run(steps, static s => s.Dispose());
    }

    /// <summary>Goes on if the wait is over. A routine that throws is reported and ends.</summary>
    internal void Resume(RoutinePhase phase)
    {
        if (!IsRunning)
            return;

        isStepping = true;
        try
        {
            if (phase == RoutinePhase.Start || IsDue(phase))
                Step();
        }
        catch (Exception fault)
        {
            IsRunning = false;
            Log.Fault(fault);
        }
        isStepping = false;

        if (!IsRunning || stack.Count == 0)
            Stop();
    }

    bool IsDue(RoutinePhase phase) => wait.Kind switch
    {
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        WaitKind.Routine => wait.Subject is Routine { IsRunning: false },
        _ when phase != RoutinePhase.Update => false,
        WaitKind.Seconds => GameTime.Frame > waitFrame && GameTime.Reached(GameTime.Now, due),
        WaitKind.UnscaledSeconds => GameTime.Frame > waitFrame && GameTime.Reached(GameTime.UnscaledNow, due),
        _ => wait.Subject is Func<bool> condition && condition(),
    };

    /// <summary>
    /// Unscaled seconds until the wait may end: 0 for one that is tested every frame, and infinity for one that only
    /// something else that goes on in a frame can end (another routine's end, or a change that a frame makes).
    /// </summary>
    internal double SecondsUntilDue() => !IsRunning ? 0 : wait.Kind switch
    {
        WaitKind.Seconds when GameTime.Scale > 0 => Math.Max(0, Remaining(GameTime.Now) / GameTime.Scale),
        WaitKind.Seconds => double.PositiveInfinity,
        WaitKind.UnscaledSeconds => Math.Max(0, Remaining(GameTime.UnscaledNow)),
        WaitKind.Routine when wait.Subject is Routine { IsRunning: true } => double.PositiveInfinity,
        WaitKind.ChangedCondition => double.PositiveInfinity,
        _ => 0,
    };

    double Remaining(double now) => due - GameTime.Tolerance - now;

    void Step()
    {
        Activity.Note();
        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop().Dispose();
                continue;
            }

            wait = steps.Current;
            if (wait.Subject is IEnumerable<Wait> nested)
            {
                stack.Push(nested.GetEnumerator());
            }
            else if (wait.Kind is not (WaitKind.Condition or WaitKind.ChangedCondition or WaitKind.Routine) || !IsDue(RoutinePhase.Update))
            {
                waitFrame = GameTime.Frame;
                due = wait.Duration + (wait.Kind == WaitKind.UnscaledSeconds ? GameTime.UnscaledNow : GameTime.Now);
                return;
            }
        }
    }
}

enum RoutinePhase { Start, Update, AnotherEnded, EndOfFrame }
