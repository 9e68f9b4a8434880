/*
 * Describes the fifty- and hundred-hand tables as data, along with the colours for ranks of win.
 * ManyHandsFamily reads All to list the games and their scenes, and ManyHandsTable builds a table
 * from one record. RankColours is shared by both tables, which pass it to EvaluationColours.
 */
using Quorvex.Content.Scenes.Table;
using Quorvex.Game.Poker.Variants;
using SkiaSharp;
using static Quorvex.Rules.Poker.EvalType;

namespace Quorvex.Content.Scenes.ManyHands;

/// <summary>One table of many hands: the game, its hands in rows, whether each shows its win, its look.</summary>
sealed record ManyHandsGame(GameId Game, string SceneName, string Name, TableLayout Layout, bool ShowsAmounts, TableLook Look)
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above Fifty and Hundred, and
    /// they above All. Moved below them, it would still be unset when their layouts are made.
    /// </summary>
    static readonly HandMetrics Main = new(110, 10, 0, 50);

    /// <summary>
    /// The 50 counts the main hand as well: ManyHandsTable makes hand 0 large and numbers 1 to 49
    /// small, and 49 divides evenly by 7.
    /// </summary>
    public static ManyHandsGame Fifty { get; } = new(GameId.FiftyPlay, "FiftyPlay", "Fifty Play",
        new(50, 7, PayPlace.Flanks, Main, new(40, -8, 0, 0)) { RowGap = 4, ColumnGap = 10 }, ShowsAmounts: true,
        new("FIFTY PLAY", FeltArt.Cloth("fifty", new(0xFFB0283C), new(0xFF5E0E22), new(0xFF22040C), Weave.Pinstripe),
            new(new(0xFFFFE3A8), new(0xFFFFA21E)), new(0xFFFFC21E)));

    /// <summary>
    /// Here 99 small hands are left, which divide evenly by 11. ShowsAmounts is passed on to each
    /// of them, and the gap between columns is 4 where Fifty has 10.
    /// </summary>
    public static ManyHandsGame Hundred { get; } = new(GameId.HundredPlay, "HundredPlay", "Hundred Play",
        new(100, 11, PayPlace.Flanks, Main, new(30, -8, 0, 0)) { RowGap = 4, ColumnGap = 4 }, ShowsAmounts: false,
        new("HUNDRED PLAY", FeltArt.Cloth("hundred", new(0xFF3A4A5C), new(0xFF1C2430), new(0xFF080B10), Weave.Lattice),
            new(new(0xFFFFFFFF), new(0xFF9FE8FF)), new(0xFF28ACFC)));

    /// <summary>
    /// A game has to be listed here to reach the catalogue, since ManyHandsFamily takes its games
    /// and scenes from this list alone.
    /// </summary>
    public static IReadOnlyList<ManyHandsGame> All { get; } = [Fifty, Hundred];

    /// <summary>A colour for each step of rank, bright enough to read on a small hand's outline.</summary>
    public static IReadOnlyList<ColourPair> RankColours { get; } =
    [
        new([RoyalFlush, RoyalFlush_Wilds, RoyalFlush_NoWilds], new SKColor(0xFFFC883C)),
        new([FiveJokers, FiveKind, FiveKind_Aces, FiveKind_3thru5s, FiveKind_6thruKs, FiveKind_AceKicker, FiveKind_1Deuce], new SKColor(0xFFC4C4C4)),
        new([StraightFlush], new SKColor(0xFFCC0098)),
        new([FourKind, FourJokers, FourWilds, FourTwos_AceKicker, FourAces, Four234s, Four5thruKs, Four5thru10s, Four234s_A234Kicker,
            Four234s_AKicker, Four234s_234Kicker, FourAces_234Kicker, FourAces_JQKKicker, FourJQK_JQKAKicker, FourKind_NoWild,
            FourJQKs, Four2thru10s, FourAces_BlackJackKicker, Four234s_BlackJackKicker, FourKind_BlackJackKicker, FourAcesOrJacks],
            new SKColor(0xFFFC3084)),
        new([FullHouse], new SKColor(0xFF3C64FC)),
        new([Flush], new SKColor(0xFF00C850)),
        new([Straight], new SKColor(0xFFFCCC1C)),
        new([ThreeKind], new SKColor(0xFF00D8E0)),
        new([TwoPair], new SKColor(0xFF28ACFC)),
        new([JacksBetter, KingsBetter, PairAces], new SKColor(0xFFA870FC)),
    ];
}
