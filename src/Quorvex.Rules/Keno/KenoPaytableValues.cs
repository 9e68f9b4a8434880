/*
 * Keeps the keno pays as text and turns them into KenoPaytable objects. The first use of All or
 * GetPaytable runs CreatePaytables, which pairs each key with its rows, altered for three of the
 * keys, and has Make parse them. A row's place in its array is the spot count less one, and a
 * number's place in its row is the hit count less one. The text is therefore checked only at that
 * first use: a number that does not parse makes every table unavailable, because the Lazy keeps
 * the exception and throws it again.
 */
using System.Collections.Immutable;
using static Quorvex.Rules.Keno.KenoPaytable.Key;

namespace Quorvex.Rules.Keno;

/// <summary>The 33 keno pay tables. Each row lists, for a card of that many spots, the pays for 1, 2, ... hits.</summary>
public static class KenoPaytableValues
{
    /// <summary>
    /// The third row, "0 2 48", pays a three-spot card nothing for one hit, 2 times the bet for two
    /// and 48 times for three. FourCard, MultiCard and the RVClassic keys use these rows as they
    /// are, and EightCard all but the second, so an edit here reaches them too.
    /// </summary>
    static readonly string[] Classic =
    [
        "0", "0 15", "0 2 48", "0 2 5 100", "0 0 3 13 838", "0 0 3 4 75 1660", "0 0 1 2 22 422 7000",
        "0 0 0 2 13 100 1670 10000", "0 0 0 1 6 44 362 4700 10000", "0 0 0 0 5 24 146 1000 4500 10000",
    ];

    /// <summary>
    /// Also serves the RVGrondak keys and, with one pay changed, FourCardGrondak.
    /// </summary>
    static readonly string[] Grondak =
    [
        "0", "0 11", "0 3 18", "0 1 5 81", "0 1 2 15 75", "0 0 2 6 77 150", "0 0 1 3 14 300 1000",
        "0 0 1 2 5 77 200 1000", "0 0 0 1 6 50 166 500 1000", "0 0 0 1 5 10 90 275 500 1000",
    ];

    static readonly string[] Power =
    [
        "0", "1 6", "0 2 28", "0 1 6 55", "0 1 2 11 100", "0 0 2 7 35 160", "0 0 1 4 14 75 200",
        "0 0 1 2 6 26 100 500", "0 0 0 2 5 16 60 200 1000", "0 0 0 1 4 9 25 120 500 1000",
    ];

    static readonly string[] ExtraDraw =
    [
        "0", "0 0", "0 3 33", "0 1 12 47", "0 1 4 15 125", "0 0 4 7 38 200", "0 0 2 7 15 43 400",
        "0 0 1 5 10 20 130 800", "0 0 1 3 5 14 44 300 2000", "0 0 0 3 5 10 20 100 500 2500",
    ];

    /// <summary>
    /// Pays only cards of 2, 4 or 6 spots. The rows of zeros must stay, since a row is found by its
    /// position and dropping one would shift the pays of all larger cards.
    /// </summary>
    static readonly string[] TFSWay =
    [
        "0", "1 10", "0 0 0", "0 2 6 74", "0 0 0 0 0", "0 0 3 4 58 1700", "0 0 0 0 0 0 0",
        "0 0 0 0 0 0 0 0", "0 0 0 0 0 0 0 0 0", "0 0 0 0 0 0 0 0 0 0",
    ];

    /// <summary>
    /// Pays only cards of 3, 6 or 9 spots.
    /// </summary>
    static readonly string[] TSNWay =
    [
        "0", "0 0", "0 2 48", "0 0 0 0", "0 0 0 0 0", "0 0 3 4 75 1600", "0 0 0 0 0 0 0",
        "0 0 0 0 0 0 0 0", "0 0 0 1 6 44 340 4700 10000", "0 0 0 0 0 0 0 0 0 0",
    ];

    /// <summary>
    /// Pays cards of 2 to 7 spots and of 9.
    /// </summary>
    static readonly string[] SuperWay =
    [
        "0", "1 10", "0 2 50", "0 2 5 100", "0 0 3 12 825", "0 0 3 4 68 1600", "0 0 1 2 20 400 7000",
        "0 0 0 0 0 0 0 0", "0 0 0 1 6 44 326 4700 10000", "0 0 0 0 0 0 0 0 0 0",
    ];

