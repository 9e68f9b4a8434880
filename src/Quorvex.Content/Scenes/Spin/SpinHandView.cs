/*
 * Builds one spin hand as a tree of nodes and wires it to the game's components, all in the
 * constructor. Window and reels come first, then paylines, highlights, result box, hold areas and
 * banner; the components that take these nodes as arguments are attached afterwards. The layout
 * gives the metrics and the reel cut, while its variant supplies the hand and the view, passes on
 * the payline renderer and may dress the node. Hand 0 is the main one: it alone takes the pointer,
 * shows held cards and receives the result label.
 */
using Quorvex.Content.Scenes.Table;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Spin;
using Quorvex.Game.Poker.Spin.Paylines;
using Quorvex.Game.Poker.Spin.Reels;
using Quorvex.Rules.Spin;

namespace Quorvex.Content.Scenes.Spin;

/// <summary>
/// One spin hand: five reels in a gilded window, the nine paylines over them with their numbered markers on both sides,
/// the outlines of winning cards, the box that names a line's win, and the banner of the dealt hand.
/// </summary>
sealed class SpinHandView : Node
{
    const float LineThickness = 14;

    public SpinHandView(int index, SpinLayout layout, Label? resultText) : base($"Hand {index + 1}")
    {
        var (grid, triple) = (layout.Grid, layout.IsTriple);
        Size = grid.HandSize;
        var isMain = index == 0;
        Bg = Add(new Image(SpinArt.ReelWindow).Named("Window").Sized(grid.WindowSize));
        var strips = layout.ReelsOf(index);
        SpinReelView[] reels = [.. Enumerable.Range(0, SpinGrid.Columns).Select(column => new SpinReelView(grid, column, strips))];
        foreach (var (column, reel) in reels.Index())
            Add(reel).At(grid.CardCentre(SpinGrid.DealRow, column).X, 0);

        var lines = Add(new Node("Paylines") { BlocksPointer = false }.Fill());
        // The array is filled at once, and each Payline call also adds nodes to lines and to its
        // parent. Lines must therefore already belong to this hand, or lines.Parent would be null.
        PaylineConfig[] paylines = [.. SpinGrid.NineLines.Select((line, number) => Payline(grid, line, number, lines))];
        var highlights = Add(new Node("Highlights") { BlocksPointer = false }.Fill());
        var evalBox = Add(EvalBox(grid, out var box, out var rank, out var win));

        // HoldArea adds nodes as it runs and the main hand reads the result twice below, so
        // without ToArray a second set of areas would be built.
        var columns = Enumerable.Range(0, SpinGrid.Columns).Select(column => HoldArea(grid, column, isMain)).ToArray();
        Add(Banner(grid, out var indicator));

        Hand = this.Attach(layout.Variant.Hand(index));
        // Not reached for hand 0, since ReelsOf gives it a strip a row whatever the layout chooses
        // for the others.
        if (strips == ReelStrips.OneForAll)
            this.Attach(SpinTable.ColumnStripSpin(grid));
        this.Attach(indicator);
        var swipeable = this.Attach(new SwipeableCards { Cards = [.. columns.Select(column => column.Input)] });
        // HoldArea leaves Held null only when the hand is not the main one, so the main list has
        // an entry for each column and the other hands pass an empty one.
        IReadOnlyList<Node> held = isMain ? [.. columns.Select(column => column.Held!)] : [];
        var view = this.Attach(layout.Variant.View(new(this, index, swipeable, held, indicator, Reels(reels), Bg), layout));
        layout.Variant.Dress(this, index, grid);
        lines.With(new PaylineEvaluator(), layout.Variant.Lines(new PaylineRenderer
        {
            Paylines = paylines,
            HandInterface = view,
            ShowsAllWinsAtRollup = !triple,
            EvalObj = evalBox,
            EvalBox = box,
            EvalText = rank,
            WinningsText = win,
            SpinUIEvalText = isMain ? resultText : null,
        }));
        highlights.With(new PaylineCardHighlighter
        {
            MaskTemplate = () => new Image(SpinArt.CardGlow) { BlocksPointer = false },
            LineThickness = LineThickness,
        });
    }

    public SpinHand Hand { get; }

    public Image Bg { get; }

    /// <summary>The line through the middle of its cards, from the marker on the left to the one on the right.</summary>
    static PaylineConfig Payline(GridMetrics grid, Payline line, int index, Node lines)
    {
        var color = SpinArt.LineColors[index];
        var (left, right) = (grid.MarkerCentre(SpinGrid.NineLines, index, right: false), grid.MarkerCentre(SpinGrid.NineLines, index, right: true));
        var inner = grid.MarkerSize.X / 2 - 4;
        Vector2[] points =
        [
            left + new Vector2(inner, 0),
            .. Enumerable.Range(0, SpinGrid.Columns).Select(column => grid.CardCentre(line.Rows[column], column)),
            right - new Vector2(inner, 0),
        ];
        var parent = lines.Add(new Node($"Line {index + 1}").Fill().Holding(
            new Polyline { Points = points, Thickness = grid.IsMini ? 6 : 9, Rim = Palette.Night.WithAlpha(170) }.Sized(grid.HandSize)));
        var wide = !grid.IsMini;
        Image[] markers = [Marker(grid, index, color, wide).At(left.X, left.Y), Marker(grid, index, color, wide).At(right.X, right.Y)];
        // Markers hang on the hand and not under the line's own node, so hiding PaylineParent
        // leaves them in sight.
        foreach (var marker in markers)
            lines.Parent!.Add(marker);
        return new PaylineConfig { Line = line, LineColor = color, Markers = markers, PaylineParent = parent };
    }

