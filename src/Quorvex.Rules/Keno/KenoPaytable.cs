using System.Collections.Immutable;

namespace Quorvex.Rules.Keno;

/// <summary>
/// What a card pays, by the spots marked on it: row r is for r + 1 spots and entry h of it for h + 1 hits, in multiples
/// of the card's bet. A row of zeros leaves that spot count unpaid.
/// </summary>
public sealed class KenoPaytable(KenoPaytable.Key key, ImmutableArray<ImmutableArray<int>> paytable)
{
    /// <summary>The tables of the code base. The numbers name the table of a stored screen, so only append.</summary>
    public enum Key
    {
        Classic, Grondak, Power, ExtraDraw, FourCard, MultiCard, TFSWay, TSNWay, SuperWay, Sethara, GrondakPlus,
        TriplePower, FourCardGrondak, FourCardSethara, FourCardGrondakPlus, RVClassic_TriplePlay, RVClassic_FivePlay,
        RVClassic_TenPlay, RVGrondak_TriplePlay, RVGrondak_FivePlay, RVGrondak_TenPlay, RVSethara_TriplePlay,
        RVSethara_FivePlay, RVSethara_TenPlay, QVKeno, MQLKeno, Bubblegum, FourCardMQL, HalvaneBonus, HalvaneSuperPay,
        HalvaneNevrin, EightCard, FourCardQV,
    }

    static readonly ImmutableArray<int> NoWinRow = [0];

    public Key TableKey { get; } = key;

    public ImmutableArray<ImmutableArray<int>> Paytable { get; } = paytable;

    /// <summary>The most spots a card paid from this table may hold.</summary>
    public int MaxSpots => Paytable.Length;

    /// <summary>
    /// The row for a spot count, where 0 spots reads the 1-spot row. Beyond the table: a row that pays nothing, of which
    /// <paramref name="complain"/> is told.
    /// </summary>
    public ImmutableArray<int> GetWinsForPick(int picks, Action<string>? complain = null)
    {
        var index = Math.Max(0, picks - 1);
        if (index < Paytable.Length)
            return Paytable[index];
        complain?.Invoke($"Not enough win rows - {index}");
        return NoWinRow;
    }

    /// <summary>The pay, in multiples of the bet, for a number of hits on a card of that many spots; 0 off the row.</summary>
    public int PayFor(int picks, int hits, Action<string>? complain = null)
    {
        var row = GetWinsForPick(picks, complain);
        return hits >= 1 && hits <= row.Length ? row[hits - 1] : 0;
    }
}
