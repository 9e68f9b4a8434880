using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Pays;
using Quorvex.Game.Keno.Several;
using Quorvex.Rules.Keno;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>
/// Four cards on one board: a key for each card in its colour, a key for all of them, and a page of four small boards.
/// The pays show the card chosen, or a summary row for each card. The start key is a plain one.
/// </summary>
public class SeveralCardVariant : KenoVariant
{
    const float PageGap = 16;
    const float CaptionHeight = 34;
    static readonly Vector2 SmallCell = new(50, 32);
    static readonly Vector2 SmallGap = new(4);

    public override int Cards => 4;

    public override bool HoldsToAutoPlay => false;

    public override string PreBetText => "PRESS BET, THEN CHOOSE A CARD TO MARK";

    /// <summary>Whether a press on a small board's cell opens its card.</summary>
    protected virtual bool SmallCellsOpenCard => false;

    /// <summary>The colours of the cards, in card order.</summary>
    protected virtual IReadOnlyList<KenoCardLook> Looks => KenoCardLooks.All;

    /// <summary>What the key of all cards reads; it answers to "ALL CARDS" whatever it reads.</summary>
    protected virtual string AllCardsCaption => "ALL CARDS";

    // The card keys and the card's bet stand above its pays, so ten spots' lines keep the lower height.
    internal override float PayRowHeight => KenoSizes.CardPayRowHeight;

    internal override KenoGame Round(KenoLayout layout) => new MultiKenoGame
    {
        NumBoards = Cards,
        MinimumPicks = layout.MinPicks,
        MaximumPicks = layout.MaxPicks,
    };

    internal override KenoBoardParts Board(KenoExtras extras)
    {
        var cells = BoardCells();
        KenoBoardValueBadgeStyles[] styles = [.. Enumerable.Range(0, Cards).Select(CardStyle)];
        var merged = MergedStyle();
        var boards = Enumerable.Range(0, Cards).Select(card => SmallBoard(card, extras)).ToList();
        Node[] pages = [.. boards.Chunk(MultiKenoCardDisplayController.CardsPerPage).Select((four, page) => Page(page, four))];
        var single = Grid(cells).Named("Single card");
        var keys = Keys(extras, out var cardKeys, out var all, out var marks);
        // The frame keeps the large board's size while a page of small boards stands in for it.
        var frame = Frame(BoardFrame, [single, .. pages]);
        var view = View(new(cells, styles, merged, cardKeys, all, single, pages, [.. boards.Select(board => board.Board)], frame, extras));
        keys.With(new KenoCardKeys { Marks = marks });
        return new(frame.Sized(GridSize + new Vector2(2 * FramePadding)), view, [.. styles, merged], keys);
    }

    /// <summary>The frame around the large board and the pages of small boards.</summary>
    protected virtual Sprite BoardFrame => KenoArt.BoardFrame;

    /// <summary>The look of a card's cells on the large board, with its spots' badge.</summary>
    protected virtual KenoBoardValueBadgeStyles CellStyle(Sprite badge) => KenoCells.Style(badge);

    /// <summary>The large board's cells.</summary>
    protected virtual KenoBadgeBoardValue[] BoardCells() => MainCells();

    /// <summary>The looks of a card's spots.</summary>
    protected virtual KenoBoardValueBadgeStyles CardStyle(int card) => CellStyle(CardBadge(card));

    /// <summary>The look of a spot that several cards mark.</summary>
    protected virtual KenoBoardValueBadgeStyles MergedStyle() => CellStyle(KenoArt.SharedBadge(Looks));

    /// <summary>The picture of each small board's frame.</summary>
    protected virtual Sprite SmallFramePicture => KenoArt.SmallFrame;

    /// <summary>What a small board's cells are drawn with.</summary>
    internal virtual KenoCells.Look SmallCellLook => KenoCells.Look.Enamel;

    /// <summary>Laid over a card's small board.</summary>
    internal virtual IEnumerable<Node> SmallBoardExtras(int card, KenoExtras extras) => [];

    /// <summary>The view that runs the board; a kind of several cards gives its own.</summary>
    internal virtual MultiKenoCardDisplayController View(SeveralBoardParts parts) => new MultiKenoCardDisplayController_TurboQuickPick
    {
        BoardValues = parts.Cells,
        Styles = parts.Styles,
        DrawBoardStyle = parts.Merged,
        BoardSelectionBtns = parts.CardKeys,
        BoardsOverviewBtn = parts.AllKey,
        SingleView = parts.Single,
        Overviews = parts.Pages,
        OverviewBoards = parts.Boards,
    };

