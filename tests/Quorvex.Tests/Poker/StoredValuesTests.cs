/*
 * Writes odd values into Prefs before the app starts, then plays a game and reads what the table
 * made of them. Multiplier queues are dropped whole, the speed is brought into range, and counters
 * start from 0.
 */
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Table;

namespace Quorvex.Tests.Poker;

/// <summary>The save is a file on the player's disk: what it holds may have been edited, and must not stop the game.</summary>
public class StoredValuesTests
{
    /// <summary>
    /// The saved queue of the only hand at the table that SitDown opens here, at a denomination of
    /// 5.
    /// </summary>
    const string DoubleDoubleBonusHand0 = "qv_QV_multi_f4_h1_d5_q0";

    /// <summary>
    /// One bad part empties the whole queue: "2.x" does not keep its 2. The last case is a number
    /// too large for an int.
    /// </summary>
    [Theory]
    [InlineData("12.4", new[] { 12, 4 })]
    [InlineData("2", new[] { 2 })]
    [InlineData("13", new int[0])]
    [InlineData("0", new int[0])]
    [InlineData("-2", new int[0])]
    [InlineData("2/3", new int[0])]
    [InlineData("2.x", new int[0])]
    [InlineData("", new int[0])]
    [InlineData("99999999999", new int[0])]
    public void A_saved_queue_that_the_game_could_not_have_written_starts_empty(string stored, int[] waiting) =>
        App.Play(Profile.Returning().Having(() => Prefs.SetString(DoubleDoubleBonusHand0, stored)), app =>
        {
            app.SitDown();
            var queue = Dealer.Current.MainHand.Node.Require<QVMultiplierQueue>();
            
            // An empty line is stored as 1 and comes back as a 1, which stands for no multiplier.
            Assert.Equal(waiting, queue.QueuedMultipliers.Single().Where(multiplier => multiplier > 1));
            app.PlayHand("2s 7h 9c Jd 4s");
            // The next game puts the first waiting multiplier in play, 12 for "12.4", or 1 if none
            // waits.
            Assert.Equal(waiting.FirstOrDefault(1), queue.Multipliers[0]);
        });

    /// <summary>
    /// The stages run from 0 to 2, so -3 becomes 0 and 7 becomes 2. The corrected value must be in
    /// the save and on the speed key as well.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(1, 1)]
    [InlineData(7, 2)]
    public void A_stored_speed_out_of_range_is_brought_back_to_the_nearest_stage(int stored, int speed) =>
        App.Play(Profile.Returning().Having(() => Prefs.SetInt("PokerSpeed", stored)), app =>
        {
            app.SitDown().PlayHand("Js Jh 3c 7d 9s");
            Assert.Equal((speed, speed), (GameInterface.Current.GameSpeed, Prefs.GetInt("PokerSpeed")));
            Assert.Equal(speed, GameInterface.Current.SpeedBtn.Index);
        });

    [Fact]
    public void Counters_that_do_not_read_as_numbers_count_on_from_0() => App.Play(Profile.Returning().Having(() =>
    {
        Prefs.SetString("video_poker_hands_won", "lots");
        Prefs.SetString("video_poker_biggest_win", "-");
        Prefs.SetString("video_poker_royal_flushes", "1e3");
    }), app =>
    {
        app.SitDown().NextCards("Th Jh Qh Kh Ah").Tap("DEAL").UntilState<Rollup>().UntilState<Idle>();
        // The royal's 4000 credits at a denomination of 5 make 20000 coins. "1e3" counts as 0, not
        // as a thousand, so one royal gives 1.
        Assert.Equal(("1", "20000", "1"),
            (Prefs.GetRaw("video_poker_hands_won"), Prefs.GetRaw("video_poker_biggest_win"), Prefs.GetRaw("video_poker_royal_flushes")));
    });
}
