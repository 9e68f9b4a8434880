/*
 * Drives an Animator from two signals: the bonus status, whose last raised value is kept in a
 * field, and the start of each state, which reads that field to decide on a replay.
 */
using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Spin.Variants.QV;

/// <summary>Beckons while the bet earns multipliers: at each deal, and at game over when a multiplier paid a line.</summary>
public sealed class QVSpinBetNag : Component
{
    public const string Active = "Active";
    public const string Play = "Play";

    bool bonusActive;

    Animator Animator => Node.Require<Animator>();

    protected override void OnEnabled()
    {
        WhileEnabled(QVBaseBonusController.OnActiveStatusChanged, OnActiveStatusChanged);
        WhileEnabled(StateManager.StateBegins, OnStateBegins);
    }

    void OnActiveStatusChanged(bool active)
    {
        bonusActive = active;
        Animator.SetBool(Active, active);
        if (active)
            Animator.SetTrigger(Play);
    }

    void OnStateBegins(State state)
    {
        // Type patterns match subclasses too, so a variant's own Deal or Idle counts; an Idle
        // after a game without a multiplied win stays quiet.
        var beckons = state switch
        {
            Deal => bonusActive,
            Idle => bonusActive && Dealer.Current.Hands.OfType<SpinHand>().Any(hand => hand.HasMultiplierWin()),
            _ => false,
        };
        if (beckons)
            Animator.SetTrigger(Play);
    }
}
