namespace Quorvex.Game.Poker.Spin.Slots;

/// <summary>A column of stacked strips, one a row, that its manager spins and stops together.</summary>
public class STReel : Singleton<STReel>
{
    public required int Reel { get; init; }

    /// <summary>The strips below the reel, one a row, the top first: a strip stacks under the one before it.</summary>
    public IReadOnlyList<STSegment> Segments => field ??= [.. Node.FindAll<STSegment>(includeInactive: true)];

    /// <summary>Whether a freely spinning strip shows what the strip above it showed, so that the stack reads as one reel.</summary>
    public bool VisualiseReelStack { get; init; } = true;

    public bool IsSpinning => Segments.Any(segment => segment.IsSpinning);

    public void SpinReel(bool immediate)
    {
        for (var i = 0; i < Segments.Count; i++)
            Spin(i, immediate, visualise: true);
    }

    public void SpinSegment(int index, bool immediate) => Spin(index, immediate, visualise: false);

    public void StopReel()
    {
        foreach (var segment in Segments)
            segment.StopSpin(0);
    }

    public void StopSegment(int index) => Segments[index].StopSpin(0);

    protected override void OnFirstFrame()
    {
        foreach (var (index, segment) in Segments.Index())
            segment.SetVisualiseContinuousSpinStack(VisualiseReelStack, index);
    }

    protected override void OnFrame()
    {
        for (var i = Segments.Count - 1; i >= 0; i--)
            Segments[i].UpdateStep();
    }

    void Spin(int index, bool immediate, bool visualise)
    {
        var segment = Segments[index];
        segment.SetVisualiseContinuousSpinStack(visualise, index);
        if (STSlotSystemManager.Current.SymbolMap.GetSymbol(Reel, index) is not { } target)
            return;
        if (immediate)
            segment.SetFinalCardImmediately(target);
        else
            segment.Spin(target);
    }
}
