using Quorvex.Game.Poker.Betting;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Spin.Variants.MQL;

/// <summary>Asks for the bonus bet while a single line is bet without it; it goes as each game is dealt.</summary>
public sealed class BonusBetNag : Component
{
    public required Node BonusBetnag { get; init; }

    /// <summary>Whether the nag asks, at a bonus bet and a number of lines.</summary>
    public static bool Asks(int bonus, int lines) => bonus <= 0 && lines < 2;

    protected override void OnEnabled()
    {
        WhileEnabled(BetManager.OnBetChanged, Show);
        WhileEnabled(LineBetManager.OnLinesBetChanged, _ => Show());
        WhileEnabled(StateManager.StateBegins, state =>
        {
            if (state is MQLSpinDeal)
                BonusBetnag.Active = false;
        });
    }

    void Show()
    {
        if (LineBetManager.Instance is { } bets)
            BonusBetnag.Active = Asks(bets.GetBonusBetForHand(0), bets.LinesBet);
    }
}
