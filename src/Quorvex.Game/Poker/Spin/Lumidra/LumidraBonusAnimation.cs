namespace Quorvex.Game.Poker.Spin.Lumidra;

/// <summary>The award's own motion. It tells its relay, when it has one, as it begins and as it ends.</summary>
public abstract class LumidraAwardClip : Component
{
    public LumidraBonusAnimationCallback? Relay { get; init; }

    /// <summary>Starts from the beginning.</summary>
    public abstract void Play();

    /// <summary>Back to rest, ready to play again.</summary>
    public abstract void Rewind();
}

/// <summary>Through this the award's motion reports its beginning and its end.</summary>
public sealed class LumidraBonusAnimationCallback : Component
{
    public Signal OnAnimationBegan { get; } = new();

    public Signal OnAnimationEnded { get; } = new();

    public void CallAnimationBegan() => OnAnimationBegan.Raise();

    public void CallAnimationEnded() => OnAnimationEnded.Raise();
}

/// <summary>
/// Plays the award over the main hand's last reel. Whatever it lacks, a play that can report no end reports it at once,
/// so that the deal that waits for it goes on.
/// </summary>
public sealed class LumidraBonusAnimationBehaviour : Component
{
    readonly List<IDisposable> listening = [];
    Action? began;
    Action? ended;

    public bool IsMainHand { get; init; }

    public required Node AnimatedGroup { get; init; }

    public Node? StaticGroup { get; init; }

    public LumidraAwardClip? AnimatedImage { get; init; }

    public LumidraBonusAnimationCallback? AnimationCallback => AnimatedImage?.Relay;

    public Node? StaticBackground { get; init; }

    /// <summary>Nothing on another hand's view.</summary>
    public void Play(Action? onAnimationBegan, Action? onAnimationEnded)
    {
        if (!IsMainHand)
            return;
        if (AnimatedImage is null)
        {
            Log.Error("LumidraBonusAnimationBehaviour.Play: animatedImage has not been assigned.");
            onAnimationEnded?.Invoke();
            return;
        }
        Show();
        if (AnimationCallback is not { } relay)
        {
            AnimatedImage.Play();
            onAnimationBegan?.Invoke();
            onAnimationEnded?.Invoke();
            return;
        }
        Detach();
        (began, ended) = (onAnimationBegan, onAnimationEnded);
        listening.Add(relay.OnAnimationBegan.Subscribe(OnAnimationBegan));
        listening.Add(relay.OnAnimationEnded.Subscribe(OnAnimationEnded));
        AnimatedImage.Play();
    }

    public void Show() => AnimatedGroup.Active = true;

    public void Hide() => AnimatedGroup.Active = false;

    public void Hold(bool shouldHold)
    {
        if (StaticBackground is not null)
            StaticBackground.Active = !shouldHold;
    }

    public void ForceHideStaticBackground() => StaticGroup?.Alpha = 0;

    public void OnAnimationBegan()
    {
        var call = began;
        began = null;
        call?.Invoke();
    }

    public void OnAnimationEnded()
    {
        AnimatedImage?.Rewind();
        var call = ended;
        Detach();
        call?.Invoke();
        Hide();
    }

    protected override void OnDestroyed() => Detach();

    void Detach()
    {
        foreach (var subscription in listening)
            subscription.Dispose();
        listening.Clear();
        (began, ended) = (null, null);
    }
}
