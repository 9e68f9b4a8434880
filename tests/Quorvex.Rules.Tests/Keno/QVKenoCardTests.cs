/*
 * Checks the multipliers that a QVKenoCard earns in one game and spends in the next. The card
 * keeps two tables, current and next, whose entries are chosen by bet, spot count and
 * denomination, so changing any of these shows another entry without losing the first. The order
 * of play is Draw, EarnNextMultiplier, TakeNextMultiplier, then Draw again. The other tests cover
 * the table of earned multipliers, saving and loading through QVKenoMultiplierSaveFile, the
 * refusal of damaged records, and the long-run return.
 */
using System.Text;
using Quorvex.Rules.Keno;

namespace Quorvex.Rules.Tests.Keno;

public class QVKenoCardTests
{
    static readonly IKenoRound Round = new FixedKenoRound(KenoPaytableValues.GetPaytable(KenoPaytable.Key.QVKeno));

    /// <summary>A card with its spots on the numbers 1 up and its hits among them, at a denomination the test changes.</summary>
    sealed class Table
    {
        public int Denom { get; set; } = 25;

        public QVKenoCard Card(int spots, int bet, int index = 0)
        {
            // The card gets a function and not a number, so a later change of Denom takes effect
            // on a card that already exists.
            var card = new QVKenoCard(index, null, KenoCard.BoardSize, Round, () => QVKenoMultipliers.DenomIndex(Denom));
            for (var number = 1; number <= spots; number++)
                card.GetBoardValue(number)!.SetPicked(true, silent: true);
            card.SetBet(bet, setHasBetChanged: false);
            return card;
        }
    }

    /// <summary>
    /// Draws 20 numbers, of which the given count hit. The hits are 1 up, where Card puts its
    /// spots, and the misses start at 61, clear of them: 4 hits draw 1 to 4 and 61 to 76. Hits must
    /// not exceed the card's spots. Hits stay until cleared, so the last game has to go first.
    /// </summary>
    static void Draw(KenoCard card, int hits)
    {
        card.ClearLastGame();
        foreach (var number in Enumerable.Range(1, hits).Concat(Enumerable.Range(61, 20 - hits)))
            card.GetBoardValue(number)!.SetDrawn(true);
    }

    [Fact]
    public void An_earned_multiplier_pays_the_next_game_at_the_same_bet_spots_and_denomination_only_and_once()
    {
        var table = new Table();
        var card = table.Card(spots: 5, bet: 3);
        Draw(card, hits: 4);
        // Earning fills only the next entry, here 11 for 4 hits on 5 spots. The game just played
        // still pays 3 times 11, which is 33.
        card.EarnNextMultiplier();
        Assert.Equal((11, 1, 33), (card.MultiplierNext, card.MultiplierCurrent, card.Winnings));

        // Taking moves the 11 from next to current and leaves 1 behind, so it cannot be used
        // twice.
        card.TakeNextMultiplier();
        Draw(card, hits: 4);
        Assert.Equal((1, 11, 33, 363), (card.MultiplierNext, card.MultiplierCurrent, card.BaseWinnings, card.Winnings));
        Assert.Equal("33 X 11 = 363", card.WinningsText);

        card.SetBet(4, setHasBetChanged: false);
        Assert.Equal((1, 1), (card.MultiplierCurrent, card.MultiplierNext));
        card.SetBet(3, setHasBetChanged: false);
        card.EarnNextMultiplier();
        // The 11 was earned at bet 3. Taking at bet 4 moves only that bet's entry, still 1, so the
        // win is a plain 4 times 11, and the 11 is still waiting when the bet goes back to 3.
        card.SetBet(4, setHasBetChanged: false);
        card.TakeNextMultiplier();
        Assert.Equal(44, card.Winnings);
        card.SetBet(3, setHasBetChanged: false);
        Assert.Equal(11, card.MultiplierNext);
        table.Denom = 100;
        Assert.Equal(1, card.MultiplierNext);
    }

    /// <summary>
    /// Spot counts 2 and 9, and more hits than spots, earn 1, which leaves the next win unchanged.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2)]
    [InlineData(3, 3, 7)]
    [InlineData(8, 3, 2)]
    [InlineData(8, 8, 12)]
    [InlineData(4, 4, 10)]
    [InlineData(7, 0, 1)]
    [InlineData(2, 2, 1)]
    [InlineData(2, 1, 1)]
    [InlineData(9, 5, 1)]
    [InlineData(5, 9, 1)]
    public void The_hits_earn_the_next_game_multiplier_of_their_spot_count(int spots, int hits, int multiplier) =>
        Assert.Equal(multiplier, QVKenoMultipliers.GetMultiplier(spots, hits));

    [Theory]
    [InlineData(30, 3, 5)]
    [InlineData(25, 11, 5)]
    [InlineData(25, 3, 9)]
    public void A_denomination_bet_or_spot_count_without_an_entry_reads_one_and_keeps_nothing(int denom, int bet, int spots)
    {
        var table = new Table { Denom = denom };
        var card = table.Card(Math.Min(spots, 10), bet);
        Draw(card, hits: 4);
        // With no entry to write to, both setters do nothing instead of throwing. The saved next
        // table is then searched in full to show that the 9 did not land in another entry.
        card.SetMultiplierNext(9);
        card.SetMultiplierCurrent(9);
        Assert.Equal((1, 1), (card.MultiplierNext, card.MultiplierCurrent));
        Assert.All(card.GetMultiplierSave().MultipliersNextSave!.SelectMany(rows => rows.SelectMany(row => row)), value => Assert.Equal(1, value));
    }

