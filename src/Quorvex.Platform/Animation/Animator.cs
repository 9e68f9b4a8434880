namespace Quorvex.Platform.Animation;

/// <summary>
/// Lets behaviour ask for an animation by a named parameter, while the scene says what it looks like.
/// A parameter that the scene gave no animation does nothing.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, Func<int, Tween?>> animations = [];
    readonly Dictionary<string, int> values = [];
    readonly Dictionary<string, Tween?> playing = [];

    /// <summary>Raised with a parameter's name when its animation has reached its end.</summary>
    public Signal<string> Finished { get; } = new();

    public Animator OnTrigger(string name, Func<Tween?> play) => OnInteger(name, _ => play());

    public Animator OnBool(string name, Func<bool, Tween?> play) => OnInteger(name, value => play(value != 0));

    public Animator OnInteger(string name, Func<int, Tween?> play)
    {
        animations[name] = play;
        return this;
    }

    public void SetTrigger(string name) => Play(name, 1);

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public int GetInteger(string name) => values.GetValueOrDefault(name);

    public void SetInteger(string name, int value)
    {
        if (GetInteger(name) == value)
            return;
        values[name] = value;
        Play(name, value);
    }

    void Play(string name, int value)
    {
        if (!animations.TryGetValue(name, out var play))
            return;
        playing.GetValueOrDefault(name)?.Kill();
        playing[name] = play(value)?.Then(() => Finished.Raise(name));
    }
}
