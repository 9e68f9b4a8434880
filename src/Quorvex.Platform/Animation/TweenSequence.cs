/*
 * Plays tweens at set offsets on a shared timeline. Insert marks each part as nested, which takes
 * it from the runner, and keeps the parts ordered by start. The inherited Seek then drives them
 * through Show, and through EndLap between laps.
 */
namespace Quorvex.Platform.Animation;

/// <summary>Tweens, pauses and calls on one timeline.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<(float At, Tween Part)> parts = [];
    float length;
    float lastStart;

    internal TweenSequence(Node? owner) : base(owner)
    {
    }

    private protected override float LapSeconds => length;

    /// <summary>Plays after everything added so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(length, tween);

    /// <summary>Plays together with the part added last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        // Goes in after parts with an equal start: with starts 0, 1 and 2, a new 1 lands at index
        // 2.
        parts.Insert(parts.FindLastIndex(other => other.At <= at) + 1, (at, tween));
        lastStart = at;
        length = Math.Max(length, at + tween.TotalSeconds);
        return this;
    }

    public TweenSequence Pause(float seconds) => Append(Progress(Owner, seconds, _ => { }));

    public TweenSequence Call(Action action) => Append(Progress(Owner, 0, _ => { }).Then(action));

    internal override void Rewind()
    {
        base.Rewind();
        RewindParts();
    }

    private protected override void Show(int lap, float seconds)
    {
        for (var i = 0; i < parts.Count && IsPlaying; i++)
            parts[i].Part.Seek(seconds - parts[i].At);
    }

    private protected override void EndLap()
    {
        // Parts that a long frame skipped past still reach their end and call back before they are
        // rewound.
        Show(0, length);
        RewindParts();
    }

    void RewindParts()
    {
        foreach (var (_, part) in parts)
            part.Rewind();
    }
}
