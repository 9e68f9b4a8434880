using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.States;

namespace Quorvex.Game.Poker.Variants.MQL;

/// <summary>A hand paid with the game's multiplier when its bet is the maximum per hand.</summary>
public class MQLHand : Hand
{
    public override int GetMultiplier(bool isBetMax) => isBetMax ? MQLManager.Current.Multiplier : 1;
}

/// <summary>Lets the player hold only once the multiplier has landed.</summary>
public sealed class MQLHold : Hold
{
    public override void OnStart() => Run(StartOnceLanded());

    IEnumerable<Wait> StartOnceLanded()
    {
        yield return Wait.While(() => MQLManager.Current.IsAnimating);
        base.OnStart();
    }
}
