namespace Quorvex.Game.Poker.Spin.Slots;

/// <summary>Spins every reel, or the middle row alone, for a set time and then stops them, one after another if asked.</summary>
public class STReelsManager : Singleton<STReelsManager>
{
    public enum ReelsState { Idle, SpinUp, Spinning, SpinDown }

    /// <summary>Declared for the screens that may show it; no step changes it.</summary>
    public ReelsState CurrentReelsState { get; protected set; }

    public required IReadOnlyList<STReel> Reels { get; init; }

    public static Signal SpinStart { get; } = new();

    public static Signal SpinStop { get; } = new();

    public bool AreReelsSpinning => Reels.Any(reel => reel.IsSpinning);

    protected static STInterfaceManager Settings => STInterfaceManager.Current;

    protected bool SkipsSpinEarly { get; set; }

    public void SpinReels() => Start(SpinReelsCycle());

    public void SpinMiddleRow() => Start(SpinMiddleReel());

    /// <summary>Ends the full-speed spin, so that the reels stop now.</summary>
    public void SkipReelsSpinEarly() => SkipsSpinEarly = true;

    public void ResetSegments()
    {
        foreach (var segment in Reels.SelectMany(reel => reel.Segments))
            segment.SetCardBack();
    }

    public void SetSpecificSymbol(int hand, int column, STSymbol symbol)
    {
        if (STSlotSystemManager.GetRowIndexForHand(hand) is >= 0 and var row)
            Reels[column].Segments[row].SetCard(symbol);
    }

    public void SetCardBack(int hand, int column)
    {
        if (STSlotSystemManager.GetRowIndexForHand(hand) is >= 0 and var row)
            Reels[column].Segments[row].SetCardAt(1, Reels[column].Segments[row].CardBack);
    }

    /// <summary>Every strip shows a random symbol in its row.</summary>
    public virtual void InitializeReels()
    {
        foreach (var segment in Reels.SelectMany(reel => reel.Segments))
            segment.SetCardAt(1, new STSymbol(Rng.Source.Next(Settings.SymbolCount)));
    }

    protected virtual IEnumerable<Wait> SpinReelsCycle()
    {
        SkipsSpinEarly = false;
        foreach (var reel in Reels)
        {
            reel.SpinReel(immediate: false);
            if (Settings.DelayedReelSpin)
                yield return Wait.Seconds(Settings.DelayedReelSpinUpTime);
        }
        yield return Wait.For(FullSpeed());
        foreach (var reel in Reels)
        {
            reel.StopReel();
            if (Settings.DelayedReelSpin)
                yield return Wait.Seconds(Settings.DelayedReelSpinDownTime);
        }
    }

    protected virtual IEnumerable<Wait> SpinMiddleReel()
    {
        SkipsSpinEarly = false;
        foreach (var reel in Reels)
        {
            reel.SpinSegment(1, immediate: false);
            if (Settings.DelayedReelSpin)
                yield return Wait.Seconds(Settings.DelayedReelSpinUpTime);
        }
        yield return Wait.For(FullSpeed());
        foreach (var reel in Reels)
        {
            reel.StopSegment(1);
            if (Settings.DelayedReelSpin)
                yield return Wait.Seconds(Settings.DelayedReelSpinDownTime);
        }
    }

    /// <summary>Counts the time of full-speed spinning, which a skip or <paramref name="turbo"/> ends.</summary>
    protected IEnumerable<Wait> FullSpeed(bool turbo = false)
    {
        for (var spun = 0f; spun <= Settings.ReelSpinTime && !SkipsSpinEarly && !turbo; spun += GameTime.Delta)
            yield return Wait.Frame;
    }

    void Start(IEnumerable<Wait> cycle)
    {
        Run(cycle);
        SpinStart.Raise();
        Run(StopWatch());
    }

    // Told in the frame after the one that first finds every reel at rest.
    IEnumerable<Wait> StopWatch()
    {
        yield return Wait.Until(() => !AreReelsSpinning);
        yield return Wait.Frame;
        SpinStop.Raise();
    }
}
