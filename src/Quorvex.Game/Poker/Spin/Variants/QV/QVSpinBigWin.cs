using Quorvex.Game.Poker.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Spin.Variants.QV;

/// <summary>Celebrates a game whose hands won at least <see cref="Limit"/> credits together, once each time.</summary>
public sealed class QVSpinBigWin : Component
{
    public const string Play = "Play";

    public required int Limit { get; init; }

    protected override void OnEnabled() => WhileEnabled(StateManager.StateBegins, state =>
    {
        if (state is Rollup && Dealer.TotalWin >= Limit)
            Node.Require<Animator>().SetTrigger(Play);
    });
}
