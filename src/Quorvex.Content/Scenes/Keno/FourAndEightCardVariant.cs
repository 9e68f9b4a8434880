using SkiaSharp;
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Pays;
using Quorvex.Game.Keno.Several;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.Keno.Variants.QV;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>
/// Four or eight cards, each with a row of its own on the pays: its bet, how many spots and which as small balls that
/// light when drawn, its hits and its pay. Quick pick and erase go through the cards one after another, and the start
/// key blinks while a round can start. Eight cards take two pages of small boards, and their rows a line each over a
/// lower tray of balls, so that all eight show at once.
/// </summary>
public class FourAndEightCardVariant(int cards = 4) : SeveralCardVariant
{
    const int Balls = 10;

    /// <summary>How much of a row's balls shows through its message.</summary>
    protected const float FadedSpots = 0.25f;

    public override int Cards => cards;

    bool IsEight => cards > MultiKenoCardDisplayController.CardsPerPage;

    protected override IReadOnlyList<KenoCardLook> Looks => IsEight ? KenoCardLooks.Eight : KenoCardLooks.All;

    protected override string AllCardsCaption => IsEight ? "ALL" : "ALL CARDS";

    internal override BallTray BallTray => IsEight ? BallTray.Rows : BallTray.Classic;

    internal override KenoGame Round(KenoLayout layout) => new FourAndEightCardKenoGame
    {
        NumBoards = Cards,
        MinimumPicks = layout.MinPicks,
        MaximumPicks = layout.MaxPicks,
    };

    internal override KenoBetManager Bets() => new EightCardKenoBetManager { BetOneResetsBetAtMax = true };

    internal override MultiKenoCardDisplayController View(SeveralBoardParts parts) => Controller(parts, QVKenoVariant.PagedView(parts));

    /// <summary>The view that runs the board, over the cells, keys, views and pages of QV keno's, which is never placed.</summary>
    internal virtual FourAndEightCardKenoDisplayController Controller(SeveralBoardParts parts, QVKenoCardDisplayController plain) => new(plain);

    internal override (SingleKenoPaytableBoard Board, Node View) Pays(KenoPaysParts parts)
    {
        EightCardKenoPaytableBoardRow[] rows = [.. Enumerable.Range(0, Cards).Select(CardRow)];
        Node[] head = IsEight ? [] : [Label.Overline("ALL CARDS").Sized(height: KenoSizes.PaysHeadHeight)];
        var all = Column(Space.Tiny, [.. head, .. rows.Select(row => row.Node)])
            .Named("All cards").Aligned(Align.Stretch, Align.Start).Fill();
        var betCaption = Label.Overline("BET A:");
        var betValue = Label.Heading("1").WithSize(TypeSize.Callout).Colored(Palette.Yellow);
        var hint = Label.Overline(parts.MarkSpotsText).Colored(Palette.Yellow).Inactive();
        var adding = Label.Overline("PRESS BET ONE TO ADD THIS CARD").Colored(Palette.Yellow).Inactive();
        var single = Column(0, Row(Space.Small, betCaption, betValue, Spacer(), hint, adding).Sized(height: KenoSizes.CardKeyHeight), parts.SingleView.Growing())
            .Named("Card shown").Aligned(Align.Stretch).Fill();
        var board = PaysBoard(new(parts, single, all, rows, betCaption, betValue, hint, adding));
        return (board, Group("Pays views", single, all));
    }

    /// <summary>The pay panel that runs both views.</summary>
    internal virtual EightCardKenoPaytableBoard PaysBoard(CardRowPays pays) => new FourAndEightCardKenoPaytableBoard(PlainPays(pays));

    /// <summary>The plain panel over the views, rows and labels of <paramref name="pays"/>, which a kind of panel takes over.</summary>
    internal static EightCardKenoPaytableBoard PlainPays(CardRowPays pays) => new()
    {
        RowTemplate = pays.Parts.RowTemplate,
        RowParent = pays.Parts.Rows,
        PickedLabel = pays.Parts.Picked,
        HitLabel = pays.Parts.Hits,
        LabelHighlightColor = Palette.White,
        SingleCardView = pays.Single,
        AllCardView = pays.All,
        CardRows = pays.Rows,
        SingleViewBetLabel = pays.BetCaption,
        SingleViewBetValue = pays.BetValue,
        MarkSpotsNag = pays.Hint,
        AddCardNag = pays.AddHint,
    };

    internal override KenoGameInterface Screen(KenoScreenParts parts)
    {
        var glow = new Image(KenoArt.StartGlow) { KeepsAspect = false }.Named("Start glow").Floating().Fill();
        parts.Controls.Start.Add(glow);
        return new MultiHalvaneGameInterface(PlainScreen(parts), notInteractable: KenoArt.StartRest, startImage: glow)
        {
            BetCounter = CardBetCounter(parts.Controls),
            EnableMultiQuickPick = true,
        };
    }

    /// <summary>A card's row: its letter in its colour over its figures, and its spots as small balls beneath; of eight, a line.</summary>
    protected virtual EightCardKenoPaytableBoardRow CardRow(int card)
    {
        if (IsEight)
            return LineRow(card);
        var (bet, picked, hits) = (Figure(), Figure(), Figure());
        var pays = Figure().Colored(Palette.Yellow);
        var message = RowMessage();
        var balls = RowBalls();
        var key = RowKey(card);
        var row = new FourAndEightCardKenoPaytableBoardRow
        {
            BetLabel = bet, PickedLabel = picked, HitLabel = hits, PaysLabel = pays, MessageLabel = message, DrawBalls = balls,
            SpotsUnderMessage = FadedSpots, SelectBtn = key,
        };
        RowFrame(card, Column(Space.Tiny,
                Row(Space.Small, CardId(card).Sized(KenoSizes.SummaryCardWidth), bet, picked, hits, pays).Sized(height: KenoSizes.PaysHeadHeight + 4),
                Spots(balls, message))
            .Aligned(Align.Stretch).Fill(), key).Attach(row);
        return row;
    }

