namespace Quorvex.Game.Adviser;

/// <summary>A lesson placed in a game's scene. The game screen shows its object and then starts it.</summary>
public abstract class Tutorial : Component
{
    public abstract void StartTutorial();

    /// <summary>Whether it waits on the player, with nothing of its own moving or counting: what opens by itself waits for it.</summary>
    public virtual bool IsResting => true;
}
