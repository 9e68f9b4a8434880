/*
 * Checks a keno card through a round: spots are picked, numbers are drawn, hits are counted and
 * paid through the card's IKenoRound, and ClearLastGame wipes the hits. Picks and draws are set on
 * the board values that GetBoardValue returns, while totals, winnings and callbacks are read from
 * the card. Card builds fresh cards on one shared Classic round; ListeningRound takes its place
 * where complaints must be recorded.
 */
using Quorvex.Rules.Keno;

namespace Quorvex.Rules.Tests.Keno;

public class KenoCardTests
{
    static readonly IKenoRound Classic = new FixedKenoRound(KenoPaytableValues.GetPaytable(KenoPaytable.Key.Classic));

    static KenoCard Card(int index = 0) => new(index, null, KenoCard.BoardSize, Classic);

    [Fact]
    public void A_fresh_card_holds_the_numbers_in_order_with_nothing_marked_and_no_bet()
    {
        var card = Card();
        Assert.Equal(Enumerable.Range(1, 80), card.Values.Select(value => value.Number));
        Assert.Equal((0, 0, 0, false), (card.Picked, card.Hits, card.Bet, card.IsEnabled));
    }

    [Fact]
    public void A_quick_pick_marks_exactly_its_count_afresh_and_tells_once()
    {
        var card = Card();
        foreach (var number in new[] { 1, 2, 3 })
            card.GetBoardValue(number)!.SetPicked(true, silent: false);
        // Counting starts after the three marks made by hand, so only QuickPick is heard. A total
        // of exactly 6 shows that the older marks do not add to the new ones.
        var told = 0;
        card.OnPicksChanged += () => told++;

        card.QuickPick(6, new Random(7));

        Assert.Equal((6, 1), (card.Picked, told));
    }

    [Fact]
    public void A_drawn_number_hits_only_a_picked_spot_and_the_hit_stays_until_the_round_is_cleared()
    {
        var card = Card();
        var hits = 0;
        card.OnHitsChanged = _ => hits++;
        card.GetBoardValue(5)!.SetPicked(true, silent: true);

        card.GetBoardValue(6)!.SetDrawn(true);
        Assert.Equal((true, false, 0), (card.GetBoardValue(6)!.IsDrawn, card.GetBoardValue(6)!.IsHit, hits));

        card.GetBoardValue(5)!.SetDrawn(true);
        // Taking the draw back keeps the hit and raises no second callback.
        card.GetBoardValue(5)!.SetDrawn(false);
        Assert.Equal((1, 1), (card.Hits, hits));

        // Clearing drops the hit count to 0, which is itself a change and calls back a second
        // time.
        card.ClearLastGame();
        Assert.Equal((0, 2), (card.Hits, hits));
    }

    [Fact]
    public void A_card_is_paid_by_its_round_and_named_by_its_letter()
    {
        var card = Card(3);
        card.SetBet(2, setHasBetChanged: false);
        foreach (var number in new[] { 1, 2, 3, 4, 5, 6 })
            card.GetBoardValue(number)!.SetPicked(true, silent: true);
        // Four of the six picks are hit and 70 is a miss. Classic pays 4 a coin for that, so a bet
        // of 2 wins 8.
        foreach (var number in new[] { 1, 2, 3, 4, 70 })
            card.GetBoardValue(number)!.SetDrawn(true);

        Assert.Equal((8, "8", false), (card.Winnings, card.WinningsText, card.HasBetChanged));
        // Letters count from A at index 0, so index 3 gives D and 19 gives T.
        Assert.Equal(("D", "T"), (card.GetLetterIdentifier(), Card(19).GetLetterIdentifier()));
        Assert.Null(card.GetBoardValue(81));
    }

    [Fact]
    public void A_card_comes_back_from_its_stored_form()
    {
        var card = Card();
        card.QuickPick(8, new Random(1));
        // The second argument is the stored form; null there makes a fresh card.
        var restored = new KenoCard(0, card.GetSaveData(), KenoCard.BoardSize, Classic);
        Assert.Equal(card.Values.Select(value => value.IsPicked), restored.Values.Select(value => value.IsPicked));
    }

    sealed class ListeningRound(KenoPaytable? table) : IKenoRound
    {
        public List<string> Heard { get; } = [];
        public KenoPaytable? Paytable => table;
        public int Multiplier => 1;
        public void Complain(string error) => Heard.Add(error);
    }

    // What a card or its table is asked for and does not hold is told to the round, which a screen logs.
    [Fact]
    public void A_number_off_the_card_and_a_spot_count_beyond_the_table_are_told_to_the_round()
    {
        var round = new ListeningRound(KenoPaytableValues.GetPaytable(KenoPaytable.Key.Classic));
        var card = new KenoCard(0, null, KenoCard.BoardSize, round);
        Assert.NotNull(card.GetBoardValue(80));
        Assert.Null(card.GetBoardValue(81));
        // Eleven picks exceed the table's ten rows, so this returns 0 and complains instead of
        // throwing.
        Assert.Equal(0, KenoWinHelper.CalculateWinnings(round, picks: 11, hits: 1, bet: 1));
        Assert.Equal(["Data for 81 not set.", "Not enough win rows - 10"], round.Heard);
    }
}
