using Quorvex.Game.Analytics;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Game.Keno.States;

/// <summary>Pays the round at once, then lets the meters count up to it.</summary>
public class Rollup : State
{
    const int CoinsPerXp = 100;

    protected override bool FinishesBeforeClose => true;

    public override void OnStart()
    {
        var game = KenoGame.Current;
        var win = game.TotalWinnings;
        var denom = CreditManager.Denom;
        XPManager.AddXP((denom > CoinsPerXp ? denom / CoinsPerXp : 1) * (game.Cards.FirstOrDefault()?.Bet ?? 0));
        Tallyx.LogKenoGame($"{KenoGameConfig.Instance?.Game}", KenoBetManager.Current.TotalBet, win, denom);
        if (win <= 0)
        {
            Run(PassOn());
            return;
        }

        var duration = CreditManager.GetRollupLength(win);
        CreditManager.AddCredits(win);
        AudioController.Get<KenoGameAudio>()?.PlayRollup(duration);
        UserLogin.GetUser().IncrementHandsWon(CreditManager.GetCoinValueOfCredits(win));
        KenoGameInterface.Current.Rollup(win, duration, Complete);
    }

    /// <summary>
    /// Pays a feature's whole win, the game's that began it included, with the count-up of the meters: it brings no XP,
    /// game log or hand won.
    /// </summary>
    protected void PayBonus(int win)
    {
        if (win <= 0)
        {
            Run(PassOn());
            return;
        }
        var duration = CreditManager.GetRollupLength(win);
        CreditManager.AddCredits(win);
        AudioController.Get<KenoGameAudio>()?.PlayRollup(duration);
        KenoGameInterface.Current.Rollup(win, duration, Complete);
    }

    protected static IEnumerable<Wait> PassOn()
    {
        yield return Wait.EndOfFrame;
        StateManager.Current.BeginNextState();
    }

    protected void Complete()
    {
        if (StateManager.Instance?.ActiveState == this)
            StateManager.Current.BeginNextState();
    }
}
