/*
 * Shows the win text as given; ProgressiveManager.OnJackpotWon formats it as dollars.
 */
namespace Quorvex.Game.Meta.Jackpots;

/// <summary>Announces a jackpot.</summary>
public sealed class ProgressiveWinDialog : Component
{
    public required Label WinLabel { get; init; }

    public void SetWin(string text) => WinLabel.Text = text;
}
