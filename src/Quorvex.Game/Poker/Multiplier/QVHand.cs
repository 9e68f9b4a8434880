using Quorvex.Game.Poker.Hands;

namespace Quorvex.Game.Poker.Multiplier;

public class QVHand : Hand
{
    public QVMultiplierQueue MultiplierQueue => field ??= Node.Require<QVMultiplierQueue>();

    /// <summary>A deal without the bonus bet leaves the last game's multiplier in the queue, where it must not count again.</summary>
    public override int GetMultiplier(bool isBetMax) =>
        isBetMax && QVBaseBonusController.Current.PlaysMultipliers ? MultiplierQueue.Multipliers[0] : 1;
}
