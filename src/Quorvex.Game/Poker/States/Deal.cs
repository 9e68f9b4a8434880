using Quorvex.Game.Adviser;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.States;

/// <summary>The dealer ends this state when the cards are out.</summary>
public class Deal : State
{
    /// <summary>Raised as the state ends, with every hand of the dealer.</summary>
    public static Signal<IReadOnlyList<Hand>> DealEnds { get; } = new();

    public override void OnStart()
    {
        if (!Dealer.Current.IsResuming)
            UserLogin.GetUser().IncrementHandsPlayed();
        GameInterface.Current.DealStateBegins();
        if (StoplightInterface.UseStoplight)
            StoplightInterface.Instance?.Reset();
        Dealer.Current.ResetHands();
        PrepareDeal();
        Dealer.Current.Deal();
    }

    /// <summary>Once the hands are reset, before the deal begins: where a variant gives the main hand the pack it deals from.</summary>
    protected virtual void PrepareDeal()
    {
    }

    public override bool OnStop()
    {
        DealEnds.Raise(Dealer.Current.Hands);
        return true;
    }
}
