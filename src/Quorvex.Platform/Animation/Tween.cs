namespace Quorvex.Platform.Animation;

/// <summary>
/// A change over time. It starts by itself at the next update, reads its start value then,
/// and is dropped when its owner is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    float delay;
    int loops = 1;
    int lap;
    double elapsed;
    Action? completed;

    private protected Tween(Node? owner)
    {
        Owner = owner;
        TweenRunner.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    internal Node? Owner { get; }

    /// <summary>Set once a sequence, and no longer the runner, moves it on.</summary>
    internal bool IsNested { get; set; }

    internal float TotalSeconds => loops == Forever ? float.PositiveInfinity : delay + loops * LapSeconds;

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    private protected bool SwingsBack { get; private set; }

    private protected abstract float LapSeconds { get; }

    /// <summary>Calls <paramref name="apply"/> with the eased progress from 0 to 1.</summary>
    public static Tween Progress(Node? owner, float seconds, Action<float> apply) => new ValueTween(owner, seconds, () => apply);

    public static Tween Value(Node? owner, float from, float to, float seconds, Action<float> apply) =>
        Progress(owner, seconds, t => apply(float.Lerp(from, to, t)));

    /// <summary>Counts through whole numbers and ends exactly on <paramref name="to"/>, however large.</summary>
    public static Tween Number(Node? owner, long from, long to, float seconds, Action<long> apply) =>
        Progress(owner, seconds, t => apply(t == 1 ? to : long.CreateSaturating(from + Math.Round(((decimal)to - from) * (decimal)t))));

    public static TweenSequence Sequence(Node? owner) => new(owner);

    /// <summary>The default is <see cref="Ease.OutQuad"/>. A sequence leaves easing to its parts.</summary>
    public Tween Eased(Ease ease) => Setting(() => Curve = ease);

    public Tween Delayed(float seconds) => Setting(() => delay = seconds);

    /// <param name="count">How often it plays in all, or <see cref="Forever"/>.</param>
    /// <param name="swingBack">Whether every second lap runs backwards. A sequence always starts over.</param>
    public Tween Looped(int count, bool swingBack = false) => Setting(() => (loops, SwingsBack) = (count, swingBack));

    /// <summary>Calls back when the tween reaches its end or is completed, but not when it is killed.</summary>
    public Tween Then(Action action) => Setting(() => completed += action);

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end and calls back. An endless tween just stops; a finished or killed one does nothing.</summary>
    public void Complete()
    {
        if (loops == Forever)
            Kill();
        Seek(double.PositiveInfinity);
    }

    internal void Advance() => Seek(elapsed += GameTime.Delta);

    internal void Seek(double time)
    {
        if (Owner is { IsDestroyed: true })
            Kill();
        if (!IsPlaying || !GameTime.Reached(time, delay))
            return;

        var finished = loops != Forever && GameTime.Reached(time, TotalSeconds);
        var played = Math.Max(0, time - delay);
        var lapNow = finished ? loops - 1 : LapSeconds > 0 ? (int)(played / LapSeconds) : 0;
        for (; lap < lapNow && IsPlaying; lap++)
            EndLap();

        Show(lap, finished ? LapSeconds : (float)(played - lap * (double)LapSeconds));
        if (!finished || !IsPlaying)
            return;

        IsPlaying = false;
        foreach (var callback in Delegate.EnumerateInvocationList(completed))
            Guard.Run(callback);
    }

    internal virtual void Rewind() => (IsPlaying, lap) = (true, 0);

    private protected abstract void Show(int lap, float seconds);

    private protected virtual void EndLap()
    {
    }

    Tween Setting(Action change)
    {
        change();
        return this;
    }
}

/// <param name="begin">Reads the start value and returns what applies the progress.</param>
sealed class ValueTween(Node? owner, float length, Func<Action<float>> begin) : Tween(owner)
{
    Action<float>? apply;

    private protected override float LapSeconds => Math.Max(0, length);

    private protected override void Show(int lap, float seconds)
    {
        var t = length > 0 ? seconds / length : 1;
        (apply ??= begin())(Curve.At(SwingsBack && lap % 2 == 1 ? 1 - t : t));
    }
}
