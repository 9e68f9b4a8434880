using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Variants.MQL;

namespace Quorvex.Game.Poker.Variants.DMQL;

/// <summary>A hand paid by the main hand's bonus level: plainly, times the deal's multiplier, or times both added.</summary>
public sealed class DMQLHand : MQLHand
{
    public override int GetMultiplier(bool isBetMax) => BetManager.Current.GetBonusBetForHand(0) switch
    {
        <= 0 => 1,
        1 => MQLManager.Current.Multiplier,
        _ => DMQLBonusManager.Instance?.TotalMultiplierSum ?? 1,
    };
}

/// <summary>The hand view of a DMQL screen.</summary>
public sealed class DMQLHandInterface : HandInterface;
