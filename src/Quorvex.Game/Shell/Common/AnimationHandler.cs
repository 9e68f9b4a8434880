namespace Quorvex.Game.Shell.Common;

/// <summary>Plays the animation of the <see cref="Animator"/> beside it, and tells when that has ended.</summary>
public class AnimationHandler : Component
{
    public const string Trigger = "doPlay";

    public Signal OnAnimationComplete { get; } = new();

    public virtual void TriggerAnimation() => Node.Get<Animator>()?.SetTrigger(Trigger);

    public virtual void AnimationCease() => OnAnimationComplete.Raise();

    protected override void OnCreated()
    {
        if (Node.Get<Animator>() is { } animator)
            WhileAlive(animator.Finished, _ => AnimationCease());
    }
}
