using Quorvex.Content.Audio;
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Pays;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.QV;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>
/// Four cards, each of which earns a multiplier for its next game from its hits. Every card's summary row carries the
/// multiplier in force and, under "NEXT GAME", the one waiting; the bets of all cards go up together, with a bonus bet
/// as large beside them.
/// </summary>
public sealed class QVKenoVariant : SeveralCardVariant
{
    /// <summary>Every card plays from the start: the player chooses one to mark.</summary>
    public override string PreBetText => "CHOOSE A CARD TO MARK ITS SPOTS";

    /// <summary>With the multiplier each game earns for the next, over the card's bet and the bonus bet beside it.</summary>
    public override string PlayedReturn(KenoPaytable table, int spots) => KenoReturns.Percent(QVKenoReturns.AsPlayed(table, spots));

    internal override (BetType One, BetType Max) BetKeys => (BetType.KenoIncrementBetPerCard, BetType.KenoBetMaxPerCard);

    internal override KenoGame Round(KenoLayout layout) => new QVKenoGame
    {
        NumBoards = Cards,
        MinimumPicks = layout.MinPicks,
        MaximumPicks = layout.MaxPicks,
    };

    internal override KenoCardsController CardsController() => new QVKenoCardsController();

    internal override KenoBetManager Bets() => new QVKenoBetManager { InitialCards = Cards };

    internal override State[] States() => [new Pick(), new QVKenoDraw(), new Rollup()];

    internal override MultiKenoCardDisplayController View(SeveralBoardParts parts) => PagedView(parts);

    /// <summary>The board view of the cards, the merged board and the pages, with the picture on the overview key of where it leads.</summary>
    internal static QVKenoCardDisplayController PagedView(SeveralBoardParts parts)
    {
        var icon = new Image(QVKenoArt.PageView).Sized(KenoSizes.OverviewIcon, KenoSizes.OverviewIcon);
        // Beside the caption, ahead of it in the key's row.
        parts.AllKey.Add(icon).SiblingIndex = 0;
        return new QVKenoCardDisplayController
        {
            BoardValues = parts.Cells,
            Styles = parts.Styles,
            DrawBoardStyle = parts.Merged,
            BoardSelectionBtns = parts.CardKeys,
            BoardsOverviewBtn = parts.AllKey,
            SingleView = parts.Single,
            Overviews = parts.Pages,
            OverviewBoards = parts.Boards,
            OverviewBtnImage = icon,
            OverviewBtnSingleView = QVKenoArt.MergedView,
            OverviewBtnQuadView = [QVKenoArt.PageView, QVKenoArt.SecondPageView],
        };
    }

    internal override MultiKenoPaytableBoard PaysBoard(KenoPaysParts parts, Node rows, Node all) => new QVKenoPaytableBoard
    {
        RowTemplate = parts.RowTemplate,
        RowParent = parts.Rows,
        PickedLabel = parts.Picked,
        HitLabel = parts.Hits,
        LabelHighlightColor = Palette.White,
        OverviewRowTemplate = MultiplierRow,
        OverviewRowParent = rows,
        SingleCardView = parts.SingleView,
        AllCardView = all,
    };

    internal override KenoGameInterface Screen(KenoScreenParts parts) => new QVKenoGameInterface(PlainScreen(parts)) { CardNag = parts.Nag };

    internal override KenoGameAudio Clips() => Audio();

    /// <summary>Keno's sounds, and the calls of a multiplier coming into force.</summary>
    internal static QVKenoAudio Audio() => new()
    {
        Clips = CommonClips,
        MultiLow = Sounds.MultiplierLow,
        MultiMedium = Sounds.MultiplierMedium,
        MultiHigh = Sounds.MultiplierHigh,
    };

