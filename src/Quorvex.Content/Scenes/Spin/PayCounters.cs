using Quorvex.Rules.Poker;
using Quorvex.Game.Poker.Spin.Triple;
using SkiaSharp;
using static Quorvex.Rules.Poker.EvalType;

namespace Quorvex.Content.Scenes.Spin;

/// <summary>
/// The tally of triple spin: a counter for each rank that a line made, with its pay and its number of lines. While it is
/// clear, its place shows what a line of each rank pays.
/// </summary>
sealed class PayCounters
{
    /// <summary>Across the whole screen, as many as the longest paytable has rows, so that one page always serves.</summary>
    public static readonly (int, int) Wide = (13, 7);

    /// <summary>Beside a panel; the pager turns to a second page when a game makes more ranks.</summary>
    public static readonly (int, int) Narrow = (10, 5);
    const float CounterHeight = 84;
    const float TwoLineHeight = 100;

    /// <summary>The line pays' columns, and the ranks each holds: enough for the longest paytable.</summary>
    const int PayColumns = 4, PayRows = 4;
    const float PayHeight = 46;

    static readonly (SKColor Tone, EvalType[] Ranks)[] Tones =
    [
        (new(0xFFD9801A), [RoyalFlush, RoyalFlush_Wilds, RoyalFlush_NoWilds, FiveJokers]),
        (new(0xFFB0306E), [StraightFlush, FiveKind, FiveKind_Aces, FiveKind_3thru5s, FiveKind_6thruKs, FiveKind_1Deuce, FiveKind_AceKicker]),
        (new(0xFFC02840), [FourKind, FourKind_NoWild, FourAces, Four234s, Four5thruKs, Four234s_A234Kicker, FourAces_234Kicker, FourWilds,
            FourTwos_AceKicker, FourAces_JQKKicker, FourJQK_JQKAKicker, Four234s_AKicker, Four234s_234Kicker, FourJQKs, Four2thru10s,
            FourAces_BlackJackKicker, Four234s_BlackJackKicker, FourKind_BlackJackKicker, FourAcesOrJacks, Four5thru10s, FourJokers]),
        (new(0xFF2E48C8), [FullHouse]),
        (new(0xFF168A4E), [Flush]),
        (new(0xFF137C96), [Straight]),
        (new(0xFFB07A10), [ThreeKind]),
        (new(0xFF6A38C0), [TwoPair]),
        (new(0xFF4A3C78), [JacksBetter, KingsBetter, PairAces]),
    ];

    readonly (int PerPage, int PerRow) shape;

    /// <param name="shape">How many counters a page holds, and a row of it.</param>
    public PayCounters((int PerPage, int PerRow) shape)
    {
        this.shape = shape;
        Pages = new Node("Pages").Sized(height: 2 * TwoLineHeight + Space.Small).Holding(Page());
        Tally = Column(Space.Small,
            Label.Overline("LINES WON THIS GAME").Colored(Palette.Trim),
            Pages.Growing()).Aligned(Align.Stretch).Named("Tally");
        LinePays = LinePaysView().Named("Line pays");
        Panel = Panels.Panel(Column(0, Tally, LinePays.Floating().Fill()).Aligned(Align.Stretch)).Named("Lines won");
    }

    public Node Pages { get; }

    /// <summary>The counters with their heading, clear while no line is won.</summary>
    public Node Tally { get; }

    public Node LinePays { get; }

    /// <summary>Its height is the tally's, so that the hands stay where they are when the first line comes in.</summary>
    public Node Panel { get; }

    public Node Logic() => Compose.Logic("Wins",
        new TripleSpinWinAnimator { ShowTime = 0.3f },
        new TripleSpinPayCatPager { Page = Pages.Children[0], NewPage = Page, PagingTime = 2, Frame = Tally, Resting = LinePays },
        new TripleSpinPayCatCounterBgProvider
        {
            EvalSpriteMap = [.. Tones.SelectMany(tone => tone.Ranks.Select(rank => new TripleSpinPayCatCounterBgProvider.Mapping(rank, SpinArt.Counter(tone.Tone))))],
        });

    /// <summary>Rows of counters across the whole panel, filled from the left.</summary>
    Node Page() => Column(Space.Small,
    [
        .. Enumerable.Range(0, shape.PerPage).Select(_ => Counter()).Chunk(shape.PerRow).Select(row => Row(Space.Small, row)),
    ]).Aligned(Align.Stretch).Named("Page").Fill();

    static Node LinePaysView()
    {
        var heading = Label.Overline().Colored(Palette.Trim);
        TripleSpinLinePays.Column[] columns = [.. Enumerable.Range(0, PayColumns).Select(_ => PayColumn())];
        return Column(Space.Small, heading, Row(Space.Small, [.. columns.Select(column => column.Node)]).Aligned(Align.Start))
            .Aligned(Align.Stretch)
            .With(new TripleSpinLinePays { Columns = columns, Heading = heading });
    }

    static TripleSpinLinePays.Column PayColumn()
    {
        TripleSpinLinePays.Entry[] entries = [.. Enumerable.Range(0, PayRows).Select(_ => PayEntry())];
        return new(Column(Space.Tiny, [.. entries.Select(entry => entry.Node)]).Aligned(Align.Stretch).Growing(), entries);
    }

    static TripleSpinLinePays.Entry PayEntry()
    {
        var name = Label.Caption().WithSize(TypeSize.Detail).Colored(Palette.White).Left().Growing();
        var pay = Label.Caption().WithSize(TypeSize.Control).Colored(Palette.Yellow).Right();
        var chip = new Image().Sized(SpinSizes.PayChip, SpinSizes.PayChip);
        var row = new Image(Surfaces.Row).Sized(height: PayHeight).Padded(Insets.Of(Space.Small, 0)).Holding(Row(Space.Small, chip, name, pay).Fill());
        return new(row, name, pay, chip);
    }

    static Node Counter()
    {
        var name = new Label(TypeScale.Caption with { Size = TypeSize.Strong, LineHeight = 0.95f }) { Align = Align.Start }.Growing();
        var hits = Label.Caption().WithSize(TypeSize.Callout).Colored(Palette.White);
        var win = Label.Caption().WithSize(TypeSize.Control).Colored(Palette.Yellow).Right();
        return new Image(Sprite.White).Sized(height: CounterHeight).Growing().Padded(Insets.Of(Space.Small, 4)).Holding(
                Row(Space.Small, hits.Sized(SpinSizes.HitsWidth), name, win).Fill())
            .With(new TripleSpinPayCatCounter { WinAmountText = win, NumHitsText = hits, PayCatNameText = name, TwoLineHeight = TwoLineHeight });
    }
}
