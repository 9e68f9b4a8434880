/*
 * Lays out a keno screen on which one board serves many cards, and supplies the game, bet manager
 * and states that run it. The card index ties the parts together: the same zero-based number picks
 * a card's look, style, letter and key. Board builds the cells, keys and card line and returns
 * them as MultiCardBoardParts, which Screen later casts back to wire its keys and labels into the
 * game interface. Pays puts a summary of the cards beside the single card's pays, and each summary
 * row tints its dot from the styles that Board gave the display controller.
 */
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Pays;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.MultiCard;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>
/// Twenty cards, A to T, on one board with no pages: a strip of keys in the cards' colours beside the board, which is
/// framed in the colour of the card shown; a line naming that card over the pays; and bet keys for every card at once.
/// </summary>
public sealed class MultiCardVariant : KenoVariant
{
    const int KeyColumns = 2;
    const float KeyGap = 6;
    static readonly Vector2 KeySize = new(64, 56);
    static readonly Vector2 SummarySize = new(296, 32);

    /// <summary>What the quick pick key says while all cards are shown.</summary>
    const string QuickPickAll = "PICK ALL";

    /// <summary>
    /// Sets the number of boards in the round as well as the styles and keys built in Board, so
    /// these stay in step.
    /// </summary>
    public override int Cards => KenoCard.MaxCards;

    public override bool HoldsToAutoPlay => false;

    public override bool BetsEveryCard => true;

    public override string PreBetText => "PRESS BET, THEN CHOOSE A CARD TO MARK";

    protected override Vector2 CellSize => new(94, 80);

    /// <summary>
    /// Indexed by card from 0 to Cards - 1, so the list needs at least Cards entries or building
    /// the board throws.
    /// </summary>
    static IReadOnlyList<KenoCardLook> Looks => KenoCardLooks.Twenty;

    // The card keys and the card's bet stand above its pays, so ten spots' lines keep the lower height.
    internal override float PayRowHeight => KenoSizes.CardPayRowHeight;

    internal override KenoGame Round(KenoLayout layout) => new MultiCardKenoGame
    {
        NumBoards = Cards,
        MinimumPicks = layout.MinPicks,
        MaximumPicks = layout.MaxPicks,
    };

    internal override KenoBetManager Bets() => new MultiCardKenoBetManager { BetOneResetsBetAtMax = true };

    /// <summary>
    /// The draw sits between a pick and a rollup that are particular to several cards.
    /// </summary>
    internal override State[] States() => [new MultiCardPick(), new Draw(), new MultiCardRollup()];

