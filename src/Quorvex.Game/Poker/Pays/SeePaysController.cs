using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Pays;

/// <summary>Lets the player step through the bets of the pay-table dialog, without changing the bet of the game.</summary>
public sealed class SeePaysController : Singleton<SeePaysController>
{
    public static Signal<bool> OnStateChanged { get; } = new();

    public required SeePaysTable SeePaysTable { get; init; }

    public required Button BetUp { get; init; }

    public required Button BetDown { get; init; }

    /// <summary>Only announces that the table is going. Closing the dialog is left to the button.</summary>
    public Button? Exit { get; init; }

    public void Show()
    {
        SetBet(BetManager.Instance is { Initialised: true } bets ? bets.GetBetForHand(0) : 1);
        OnStateChanged.Raise(true);
    }

    public static void Hide() => OnStateChanged.Raise(false);

    protected override void OnCreated()
    {
        WhileAlive(BetUp.Clicked, () => SetBet(SeePaysTable.Bet + 1));
        WhileAlive(BetDown.Clicked, () => SetBet(SeePaysTable.Bet - 1));
        if (Exit is not null)
            WhileAlive(Exit.Clicked, Hide);
        Show();
    }

    void SetBet(int bet)
    {
        SeePaysTable.SetBet(bet);
        BetDown.Interactable = SeePaysTable.Bet > 1;
        BetUp.Interactable = SeePaysTable.Bet < SeePaysTable.HighestBet;
        AppAudio.PlayClick();
    }
}
