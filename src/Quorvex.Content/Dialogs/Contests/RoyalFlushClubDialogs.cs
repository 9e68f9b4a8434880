/*
 * Builds the club's dialog: a heading row over a well that holds the list, the loading text, the
 * empty notice and the login button in the same space. Club only hands these to
 * RoyalFlushClubDialog. Of the four, only the login button starts inactive.
 */
using Quorvex.Game.Contests.Leaderboards;

namespace Quorvex.Content.Dialogs.Contests;

public static class RoyalFlushClubDialogs
{
    public static Node Club()
    {
        var list = ScrollView.List();
        var loading = LeaderboardRows.Loading();
        var login = Button.Secondary("LOGIN WITH FACEBOOK", Icons.Friends).Sized(height: Sizes.Button);
        var empty = LeaderboardRows.Empty(EmblemArt.RoyalFlushClub, "THE CLUB IS WAITING",
            "No member has hit a royal flush yet. Hit one at any table while you are connected, and your name opens the list.");
        // The row template is passed as a method, not as a node, so each call to it builds a
        // separate row. ContentArea is the inside of the scroll view, while the view itself goes
        // into the well.
        return Dialog.Frame("Royal Flush Club", new RoyalFlushClubDialog
        {
            LeaderboardCellTemplate = LeaderboardRows.RoyalFlush,
            ContentArea = list.Content,
            LoginButton = login,
            LoadingArea = loading,
            EmptyNotice = empty,
        }, Column(Space.Medium,
            Row(Space.Large,
                new Image(EmblemArt.RoyalFlushClub).Sized(Sizes.Emblem, Sizes.Emblem),
                Label.Body("Every royal flush of a Facebook-connected player lands here. Hit one and join the club!").Left().Growing()),
            Panels.Well(new Node().Holding(list.Fill(), loading, empty, login.Inactive())).Sized(height: ContestSizes.RoyalListHeight)).Aligned(Align.Stretch))
            .Sized(ContestSizes.RoyalWidth);
    }
}
