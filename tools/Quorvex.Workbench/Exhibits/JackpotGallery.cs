/*
 * Shows the progressive jackpot in the lobby and the dialog for winning it.
 */
using Quorvex.Game.Meta.Jackpots;

namespace Quorvex.Workbench.Exhibits;

sealed class JackpotGallery : Gallery
{
    static Profile Progressive => Profile.Returning(coins: 25_000).WithProgressives();

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("Lobby.Jackpot", Progressive, app => app.UntilLobby().Until("Progressive jackpot").Wait(6)),
        new("ProgressiveWinDialog", Progressive, app =>
        {
            // The five cards are a royal flush from the deal, so no draw is needed.
            app.SitDown().NextCards("Th Jh Qh Kh Ah").Tap("DEAL").Until<ProgressiveWinDialog>();
            app.Wait(1);
        }),
    ];
}
