/*
 * Plays hands against a list of two to collect, a pair of queens and a straight flush, and checks
 * what is flagged, saved and paid. Matching drawn hands set flags in a small text file, and
 * completing the list pays one award. That the award was paid is remembered apart from the flags,
 * so a run that ended between the two is made good at the next start. Other tests feed damaged
 * saves to the reader, compare hands directly, and confirm that nothing happens while the feature
 * is off.
 */
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Rules.Poker;
using static Quorvex.Game.Meta.GamblersBonus.GamblersBonusManager;

namespace Quorvex.Tests.Meta.GamblersBonus;

public class HandCollectionTests
{
    /// <summary>
    /// A missing file reads as empty text, so a comparison fails plainly instead of on a null.
    /// </summary>
    static string SavedFlags => Files.Data.ReadText(GamblersBonusSaveSystem.FilePath) ?? "";

    static bool[] Flags => [.. WinsNeeded.Select(item => item.Unlocked)];

    /// <summary>
    /// The list is not there as soon as the game is, so flags are read only after it has the
    /// expected number of hands.
    /// </summary>
    static App UntilListed(App app, int hands = 2) => app.Until(() => WinsNeeded.Count == hands, "the hands to collect");

    /// <summary>Plays a hand and answers what it paid beyond its own win.</summary>
    static long Beyond(App app, string cards)
    {
        var before = CreditManager.Credits;
        app.PlayHand(cards);
        // Adding the bet back and taking the win off leaves only the extra. A bet of 50 coins that
        // wins 250 moves the balance by 200, and 200 + (50 - 250) is 0; with an award on top,
        // exactly the award remains. The win is read after the hand, when it belongs to this hand.
        return CreditManager.Credits - before + CreditManager.GetCoinValueOfCredits(BetManager.Current.GetTotalBet() - Dealer.TotalWin);
    }

    [Fact]
    public void Switched_on_drawn_hands_are_collected_and_the_whole_list_pays_once()
    {
        using var installation = new Installation(Profile.Returning(coins: 50_000).WithGamblersBonus());
        installation.Run(app =>
        {
            UntilListed(app.SitDown());
            Assert.Equal([EvalType.JacksBetter, EvalType.StraightFlush], WinsNeeded.Select(item => item.Eval));

            // Other queens, or the right ones only dealt and then thrown away, collect nothing.
            Assert.Equal(0, Beyond(app, "Qh Qd 4d 7h 9c"));
            app.Deal("Qs Qc 4d 7h 9c").Hold(3, 4, 5).NextCards("2c 5d").Draw();
            Assert.Equal([false, false], Flags);

            // The right queens in another order still count, since position plays no part.
            app.PlayHand("7h Qc 4d Qs 9c").Until("HAND COLLECTED");
            Assert.Equal([true, false], Flags);
            // The first line is the number of hands, followed by one line for each flag in list
            // order.
            Assert.Equal("2\n1\n0\n", SavedFlags);

            Assert.Equal(AppConstants.GamblersBonusAward, Beyond(app, "6s 2s 4s 3s 5s"));
            app.Until("COLLECTION COMPLETE");
            // The same hand again finds its flag already set and the award already paid.
            Assert.Equal(0, Beyond(app, "6s 2s 4s 3s 5s"));
        });
        installation.Run(app =>
        {
            var coins = CreditManager.Credits;
            UntilListed(app.SitDown());
            Assert.Equal([true, true], Flags);
            Assert.Equal(coins, CreditManager.Credits);
        });
    }

    [Fact]
    public void A_run_that_ended_before_paying_for_the_last_hand_is_paid_at_the_next_start()
    {
        // Both flags are set but nothing records the award as paid, as if the run had stopped just
        // between the two.
        var start = Profile.Returning(coins: 50_000).WithGamblersBonus()
            .Having(() => Files.Data.WriteText(GamblersBonusSaveSystem.FilePath, "2\n1\n1\n"));
        using var installation = new Installation(start);
        installation.Run(app =>
        {
            UntilListed(app.SitDown());
            Assert.Equal(50_000 + AppConstants.GamblersBonusAward, CreditManager.Credits);
        });
        // The payment made at the previous start was recorded, so this one adds nothing.
        installation.Run(app =>
        {
            UntilListed(app.SitDown());
            Assert.Equal(50_000 + AppConstants.GamblersBonusAward, CreditManager.Credits);
        });
    }

