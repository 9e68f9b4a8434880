using Quorvex.Game.Keno.States;
using Quorvex.Game.Poker;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Game.Keno;

// The credits, win and bet meters.
public partial class KenoGameInterface
{
    public required CreditCounter WinCounter { get; init; }
    public required CreditLabelCreditCounter CreditsCounter { get; init; }

    /// <summary>The credit meter's own button, which flips it between credits and money.</summary>
    public Button? CreditsBtn { get; init; }

    public Label? BetCounter { get; init; }
    public string BetCounterPrefix { get; init; } = "BET ";

    /// <summary>Whether the balance shows as credits of the denomination, rather than as money.</summary>
    public bool ShowDenom { get; private set; } = true;

    (long Value, bool IsCash) Balance => ShowDenom ? (CreditManager.DenominatedCredits, false) : (CreditManager.Credits, true);

    /// <summary>Leaves a roll-up alone: the meter catches up when the round is over.</summary>
    public void SetCredits()
    {
        if (!StateManager.IsIn<Rollup>())
            CreditsCounter.SetValue(Balance.Value, Balance.IsCash);
    }

    /// <summary>Counts both meters up to a win that is already paid, and then calls back.</summary>
    public void Rollup(int win, float duration, Action completionCallback)
    {
        ShowWinCounter(true);
        WinCounter.TweenToValue(win, duration);
        CreditsCounter.TweenToValue(Balance.Value, duration, Balance.IsCash, completionCallback);
        PokerStatistic.RecordWin(win);
    }

    public void CompleteRollup()
    {
        WinCounter.SkipTween(complete: true);
        CreditsCounter.SkipTween(complete: true);
    }

    public void ResetWin()
    {
        ShowWinCounter(false);
        WinCounter.SetValue(0);
    }

    public void ShowGameOver(bool shown) => GameOverText.Active = shown;

    public virtual void ShowWinCounter(bool shown) => WinCounter.Show(shown);

    public virtual void SetBetCounter()
    {
        ResetWin();
        BetCounter?.Text = $"{BetCounterPrefix}{KenoGame.Instance?.ActiveCard?.Bet ?? 0}";
    }

    void CreditsLabelPressed()
    {
        ShowDenom = !ShowDenom;
        SetCredits();
    }
}
