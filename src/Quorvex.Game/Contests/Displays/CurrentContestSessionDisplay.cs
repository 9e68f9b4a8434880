namespace Quorvex.Game.Contests.Displays;

/// <summary>The counters of whichever round is being played.</summary>
public sealed class CurrentContestSessionDisplay : ContestSessionDisplay
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(ContestController.OnCurrentSessionChange, SetSession);
        SetSession(ContestController.CurrentSession);
    }
}
