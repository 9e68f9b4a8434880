/*
 * Passes the bet of hand 0 and the main hand's wins on to the pay table, and can run a sweep of
 * the highlight for a maximum bet. The sweep moves only the table's own bet, not the game's. A
 * real bet change stops it and sets the table to the true bet.
 */
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Pays;

/// <summary>Has a screen's pay table follow the main hand's bet and its wins.</summary>
public sealed class GameSeePaysController : Singleton<GameSeePaysController>
{
    const float SweepStepSeconds = 0.06f;

    Routine? sweep;

    public required SeePaysTable SeePaysTable { get; init; }

    public Label? DealHandLabel { get; init; }

    public Label? DrawHandLabel { get; init; }

    public void SetWin(EvalType eval, int bet) => SeePaysTable.FlashWin(eval, bet);

    /// <summary>Runs the highlight up through the columns.</summary>
    public void BetMax() => sweep = Run(Sweep());

    protected override void OnEnabled()
    {
        WhileEnabled(BetManager.OnBetChanged, OnBetChanged);
        WhileEnabled(Dealer.MainHandPaid, hand => SetWin(hand.Eval, hand.Bet));
    }

    void OnBetChanged()
    {
        // Comes before SetBet below, as a sweep left running would overwrite the real bet at its
        // next step.
        sweep?.Stop();
        DealHandLabel?.Text = "";
        DrawHandLabel?.Text = "";
        SeePaysTable.SetBet(BetManager.Current.GetBetForHand(0));
    }

    IEnumerable<Wait> Sweep()
    {
        // Five steps of 0.06 seconds, each with its own sound, take about 0.3 seconds.
        for (var bet = 1; bet <= SeePaysTable.HighestBet; bet++)
        {
            AudioController.Get<GameAudio>()?.OnBetChanged(bet);
            SeePaysTable.SetBet(bet);
            yield return Wait.Seconds(SweepStepSeconds);
        }
    }
}
