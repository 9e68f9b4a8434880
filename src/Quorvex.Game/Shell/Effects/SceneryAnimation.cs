namespace Quorvex.Game.Shell.Effects;

/// <summary>
/// A clip of scenery that plays once each time it is switched on, and switches itself off at its end. Switched on
/// while it plays, it plays on; switched off, it stops where it is and its node is put back as it was.
/// </summary>
public sealed class SceneryAnimation : Component
{
    Tween? playing;

    /// <summary>Builds the clip on the node, from its look at rest.</summary>
    public required Func<Node, Tween> Play { get; init; }

    /// <summary>Puts the node back at rest, when the clip ends or is stopped.</summary>
    public Action<Node>? Rest { get; init; }

    /// <summary>Whether the clip's end leaves its node at rest; otherwise it stays as the clip left it.</summary>
    public bool RestsAtEnd { get; init; } = true;

    public bool IsPlaying => playing is { IsPlaying: true };

    /// <summary>Created switched off: the scenery plays only when it is asked to.</summary>
    public SceneryAnimation() => Enabled = false;

    protected override void OnEnabled() => playing = Play(Node).Then(Finish);

    protected override void OnDisabled()
    {
        if (playing is { IsPlaying: true } tween)
        {
            tween.Kill();
            Rest?.Invoke(Node);
        }
        playing = null;
    }

    void Finish()
    {
        playing = null;
        if (RestsAtEnd)
            Rest?.Invoke(Node);
        Enabled = false;
    }
}
