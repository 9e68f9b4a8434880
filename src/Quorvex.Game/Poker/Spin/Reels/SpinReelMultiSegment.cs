namespace Quorvex.Game.Poker.Spin.Reels;

/// <summary>A reel of one strip a row, stacked, whose every row shows the card in its strip's middle slot.</summary>
public class SpinReelMultiSegment : SpinReel
{
    SpinSegment[] segments = [];

    public override bool IsSpinning => Array.Exists(segments, segment => segment.IsSpinning);

    int MiddleIndex => segments.Length / 2;

    /// <summary>
    /// Where a row's strip starts reading the filler so that it reads the last <paramref name="turned"/> cards first, and
    /// then the others in their order.
    /// </summary>
    public static int FirstFiller(int count, int turned) => count == 0 ? 0 : (count - turned % count) % count;

    public override void DealSpin(Card target, IReadOnlyList<Card> filler)
    {
        ShowMiddleReel();
        segments[MiddleIndex].DealSpin(target, filler);
        Run(SoundStop());
    }

    /// <summary>
    /// Each strip reads the filler turned by a different amount, so that the rows never show the same card side by side;
    /// they all read the one list, which a spin does not copy.
    /// </summary>
    public override void DrawSpin(IReadOnlyList<Card> targets, IReadOnlyList<Card> filler)
    {
        SetCardBacks(false);
        for (var row = 0; row < targets.Count; row++)
            segments[row].DrawSpin(targets[row], filler, FirstFiller(filler.Count, targets.Count - 1 - row));
        Run(SoundStop());
    }

    public override void SetAllCards(Card card)
    {
        foreach (var segment in segments)
            segment.SetMiddle(card);
    }

    public override void SetCard(int row, Card card) => segments[row].SetMiddle(card);

    public override void SetMiddleReel(Card card) => segments[MiddleIndex].SetMiddle(card);

    public override Node GetCardTransform(int row) => segments[row].GetPosition(0);

    public override void StopInstantly()
    {
        foreach (var segment in segments)
            segment.StopInstantly();
    }

    protected override void OnCreated() => segments = [.. Segments];
}
