namespace Quorvex.Game.Keno.Drawing;

/// <summary>Shows the round's 20 numbers one at a time, at the player's speed, and tells when the last has been shown.</summary>
public class KenoDrawController : Singleton<KenoDrawController>
{
    /// <summary>Seconds between two numbers, for each stage of the speed button, slowest first.</summary>
    public static IReadOnlyList<float> DrawDuration { get; } = [0.3f, 0.2f, 0.1f];

    public static Signal<int> OnDraw { get; } = new();
    public static Signal OnDrawComplete { get; } = new();

    /// <summary>Shows the last chosen number first.</summary>
    public bool ReverseDrawTargets { get; init; }

    public bool IsDrawing { get; protected set; }

    /// <summary>0 until the screen names a speed: a number a frame.</summary>
    public float GameSpeed { get; private set; }

    public void OnGameSpeedIndexChanged(int index) => GameSpeed = DrawDuration[Math.Clamp(index, 0, DrawDuration.Count - 1)];

    protected override void OnEnabled() => WhileEnabled(KenoGameInterface.OnGameSpeedIndexChanged, OnGameSpeedIndexChanged);

    public virtual void BeginDraw()
    {
        if (IsDrawing)
            return;
        IsDrawing = true;
        Run(DrawChosenLoop());
    }

    public virtual void Draw(int index, int number) => OnDraw.Raise(number);

    protected virtual IEnumerable<Wait> DrawChosenLoop()
    {
        foreach (var (index, number) in Order(KenoGame.Current.CurrentDrawBag.Chosen))
        {
            yield return Wait.Seconds(GameSpeed);
            Draw(index, number);
        }
        yield return Wait.Seconds(GameSpeed);
        IsDrawing = false;
        AnimationComplete();
    }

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
