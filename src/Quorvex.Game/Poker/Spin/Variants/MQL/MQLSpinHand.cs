using Quorvex.Game.Poker.Betting;
using Quorvex.Rules.Spin;

namespace Quorvex.Game.Poker.Spin.Variants.MQL;

/// <summary>
/// A spin hand whose lines all pay times the game's multiplier. In a bonus game its dealt row lands masked, and shows
/// its cards once the presentation ends.
/// </summary>
public sealed class MQLSpinHand : SpinHand
{
    /// <summary>The game's multiplier for each of <paramref name="length"/> lines.</summary>
    public static int[] ReturnMultipliers(int length) => [.. Enumerable.Repeat(MQLSpinBonusManager.CurrentMultiplier, length)];

    public override int[]? GetMultipliers() => ReturnMultipliers(LineBetManager.Instance?.LinesBet ?? 0);

    /// <summary>The reel lands on the card behind its mask; the hand keeps the card itself.</summary>
    public override void StartDealSpin(int column, Card card) =>
        base.StartDealSpin(column, MQLSpinBonusManager.BonusActive ? new MQLCard(card.Suit, card.Rank, mask: true, column) : card);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(MQLSpinBonusManager.OnBonusEnd, UnMask);
    }

    void UnMask()
    {
        if (Interface is not SpinHandInterface view)
            return;
        for (var column = 0; column < SpinGrid.Columns; column++)
        {
            if (Cards[column] is { } card)
                view.SetReelCard(SpinGrid.DealRow, column, card);
        }
    }
}
