/*
 * Checks the cards and the pack they are dealt from: the agreement of a card's text, code, rank
 * and suit, the order in which a pack gives out and takes back cards, and the evenness of the
 * shuffle.
 */
using Quorvex.Rules.Poker;

namespace Quorvex.Rules.Tests.Poker;

public class PackTests
{
    /// <summary>
    /// A code is 13 times the suit plus the rank, with suits in the order spades, clubs, hearts,
    /// diamonds: Th is 2 × 13 + 8 = 34. The joker follows at 52.
    /// </summary>
    [Theory]
    [InlineData("As", 12, "Ace of Spades")]
    [InlineData("2c", 13, "Two of Clubs")]
    [InlineData("Th", 34, "Ten of Hearts")]
    [InlineData("Ad", 51, "Ace of Diamonds")]
    [InlineData("joker", 52, "Joker of Spades")]
    public void A_cards_text_code_rank_and_suit_agree(string text, int code, string name)
    {
        var card = new Card(code);
        Assert.Equal((text, name), (card.ShortName, card.ToString()));
        Assert.Equal(code, Card.Parse(text).Eval);
        Assert.Equal(code, new Card(card.Rank, card.Suit).Eval);
    }

    [Fact]
    public void Text_that_is_no_card_is_refused() =>
        Assert.All(["", "K", "1s", "Kx", "Kss"], text => Assert.Throws<FormatException>(() => Card.Parse(text)));

    [Fact]
    public void Only_a_placeholder_stays_out_of_the_pack() =>
        Assert.Equal((false, true), (new Card().ReturnToPack, new Card(0).ReturnToPack));

    [Fact]
    public void Cards_leave_from_the_front_and_return_to_the_back()
    {
        var pack = new Pack(addJoker: true);
        // The first card, code 0, goes to the back behind 1 to 52; adding null changes nothing.
        pack.Add(pack.Deal());
        pack.Add(null);
        Assert.Equal([.. Enumerable.Range(1, 52), 0], Card.Codes(pack.Cards));
    }

    [Fact]
    public void A_chosen_card_can_be_taken_once()
    {
        var pack = new Pack(addJoker: false);
        Assert.Equal("Kc", pack.FindMatchingCard(Card.Parse("Kc"))?.ShortName);
        // The first search removed the card, so the second finds none and takes nothing: 51
        // remain.
        Assert.Null(pack.FindMatchingCard(Card.Parse("Kc")));
        Assert.Equal(51, pack.Cards.Count);
    }

    [Fact]
    public void A_clone_has_unheld_cards_of_its_own()
    {
        var pack = new Pack([.. Card.ParseAll("Ks 2d")]);
        pack.Peek().Hold(true);
        Assert.Equal([("Ks", false), ("2d", false)], pack.Clone().Cards.Select(card => (card.ShortName, card.Held)));
    }

    [Fact]
    public void A_shuffle_gives_every_order_equally_often()
    {
        var random = new Random(1);
        // Four items have 24 orders, so 48,000 shuffles should give about 2,000 of each. The fixed
        // seed makes the counts repeat from run to run.
        var orders = Enumerable.Range(0, 48_000).CountBy(_ => string.Concat(Shuffler.ShuffleList([1, 2, 3, 4], random))).ToList();
        Assert.Equal(24, orders.Count);
        Assert.All(orders, order => Assert.InRange(order.Value, 1850, 2150));
    }
}
