/*
 * Describes the four random-multiplier tables as data: two games, each on one hand and on three,
 * with the two sizes of a game sharing its look. MultiplierTable and MultiplierPanel read IsSingle
 * and IsDouble to choose their components and layout. RankColours groups the ranks by colour and
 * goes to the table's colour component.
 */
using Quorvex.Content.Scenes.Table;
using Quorvex.Game.Poker.Variants;
using Quorvex.Rules.Poker;
using SkiaSharp;

namespace Quorvex.Content.Scenes.RandomMultiplier;

/// <summary>One table of the random-multiplier family: its game, its hands, whether it has the draw's multiplier too, its look.</summary>
sealed record MultiplierGame(GameId Game, TableLayout Layout, bool IsDouble, TableLook Look)
{
    /// <summary>
    /// Derived from the layout, so it cannot disagree with the number of hands that are built.
    /// </summary>
    public bool IsSingle => Layout.Hands == 1;

    /// <summary>
    /// The metrics are given twice because a layout wants them for the main hand and for the
    /// others; with one hand the second set goes unused.
    /// </summary>
    static readonly TableLayout One = new(1, 1, PayPlace.Above, new(192, 18, 0, 66), new(192, 18, 0, 66));

    static readonly TableLayout Three = TableLayout.FlankedThree;

    static readonly TableLook Emerald = new("MQL POKER", FeltArt.Cloth("mql", new(0xFF12835A), new(0xFF0A4A3C), new(0xFF03201C), Weave.Dots),
        new(new(0xFFB8FFD8), new(0xFF22C27C)), new(0xFFF0307E));

    static readonly TableLook Orchid = new("DOUBLE MQL", FeltArt.Cloth("dmql", new(0xFF8A2C9C), new(0xFF4A1260), new(0xFF1C0628), Weave.Hatch),
        new(new(0xFFFFD0F0), new(0xFFF0307E)), new(0xFF22C27C));

    /// <summary>
    /// Static members are initialised in the order they are written, so this list must stay below
    /// the layouts and looks. Above them, it would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<MultiplierGame> All { get; } =
    [
        new(GameId.MQL, One, IsDouble: false, Emerald),
        new(GameId.MQL, Three, IsDouble: false, Emerald),
        new(GameId.DMQL, One, IsDouble: true, Orchid),
        new(GameId.DMQL, Three, IsDouble: true, Orchid),
    ];

    /// <summary>The colours of the ranks on the banners and side cells: warm for the great hands, cool for the small.</summary>
    public static IReadOnlyList<ColourPair> RankColours { get; } =
    [
        new([EvalType.RoyalFlush, EvalType.RoyalFlush_NoWilds, EvalType.RoyalFlush_Wilds], new SKColor(0xFFFF8A3C)),
        new([EvalType.StraightFlush, EvalType.FiveKind, EvalType.FiveKind_Aces, EvalType.FiveKind_3thru5s, EvalType.FiveKind_6thruKs,
            EvalType.FiveKind_1Deuce, EvalType.FourWilds, EvalType.FourTwos_AceKicker], new SKColor(0xFFF0307E)),
        new([EvalType.FourKind, EvalType.FourAces, EvalType.Four234s, EvalType.Four5thruKs, EvalType.FourAces_234Kicker,
            EvalType.Four234s_A234Kicker], new SKColor(0xFFB45CFF)),
        new([EvalType.FullHouse], new SKColor(0xFF3C8CFF)),
        new([EvalType.Flush], new SKColor(0xFF22C27C)),
        new([EvalType.Straight], new SKColor(0xFFFFC21E)),
        new([EvalType.ThreeKind], new SKColor(0xFF1FB6C9)),
        new([EvalType.TwoPair, EvalType.JacksBetter, EvalType.KingsBetter], new SKColor(0xFF5A6AD8)),
    ];
}
