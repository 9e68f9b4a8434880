using Quorvex.Game.Contests;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Saving;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.States;

/// <summary>Between games, while the player sets the bet. It ends only once that bet is paid.</summary>
public class Idle : State
{
    public override void OnStart()
    {
        GameInterface.Current.IdleStateBegins();
        BetManager.Current.IdleStateBegins();
        if (ContestController.CurrentSession is { HandsRemaining: <= 0, HasCashedOut: false } round && !HandInPlayKeeper.KeepsHandOf(round.Contest.ID))
            ContestController.CashOut();
    }

    public override bool OnStop()
    {
        if (!Dealer.Current.IsResuming && !IsFreeGame && !TakeBet())
            return false;
        GameInterface.Current.IdleStateEnds();
        return true;
    }

    /// <summary>Whether the game that leaves this state is played without a bet, as a lesson's are.</summary>
    protected virtual bool IsFreeGame => false;

    /// <summary>A contest round's hands are free, and counted instead.</summary>
    static bool TakeBet()
    {
        if (ContestController.CurrentSession is { } round)
        {
            if (!ContestController.CanContestDeal)
                return false;
            round.DecrementHandsPlayed();
            return true;
        }
        if (!BetManager.Current.CheckFunds())
        {
            OutOfCoins.OpenDialog();
            return false;
        }
        CreditManager.DeductCredits(BetManager.Current.GetTotalBet());
        return true;
    }
}
