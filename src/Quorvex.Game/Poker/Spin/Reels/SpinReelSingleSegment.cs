namespace Quorvex.Game.Poker.Spin.Reels;

/// <summary>A reel of one strip for all rows: slots 0 to 2 are rows 0 to 2, and a fourth image may wait above. It makes no stop sound.</summary>
public class SpinReelSingleSegment : SpinReel
{
    /// <summary>By default the strip on the reel's own node.</summary>
    public SpinSegment? Segment { get; set; }

    SpinSegment Strip => Segment ??= Node.Require<SpinSegment>();

    public override bool IsSpinning => Strip.IsSpinning;

    public override void DealSpin(Card target, IReadOnlyList<Card> filler)
    {
        ShowMiddleReel();
        Strip.DealSpin(target, filler);
    }

    public override void DrawSpin(IReadOnlyList<Card> targets, IReadOnlyList<Card> filler)
    {
        SetCardBacks(false);
        Strip.DrawSpin(targets, filler);
    }

    public override void SetAllCards(Card card)
    {
        for (var row = 0; row < ReelSize; row++)
            Strip.SetCardAt(row, card);
    }

    public override void SetCard(int row, Card card) => Strip.SetCardAt(row, card);

    public override void SetMiddleReel(Card card) => Strip.SetMiddle(card);

    public override Node GetCardTransform(int row) => Strip.GetPosition(row);

    public override void StopInstantly() => Strip.StopInstantly();
}