    /// <summary>A figure of a card's row, which shares the line with the others.</summary>
    protected static Label Figure() => Label.Heading().WithSize(TypeSize.Label).Colored(Palette.White).Growing();

    /// <summary>What a card's row says while it cannot play, over where its spots would be.</summary>
    protected static Label RowMessage() => Label.Overline().Colored(Palette.Yellow).Fill();

    /// <summary>The small balls of a card's spots, as many as a card may hold.</summary>
    protected static EightCardPaytableBoardRowDrawBall[] RowBalls(float size = KenoSizes.RowBall) => [.. Enumerable.Range(0, Balls).Select(_ => Ball(size))];

    /// <summary>The card's badge and letter, in its colour.</summary>
    protected Node CardId(int card) => Row(Space.Tiny, new Image(CardBadge(card)).Sized(KenoSizes.SummaryDot, KenoSizes.SummaryDot),
        Label.Heading($"CARD {(char)('A' + card)}").WithSize(TypeSize.Label).Colored(Looks[card % Looks.Count].Mid));

    /// <summary>The line of a card's spots, with the row's message over it.</summary>
    protected static Node Spots(IEnumerable<EightCardPaytableBoardRowDrawBall> balls, Label message) =>
        Group("Spots", Row(Space.Tiny, [.. balls.Select(ball => ball.Node)]).At(Anchor.Left), message).Sized(height: KenoSizes.RowBall);

    /// <summary>The plate of a card's row around what it holds, with the key over it that opens the card.</summary>
    protected static Node RowFrame(int card, Node content, Button key) =>
        new Image(Surfaces.Row) { KeepsAspect = false }.Named($"Card {Letter(card)} plate").Sized(height: KenoSizes.CardRowHeight)
            .Padded(Insets.Of(Space.Small, Space.Tiny)).Holding(content, key);

    /// <summary>The whole row as a key that opens its card: it adds a card that has no bet yet.</summary>
    protected static Button RowKey(int card) => new Button(ButtonLooks.Quiet).Named($"Card {Letter(card)} row").Floating().Fill();

    /// <summary>A card's row of eight: its letter on its badge, its spots in one line, and its figures in two beside them.</summary>
    FourAndEightCardKenoPaytableBoardRow LineRow(int card)
    {
        Label Line(SKColor colour) => Label.Heading().WithSize(TypeSize.Tiny).Colored(colour);
        var (bet, picked, hits, pays) = (Line(Palette.White), Line(Palette.White), Line(Palette.White), Line(Palette.Yellow));
        var message = RowMessage().WithSize(TypeSize.Tiny);
        var balls = RowBalls(KenoSizes.EightRowBall);
        var key = RowKey(card);
        var row = new FourAndEightCardKenoPaytableBoardRow
        {
            BetLabel = bet, PickedLabel = picked, HitLabel = hits, PaysLabel = pays, MessageLabel = message, DrawBalls = balls,
            SpotsUnderMessage = FadedSpots, SelectBtn = key,
        };
        var badge = new Image(CardBadge(card)).Sized(KenoSizes.EightRowBadge, KenoSizes.EightRowBadge)
            .Holding(Label.Heading(Letter(card)).WithSize(TypeSize.Detail).Colored(Looks[card % Looks.Count].Writing).Fill());
        var spots = Group("Spots", Row(2, [.. balls.Select(ball => ball.Node)]).At(Anchor.Left), message)
            .Sized(Balls * KenoSizes.EightRowBall + (Balls - 1) * 2, KenoSizes.EightRowBall);
        // The short figures over each other, and beside them the two that may run to five digits.
        var figures = Row(Space.Tiny,
            Column(0, bet.Growing(), hits.Growing()).Aligned(Align.Stretch).Sized(KenoSizes.EightRowShortFigure),
            Column(0, picked.Growing(), pays.Growing()).Aligned(Align.Stretch).Growing()).Growing();
        new Image(Surfaces.Row) { KeepsAspect = false }.Named($"Card {Letter(card)} plate").Sized(height: KenoSizes.EightRowHeight)
            .Padded(Insets.Of(Space.Tiny, 2)).Holding(Row(Space.Tiny, badge, spots, figures).Fill(), key)
            .Attach(row);
        return row;
    }

    static EightCardPaytableBoardRowDrawBall Ball(float size)
    {
        var picture = new Image(KenoArt.Disc).Fill();
        var number = Label.Caption().WithSize(size * 0.6f).Colored(Palette.Night).Fill();
        var ball = new EightCardPaytableBoardRowDrawBall { BallImg = picture, NumberLabel = number, HitColor = new SKColor(0xFFFFCF4A) };
        new Node("Ball").Sized(size, size).Holding(picture, number).Attach(ball);
        return ball;
    }
}

/// <summary>What the four-and-eight-card variant lays out for its pay panel.</summary>
sealed record CardRowPays(
    KenoPaysParts Parts, Node Single, Node All, IReadOnlyList<EightCardKenoPaytableBoardRow> Rows, Label BetCaption, Label BetValue, Node Hint,
    Node AddHint);
