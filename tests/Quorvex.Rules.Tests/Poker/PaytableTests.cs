/*
 * Checks the pay tables built from a family: what they pay for a bet, how they number their rows,
 * which game type they take on, and which labels their rows show. Most checks share one table,
 * built once per test. One walks through the built-in families and holds each table to rules that
 * tie its rows to its wild cards.
 */
using Quorvex.Rules.Poker;
using static Quorvex.Rules.Poker.EvalType;

namespace Quorvex.Rules.Tests.Poker;

public class PaytableTests
{
    readonly Paytable jacks = new(Family.F0SF0);

    /// <summary>
    /// A royal flush pays 250 a coin up to four coins but 800 at five, and a bet of 10 still pays
    /// the five-coin 4000. Four aces have no row here, so they win 0.
    /// </summary>
    [Theory]
    [InlineData(RoyalFlush, 4, 1000)]
    [InlineData(RoyalFlush, 5, 4000)]
    [InlineData(RoyalFlush, 10, 4000)]
    [InlineData(FullHouse, 5, 45)]
    [InlineData(FourAces, 1, 0)]
    [InlineData(FourAces, 5, 0)]
    public void Pays_follow_the_bet_up_to_the_maximum(EvalType eval, int bet, int win) =>
        Assert.Equal(win, jacks.GetWinFor(bet, eval));

    [Fact]
    public void Rows_are_counted_from_the_bottom() =>
        Assert.Equal([8, 0, -1], new[] { RoyalFlush, JacksBetter, FourAces }.Select(jacks.GetIndexOf));

    [Fact]
    public void A_paytable_takes_the_game_type_of_its_group() =>
        Assert.Equal(FamilyType.USA, new GameTypeConfig(FamilyType.USA, jacks).Paytables[0].FamilyType);

    [Fact]
    public void Built_in_tables_agree_with_their_familys_wild_cards_and_name_every_row()
    {
        var families = Enum.GetValues<Family>().Where(family => PaytableValues.GetPaytable(family) is not null).ToList();
        Assert.Equal(45, families.Count);
        Assert.All(families.Select(family => new Paytable(family)), paytable =>
        {
            // With wild cards or a joker in play, the top row must be the natural royal.
            Assert.Equal(paytable.IsWild || paytable.HasJoker ? RoyalFlush_NoWilds : RoyalFlush, paytable.TopAward);
            Assert.Equal(paytable.GetItem(FourWilds) is not null, paytable.CardIsWild(Card.Parse("2h")));
            Assert.All(paytable.PaytableItems, row => Assert.NotEmpty(EvalLabels.GetMultiLineHandLabel(row.Eval)));
        });
    }

    [Fact]
    public void A_two_line_label_falls_back_on_the_one_line_label()
    {
        Assert.Equal("JACKS OR\nBETTER", EvalLabels.GetMultiLineHandLabel(JacksBetter, toUpper: true));
        Assert.Equal("Full House", EvalLabels.GetMultiLineHandLabel(FullHouse));
        Assert.Equal("", EvalLabels.GetMultiLineHandLabel(None));
        Assert.Throws<ArgumentOutOfRangeException>("eval", () => EvalLabels.GetMultiLineHandLabel((EvalType)41));
    }
}
