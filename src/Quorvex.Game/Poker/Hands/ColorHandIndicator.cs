/*
 * Tints a result banner's background by the kind of result. Show lets the base class fill the
 * labels and activate the container, then looks the result up in WinColorMap, which a subclass can
 * override to recolour the banner.
 */
using SkiaSharp;
using static Quorvex.Rules.Poker.EvalType;

namespace Quorvex.Game.Poker.Hands;

/// <summary>A banner in the colour of its result, by which a glance over many hands tells them apart.</summary>
public class ColorHandIndicator : HandIndicator
{
    /// <summary>
    /// Rows are flattened to one entry per result, so FourKind and FourWilds both map to #fc9898.
    /// ToDictionary throws on a repeated key, so a result may stand in one row only.
    /// </summary>
    static readonly Dictionary<EvalType, string> StandardColors = new (string Color, EvalType[] Ranks)[]
    {
        ("#a870fc", [JacksBetter, PairAces]),
        ("#fc9999", [KingsBetter]),
        ("#28acfc", [TwoPair]),
        ("#fcbd1c", [ThreeKind]),
        ("#fc9898", [FourKind, Four5thruKs, FourWilds, Four2thru10s, Four5thru10s, FourAcesOrJacks, FourJQKs]),
        ("#c4c4c4", [Four234s, FiveKind, FiveKind_1Deuce, FiveJokers, FiveKind_6thruKs]),
        ("#30c8ac", [Four234s_234Kicker, RoyalFlush_NoWilds]),
        ("#fc3084", [FourAces, FiveKind_Aces, FiveKind_AceKicker]),
        ("#9800bc", [FourAces_234Kicker, FourJokers]),
        ("#00f800", [FourTwos_AceKicker]),
        ("#00fcfc", [FiveKind_3thru5s]),
        ("#00a800", [Flush]),
        ("#0000fc", [FullHouse]),
        ("#fc883c", [RoyalFlush, RoyalFlush_Wilds]),
        ("#fccc1c", [Straight]),
        ("#cc0098", [StraightFlush]),
    }.SelectMany(row => row.Ranks.Select(rank => (rank, row.Color))).ToDictionary();

    public required Image BgImage { get; init; }

    protected virtual IReadOnlyDictionary<EvalType, string> WinColorMap => StandardColors;

    public override void Show(string eval, int win, EvalType evalType, int multiplier)
    {
        base.Show(eval, win, evalType, multiplier);
        // Assigned on every call, with white when no colour parses, so the tint of an earlier
        // result cannot linger.
        BgImage.Tint = Colors.TryParse(WinColorMap.GetValueOrDefault(evalType, ""), out var color) ? color : SKColors.White;
    }
}
