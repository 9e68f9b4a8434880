using Quorvex.Game.Adviser;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Services.Accounts;

namespace Quorvex.Game.Poker.States;

/// <summary>The dealer ends this state when the cards are out.</summary>
public class Deal : State
{
    public override void OnStart()
    {
        UserLogin.GetUser().IncrementHandsPlayed();
        GameInterface.Current.DealStateBegins();
        if (StoplightInterface.UseStoplight)
            StoplightInterface.Instance?.Reset();
        Dealer.Current.ResetHands();
        Dealer.Current.Deal();
    }
}
