/*
 * Plays the Lumidra bonus through the screen and checks the hands, the drawn reels, the texts and
 * the log against the map that names a fifth card for the four dealt. A journey opens the scene,
 * forces the bonus with LumidraEveryDeal, deals, then compares the model in Dealer.Current with
 * the grid as drawn. The controllers are shared through their Current instances, so a helper such
 * as Hands reads the game as it stands at that moment. Two tests replace ReadFile, which must
 * happen before the paytable change that makes the bonus read a map.
 */
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Spin;
using Quorvex.Game.Poker.Spin.Lumidra;
using Quorvex.Game.Poker.States;
using Quorvex.Rules.Poker;
using Quorvex.Rules.Spin;

namespace Quorvex.Tests.Spin;

/// <summary>The Lumidra game played through the screen, its bonus made certain so that every deal at the maximum bet brings it.</summary>
public class LumidraJourneyTests
{
    const string Scene = "SpinLumidra";

    static LumidraHand[] Hands => [.. Dealer.Current.Hands.Cast<LumidraHand>()];

    /// <summary>
    /// Follows the paytable in play, so a test that changes the game type must do so before calling
    /// this, or it compares with another family's map.
    /// </summary>
    static byte[] ShippedMap() => PackagedFiles.ReadBytes($"{LumidraMap.Folder}/{LumidraMap.FileName(PaytableController.InPlay.Family)}");

    static App Triggered(App app) => app.Scene(Scene).LumidraEveryDeal().Tap("BET MAX").UntilState<Hold>();

    [Theory]
    [InlineData(FamilyType.JacksBetter)]
    [InlineData(FamilyType.DeucesWild)]
    public void A_triggered_deal_gives_every_hand_the_four_cards_and_the_fifth_that_the_map_names(FamilyType family) =>
        App.Play(Profile.Returning(coins: 100_000), app =>
        {
            app.Scene(Scene);
            PaytableController.Current.LoadGameType(family);
            // The map is read after the paytable changes, not within the call, so dealing before
            // it is ready could give a plain game.
            app.Until(() => LumidraBonusBehaviour.Current.Ready, "the map");
            app.LumidraEveryDeal().Tap("BET MAX").UntilLumidraAward();
            // Taken while the award still plays, because by the hold the star has given its slot
            // to a real card, which the checks below need.
            var awarded = Dealer.Current.MainHand.Cards[LumidraHand.LumidraSlot] is LumidraCard;
            app.UntilState<Hold>();

            var main = Dealer.Current.MainHand.GetCards();
            Assert.True(awarded, "The last reel did not wait on the star while the award played.");
            Assert.Equal(LumidraMap.FifthCard(ShippedMap(), Card.Codes(main.Take(4))), main[4].Eval);
            Assert.Equal(5, main.Select(card => card.Eval).Distinct().Count());
            Assert.All(Hands, hand => Assert.Equal(Card.Codes(main), Card.Codes(hand.GetCards())));
            // The hands hold the model's cards; the drawn grid is checked as well because a reel
            // could land on another picture.
            Assert.Equal(main[4].Eval, app.DrawnGrid()[SpinGrid.DealRow][LumidraHand.LumidraSlot]?.Eval);
            Assert.Contains("CHOOSE YOUR FIFTH CARD", app.Texts);
        });

    [Fact]
    public void Stepping_the_fifth_card_offers_every_other_card_once_on_every_hand_and_wraps_both_ways() =>
        App.Play(Profile.Returning(coins: 100_000), app =>
        {
            // Card 1 is held first so that the test can show that stepping leaves the hold alone.
            Triggered(app).Tap("Card 1");
            var first = Card.Codes(Dealer.Current.MainHand.GetCards().Take(4));
            var dealt = Dealer.Current.MainHand.CardAt(LumidraHand.LumidraSlot).Eval;

            List<int> offered = [];
            // With four of the 52 cards dealt, 48 remain for the fifth place, so 48 presses go
            // once round and end on the card the deal gave.
            for (var step = 0; step < 48; step++)
            {
                app.Tap("NEXT");
                var fifth = Dealer.Current.MainHand.CardAt(LumidraHand.LumidraSlot).Eval;
                offered.Add(fifth);
                Assert.All(Hands, hand => Assert.Equal([.. first, fifth], Card.Codes(hand.GetCards())));
                Assert.Equal(fifth, app.DrawnGrid()[SpinGrid.DealRow][LumidraHand.LumidraSlot]?.Eval);
            }

            // Comparing sorted lists of 48 catches both a card left out and a card offered twice.
            Assert.Equal([.. Enumerable.Range(0, LumidraMap.Cards).Except(first)], offered.Order());
            Assert.Equal(dealt, offered[^1]);
            Assert.True(Dealer.Current.MainHand.CardAt(0).Held, "Stepping the fifth card let go of a held card.");
            // The last press came back to the dealt card, so one step back must show the card
            // offered just before it.
            var before = offered[^2];
            app.Tap("PREV");
            Assert.Equal(before, Dealer.Current.MainHand.CardAt(LumidraHand.LumidraSlot).Eval);

            // Each hand's pack still holds every card but the hand's own five, once.
            Assert.All(Hands, hand => Assert.Equal(
                [.. Enumerable.Range(0, LumidraMap.Cards).Except(Card.Codes(hand.GetCards()))], hand.Pack.Cards.Select(card => card.Eval).Order()));

            // The draw comes from what is left of the bonus pack: no card shows twice, but the held one down its column.
            app.Draw();
            var grid = ((SpinHand)Dealer.Current.MainHand).SpinCards;
            // Column 1 is held and repeats one card down its three rows, so it counts once: 4
            // columns of 3 drawn cards and the held one make 13 that must differ.
            int[] drawn = [.. grid.SelectMany(row => row.Skip(1)).Select(card => card!.Eval), grid[0][0]!.Eval];
            Assert.Equal(drawn.Length, drawn.Distinct().Count());
        });

