/*
 * Drives the app to the tournament and the club while nobody is listed there, and checks that a
 * notice stands in for the rows. The same tournament tabs are then opened with rivals on them,
 * where the notice must be gone.
 */
namespace Quorvex.Tests.Contests;

/// <summary>Boards with nothing on them yet tell what will be listed there and how to get on them.</summary>
public class EmptyBoardsTests
{
    [Fact]
    public void A_tournament_without_scores_or_winners_says_how_to_lead_it_and_a_score_takes_the_notice_away()
    {
        App.Play(Profile.Returning().WithWebAccount(), app =>
        {
            app.OpenTournament().LogInToTournament().Until("NO SCORES YET");
            // Each tab has its own notice, and the one of the tab just left must not stay behind.
            app.Tap("PAST WINNERS").Until("NO WINNERS YET");
            Assert.False(app.Sees("NO SCORES YET"));
        });
        // Rivals have scores both in the running week and in the one before, so both tabs have
        // rows.
        App.Play(Profile.Returning().WithWebAccount().WithContestRivals(), app =>
        {
            app.OpenTournament().LogInToTournament().Until("900");
            Assert.False(app.Sees("NO SCORES YET"));
            app.Tap("PAST WINNERS").Until("Dee F.");
            Assert.False(app.Sees("NO WINNERS YET"));
        });
    }

    [Fact]
    public void The_royal_flush_club_without_members_says_how_to_join() => App.Play(Profile.Returning(), app =>
    {
        app.UntilLobby().Tap("ROYAL FLUSH CLUB").Tap("LOGIN WITH FACEBOOK").Tap("Your name").Type("Ann Bell").Tap("Make profile")
            .Tap("Continue").CollectFirstLoginAward().UntilDialogsClose().Wait(1).Tap("ROYAL FLUSH CLUB").Until("THE CLUB IS WAITING");
        // The notice has to take the place of the loading text, not join it.
        Assert.False(app.Sees("LOADING…"));
    });
}