    /// <summary>
    /// Also serves the RVSethara keys, but not FourCardSethara, which has rows of its own.
    /// </summary>
    static readonly string[] Sethara =
    [
        "0", "0 0", "0 3 19", "0 1 5 45", "0 0 3 24 240", "0 0 2 5 42 410", "0 0 1 3 7 118 500",
        "0 0 0 3 10 65 250 1000", "0 0 0 2 5 12 108 200 1000", "0 0 0 1 3 5 35 206 1000 2000",
    ];

    /// <summary>
    /// FourCardGrondakPlus uses these same rows.
    /// </summary>
    static readonly string[] GrondakPlus =
    [
        "0", "1 3", "0 2 22", "0 1 4 61", "0 1 2 6 118", "0 0 1 6 57 500", "0 0 1 3 14 106 1000",
        "0 0 1 2 5 22 250 2000", "0 0 0 2 4 19 132 500 2000", "0 0 0 1 2 12 65 250 1000 2000",
    ];

    static readonly string[] TriplePower =
    [
        "0", "1 6", "0 3 21", "0 1 6 58", "0 1 2 12 100", "0 0 2 8 24 150", "0 0 1 5 8 65 250",
        "0 0 1 2 5 27 92 500", "0 0 0 2 5 12 45 180 1000", "0 0 0 1 3 9 27 80 400 1000",
    ];

    /// <summary>
    /// The two-spot row has a single entry, so a second hit falls off its end, and PayFor gives 0
    /// for that as well.
    /// </summary>
    static readonly string[] FourCardSethara =
    [
        "0", "0", "0 4 38", "0 1 6 109", "0 0 4 38 480", "0 0 2 7 88 900", "0 0 1 4 10 215 1500",
        "0 0 0 4 10 123 800 2000", "0 0 0 3 6 10 155 1500 2000", "0 0 0 1 3 8 74 500 1500 2000",
    ];

    /// <summary>
    /// Cards of 9 and 10 spots have rows here but win nothing. FourCardQV takes only the first
    /// eight rows, with the second cut to one zero, so its MaxSpots is 8 rather than 10.
    /// </summary>
    static readonly string[] QVKeno =
    [
        "0", "0 0", "1 2 15", "0 2 5 99", "0 1 3 11 458", "0 1 2 4 48 800", "0 0 1 2 38 375 2000",
        "0 0 1 2 10 110 700 2000", "0 0 0 0 0 0 0 0 0", "0 0 0 0 0 0 0 0 0 0",
    ];

    static readonly string[] MQLKeno =
    [
        "0", "0 15", "0 2 45", "0 2 5 85", "0 0 3 13 765", "0 0 3 4 77 1250", "0 0 1 2 28 437 2500",
        "0 0 0 2 12 107 1600 2500", "0 0 0 0 0 0 0 0 0", "0 0 0 0 0 0 0 0 0 0",
    ];

    static readonly string[] Bubblegum =
    [
        "0", "0 23", "0 5 44", "0 3 10 75", "0 1 4 14 490", "0 0 4 7 48 1200", "0 0 1 2 18 290 5000",
        "0 0 1 2 10 70 600 7000", "0 0 0 1 5 40 200 2000 7000", "0 0 0 1 5 18 90 250 2000 7000",
    ];

    static readonly string[] FourCardMQL =
    [
        "0", "0 15", "0 2 46", "0 2 5 90", "0 0 3 14 777", "0 0 3 4 78 1350", "0 0 1 2 28 460 2500",
        "0 0 0 2 12 110 1650 2500", "0 0 0 0 0 0 0 0 0", "0 0 0 0 0 0 0 0 0 0",
    ];

    static readonly string[] HalvaneBonus =
    [
        "0", "0", "0 3 56", "0 2 6 163", "0 0 4 15 1050", "0 0 4 5 83 2000", "0 0 1 3 32 520 8000",
        "0 0 0 3 14 140 1900 10000", "0 0 0 1 7 54 600 5000 10000", "0 0 0 0 6 27 200 1500 6000 10000",
    ];

    static readonly string[] HalvaneSuperPay =
    [
        "0", "0", "0 2 65", "0 2 5 180", "0 0 3 13 1210", "0 0 3 5 75 3320", "0 0 1 2 22 520 14000",
        "0 0 0 2 13 105 2850 20000", "0 0 0 1 6 46 500 9400 20000", "0 0 0 0 5 25 200 2000 9000 20000",
    ];

