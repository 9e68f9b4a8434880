/*
 * Checks SplitBetManager, whose hands may hold unequal bets. Place puts it on a three-hand table
 * with the table's QVHandBetManager switched off, Presses repeats one key, and Bets turns the
 * state after each press into text, so that a whole sequence is compared at once.
 */
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Multiplier;

namespace Quorvex.Tests.Poker;

/// <summary>Bets that may differ from hand to hand, on a three-hand table whose own bet manager stands aside.</summary>
public class SplitBetManagerTests
{
    static SplitBetManager Place(App app, int maxBonus = 0)
    {
        app.SitDown(3);
        Stage.Find<QVHandBetManager>()!.Enabled = false;
        var bets = app.Show(Logic("Split", new SplitBetManager { MaximumBonusBetPerHand = maxBonus, BetMaxAutoDeals = false }))
            .Require<SplitBetManager>();
        bets.Initialise();
        return bets;
    }

    /// <summary>
    /// The bets in hand order, followed by the first hand's bonus if any hand has one: "5-5-5 +5".
    /// </summary>
    static string Bets(BetManager bets) => string.Join("-", bets.Bets) + (bets.BonusBets.Any(bet => bet > 0) ? $" +{bets.BonusBets[0]}" : "");

    static List<string> Presses(BetManager bets, Action press, int times) =>
        [.. Enumerable.Range(0, times).Select(_ => { press(); return Bets(bets); })];

    [Fact]
    public void Bet_one_raises_the_first_hand_and_the_others_catch_up_one_a_press() => App.Play(Profile.Returning(), app =>
    {
        var bets = Place(app, maxBonus: 5);
        bets.IdleStateBegins();
        Assert.Equal(["1-0-0", "1-1-0", "1-1-1", "2-1-1", "2-2-1"], Presses(bets, bets.BetOne, 5));

        // Fifteen presses in all fill three hands to five; the sixteenth adds the bonus and the
        // seventeenth starts over.
        Presses(bets, bets.BetOne, 10);
        Assert.Equal(["5-5-5 +5", "1-0-0", "1-1-0"], Presses(bets, bets.BetOne, 3));
    });

    [Fact]
    public void Bet_all_starts_each_round_from_one_and_brings_lower_hands_up_at_the_top() => App.Play(Profile.Returning(), app =>
    {
        var bets = Place(app);
        Presses(bets, bets.BetOne, 4);
        Assert.Equal("3-2-2", Bets(bets));
        Assert.True(bets.IsBetSplit(includeInactiveHands: false));
        // At 5-4-4 the first hand stays at the top while the others come up; only from 5-5-5 does
        // the key wrap to one.
        Assert.Equal(["4-3-3", "5-4-4", "5-5-5", "1-1-1", "2-2-2"], Presses(bets, bets.BetAllHands, 5));

        // A new round forgets the 2-2-2 left on the table: the next press gives 1-1-1, not 3-3-3.
        bets.IdleStateBegins();
        Assert.Equal(["1-1-1"], Presses(bets, bets.BetAllHands, 1));
    });
}