    static Image Marker(GridMetrics grid, int index, SkiaSharp.SKColor color, bool wide)
    {
        var marker = new Image(SpinArt.Marker(index + 1, color, wide)).Named($"Line {index + 1} marker").Sized(grid.MarkerSize);
        if (wide)
        {
            // A marker 58 high gets a well 46 high and 50.6 wide, with type of 36.8. Small grids
            // skip the well and its label.
            var well = grid.MarkerSize.Y - 12;
            marker.Add(new Image(SpinArt.MarkerWell).Sized(well * 1.1f, well).At(Anchor.Right, -6, 0)
                .Holding(Label.Caption().WithSize(well * 0.8f).Colored(Palette.Yellow)));
        }
        return marker;
    }

    /// <summary>Hangs below the middle of its card, so that the card's rank and suit stay in sight above it.</summary>
    static Node EvalBox(GridMetrics grid, out Image box, out Label rank, out Label win)
    {
        // A card 152 wide is 213 high, which gives a box of 228 by 106.5 and type of 29. Small
        // cards take larger shares of their size: 92 by 129 still gives 220.8 by 103.2.
        var size = grid.IsMini ? new Vector2(grid.CardWidth * 2.4f, grid.CardSize.Y * 0.8f) : new Vector2(grid.CardWidth * 1.5f, grid.CardSize.Y * 0.5f);
        var style = TypeScale.Caption with { Size = float.Round(size.Y * 0.27f), LineHeight = 0.95f, Outline = Palette.Night };
        box = new Image(SpinArt.EvalBox) { BlocksPointer = false }.Sized(size).At(0, -grid.CardSize.Y * (grid.IsMini ? 0.12f : 0.22f));
        // The downward offset sits on the inner box, which leaves the outer node's position free
        // to be the card's centre.
        return new Node("Line result") { BlocksPointer = false }.Floating().Inactive().Holding(
            box.With(Entrance.Pop(0.7f)).Holding(Column(2,
                new Label(style).As(out rank),
                new Image(SpinArt.EvalWell).Sized(size.X * 0.62f, size.Y * 0.36f)
                    .Holding(new Label(style with { Fill = Palette.Yellow, Outline = default }).As(out win)))));
    }

    static SpinReel[] Reels(SpinReelView[] reels) => [.. reels.Select(reel => reel.Reel)];

    /// <summary>The input that holds a column, and on the main hand the gold rim and tag that say it is held.</summary>
    (CardInputArea Input, Node? Held) HoldArea(GridMetrics grid, int column, bool isMain)
    {
        var size = new Vector2(grid.CardWidth, grid.GridSize.Y);
        // Covers the whole column, not just the dealt card. CardCentre's X depends on the column
        // alone, so DealRow serves here for any row.
        var area = Add(new PointerArea(isMain ? $"Card {column + 1}" : "") { TakesPointer = isMain }.Sized(size)
            .At(grid.CardCentre(SpinGrid.DealRow, column).X, 0));
        var input = area.Add(new Image().Fill()).Attach(new CardInputArea { Target = area });
        if (!isMain)
            return (input, null);
        // A card 213 high gives a tag of 36; the floor keeps the tag 4 units taller than the least
        // type size on small cards.
        var tagHeight = float.Round(Math.Max(grid.CardSize.Y * 0.17f, TypeSize.Least + 4));
        var held = area.Add(new Image(TableArt.HeldRim) { BlocksPointer = false }.Named("Held").Fill(new Insets(-5)).Inactive().Holding(
            new Image(TableArt.HeldTag).Sized(grid.CardWidth * 0.7f, tagHeight).At(Anchor.Top, y: tagHeight * 0.55f).With(Entrance.Pop())
                .Holding(new Label(TypeScale.Caption with { Size = Math.Max(tagHeight * 0.82f, TypeSize.Least), Fill = Palette.OnGold, Shadow = default, Tracking = 0.1f }, "HELD"))));
        return (input, held);
    }

    /// <summary>Straddles the dealt row's lower edge, where its cards show neither rank nor suit.</summary>
    static Node Banner(GridMetrics grid, out HandIndicator indicator)
    {
        // The dealt row is centred on the hand's origin, so a card 213 high has its lower edge at
        // -106.5. The banner is then 58 high with its centre at -94.9, and reaches past that edge
        // on both sides.
        var height = float.Round(grid.CardSize.Y * 0.27f);
        return HandView.Banner(height, out indicator).At(Anchor.Center, 0, -grid.CardSize.Y * 0.5f + height * 0.2f);
    }
}