    protected override Node SummaryHead() => Row(Space.Small,
            Label.Overline("CARD").WithSize(TypeSize.Tiny).Sized(KenoSizes.SummaryCardWidth),
            Label.Overline("THIS GAME").WithSize(TypeSize.Tiny).Growing(),
            Label.Overline("MULTIPLIER").WithSize(TypeSize.Tiny).Right().Sized(KenoSizes.MultiplierColumnWidth))
        .Sized(height: KenoSizes.PaysHeadHeight).Padded(Insets.Of(Space.Small, 0));

    /// <summary>
    /// A card's row: its name in its colour, its spots, hits and pays, the multiplier in force on a socket, and the one
    /// earned under its "NEXT GAME" tag.
    /// </summary>
    KenoPaytableBoardOverviewRow MultiplierRow()
    {
        var id = Label.Heading().WithSize(TypeSize.Label);
        var dot = new Image(KenoArt.PickBadge).Sized(KenoSizes.SummaryDot, KenoSizes.SummaryDot);
        var marked = Small();
        var hits = Small();
        var pays = Small().Colored(Palette.Yellow);
        var multipliers = Multipliers(out var tag, out var next, out var current);
        var row = new QVKenoSummaryRow
        {
            IdLabel = id,
            Dot = dot,
            Badges = [.. Enumerable.Range(0, Cards).Select(CardBadge)],
            Looks = Looks,
            PickedLabel = marked,
            HitLabel = hits,
            PaysLabel = pays,
            NextGame = tag,
            NextMulti = next,
            CurrMulti = current,
        };
        new Image(Surfaces.Row) { KeepsAspect = false }.Named("Card row").Sized(height: KenoSizes.MultiplierRowHeight).Padded(Insets.Of(Space.Small, 0)).Holding(
            Row(Space.Small,
                Row(Space.Small, dot, id).Sized(KenoSizes.SummaryCardWidth),
                Column(0, Row(Space.Medium, marked, hits), pays).Growing(),
                multipliers).Fill()).Attach(row);
        return row;

        static Label Small() => Label.Heading().WithSize(TypeSize.Small).Colored(Palette.White).Left();
    }

    /// <summary>
    /// A card's two multipliers: the one earned, under its "NEXT GAME" tag, and the one in force on a socket, over which
    /// the earned figure slides into its place.
    /// </summary>
    internal static Node Multipliers(out Node tag, out Label next, out Label current)
    {
        (tag, next, current) = MultiplierLabels();
        return new Node("Multipliers").Sized(KenoSizes.MultiplierColumnWidth).Holding(
            Socket(current).At(Anchor.Right, 0, 0),
            Column(0, tag, next.Sized(height: KenoSizes.MultiplierSocket - KenoSizes.NextTagHeight)).At(Anchor.Left, 0, 0));
    }

    /// <summary>The figures of a card's two multipliers, and the tag that marks the earned one as the next game's.</summary>
    internal static (Node Tag, Label Next, Label Current) MultiplierLabels() => (
        new Image(PayArt.NextTag).Named("Next game").Sized(height: KenoSizes.NextTagHeight).Padded(Insets.Of(Space.Small, 0))
            .Holding(new Label(TypeScale.Caption with { Size = TypeSize.Tiny, LineHeight = 1, Fill = Palette.Navy, Shadow = default }, "NEXT GAME").Fill()),
        Label.Heading().WithSize(TypeSize.Label).Colored(Palette.Yellow),
        Label.Heading().WithSize(TypeSize.Label).Colored(Palette.Yellow));

    /// <summary>The socket of the multiplier in force, which its figure fills.</summary>
    internal static Node Socket(Label current) => new Node("Multiplier in force").Sized(KenoSizes.MultiplierSocket, KenoSizes.MultiplierSocket)
        .Holding(new Image(QVKenoArt.Socket).Fill(), current.Fill());
}

/// <summary>A QV card's summary row, in its card's colour.</summary>
sealed class QVKenoSummaryRow : QVKenoPaytableBoardOverviewRow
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