    internal override KenoBoardParts Board(KenoExtras extras)
    {
        // Spot numbers start at 1 while the array starts at 0, so cells[0] is "Spot 1".
        MultiCardKenoBadgeBoardValue[] cells = [.. Enumerable.Range(1, KenoCells.Count).Select(number => Named(KenoCells.MultiCardCell(CellSize), $"Spot {number}"))];
        // A style's place in the array is its card's index: 0 gives "A" and 19 gives "T".
        MultiCardKenoBoardStyles[] styles = [.. Enumerable.Range(0, Cards).Select(card => Style(Looks[card], $"{(char)('A' + card)}"))];
        // The style for the cards taken together belongs to no card, so it is handed to the
        // controller apart from the indexed styles and joins them only at the end of the list of
        // looks.
        var merged = Style(new("merged", Palette.White, new(0xFFE4E8F4), new(0xFF8E96B8), Palette.Night), "*");
        // The negative insets push the border half the frame's padding beyond the area it fills,
        // and it stretches to that shape. It starts inactive and is handed to the display
        // controller below.
        var border = new Image(KenoArt.CardBorder) { KeepsAspect = false }.Named("Card border").Floating().Fill(Insets.Of(-FramePadding / 2, -FramePadding / 2)).Inactive();
        var frame = Frame(Grid(cells), border).Sized(GridSize + new Vector2(2 * FramePadding));

        Button[] keys = [.. Enumerable.Range(0, Cards).Select(CardKey)];
        // Spans both key columns and the gap between them: 2 * 64 + 6 = 134 wide.
        var all = Button.Secondary("ALL").Sized(KeyColumns * KeySize.X + (KeyColumns - 1) * KeyGap, KeySize.Y).CaptionSize(TypeSize.Label);
        var strip = Column(KeyGap, all, Compose.Grid(KeyColumns, KeySize, new(KeyGap), [.. keys])).Named("Card keys");

        var view = new MultiCardKenoCardDisplayController { BoardValues = cells, Styles = styles, DrawBoardStyle = merged, BoardSelectionBtns = keys, Border = border };
        var chip = new Image(KenoArt.Disc).Sized(KenoSizes.SummaryDot, KenoSizes.SummaryDot);
        var letter = Label.Heading().WithSize(TypeSize.Callout).Colored(Palette.White);
        var cardGroup = Row(Space.Small, chip, Label.Overline("CARD"), letter);
        var allCards = Label.Overline("ALL CARDS");
        var played = Label.Heading("0").WithSize(TypeSize.Callout).Colored(Palette.Yellow);
        var eraseCard = Button.Secondary("ERASE CARD").Compact();
        var pickCard = Button.Secondary("PICK CARD").Compact();
        // The card's group and the "ALL CARDS" label share one left-anchored place of fixed width,
        // so swapping one for the other does not shift the rest of the line.
        var line = Row(Space.Small, Group("Card shown", cardGroup.At(Anchor.Left), allCards.At(Anchor.Left)).Sized(KenoSizes.CurrentCardWidth), Spacer(),
                Label.Overline("CARDS PLAYED"), played, eraseCard, pickCard)
            .Named("Card line").Sized(height: KenoSizes.CardKeyHeight)
            .With(new MultiCardKenoCurrentCard { Color = chip, CardGrp = cardGroup, CardLabel = letter, AllLabel = allCards });
        return new MultiCardBoardParts(Row(Space.Small, frame, strip).Named("Board and keys"), view, [.. styles, merged], line)
        {
            AllKey = all, EraseCard = eraseCard, PickCard = pickCard, Played = played,
        };
    }

    internal override (SingleKenoPaytableBoard Board, Node View) Pays(KenoPaysParts parts)
    {
        // One heading for each of the two summary columns; a change to KeyColumns needs a matching
        // change here.
        Node[] heads = [SummaryHead(), SummaryHead()];
        var rows = Compose.Grid(KeyColumns, SummarySize, new(Space.Small, 2)).Named("Card rows");
        // The headings use the same column count, width and horizontal gap as the rows' grid,
        // which keeps each heading over its figures.
        var all = Column(Space.Tiny, Compose.Grid(KeyColumns, new(SummarySize.X, KenoSizes.PaysHeadHeight), new(Space.Small, 0), heads), rows)
            .Named("All cards").Fill();
        // SummaryRow is passed as a method, not called here, so the board can build a fresh row
        // whenever it needs one.
        var board = new MultiCardKenoPaytableBoard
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
        return (board, Group("Pays views", parts.SingleView, all));
    }

    internal override KenoGameInterface Screen(KenoScreenParts parts)
    {
        // The cast relies on Board having made these parts; any other kind of board parts throws
        // here.
        var (controls, board) = (parts.Controls, (MultiCardBoardParts)parts.Board);
        // A key without a caption is left as it is.
        controls.QuickPick.Caption?.Text = QuickPickAll;
        // The initializer runs after the constructor, so its nulls and keys replace whatever the
        // constructor set from the plain screen.
        return new MultiCardKenoGameInterface(PlainScreen(parts), allCardsBtn: board.AllKey, quickPickAllBtns: [controls.QuickPick], cardsPlayedLabel: board.Played, betNag: parts.Nag)
        {
            // The bar's erase and quick-pick keys act on every card, beside the keys of the card shown.
            EraseBtn = null,
            QuickPickBtn = null,
            EnableMultiQuickPick = true,
            QuickPickAllCaption = QuickPickAll,
            QuickPickCardBtn = board.PickCard,
            EraseCardBtn = board.EraseCard,
            EraseAllBtn = controls.Erase,
            CardNag = parts.Nag,
        };
    }

    /// <summary>
    /// Border and picked spots share the look's middle colour, and hits take its light one. The
    /// border colour also tints the dot in the card's summary row.
    /// </summary>
    static MultiCardKenoBoardStyles Style(KenoCardLook look, string label) => new()
    {
        PickBadge = KenoArt.Disc,
        NormalTile = KenoArt.TileNormal,
        DrawnTile = KenoArt.TileDrawn,
        HitTile = KenoArt.TileHit,
        BorderColor = look.Mid,
        PickedColor = look.Mid,
        HitColor = look.Light,
        PickBadgeLabel = label,
        PickBadgeTextColor = look.Writing,
    };

