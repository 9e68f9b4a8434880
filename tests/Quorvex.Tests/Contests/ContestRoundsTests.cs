/*
 * Covers the local bookkeeping of a contest: the round being played and the entries that pay for
 * one. ContestSession counts hands and winnings, announces each change and is stored under a key
 * in Prefs. ContestEntryController must be told of a contest through OnContestChange, which
 * settles the grant of entries, before entries are bought or spent. The entries themselves live in
 * ContestEntries, and their price comes out of CreditManager's coins.
 */
using Quorvex.Game.Contests.Records;
using Quorvex.Game.Contests.Rounds;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Contests;

public class ContestRoundsTests
{
    static ContestData Week(string id = "WEEK_2030_02", int hands = 20, int daily = 3) => new()
    {
        ID = id, StartUnixTime = 1893974400, EndUnixTime = 1894579200, Game = GameId.QV, ContestHands = hands,
        NumEntriesPerDay = daily, ContestEntryPrice = 1000,
    };

    /// <summary>
    /// With one hand, the first DecrementHandsPlayed moves it from remaining to played, and the
    /// second finds none left and announces nothing. A win of 0 is still announced. Cashing out
    /// reports the hands left, then the cash-out, then the change; after that, a second cash-out
    /// and a further win have no effect.
    /// </summary>
    [Fact]
    public void A_round_counts_its_hands_and_wins_until_it_is_cashed_out_and_then_changes_no_more() => App.Play(Profile.Bare, app =>
    {
        var round = new ContestSession(Week(hands: 1));
        List<string> heard = [];
        round.OnHandsPlayedChange.Subscribe(played => heard.Add($"played {played}"));
        round.OnHandsRemainingChange.Subscribe(left => heard.Add($"left {left}"));
        round.OnTotalWinChange.Subscribe(win => heard.Add($"win {win}"));
        round.OnCashOut.Subscribe(() => heard.Add("cashed out"));
        round.OnChange.Subscribe(_ => heard.Add("changed"));

        round.DecrementHandsPlayed();
        round.DecrementHandsPlayed();
        round.AddGameWin(0);
        round.AddGameWin(45);
        round.CashOut();
        round.CashOut();
        round.AddGameWin(10);
        Assert.Equal(["played 1", "left 0", "changed", "win 0", "changed", "win 45", "changed", "left 0", "cashed out", "changed"], heard);
        Assert.Equal((0, 1, 45, true), (round.HandsRemaining, round.HandsPlayed, round.TotalWin, round.HasCashedOut));
    });

    [Fact]
    public void A_stored_round_comes_back_only_for_its_own_contest_and_a_damaged_one_not_at_all() => App.Play(Profile.Bare, app =>
    {
        var round = new ContestSession(Week());
        round.DecrementHandsPlayed();
        round.AddGameWin(30);
        ContestSession.Save("round", round);
        // The exact text matters because rounds already stored must still load. End is written in
        // ticks.
        Assert.Equal("""{"HandsRemaining":19,"HandsPlayed":1,"TotalWin":30,"HasCashedOut":false,"ContestID":"WEEK_2030_02","End":640301760000000000}""",
            Prefs.GetString("round"));

        var back = ContestSession.Load("round", Week())!;
        Assert.Equal((19, 1, 30, Week().End), (back.HandsRemaining, back.HandsPlayed, back.TotalWin, back.End));
        Assert.Null(ContestSession.Load("round", Week("WEEK_2030_03")));
        // Asking on behalf of another contest gives null but leaves the stored round where it is.
        Assert.True(Prefs.Has("round"));

        // Text cut off in the middle gives no round and a complaint instead of an exception.
        Prefs.SetString("round", "{\"HandsRemaining\":");
        Assert.Null(ContestSession.Load("round", Week()));
        Assert.Contains(app.Complaints, line => line.StartsWith("Error loading session"));
        // Saving null removes the key.
        ContestSession.Save("round", null);
        Assert.False(Prefs.Has("round"));
    });

    /// <summary>
    /// A grant raises the entries to the daily 3 and does not add to them: 1 left after 25 hours
    /// becomes 3, not 4, and 5 stay 5. Within 24 hours the same contest grants nothing. Another
    /// contest grants at once, even an hour after the last grant, and the 7 left over are kept.
    /// </summary>
    [Theory]
    [InlineData("WEEK_2030_02", 1, 23, 1)]
    [InlineData("WEEK_2030_02", 1, 25, 3)]
    [InlineData("WEEK_2030_02", 5, 25, 5)]
    [InlineData("WEEK_2030_01", 7, 1, 7)]
    [InlineData("WEEK_2030_01", 0, 1, 3)]
    public void Entries_refill_a_rolling_day_after_the_last_grant_and_keep_what_is_left_over(
        string grantedFor, int left, int hoursAgo, int expected) => App.Play(Profile.Bare, app =>
    {
        ContestEntries.SetCurrent(new() { ContestID = grantedFor, NumEntries = left, TimeAwardedTicks = (Clock.UtcNow - TimeSpan.FromHours(hoursAgo)).Ticks });
        ContestEntryController.OnContestChange(Week());
        Assert.Equal(expected, ContestEntries.GetCurrent()!.NumEntries);
    });

    [Fact]
    public void An_entry_costs_its_price_exactly_and_none_can_be_spent_that_is_not_there() => App.Play(Profile.Bare, app =>
    {
        // The grant is dated now and for this same contest, so OnContestChange adds nothing and
        // the test really starts from zero entries.
        ContestEntries.SetCurrent(new() { ContestID = "WEEK_2030_02", NumEntries = 0, TimeAwardedTicks = Clock.UtcNow.Ticks });
        ContestEntryController.OnContestChange(Week());
        Assert.False(ContestEntryController.DeductContestEntry());

        CreditManager.SetCoins(999);
        // One coin short, the purchase is refused and neither coins nor entries move.
        Assert.False(ContestEntryController.BuyContestEntry());
        Assert.Equal((999, 0), (CreditManager.Credits, ContestEntries.GetCurrent()!.NumEntries));

        CreditManager.SetCoins(1000);
        // Buying only adds the entry; spending it is the separate call to DeductContestEntry
        // below.
        Assert.True(ContestEntryController.BuyContestEntry());
        Assert.Equal((0, 1), (CreditManager.Credits, ContestEntries.GetCurrent()!.NumEntries));
        Assert.True(ContestEntryController.DeductContestEntry());
        Assert.Equal(0, ContestEntries.GetCurrent()!.NumEntries);
    });
}
