namespace Quorvex.Game.Poker.Multiplier.Badges;

/// <summary>Tells the animator beside it whether the bonus is active.</summary>
public sealed class QVBonusBox : Component
{
    public const string BonusActive = "bonusActive";

    protected override void OnEnabled() =>
        WhileEnabled(QVBaseBonusController.OnActiveStatusChanged, active => Node.Require<Animator>().SetBool(BonusActive, active));
}
