/*
 * Plays the several-card tables that charge a bonus bet on top of the cards' bets, and checks
 * their charge, row texts and multiplier. Mark gives cards A to D fixed spots and Balls is the
 * draw set against them. Charge and BasePay work out the price and the unmultiplied pay in the
 * test, so the game's totals are held against separate sums. The balance is read before START and
 * again either when the draw begins, for the charge alone, or back in Pick, for charge and
 * winnings together.
 */
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.Keno.Variants.MQL;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Tests.Keno;

public class MQLKenoTests
{
    /// <summary>Cards A to D: four spots, five, three and six.</summary>
    static readonly int[][] Spots = [[3, 14, 25, 36], [38, 47, 59, 66, 71], [7, 18, 72], [29, 41, 55, 60, 63, 78]];

    /// <summary>A hits three of four, B two of five, C all three and D two of six; the last ball, 12, hits none.</summary>
    static readonly int[] Balls = [14, 61, 38, 2, 47, 19, 3, 33, 50, 7, 25, 44, 18, 29, 72, 54, 10, 70, 41, 12];

    static Profile Tester(long coins = 10_000) => Profile.Returning(coins) with { IsDebugBuild = true };

    static int[] Bets => [.. KenoGame.Current.Cards.Select(card => card.Bet)];

    /// <summary>What a round costs at these bets: the cards' and a bonus bet, of the first card's or of them all.</summary>
    static int Charge(string scene, int[] bets) => bets.Sum() + (scene is App.QVKeno or App.FourCardQV or App.NevrinKeno ? bets.Sum() : bets[0]);

    /// <summary>What the table pays a card at multiplier 1 for its spots among the drawn numbers, worked here from the draw.</summary>
    static int BasePay(KenoCard card, IReadOnlyCollection<int> drawn)
    {
        // The hits are counted from the marked spots and the drawn numbers, not read from the
        // card, so a wrong count in the game cannot hide itself. Card A holds 3, 14, 25 and 36;
        // Balls brings the first three, so it is paid for three of four.
        var spots = card.Values.Where(value => value.IsPicked).Select(value => value.Number).ToList();
        return card.Bet * KenoGame.Current.Paytable!.PayFor(spots.Count, spots.Count(drawn.Contains));
    }

    /// <summary>
    /// The key's letter comes from the index, 0 giving CARD A and 3 giving CARD D. The all-cards
    /// view is chosen last, so a BET ONE that follows acts on every card.
    /// </summary>
    static App Mark(App app, string scene)
    {
        app.Scene(scene);
        for (var card = 0; card < Spots.Length; card++)
            app.Tap($"CARD {(char)('A' + card)}").Spots(Spots[card]);
        return app.Tap("ALL CARDS").Tap("ALL CARDS");
    }

    [Theory]
    [InlineData(App.QVKeno)]
    [InlineData(App.FourCardQV)]
    [InlineData(App.FourCardMQL)]
    [InlineData(App.FourCardSuperPays)]
    [InlineData(App.FourCardBonusPays)]
    [InlineData(App.NevrinKeno)]
    public void The_charge_follows_every_kind_of_bet_change_and_is_what_a_round_takes(string scene) => App.Play(Tester(), app =>
    {
        Mark(app, scene);
        // The changes build on one another and their order matters: a bet one past the maximum
        // needs the bet max just before it.
        var bets = KenoBetManager.Current;
        (string Change, Action Make)[] changes =
        [
            ("the opening bets", () => { }),
            ("bet one on all cards", () => app.Tap("BET ONE")),
            ("bet one on a card shown", () => app.Tap("CARD B").Tap("BET ONE").Tap("ALL CARDS")),
            ("bet max", () => app.Tap("BET MAX")),
            ("bet one past the maximum", () => app.Tap("BET ONE")),
            ("the overview's own bet one", () => bets.IncreaseBet(1)),
            ("the overview's bet one at the maximum", () => { bets.MultiMaxBet(); bets.IncreaseBet(1); }),
            ("a card added", bets.IncrementCardsBet),
            ("bet one on all cards again", () => app.Tap("BET ONE")),
        ];
        foreach (var (change, make) in changes)
        {
            make();
            // The expected charge is worked from the bets as they stand after each change. Four
            // cards at 1 cost 4 + 4 = 8 where the bonus matches all the bets, and 4 + 1 = 5 where
            // it matches the first card's.
            Assert.True(bets.TotalBet == Charge(scene, Bets), $"{change}: {bets.TotalBet} for bets {string.Join(' ', Bets)}");
        }

        Assert.True(Bets.Sum() > 0);
        var before = CreditManager.DenominatedCredits;
        // The balance is compared as soon as the draw begins, before a win could blur what was
        // taken.
        app.Tap("START").UntilState<Draw>();
        Assert.Equal(before - Charge(scene, Bets), CreditManager.DenominatedCredits);
        app.UntilPick();
    });