    [Theory]
    [InlineData("2\n1\n0\n", true, false)]
    [InlineData("2\r\n0\r\n1", false, true)]
    [InlineData("1\n1\n", true, false)]
    [InlineData("3\n0\n1\n0\n", false, true)]
    [InlineData("2\n1\n", false, false)]
    [InlineData("2\n1\nyes\n", false, false)]
    [InlineData("-1\n", false, false)]
    [InlineData("", false, false)]
    [InlineData("\u0000\u0001\u00ff binary", false, false)]
    public void The_save_gives_each_hand_its_flag_and_anything_unreadable_or_cut_short_gives_none(string saved, bool first, bool second) =>
        App.Play(Profile.Returning().WithGamblersBonus().Having(() => Files.Data.WriteText(GamblersBonusSaveSystem.FilePath, saved)), app =>
        {
            // The save's own count decides how many flags must follow. A count of 1 fills only the
            // first hand and a third flag is ignored, but a count of 2 with one flag, or with a
            // word for a flag, makes the whole save void. Either line ending will do, and the last
            // may be missing.
            UntilListed(app.SitDown());
            Assert.Equal([first, second], Flags);
        });

    /// <summary>
    /// Codes run from 0 for the deuce of spades to 12 for its ace, then on by 13 a suit, so 10 and
    /// 23 are the queens of spades and clubs. A -1 asks for no particular card. The four aces match
    /// with a three although the list names the deuce, because only the cards that make the rank
    /// are compared.
    /// </summary>
    [Theory]
    [InlineData("Qs Qc 4d 7h 9c", new[] { 10, 23, -1, -1, -1 }, EvalType.JacksBetter, true)]
    [InlineData("9c 4d Qc 7h Qs", new[] { 10, 23, -1, -1, -1 }, EvalType.JacksBetter, true)]
    [InlineData("Qs Qh 4d 7h 9c", new[] { 10, 23, -1, -1, -1 }, EvalType.JacksBetter, false)]
    [InlineData("As Ac Ah Ad 3h", new[] { 12, 25, 38, 51, 0 }, EvalType.FourAces_234Kicker, true)]
    [InlineData("2s As Ac Ah Ad", new[] { 12, 25, 38, 51, 0 }, EvalType.FourAces_234Kicker, true)]
    [InlineData("2s 3s 4s 5s 6s", new[] { 0, 1, 2, 3, 4 }, EvalType.StraightFlush, true)]
    public void A_drawn_hand_matches_when_it_holds_the_cards_that_make_the_rank(string drawn, int[] wanted, EvalType eval, bool matches) =>
        Assert.Equal(matches, Compare(new GamblersBonusWinItem(Card.Codes(Card.ParseAll(drawn)), eval), new GamblersBonusWinItem(wanted, eval)));

    /// <summary>
    /// The remote configuration does list the two hands here, so it is the switch alone that keeps
    /// them from being collected.
    /// </summary>
    [Fact]
    public void As_shipped_the_listed_hands_collect_nothing_and_nothing_is_stored() =>
        App.Play(Profile.Returning(coins: 50_000).WithRemoteConfig($$"""{"{{RemoteConfigKey}}": {{Profile.TwoHandsToCollect}}}"""), app =>
        {
            var coins = CreditManager.Credits;
            // Time enough for a list to arrive, so that its absence below means something.
            app.SitDown().Wait(1);
            Assert.Equal(0, Beyond(app, "Qs Qc 4d 7h 9c") + Beyond(app, "6s 2s 4s 3s 5s"));
            Assert.Empty(WinsNeeded);
            Assert.False(Files.Data.Exists(GamblersBonusSaveSystem.FilePath) || Prefs.Has(WonKey));
            Assert.False(app.Sees("HAND COLLECTED") || app.Sees("COLLECTION COMPLETE"));
        });
}
