namespace Quorvex.Game.States;

/// <summary>One stage of a game. It needs a node of its own, which is active exactly while the state is current.</summary>
public abstract class State : Component
{
    public virtual void OnStart()
    {
    }

    /// <summary>Asks the state to end. False keeps it current.</summary>
    public virtual bool OnStop() => true;
}