    // A row asks for spots while its card has a bet and none, and for a bet once a bet one past the maximum leaves no
    // card playing; bet max then brings every card back.
    [Fact]
    public void A_card_row_asks_for_spots_and_then_for_a_bet_once_no_card_plays() => App.Play(Tester(), app =>
    {
        app.Scene(App.FourCardMQL).Wait(0.2);
        var rows = MQLKenoPaytableBoard.Instance!.CardRows;
        Assert.All(rows, row => Assert.Equal(EightCardKenoPaytableBoardRow.NoPicksMessage, row.MessageLabel.Text));
        app.Tap("CARD A").Spots(Spots[0]).Tap("ALL CARDS").Tap("ALL CARDS");
        Assert.Equal(["", "MARKED: 4"], new[] { rows[0].MessageLabel.Text, rows[0].PickedLabel.Text });

        app.Tap("BET MAX");
        KenoBetManager.Current.IncreaseBet(1);
        Assert.Equal([0, 0, 0, 0], Bets);
        // Card A still has its four spots, yet its row asks for a bet and hides the count: a
        // missing bet comes before the spots.
        Assert.All(rows, row => Assert.Equal([EightCardKenoPaytableBoardRow.NoBetMessage, "", ""], new[] { row.MessageLabel.Text, row.PickedLabel.Text, row.BetLabel!.Text }));

        app.Tap("BET MAX");
        Assert.Equal([8, 8, 8, 8], Bets);
        // The spots outlast the cleared bets, so row A has no message while row B, never marked,
        // asks for spots again.
        Assert.Equal(["", EightCardKenoPaytableBoardRow.NoPicksMessage], rows.Take(2).Select(row => row.MessageLabel.Text));
        Assert.Equal("BET: 8", rows[1].BetLabel!.Text);
    });

    [Fact]
    public void With_every_card_at_the_maximum_the_overview_bet_one_clears_them_and_charges_nothing() => App.Play(Tester(), app =>
    {
        Mark(app, App.FourCardMQL).Tap("BET MAX");
        Assert.True(KenoBetManager.Current.IsBetMax);
        KenoBetManager.Current.IncreaseBet(1);
        Assert.Equal([0, 0, 0, 0], Bets);
        Assert.Equal(0, KenoBetManager.Current.TotalBet);
        var before = CreditManager.DenominatedCredits;
        // The start is called directly instead of through the key, so the refusal itself is
        // tested; the wait then gives a wrongly started round time to leave Pick.
        KenoGameInterface.Current.StartPressed();
        app.Wait(0.5);
        Assert.True(StateManager.IsIn<Pick>());
        Assert.Equal(before, CreditManager.DenominatedCredits);
    });

    /// <summary>
    /// The ball counts from 1, so the cases cover the first, a middle and the last ball. Ball 10 is
    /// 7, a spot of card C, and ball 20 is 12, which no card holds. A multiplier of 1 stands for a
    /// round without one.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(3, 10)]
    [InlineData(3, 20)]
    [InlineData(5, 20)]
    [InlineData(1, 20)]
    public void The_multiplier_ball_multiplies_every_cards_win_for_the_whole_round_wherever_it_comes(int multiplier, int ball) =>
        App.Play(Tester(), app =>
        {
            Mark(app, App.FourCardMQL).NextBalls(Balls).NextMultiplier(multiplier, ball);
            var game = MQLKenoGame.Instance!;
            var rows = MQLKenoPaytableBoard.Instance!.CardRows;
            var before = CreditManager.DenominatedCredits;
            app.Tap("START").Until(() => !StateManager.IsIn<Pick>(), "the draw to begin");
            var bets = Bets;
            if (multiplier > 1)
            {
                // The roll does not give the multiplier away before it lands, and no key opens a card meanwhile.
                app.Until(() => game.GetBonus, "the multiplier's roll");
                Assert.DoesNotContain(rows, row => row.PaysLabel.Text.Contains(" X ", StringComparison.Ordinal));
                var spots = game.Cards.Select(card => card.Picked).ToList();
                // No card holds 40, so if a card did open, the tap would change its count of
                // spots.
                app.Tap("CARD B").Tap("Spot 40").Wait(0.2);
                Assert.Null(game.ActiveCard);
                Assert.Equal(spots, game.Cards.Select(card => card.Picked));
                // Still rolling after the taps, so they were made during the roll and not after
                // it.
                Assert.True(game.GetBonus, "the roll goes on");
            }
            app.UntilPick();

            Assert.Equal(bets, Bets);
            Assert.Equal(Balls[ball - 1], game.MultiplyOnBall);
            Assert.Equal(multiplier, game.Multiplier);
            var pays = game.Cards.Select(card => BasePay(card, Balls)).ToArray();
            // Without a paying card the sum below would hold for any multiplier.
            Assert.Contains(pays, pay => pay > 0);
            // Only the winnings are multiplied, not the charge: pays of 10 in all at multiplier 3
            // would add 30.
            Assert.Equal(before - Charge(App.FourCardMQL, Bets) + pays.Sum() * multiplier, CreditManager.DenominatedCredits);
            for (var card = 0; card < pays.Length; card++)
            {
                var shown = multiplier > 1 ? $"PAYS: {pays[card]} X {multiplier} = {pays[card] * multiplier}" : $"PAYS: {pays[card]}";
                if (pays[card] > 0)
                    Assert.Equal(shown, rows[card].PaysLabel.Text);
            }
            Assert.Equal(multiplier > 1, game.MultiplierFlash!.Active);
            Assert.All(game.MultiplierFlashCards, display => Assert.Equal(multiplier > 1, display.Active));
            Assert.Equal(multiplier == 1, game.MultiplierPlaceholder!.Active);
        });

    [Fact]
    public void A_forced_multiplier_serves_one_round_and_the_next_draws_its_own() => App.Play(Tester(), app =>
    {
        Mark(app, App.FourCardMQL).NextBalls(Balls).NextMultiplier(4).PlayRound();
        var game = MQLKenoGame.Instance!;
        Assert.Equal(4, game.Multiplier);
        Assert.Equal(0, game.DebugMultiplier);
        app.NextBalls(Balls).Tap("START").UntilState<Draw>();
        // The second draw begins at 1, so the forced 4 is not carried over; the multiplier it ends
        // with is left to chance, and only its range can be checked.
        Assert.Equal(1, game.Multiplier);
        app.UntilPick();
        Assert.InRange(game.Multiplier, 1, 5);
    });
}
