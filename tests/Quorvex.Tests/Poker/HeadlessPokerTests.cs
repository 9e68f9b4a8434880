/*
 * Drives the dealer without a table or its round states, placing it on the stage of a bare app.
 * One test lets it play whole games and checks each from the HandsDealt event; the others call the
 * steps of a round themselves. Those steps build on each other: reset, deal to the first hand,
 * choose the holds, copy them to the other hands, draw, evaluate, and only then work out the wins.
 */
using Quorvex.Game.Poker.Lite;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Poker;

public class HeadlessPokerTests
{
    static PokerDealer Place(App app, Family family = Family.F0SF0) =>
        app.Show(Logic("Simulation", new PokerDealer { Paytable = new Paytable(family) })).Require<PokerDealer>();

    static string Shown(Quorvex.Game.Poker.Lite.Hand hand) => string.Join(' ', hand.Cards.Select(card => card!.ShortName + (card.Held ? "*" : "")));

    [Fact]
    public void Many_games_copy_the_advised_hold_to_every_hand_and_pay_bet_times_the_single_credit_pay() => App.Play(Profile.Bare, app =>
    {
        var dealer = Place(app, Family.F4SF1);
        dealer.SetBetPerHand(2);
        var games = 0;
        PokerDealer.HandsDealt.Subscribe(hands =>
        {
            games++;
            // A card that is not held counts as -1, so comparing these arrays checks both which
            // positions are held and which cards lie there.
            var held = hands[0].Cards.Select(card => card!.Held ? card.Eval : -1).ToArray();
            foreach (var hand in hands)
            {
                Assert.Equal(held, hand.Cards.Select(card => card!.Held ? card.Eval : -1));
                Assert.Equal(PokerEvaluator.Evaluate(hand.GetCardInts(), dealer.Paytable), hand.Evaluation);
                Assert.Equal(2 * dealer.Paytable.GetSingleCreditPayForEval(hand.Evaluation), hand.Win);
                // A pack of 52 less the five cards of the hand leaves 47, however many were held.
                Assert.Equal(47, hand.Pack.Cards.Count);
            }
        });

        for (var game = 0; game < 200; game++)
            dealer.Deal(sorted: game % 2 == 0);
        // The checks above run only inside the event, so the count of 200 proves that they ran for
        // every game.
        Assert.Equal((200, 5), (games, dealer.Hands.Length));
    });

    [Theory]
    [InlineData(false, "2c Kh* 9d Ks* 4s", "False | True | False | True | False")]
    [InlineData(true, "Kh* Ks* 9d 2c 4s", "True | True | False | False | False")]
    public void Sorting_moves_the_held_cards_to_the_front_in_their_order(bool sorted, string after, string logged) =>
        App.Play(Profile.Bare, app =>
        {
            var dealer = Place(app);
            dealer.ResetHands();
            dealer.Hands[0].DealSpecificCards(Card.ParseAll("2c Kh 9d Ks 4s"));
            // The advice holds the kings. Sorted, Kh trades places with 2c and Ks then with 2c
            // again, which gives Kh Ks 9d 2c 4s.
            dealer.QueryStoplight(sorted);
            Assert.Equal(after, Shown(dealer.Hands[0]));
            Assert.Contains(app.Logged, entry => entry.Message == (sorted ? "NEW" : "OLD") + " Hold Pattern " + logged);
        });

    [Fact]
    public void A_full_house_at_three_credits_on_a_nine_for_one_table_wins_27_on_every_hand() => App.Play(Profile.Bare, app =>
    {
        var dealer = Place(app);
        dealer.SetBetPerHand(3);
        dealer.ResetHands();
        dealer.Hands[0].DealSpecificCards(Card.ParseAll("Ks Kh Kd 4s 4h"));
        dealer.QueryStoplight(sorted: false);
        dealer.CopyCardsToOtherHands();
        dealer.Draw();
        dealer.Evaluate();
        dealer.CalculateWins();
        // All five cards are held, so the draw replaces none, and 3 credits at 9 for 1 pay 27.
        Assert.All(dealer.Hands, hand => Assert.Equal((EvalType.FullHouse, 27, "Ks* Kh* Kd* 4s* 4h*"), (hand.Evaluation, hand.Win, Shown(hand))));
    });
}
