/*
 * Starts the reels of a draw, waits out the full-speed spin and stops them again, giving each
 * strip its final card just before its stop. The first played hand decides which columns move and
 * how the stops are paced, so the list must not be empty. Both cycles replace those of the base
 * class, which runs them and raises the spin signals. Each reads the turbo setting once, at its
 * start, and in turbo drops the pauses between reels.
 */
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Table;

namespace Quorvex.Game.Poker.Spin.Slots;

/// <summary>Shows up to three poker hands as the rows of five reels, left to right; a column held on the main hand stays.</summary>
public class STExtendedReelManager : STReelsManager
{
    /// <summary>By default the dealer's; hand 0 lands in the middle row.</summary>
    public IReadOnlyList<Hand>? Hands { get; init; }

    IReadOnlyList<Hand> PlayedHands => Hands ?? Dealer.Current.Hands;

    static bool Turbo => GameInterface.Instance is not null && GameInterface.IsTurbo;

    protected override IEnumerable<Wait> SpinReelsCycle()
    {
        SkipsSpinEarly = false;
        var (turbo, main) = (Turbo, PlayedHands[0]);
        // Fixed before the first wait, so that a hold changed during the spin cannot alter which
        // reels are stopped.
        var columns = Enumerable.Range(0, Reels.Count).Where(column => !main.CardAt(column).Held).ToArray();
        foreach (var column in columns)
        {
            Reels[column].SpinReel(immediate: turbo);
            if (!SkipsSpinEarly && !turbo && Settings.DelayedReelSpin)
                yield return Wait.Seconds(Settings.DelayedReelSpinUpTime);
        }
        yield return Wait.For(FullSpeed(turbo));
        foreach (var column in columns)
        {
            foreach (var hand in PlayedHands.Take(3))
            {
                // Hand 1 goes to row 2 and hand 2 to row 0. The symbol must be set before
                // StopReel, because the strip paints it when its landing begins.
                if (STSlotSystemManager.GetRowIndexForHand(hand.Index) is >= 0 and var row && Reels[column].Segments[row] is STExtendedSegment strip)
                    strip.SetFinalSymbol(new(hand.CardAt(column).Eval));
            }
            Reels[column].StopReel();
            // With three cards held, only a stop in column 2 or later is followed by a pause.
            if (!SkipsSpinEarly && !turbo && column >= main.CountHeld() - 1 && Settings.DelayedReelSpin)
                yield return Wait.Seconds(Settings.DelayedReelSpinDownTime);
        }
    }

    protected override IEnumerable<Wait> SpinMiddleReel()
    {
        SkipsSpinEarly = false;
        var (turbo, main) = (Turbo, PlayedHands[0]);
        // Held columns spin here too, but only their strip in row 1.
        foreach (var reel in Reels)
        {
            reel.SpinSegment(1, immediate: turbo);
            if (!SkipsSpinEarly && !turbo && Settings.DelayedReelSpin)
                yield return Wait.Seconds(Settings.DelayedReelSpinUpTime);
        }
        yield return Wait.For(FullSpeed(turbo));
        foreach (var (column, reel) in Reels.Index())
        {
            if (reel.Segments[1] is STExtendedSegment strip)
                strip.SetFinalSymbol(new(main.CardAt(column).Eval));
            reel.StopSegment(1);
            if (!SkipsSpinEarly && !turbo && column >= main.CountHeld() - 1 && Settings.DelayedReelSpin)
                yield return Wait.Seconds(Settings.DelayedReelSpinDownTime);
        }
    }
}