    static readonly string[] HalvaneNevrin =
    [
        "0", "0", "0 2 55", "0 2 8 123", "0 0 3 13 695", "0 0 3 9 82 1400", "0 0 1 3 43 442 2500",
        "0 0 0 2 20 110 1800 2500", "0 0 0 1 11 58 435 3360 6000", "0 0 0 1 6 35 172 1000 3500 6000",
    ];

    /// <summary>
    /// Puts off the parsing until a table is wanted, and lets one thread do it while others wait
    /// for the same list.
    /// </summary>
    static readonly Lazy<IReadOnlyList<KenoPaytable>> Paytables = new(CreatePaytables);

    /// <summary>
    /// The first read parses all the tables; later reads return the same list.
    /// </summary>
    public static IReadOnlyList<KenoPaytable> All => Paytables.Value;

    /// <summary>The table of a key, built once for the run; null for a value that names none.</summary>
    public static KenoPaytable? GetPaytable(KenoPaytable.Key key) => Paytables.Value.FirstOrDefault(table => table.TableKey == key);

    /// <summary>In key order. Tables with equal values are separate objects with equal contents.</summary>
    static IReadOnlyList<KenoPaytable> CreatePaytables() =>
    [
        Make(KenoPaytable.Key.Classic, Classic),
        Make(KenoPaytable.Key.Grondak, Grondak),
        Make(KenoPaytable.Key.Power, Power),
        Make(KenoPaytable.Key.ExtraDraw, ExtraDraw),
        Make(FourCard, Classic),
        Make(MultiCard, Classic),
        Make(KenoPaytable.Key.TFSWay, TFSWay),
        Make(KenoPaytable.Key.TSNWay, TSNWay),
        Make(KenoPaytable.Key.SuperWay, SuperWay),
        Make(KenoPaytable.Key.Sethara, Sethara),
        Make(KenoPaytable.Key.GrondakPlus, GrondakPlus),
        Make(KenoPaytable.Key.TriplePower, TriplePower),
        Make(FourCardGrondak, With(Grondak, spots: 10, hits: 8, pay: 265)),
        Make(KenoPaytable.Key.FourCardSethara, FourCardSethara),
        Make(FourCardGrondakPlus, GrondakPlus),
        Make(RVClassic_TriplePlay, Classic),
        Make(RVClassic_FivePlay, Classic),
        Make(RVClassic_TenPlay, Classic),
        Make(RVGrondak_TriplePlay, Grondak),
        Make(RVGrondak_FivePlay, Grondak),
        Make(RVGrondak_TenPlay, Grondak),
        Make(RVSethara_TriplePlay, Sethara),
        Make(RVSethara_FivePlay, Sethara),
        Make(RVSethara_TenPlay, Sethara),
        Make(KenoPaytable.Key.QVKeno, QVKeno),
        Make(KenoPaytable.Key.MQLKeno, MQLKeno),
        Make(KenoPaytable.Key.Bubblegum, Bubblegum),
        Make(KenoPaytable.Key.FourCardMQL, FourCardMQL),
        Make(KenoPaytable.Key.HalvaneBonus, HalvaneBonus),
        Make(KenoPaytable.Key.HalvaneSuperPay, HalvaneSuperPay),
        Make(KenoPaytable.Key.HalvaneNevrin, HalvaneNevrin),
        Make(EightCard, [Classic[0], "0", .. Classic[2..]]),
        Make(FourCardQV, [QVKeno[0], "0", .. QVKeno[2..8]]),
    ];

    /// <summary>
    /// Gives a copy of the rows with one pay replaced, leaving the given array as it was for the
    /// other keys that use it. For FourCardGrondak, the ten-spot row "0 0 0 1 5 10 90 275 500 1000"
    /// gets 265 in place of 275 at eight hits.
    /// </summary>
    static string[] With(string[] rows, int spots, int hits, int pay)
    {
        // Both counts start at 1, and the pay must already have a place in its row: a count
        // outside the table or the row throws.
        var row = rows[spots - 1].Split(' ');
        row[hits - 1] = $"{pay}";
        // Joins with the single space that Make splits on. For the last row, the part after it is
        // empty.
        return [.. rows[..(spots - 1)], string.Join(' ', row), .. rows[spots..]];
    }

    /// <summary>
    /// Numbers must be parted by exactly one space, since a doubled one would give an empty piece
    /// that int.Parse rejects. The rows end up in immutable arrays, so no caller can change a table
    /// that others share.
    /// </summary>
    static KenoPaytable Make(KenoPaytable.Key key, string[] rows) =>
        new(key, [.. rows.Select(row => row.Split(' ').Select(int.Parse).ToImmutableArray())]);
}