    /// <summary>A card's key: its letter on a face in its colour, which the draw dims and lights.</summary>
    static Button CardKey(int card)
    {
        var face = new Image(KenoArt.KeyFace) { KeepsAspect = false, Tint = Looks[card].Mid }.Fill();
        var letter = Label.Heading($"{(char)('A' + card)}").WithSize(TypeSize.Control).Colored(Looks[card].Writing).Fill();
        var key = new Button(ButtonLook.Bare).Named($"CARD {(char)('A' + card)}").Holding(face, letter);
        // Only the face is listed, so the letter is not among the images the component works on.
        key.Attach(new MultiCardKenoCardButton { BtnImages = [face] });
        return key;
    }

    static Node SummaryHead() => Row(0,
            Label.Overline("CARD").WithSize(TypeSize.Tiny).Sized(KenoSizes.MultiSummaryIdWidth),
            Label.Overline("BET").WithSize(TypeSize.Tiny).Sized(KenoSizes.MultiSummaryColumnWidth),
            Label.Overline("SPOTS").WithSize(TypeSize.Tiny).Sized(KenoSizes.MultiSummaryColumnWidth),
            Label.Overline("HITS").WithSize(TypeSize.Tiny).Sized(KenoSizes.MultiSummaryColumnWidth),
            Label.Overline("PAYS").WithSize(TypeSize.Tiny).Right().Growing())
        .Padded(Insets.Of(Space.Small, 0));

    static KenoPaytableBoardOverviewRow SummaryRow()
    {
        var dot = new Image(KenoArt.Disc).Sized(KenoSizes.MultiSummaryDot, KenoSizes.MultiSummaryDot);
        // Makes a new label at each call, since bet, spots and hits each need their own node in
        // the row.
        Label Figure() => Label.Heading().WithSize(TypeSize.Label).Sized(KenoSizes.MultiSummaryColumnWidth);
        var (id, bet, picked, hits) = (Label.Heading().WithSize(TypeSize.Label), Figure(), Figure(), Figure());
        var pays = Label.Heading().WithSize(TypeSize.Label).Right().Growing();
        var row = new MultiCardSummaryRow { Dot = dot, IdLabel = id, BetLabel = bet, PickedLabel = picked, HitLabel = hits, PaysLabel = pays, IdPrefix = "" };
        new Image(Surfaces.Row) { KeepsAspect = false }.Named("Card row").Padded(Insets.Of(Space.Small, 0)).Holding(
            Row(0, Row(Space.Tiny, dot, id).Sized(KenoSizes.MultiSummaryIdWidth), bet, picked, hits, pays).Fill()).Attach(row);
        // Returns the component, not the image it was attached to; the row's labels are reached
        // through it.
        return row;
    }
}

/// <summary>The multi-card board, with the keys and labels that the screen is wired to.</summary>
sealed record MultiCardBoardParts(Node Frame, KenoCardDisplayController View, IReadOnlyList<Component> Looks, Node? Keys)
    : KenoBoardParts(Frame, View, Looks, Keys)
{
    public required Button AllKey { get; init; }
    public required Button EraseCard { get; init; }
    public required Button PickCard { get; init; }
    public required Label Played { get; init; }
}

/// <summary>A card's summary row with a dot in its card's colour.</summary>
sealed class MultiCardSummaryRow : MultiCardKenoPaytableOverviewRow
{
    /// <summary>
    /// Must be the same image that is laid out in the row, or the tint would land on one that is
    /// not shown.
    /// </summary>
    public required Image Dot { get; init; }

    /// <summary>
    /// Runs the base set-up, then colours the dot. The index wraps round the styles, so with twenty
    /// of them index 21 would take style 1. With no display controller, or a style of another type,
    /// the dot keeps its tint.
    /// </summary>
    public override void Init(KenoCard card)
    {
        base.Init(card);
        if (KenoCardDisplayController.Instance is { } board && board.Styles[card.Index % board.Styles.Count] is MultiCardKenoBoardStyles style)
            Dot.Tint = style.BorderColor;
    }
}
