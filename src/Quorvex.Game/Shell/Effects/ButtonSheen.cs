namespace Quorvex.Game.Shell.Effects;

/// <summary>Sweeps a gleam across a button every few seconds.</summary>
public sealed class ButtonSheen : Component
{
    const float Interval = 5;
    const float SweepSeconds = 1.8f;

    Vector2 start;

    /// <summary>It rests beyond one side of the button, and sweeps as far beyond the other.</summary>
    public required Node Sheen { get; init; }

    protected override void OnFirstFrame()
    {
        start = Sheen.Position;
        Every(Interval, AnimateSheen, firstAfter: 0);
    }

    void AnimateSheen()
    {
        if (!IsRunning)
            return;
        Sheen.Position = new(start.X, 0);
        Sheen.MoveTo(new(-start.X, 0), SweepSeconds).Eased(Ease.InQuad).Then(() => Sheen.Position = start);
    }
}