    [Fact]
    public void A_saved_card_loads_back_unchanged_and_a_table_left_out_stays_as_it_was()
    {
        var table = new Table();
        var card = table.Card(spots: 4, bet: 2, index: 2);
        Draw(card, hits: 3);
        card.EarnNextMultiplier();
        // Moving to another denomination puts the 5 in a different entry from the 9 earned at 25,
        // so a mix-up of the two tables or of their entries would show.
        table.Denom = 1;
        card.SetMultiplierCurrent(5);

        var saved = QVKenoMultiplierSaveFile.Decode(card.GetMultiplierSave().Encode(), out var fault);
        var copy = table.Card(spots: 4, bet: 2, index: 2);
        copy.RestoreMultipliers(saved!.Value.Current, saved.Value.Next);
        Assert.Null(fault);
        Assert.Equal(2, saved.Value.CardIndex);
        Assert.Equal(5, copy.MultiplierCurrent);
        table.Denom = 25;
        Assert.Equal(9, copy.MultiplierNext);

        // A record may leave out the current table: it decodes to null and the next table is still
        // read. The indexes are bet, spot count and denomination index.
        var nextOnly = QVKenoMultiplierSaveFile.Decode(new QVKenoMultiplierSaveFile(2, null, card.MultipliersNextTable.ToSave()).Encode(), out _);
        Assert.Null(nextOnly!.Value.Current);
        Assert.Equal(9, nextOnly.Value.Next![2, 4, 3]);
    }

    public static TheoryData<string, byte[]> Damaged()
    {
        var whole = new QVKenoMultiplierSaveFile(0, new QVKenoMultiplierTable().ToSave(), new QVKenoMultiplierTable().ToSave()).Encode();
        var text = Encoding.UTF8.GetString(whole);
        var random = new byte[600];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(5).NextBytes(random);
        var table = new QVKenoMultiplierTable().ToSave();
        // Entries must lie from 1 to 12, so 0 and 13 are the nearest values refused, while the
        // huge number does not even fit an int. The shape cases damage one level each: bets, spot
        // counts, or the entries of a row.
        return new()
        {
            { "cut short", whole[..(whole.Length / 2)] },
            { "random bytes", random },
            { "a number for a table", Encoding.UTF8.GetBytes("{\"CardIndex\":0,\"MultipliersNextSave\":7}") },
            { "a null", Encoding.UTF8.GetBytes("null") },
            { "too few bets", Encode(table[..10]) },
            { "too many spot counts", Encode([.. table.Select(rows => (int[][])[.. rows, rows[0]])]) },
            { "a row short", Encode([.. table.Select((rows, bet) => bet == 4 ? [.. rows.Select(row => row[..15])] : rows)]) },
            { "a missing row", Encode([.. table.Select((rows, bet) => bet == 7 ? [rows[0], null!, .. rows[2..]] : rows)]) },
            { "a zero", Encoding.UTF8.GetBytes(ReplaceFirst(text, "1,", "0,")) },
            { "a thirteen", Encoding.UTF8.GetBytes(ReplaceFirst(text, "1,", "13,")) },
            { "a huge number", Encoding.UTF8.GetBytes(ReplaceFirst(text, "1,", "99999999999,")) },
        };

        static byte[] Encode(int[][][] next) => new QVKenoMultiplierSaveFile(0, null, next).Encode();

        static string ReplaceFirst(string text, string what, string with)
        {
            // The search starts at the next table's name, so the change falls inside that table
            // and not in the card index. If either text is missing, the index of -1 makes the call
            // throw, and no undamaged record slips through as a case.
            var at = text.IndexOf(what, text.IndexOf("MultipliersNextSave", StringComparison.Ordinal), StringComparison.Ordinal);
            return string.Concat(text.AsSpan(0, at), with, text.AsSpan(at + what.Length));
        }
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_record_is_refused_with_its_reason(string damage, byte[] bytes)
    {
        Assert.Null(QVKenoMultiplierSaveFile.Decode(bytes, out var fault));
        Assert.False(string.IsNullOrEmpty(fault), damage);
    }

    // The multipliers at the card's bet roughly double what the table returns; the matching bonus bet halves it again.
    [Fact]
    public void Played_on_with_its_multipliers_and_bonus_bet_every_spot_count_returns_about_95_percent()
    {
        var table = KenoPaytableValues.GetPaytable(KenoPaytable.Key.QVKeno)!;
        // Spot counts index the table directly, so the highest one is Picks - 1.
        for (var spots = 3; spots <= QVKenoMultiplierTable.Picks - 1; spots++)
        {
            var percent = double.Parse(KenoReturns.Percent(QVKenoReturns.AsPlayed(table, spots)), System.Globalization.CultureInfo.InvariantCulture);
            Assert.InRange(percent, 94.8, 95.3);
            Assert.InRange(double.Parse(KenoReturns.Percent(table, spots), System.Globalization.CultureInfo.InvariantCulture), 91, 95.1);
        }
    }
}
