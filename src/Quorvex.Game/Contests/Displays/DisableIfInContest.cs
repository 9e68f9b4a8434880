namespace Quorvex.Game.Contests.Displays;

/// <summary>Hides its object during a contest round, and brings it back when the round ends.</summary>
public sealed class DisableIfInContest : Component
{
    protected override void OnCreated()
    {
        Node.Active = !ContestController.InContest;
        WhileAlive(ContestController.OnCurrentSessionChange, _ => Node.Active = !ContestController.InContest);
    }
}
