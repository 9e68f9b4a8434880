using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Spin;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Spin;

public class SpinHandTests
{
    /// <summary>A column forced to one card after the deal holds that card in all three rows, and gives it back to the pack once.</summary>
    [Fact]
    public void A_card_forced_into_a_column_goes_back_to_the_pack_once() => App.Play(Profile.Returning(), app =>
    {
        app.Scene("Spin").Deal("Ks Kh 4c 7d 9s");
        var hand = (SpinHand)Dealer.Current.MainHand;
        var forced = hand.DealSpecificCard(2, Card.Parse("Ad"), playAudio: false);
        Assert.All(hand.SpinCards, row => Assert.Same(forced, row[2]));

        hand.Reset();
        Assert.Equal(52, hand.Pack.Cards.Count);
        Assert.Equal(52, hand.Pack.Cards.Select(card => card.Eval).Distinct().Count());
        Assert.All(hand.SpinCards, row => Assert.All(row, Assert.Null));
    });
}
