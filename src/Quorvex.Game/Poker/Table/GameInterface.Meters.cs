using Quorvex.Game.Contests;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Table;

// The credits, win and bet meters.
public partial class GameInterface
{
    public required CreditCounter WinCounter { get; init; }
    public required CreditLabelCreditCounter CreditsCounter { get; init; }
    public Button? CreditsBtn { get; init; }
    public Label? BetCounter { get; init; }

    /// <summary>Whether the balance shows as credits of the denomination, rather than as money.</summary>
    public bool ShowDenom { get; private set; } = true;

    /// <summary>In a contest round, the round's score.</summary>
    (long Value, bool IsCash) Balance =>
        ContestController.CurrentSession is { } round ? (round.TotalWin, false)
        : ShowDenom ? (CreditManager.DenominatedCredits, false) : (CreditManager.Credits, true);

    /// <summary>Leaves a roll-up alone: the meter catches up when the game is over.</summary>
    public void SetCredits()
    {
        if (!StateManager.IsIn<Rollup>())
            CreditsCounter.SetValue(Balance.Value, Balance.IsCash);
    }

    /// <summary>Counts both meters up to a win that is already paid, and then calls back.</summary>
    public void Rollup(int win, float duration, Action completed)
    {
        WinCounter.Show(true);
        WinCounter.TweenToValue(win, duration);
        CreditsCounter.TweenToValue(Balance.Value, duration, Balance.IsCash, completed);
        PokerStatistic.RecordWin(win);
    }

    public void CompleteRollup()
    {
        WinCounter.SkipTween(complete: true);
        CreditsCounter.SkipTween(complete: true);
    }

    public virtual void ResetWin()
    {
        WinCounter.Show(false);
        WinCounter.SetValue(0);
    }

    public virtual void SetBetCounter()
    {
        ResetWin();
        BetCounter?.Text = $"BET {BetManager.Current.GetTotalBet()}";
    }

    void CreditsLabelPressed()
    {
        if (ContestController.InContest)
            return;
        ShowDenom = !ShowDenom;
        SetCredits();
    }
}
