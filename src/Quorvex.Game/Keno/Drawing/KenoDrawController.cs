namespace Quorvex.Game.Keno.Drawing;

/// <summary>Shows the round's 20 numbers one at a time, at the player's speed, and tells when the last has been shown.</summary>
public class KenoDrawController : Singleton<KenoDrawController>
{
    /// <summary>Seconds between two numbers, for each stage of the speed button, slowest first.</summary>
    public static IReadOnlyList<float> DrawDuration { get; } = [0.3f, 0.2f, 0.1f];

    public static Signal<int> OnDraw { get; } = new();
    public static Signal OnDrawComplete { get; } = new();

    /// <summary>A draw has begun, its numbers and every variant's extras decided.</summary>
    public static Signal OnDrawBegun { get; } = new();

    int fastForward;

    /// <summary>Shows the last chosen number first.</summary>
    public bool ReverseDrawTargets { get; init; }

    public bool IsDrawing { get; protected set; }

    /// <summary>How many of the draw's numbers have been shown.</summary>
    public int Shown { get; private set; }

    /// <summary>0 until the screen names a speed: a number a frame.</summary>
    public float GameSpeed { get; private set; }

    public void OnGameSpeedIndexChanged(int index) => GameSpeed = DrawDuration[Math.Clamp(index, 0, DrawDuration.Count - 1)];

    protected override void OnEnabled() => WhileEnabled(KenoGameInterface.OnGameSpeedIndexChanged, OnGameSpeedIndexChanged);

    public virtual void BeginDraw()
    {
        if (IsDrawing)
            return;
        IsDrawing = true;
        (Shown, fastForward) = (0, KenoGame.Current.TakeResumedShown());
        OnDrawBegun.Raise();
        Run(DrawChosenLoop());
    }

    public virtual void Draw(int index, int number) => OnDraw.Raise(number);

    /// <summary>
    /// The whole draw: <see cref="BeforeNumbers"/>, the numbers, <see cref="AfterNumbers"/>, and then the round is told.
    /// A round taken back after a restart shows the numbers it had shown at once, and the rest at the player's speed.
    /// </summary>
    protected IEnumerable<Wait> DrawChosenLoop()
    {
        foreach (var wait in BeforeNumbers())
            yield return wait;
        foreach (var (index, number) in Order(KenoGame.Current.CurrentDrawBag.Chosen))
        {
            if (Shown >= fastForward)
                yield return Wait.Seconds(GameSpeed);
            Shown++;
            Draw(index, number);
            if (AfterNumber() is { } wait)
                yield return wait;
        }
        yield return Wait.Seconds(GameSpeed);
        IsDrawing = false;
        foreach (var wait in AfterNumbers())
            yield return wait;
        AnimationComplete();
    }

    /// <summary>What goes on before the first number shows.</summary>
    protected virtual IEnumerable<Wait> BeforeNumbers() => [];

    /// <summary>What the draw waits for once a number has shown; null for nothing.</summary>
    protected virtual Wait? AfterNumber() => null;

    /// <summary>What goes on after the last number, before the round is told that the draw is done.</summary>
    protected virtual IEnumerable<Wait> AfterNumbers() => [];

    public virtual void AnimationComplete() => OnDrawComplete.Raise();

    public virtual void ClearLastGame()
    {
    }

    protected IEnumerable<(int Index, int Number)> Order(int[] chosen)
    {
        var indexes = Enumerable.Range(0, chosen.Length);
        return (ReverseDrawTargets ? indexes.Reverse() : indexes).Select(i => (i, chosen[i]));
    }
}
