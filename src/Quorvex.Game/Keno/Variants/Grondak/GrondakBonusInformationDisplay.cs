using Quorvex.Game.Keno.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Keno.Variants.Grondak;

/// <summary>While the player picks, the panels that tell what the eggs pay show one at a time, two seconds each.</summary>
public class GrondakBonusInformationDisplay : Component
{
    public const float TimeBetweenFlashes = 2;
    public const float WaitOneSecond = 1;

    Routine? displayRoutine;
    Routine? pendingStart;
    int activeObjectIndex;

    public required IReadOnlyList<Node> InformationDisplays { get; init; }

    public bool Active { get; private set; }

    /// <summary>The current index, which then moves on, back to 0 after the last panel.</summary>
    public int ActiveObjectIndex
    {
        get
        {
            var index = activeObjectIndex;
            activeObjectIndex = (activeObjectIndex + 1) % Math.Max(1, InformationDisplays.Count);
            return index;
        }
    }

    protected override void OnCreated() => EnableAllDisplays(false);

    protected override void OnEnabled() => WhileEnabled(StateManager.StateBegins, OnStateBegins);

    protected override void OnDisabled() => StopDisplaying();

    public void OnStateBegins(State state)
    {
        if (state is Pick)
            StartDisplaying();
        else
            StopDisplaying();
    }

    public void StartDisplaying()
    {
        if (Active || displayRoutine is not null)
            return;
        Active = true;
        pendingStart = WaitForOneSecond(() => displayRoutine = Run(ShowThenHide()));
    }

    /// <summary>Also calls off a cycle that is still waiting to begin, which would otherwise show during the draw.</summary>
    public void StopDisplaying()
    {
        EnableAllDisplays(false);
        Active = false;
        pendingStart?.Stop();
        pendingStart = null;
        displayRoutine?.Stop();
        displayRoutine = null;
    }

    IEnumerable<Wait> ShowThenHide()
    {
        while (InformationDisplays.Count > 0)
        {
            EnableAllDisplays(false);
            yield return Wait.Seconds(TimeBetweenFlashes);
            InformationDisplays[ActiveObjectIndex].Active = true;
            yield return Wait.Seconds(TimeBetweenFlashes);
        }
    }

    public void EnableAllDisplays(bool enabled)
    {
        foreach (var display in InformationDisplays)
            display.Active = enabled;
    }

    public Routine WaitForOneSecond(Action callback) => After(WaitOneSecond, callback);
}
