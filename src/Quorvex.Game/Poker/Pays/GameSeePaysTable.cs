using Quorvex.Game.Poker.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Pays;

/// <summary>The pay table beside the cards. Its cells are rewritten between games, and not at each bet change.</summary>
public class GameSeePaysTable : SeePaysTable
{
    protected override void StateBegins(State state)
    {
        if (state is Idle or Deal)
            UpdateValues();
        base.StateBegins(state);
    }

    protected override void OnBetChanged()
    {
        UpdateHighlight();
        StopFlash();
    }
}
