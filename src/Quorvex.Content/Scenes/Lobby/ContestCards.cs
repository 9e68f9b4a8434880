/*
 * Builds two side cards whose buttons each carry a DialogButton that is given the dialog to open.
 */
using Quorvex.Content.Dialogs.Contests;
using Quorvex.Game.Contests.Displays;

namespace Quorvex.Content.Scenes.Lobby;

/// <summary>The lobby's ways into the tournament and the Royal Flush Club.</summary>
static class ContestCards
{
    /// <summary>
    /// Dialog takes the method itself and not its result, so building the card builds no dialog.
    /// The status label's component holds wording for both cases, a running tournament and none.
    /// </summary>
    public static Node Tournament() => LobbyWidgets.SideCard(EmblemArt.Tournament, Palette.Gold, "Tournament",
        Label.Small().With(new ContestTimeRemainingText { Prefix = "Ends in", NoContestText = "No tournament running" }),
        Button.Gold("PLAY").Named("TOURNAMENT").With(new DialogButton { Dialog = ContestLobbyDialog.Build }));

    public static Node RoyalFlushClub() => LobbyWidgets.SideCard(EmblemArt.RoyalFlushClub, Palette.Blue, "Royal Flush Club",
        Label.Small("See the latest royals"),
        Button.Secondary("OPEN").Named("ROYAL FLUSH CLUB").With(new DialogButton { Dialog = RoyalFlushClubDialogs.Club }));
}