    /// <summary>
    /// The maps are given as functions so that the missing file throws when the bonus reads it, not
    /// when the test data is gathered. A byte of 52 is one past the highest card code, 51.
    /// </summary>
    public static TheoryData<string, Func<byte[]>> Damaged => new()
    {
        { "missing", () => throw new FileNotFoundException("No such file.") },
        { "short", () => new byte[LumidraMap.Length - 1] },
        { "no card", () => Enumerable.Repeat((byte)LumidraMap.Cards, LumidraMap.Length).ToArray() },
        { "one of the four", LowestOfTheFour },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_map_that_cannot_be_trusted_deals_plain_games_after_one_line_of_the_log(string damage, Func<byte[]> map) =>
        App.Play(Profile.Returning(coins: 100_000), app =>
        {
            app.Scene(Scene).LumidraEveryDeal();
            LumidraBonusBehaviour.Current.ReadFile = _ => map();
            // The count is taken before the damaged map is read, so that only entries logged from
            // here on are searched.
            var logged = app.Logged.Count;
            PaytableController.Current.LoadGameType(FamilyType.DoubleBonus);
            app.Frames(2).LumidraEveryDeal().Tap("BET MAX");

            // A map that does not load leaves nothing for the bonus credit to buy: it is neither taken nor promised.
            if (damage is "missing" or "short")
            {
                Assert.Equal(0, BetManager.Current.GetBonusBetForHand(0));
                Assert.DoesNotContain(LumidraBonusUIController.Promise, app.Texts);
                Assert.Contains(LumidraBonusUIController.Unavailable, app.Texts);
            }
            for (var game = 0; game < 3; game++)
            {
                app.UntilState<Hold>();
                Assert.DoesNotContain(Dealer.Current.MainHand.Cards, card => card is LumidraCard);
                Assert.Equal(5, Dealer.Current.MainHand.GetCards().Select(card => card.Eval).Distinct().Count());
                Assert.DoesNotContain("CHOOSE YOUR FIFTH CARD", app.Texts);
                // DEAL starts the game that the next pass waits for, so the complaint must stay
                // single over several deals with the same bad map.
                app.Draw().Tap("DEAL");
            }

            var complaints = app.Logged.Skip(logged).Where(entry => entry.Message.Contains("lumidra", StringComparison.OrdinalIgnoreCase)).ToList();
            Assert.True(complaints.Count == 1, $"{damage}: {string.Join(" | ", complaints.Select(entry => entry.Message))}");
            Assert.Equal(LogLevel.Error, complaints[0].Level);
            // An exception's message may end in a full stop, as \"No such file.\" does, and the
            // log line must not add a second.
            Assert.DoesNotContain("..", complaints[0].Message);
        });

    [Fact]
    public void Only_the_map_of_the_paytable_chosen_last_is_read_when_two_changes_come_together() => App.Play(Profile.Returning(), app =>
    {
        app.Scene(Scene);
        List<string> read = [];
        LumidraBonusBehaviour.Current.ReadFile = path =>
        {
            // Records the path and still returns the real map, so the bonus can become ready.
            read.Add(path);
            return PackagedFiles.ReadBytes(path);
        };
        // No frame runs between the two changes, so the first is overtaken before its map is read
        // and only one path is recorded.
        PaytableController.Current.LoadGameType(FamilyType.Bonus);
        PaytableController.Current.LoadGameType(FamilyType.TripleDoubleBonus);
        app.Until(() => LumidraBonusBehaviour.Current.Ready, "the map");
        Assert.Equal([$"{LumidraMap.Folder}/{LumidraMap.FileName(PaytableController.InPlay.Family)}"], read);
    });

    [Fact]
    public void Below_the_maximum_bet_no_deal_brings_the_star_card() => App.Play(Profile.Returning(coins: 100_000), app =>
    {
        app.Scene(Scene).LumidraEveryDeal();
        for (var game = 0; game < 3; game++)
        {
            app.Deal();
            Assert.False(LumidraBonusBehaviour.Current.LumidraActive);
            Assert.DoesNotContain("CHOOSE YOUR FIFTH CARD", app.Texts);
            app.Draw();
        }
    });

    /// <summary>A whole map whose every byte names the lowest of its own four cards.</summary>
    static byte[] LowestOfTheFour()
    {
        // The nested loops visit every set of four in ascending order, so c0 is the lowest card.
        // For 3, 10, 20 and 40 the byte is 3, a card already dealt, which cannot be the fifth.
        var map = new byte[LumidraMap.Length];
        for (var c0 = 0; c0 < LumidraMap.Cards; c0++)
        for (var c1 = c0 + 1; c1 < LumidraMap.Cards; c1++)
        for (var c2 = c1 + 1; c2 < LumidraMap.Cards; c2++)
        for (var c3 = c2 + 1; c3 < LumidraMap.Cards; c3++)
            map[LumidraMap.Offset([c0, c1, c2, c3])] = (byte)c0;
        return map;
    }
}