    internal override (SingleKenoPaytableBoard Board, Node View) Pays(KenoPaysParts parts)
    {
        var rows = Column(Space.Tiny, SummaryHead()).Named("Card rows").Aligned(Align.Stretch);
        var all = Column(Space.Small, Label.Overline("ALL CARDS").Sized(height: KenoSizes.CountsHeight), rows)
            .Named("All cards").Aligned(Align.Stretch).Fill();
        var board = PaysBoard(parts, rows, all);
        return (board, Group("Pays views", parts.SingleView, all));
    }

    /// <summary>The pay panel that runs both views; a kind of several cards gives its own.</summary>
    internal virtual MultiKenoPaytableBoard PaysBoard(KenoPaysParts parts, Node rows, Node all) => new FourCardKenoPaytableBoard
    {
        RowTemplate = parts.RowTemplate,
        RowParent = parts.Rows,
        PickedLabel = parts.Picked,
        HitLabel = parts.Hits,
        LabelHighlightColor = Palette.White,
        OverviewRowTemplate = SummaryRow,
        OverviewRowParent = rows,
        SingleCardView = parts.SingleView,
        AllCardView = all,
    };

    internal override KenoGameInterface Screen(KenoScreenParts parts) => new MultiKenoGameInterface(PlainScreen(parts))
    {
        BetCounter = CardBetCounter(parts.Controls),
        EnableMultiQuickPick = true,
        CardNag = parts.Nag,
    };

    /// <summary>The bet meter, where a card's bet reads over two lines.</summary>
    internal static Label CardBetCounter(KenoControls controls) => controls.Bet.WithSize(KenoSizes.CardBetType);

    protected virtual Sprite CardBadge(int card) => Badges.GetOrAdd(Looks[card % Looks.Count], look => KenoArt.Badge($"keno {look.Name} badge", look));

    static readonly System.Collections.Concurrent.ConcurrentDictionary<KenoCardLook, Sprite> Badges = new();

    protected static string Letter(int card) => $"{(char)('A' + card)}";

    /// <summary>A key for each card, in its colour, and the key for all of them; each with the mark that it is shown.</summary>
    Node Keys(KenoExtras extras, out Button[] cardKeys, out Button all, out Node[] marks)
    {
        cardKeys = [.. Enumerable.Range(0, Cards).Select(i => new Button(ButtonLooks.Glossy(Looks[i % Looks.Count].Key)).Captioned(Letter(i)).Named($"CARD {Letter(i)}"))];
        foreach (var (key, badge) in cardKeys.Zip(extras.CardKeyBadges))
            key.Add(badge);
        all = Button.Secondary(AllCardsCaption).Named("ALL CARDS");
        marks = [.. cardKeys.Append(all).Select(key => new Image(KenoArt.TabMark) { KeepsAspect = false }.Named("Shown").Floating().Fill().Inactive())];
        // More than a page of cards' keys stand closer, with narrower margins.
        var gap = Cards > MultiKenoCardDisplayController.CardsPerPage ? Space.Tiny : Space.Small;
        var row = Row(gap).Named("Card keys").Aligned(Align.Stretch).Sized(height: KenoSizes.CardKeyHeight);
        foreach (var (key, mark) in cardKeys.Append(all).Zip(marks))
        {
            if (gap < Space.Small)
                key.Padded(Insets.Of(gap, 0));
            row.Add(key.Growing(key == all ? 2 : 1).CaptionSize(key == all ? TypeSize.Label : TypeSize.Control).Holding(mark));
        }
        return row;
    }

    (OverviewBoard Board, Node Node) SmallBoard(int card, KenoExtras extras)
    {
        OverviewKenoBoardValue[] cells = [.. Enumerable.Range(1, KenoCells.Count).Select(number => Named(KenoCells.OverviewCell(SmallCell, SmallCellsOpenCard, SmallCellLook), $"Card {Letter(card)} spot {number}"))];
        var look = Looks[card % Looks.Count];
        var frame = new Image(SmallFramePicture) { KeepsAspect = false, Tint = look.Mid }.Padded(6)
            .Holding([Compose.Grid(KenoCells.Columns, SmallCell, SmallGap, [.. cells.Select(cell => cell.Node)]), .. SmallBoardExtras(card, extras)]);
        var caption = Row(Space.Small, new Image(CardBadge(card)).Sized(CaptionHeight - 4, CaptionHeight - 4), Label.Heading($"CARD {Letter(card)}").WithSize(TypeSize.Label).Colored(look.Mid))
            .Sized(height: CaptionHeight);
        return (new OverviewBoard(cells), Column(Space.Tiny, caption, frame).Named($"Card {Letter(card)} board"));
    }

