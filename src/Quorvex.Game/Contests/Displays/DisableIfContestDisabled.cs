namespace Quorvex.Game.Contests.Displays;

/// <summary>Hides its object while contests are switched off, which in this edition they always are.</summary>
public sealed class DisableIfContestDisabled : Component
{
    protected override void OnCreated()
    {
        if (!ContestController.ContestEnabled)
            Node.Active = false;
    }
}
