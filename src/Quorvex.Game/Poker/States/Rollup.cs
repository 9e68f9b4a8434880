using Quorvex.Game.Analytics;
using Quorvex.Game.Contests;
using Quorvex.Game.Meta.Jackpots;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Backend;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.States;

/// <summary>Pays the game's win at once, then lets the meters count up to it.</summary>
public class Rollup : State
{
    /// <summary>From DRAW until the meters have counted up, the cards are the player's: a close pays them first.</summary>
    protected override bool FinishesBeforeClose => true;

    const int CoinsPerXp = 100;

    /// <summary>Raised first thing, with every hand of the dealer, before the wins are summed.</summary>
    public static Signal<IReadOnlyList<Hand>> GameEnds { get; } = new();

    public override void OnStart()
    {
        GameEnds.Raise(Dealer.Current.Hands);
        var win = Dealer.TotalWin;

        // Earned in the frame that pays, so that no end of the run keeps the coins and loses the XP.
        UpdateXp();
        if (win == 0)
        {
            RollupComplete();
            LogPokerGame(0);
            return;
        }

        UpdateUser(win, CountHands(PaytableController.TopAwardEval));
        GameInterface.Current.RollupStateBegins();
        if (ContestController.CurrentSession is { } round)
        {
            round.AddGameWin(win);
        }
        else if (ProgressiveManager.JackpotFor(Dealer.Current.Hands) is > 0 and var jackpot)
        {
            Run(PayJackpot(win, jackpot));
            return;
        }
        else
        {
            HandleTopAwardLeaderboard(CreditManager.GetCoinValueOfCredits(win));
            CreditManager.AddCredits(win);
        }
        CountUp(win);
    }

    public void SkipRollup()
    {
        GameInterface.Current.CompleteRollup();
        AudioController.Get<GameAudio>()?.FinishRollup();
    }

    protected virtual void CompleteState() => StateManager.Current.BeginNextState();

    static int CountHands(EvalType eval) => Dealer.Current.Hands.Count(hand => hand.Eval == eval);

    static void UpdateUser(int win, int numTopAwards)
    {
        var user = UserLogin.GetUser();
        user.IncrementHandsWon(CreditManager.GetCoinValueOfCredits(win));
        user.IncrementTopAwards(numTopAwards);
    }

    static void HandleTopAwardLeaderboard(long totalWinCoins)
    {
        var topAwards = CountHands(PaytableController.InPlay.TopAward);
        if (topAwards == 0)
            return;
        PokerStatistic.RoyalFlushes.Add(topAwards);
        GameServiceManager.UpdateRoyalFlushLeaderboard(totalWinCoins, GameManagement.GetGameData(GameConfig.Current.Game).FormattedName,
            FamilyLabels.GetFamilyTypeString(PaytableController.InPlay.FamilyType));
    }

    /// <summary>A contest round's hands earn none.</summary>
    static void UpdateXp()
    {
        if (ContestController.InContest)
            return;
        var xp = Math.Max(1, CreditManager.Denom / CoinsPerXp) * BetManager.Current.GetBetForHand(0);
        Log.Info($"Add XP for bet {xp}");
        XPManager.AddXP(xp);
    }

    static void LogPokerGame(int win) => GameLoggingService.LogGame(
        GameConfig.Current.Game.ToString(), PaytableController.InPlay.FamilyType.ToString(), Dealer.Current.NumHands,
        BetManager.Current.GetTotalBet(), win, CreditManager.Denom, ContestController.InContest);

    void CountUp(int win)
    {
        var duration = CreditManager.GetRollupLength(win);
        GameInterface.Current.Rollup(win, duration, RollupComplete);
        AudioController.Get<GameAudio>()?.PlayRollup(duration);
        LogPokerGame(win);
    }

    /// <summary>
    /// Pays and jackpot come as coins in the frame that starts the pot afresh, so that no end of the run loses them;
    /// the meters count once the announcement has closed.
    /// </summary>
    IEnumerable<Wait> PayJackpot(int win, long jackpot)
    {
        var total = CreditManager.GetCoinValueOfCredits(win) + jackpot;
        HandleTopAwardLeaderboard(total);
        CreditManager.AddCoins(total);
        if (ProgressiveManager.OnJackpotWon(total) is { } dialog)
            yield return Wait.Until(() => dialog.IsDestroyed);
        CountUp((int)CreditManager.GetCreditValueOfCoins(total));
    }

    void RollupComplete()
    {
        Dealer.Current.RollupComplete();
        if (GameInterface.Instance is { } screen)
        {
            After(screen.TimeBetweenCard, CompleteState);
            return;
        }
        Log.Info("Game interface not found");
        CompleteState();
    }
}