    // The page lies over the large board while it shows; it is live from the start, so that its cells are made before
    // the page is first loaded, and the board hides it on its first frame.
    static Node Page(int page, IEnumerable<(OverviewBoard Board, Node Node)> four) =>
        Compose.Grid(2, SmallBoardSize, new(PageGap), [.. four.Select(board => board.Node)]).Named($"Page {page + 1}").Floating().At(Anchor.Center);

    static Vector2 SmallBoardSize => new(
        KenoCells.Columns * SmallCell.X + (KenoCells.Columns - 1) * SmallGap.X + 12,
        KenoCells.Count / KenoCells.Columns * SmallCell.Y + (KenoCells.Count / KenoCells.Columns - 1) * SmallGap.Y + 12 + CaptionHeight + Space.Tiny);

    /// <summary>The captions over the summary rows.</summary>
    protected virtual Node SummaryHead() => Row(0,
            Label.Overline("CARD").WithSize(TypeSize.Tiny).Sized(KenoSizes.SummaryCardWidth),
            Label.Overline("BET/SPOTS").WithSize(TypeSize.Tiny).Sized(KenoSizes.SummaryColumnWidth),
            Label.Overline("HITS").WithSize(TypeSize.Tiny).Sized(KenoSizes.SummaryColumnWidth),
            Label.Overline("PAYS").WithSize(TypeSize.Tiny).Right().Growing())
        .Sized(height: KenoSizes.PaysHeadHeight).Padded(Insets.Of(Space.Small, 0));

    protected KenoPaytableBoardOverviewRow SummaryRow()
    {
        var id = Label.Heading().WithSize(TypeSize.Label);
        var dot = new Image(KenoArt.PickBadge).Sized(KenoSizes.SummaryDot, KenoSizes.SummaryDot);
        var betPicked = Label.Heading().WithSize(TypeSize.Label).Colored(Palette.White);
        var hits = Label.Heading().WithSize(TypeSize.Label).Colored(Palette.White);
        var pays = Label.Heading().WithSize(TypeSize.Label).Colored(Palette.Yellow).Right();
        var row = new KenoSummaryRow
        {
            IdLabel = id,
            Dot = dot,
            Badges = [.. Enumerable.Range(0, Cards).Select(CardBadge)],
            Looks = Looks,
            BetPickedLabel = betPicked,
            HitLabel = hits,
            PaysLabel = pays,
            BetGrp = betPicked,
            HitsGrp = hits,
            PaysGrp = pays,
        };
        new Image(Surfaces.Row) { KeepsAspect = false }.Named("Card row").Sized(height: KenoSizes.SummaryRowHeight).Padded(Insets.Of(Space.Small, 0)).Holding(
            Row(0,
                Row(Space.Small, dot, id).Sized(KenoSizes.SummaryCardWidth),
                new Node().Sized(KenoSizes.SummaryColumnWidth).Holding(betPicked.Fill()),
                new Node().Sized(KenoSizes.SummaryColumnWidth).Holding(hits.Fill()),
                new Node().Growing().Holding(pays.Fill())).Fill()).Attach(row);
        return row;
    }
}

/// <summary>What the several-card variant lays out for the view of its board.</summary>
sealed record SeveralBoardParts(
    IReadOnlyList<KenoBadgeBoardValue> Cells, IReadOnlyList<KenoBoardStyles> Styles, KenoBoardValueBadgeStyles Merged,
    IReadOnlyList<Button> CardKeys, Button AllKey, Node Single, IReadOnlyList<Node> Pages, IReadOnlyList<OverviewBoard> Boards,
    Image Frame, KenoExtras Extras);

/// <summary>A card's summary row, in its card's colour.</summary>
sealed class KenoSummaryRow : FourCardKenoPaytableBoardOverviewRow
{
    public required Image Dot { get; init; }
    public required IReadOnlyList<Sprite> Badges { get; init; }
    public required IReadOnlyList<KenoCardLook> Looks { get; init; }

    public override void Init(KenoCard card)
    {
        base.Init(card);
        Dot.Sprite = Badges[card.Index % Badges.Count];
        IdLabel.Color = Looks[card.Index % Looks.Count].Mid;
    }
}

/// <summary>Lights the key of the card shown, or the key of all cards (the last) while none is.</summary>
sealed class KenoCardKeys : Component
{
    public required IReadOnlyList<Node> Marks { get; init; }

    protected override void OnEnabled()
    {
        WhileEnabled(KenoGame.OnDisplayCard, card => Light(card.Index));
        WhileEnabled(KenoGame.OnDisplayOverview, () => Light(-1));
    }

    protected override void OnFirstFrame() => Light(KenoGame.Instance?.ActiveCardIndex ?? -1);

    void Light(int card)
    {
        for (var i = 0; i < Marks.Count; i++)
            Marks[i].Active = card < 0 ? i == Marks.Count - 1 : i == card;
    }
}
