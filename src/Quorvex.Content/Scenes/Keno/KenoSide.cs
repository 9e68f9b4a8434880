using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Keno.Pays;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>Where a game's drawn balls come to rest, and from where they fly: its sizes and pictures.</summary>
/// <param name="FirstSlot">The first slot's centre, from the tray's; the others follow in rows of SlotColumns, downwards.</param>
/// <param name="BallScale">What the draw scales a ball's node by, and so its slot.</param>
sealed record BallTray(float Height, float BallSize, Vector2 SlotStep, Vector2 FirstSlot, Vector2 MachineAt, float MachineSize,
    Sprite Ball, Sprite BallGlow, Sprite Slot, Sprite Machine, int SlotColumns = 5, float BallScale = 1)
{
    public const int Slots = 20;

    public static BallTray Classic { get; } = new(KenoSizes.TrayHeight, 66, new(100, 68), new(-292, 102), new(262, 36), KenoSizes.Machine,
        KenoArt.Ball, KenoArt.BallGlow, KenoArt.Slot, KenoArt.Machine);

    /// <summary>Two rows of ten smaller balls, which leave the pays above the height of eight cards' rows.</summary>
    public static BallTray Rows { get; } = new(KenoSizes.RowTrayHeight, 52, new(56, 58), new(-305, 29), new(292, -14), KenoSizes.RowTrayMachine,
        KenoArt.Ball, KenoArt.BallGlow, KenoArt.Slot, KenoArt.Machine, SlotColumns: 10);

    public Vector2 SlotAt(int index) => FirstSlot + new Vector2(index % SlotColumns * SlotStep.X, -(index / SlotColumns) * SlotStep.Y);

    public IReadOnlyList<Vector2> SlotPositions => [.. Enumerable.Range(0, Slots).Select(SlotAt)];
}

/// <summary>Beside the board: what the card pays at its bet, and under it the tray where the drawn balls come to rest.</summary>
sealed class KenoSide : Node
{
    readonly Node balls = new Node("Balls").Fill();

    /// <param name="keys">The keys that choose a card, over the pays, on a board of several cards.</param>
    /// <param name="extras">What the kind made for this scene.</param>
    public KenoSide(KenoLayout layout, Node? keys, KenoExtras extras) : base("Side")
    {
        var variant = layout.Variant;
        Extras = extras;
        Layout = new StackLayout(Axis.Vertical, Space.Small) { Across = Align.Stretch };
        var rows = Column(1, Row(0, Label.Overline("CATCH").WithSize(TypeSize.Tiny).Sized(KenoSizes.HitsColumn), Label.Overline("PAYS").WithSize(TypeSize.Tiny).Right().Growing()).Sized(height: KenoSizes.PaysHeadHeight))
            .Named("Pay rows").Aligned(Align.Stretch, Align.Start).Growing();
        var picked = Label.Heading("0").WithSize(TypeSize.Heading).Colored(Palette.White);
        var hits = Label.Heading().WithSize(TypeSize.Callout).Colored(Palette.Yellow);
        var single = Column(Space.Tiny,
                Row(Space.Small, Label.Overline("SPOTS"), picked.Sized(KenoSizes.CountWidth), Spacer(), Label.Overline("HITS"), hits.Sized(KenoSizes.CountWidth)).Sized(height: KenoSizes.CountsHeight),
                rows)
            .Named("Card pays").Aligned(Align.Stretch).Fill();
        (Pays, var view) = variant.Pays(new(single, rows, picked, hits, () => PayRow(variant.LitRow, variant.PayRowHeight), KenoBanner.MarkAtLeast(layout.MinPicks)));
        single.Add(EmptyPaysNote.Over(Pays));

        if (keys is not null)
            Add(keys);
        this.Holding(
            new Image(variant.Tray) { KeepsAspect = false }.Named("Pays").Padded(new Insets(Space.Large, Space.Small, Space.Large, Space.Small))
                .Growing().Holding([view, .. variant.PaysExtras(Pays)]),
            variant.SideBottom(this));
    }

    public SingleKenoPaytableBoard Pays { get; }

    public KenoExtras Extras { get; }

    /// <summary>Where the balls fly to, in the tray of <see cref="BallTrayOf"/>.</summary>
    public Node Balls => balls;

    /// <summary>The tray of the drawn balls, with an empty slot for each and the machine that throws them.</summary>
    public Node BallTrayOf(BallTray tray, Sprite back) =>
        new Image(back) { KeepsAspect = false }.Named("Ball tray").Sized(height: tray.Height).Holding(
        [
            .. Slots(tray),
            Label.Overline("DRAW").At(Anchor.TopRight, -Space.Large, -12),
            new Image(tray.Machine).Sized(tray.MachineSize, tray.MachineSize).At(tray.MachineAt.X, tray.MachineAt.Y),
            balls,
        ]);

    /// <summary>The kind's draw over the plain balls, which fly from its tray's machine.</summary>
    public Node DrawController(KenoVariant variant) => Logic("Draw", variant.BallDraw(PlainDraw(variant.BallTray)));

    /// <summary>Balls of the tray's look that fly from its machine to its slots, as on the classic tray.</summary>
    public KenoBallDrawController PlainDraw(BallTray tray) => new()
    {
        DrawBallStartPos = tray.MachineAt,
        DrawBallViaPos = tray.MachineAt + new Vector2(-60, 60),
        DrawBallTargetPositions = tray.SlotPositions,
        DrawBallTemplate = () => Ball(tray),
        DrawBallParent = balls,
    };

    /// <summary>The empty slot of each draw position.</summary>
    public static IEnumerable<Node> Slots(BallTray tray) => Enumerable.Range(0, BallTray.Slots).Select(i =>
        new Image(tray.Slot).Sized(tray.BallSize * tray.BallScale, tray.BallSize * tray.BallScale).At(tray.SlotAt(i).X, tray.SlotAt(i).Y));

    /// <summary>A drawn ball of the tray's look.</summary>
    public static KenoDrawBall Ball(BallTray tray)
    {
        var size = tray.BallSize;
        var glow = new Image(tray.BallGlow).Sized(size * 1.5f, size * 1.5f).Inactive();
        var picture = new Image(tray.Ball).Fill();
        var number = new Label(TypeScale.Caption with { Size = TypeSize.Control, Tracking = 0 }).Fill();
        var ball = new KenoDrawBall { ValueText = number, HitSprite = glow, Img = picture };
        new Node("Ball").Sized(size, size).Rotated(-160).Holding(glow, picture, number).Attach(ball);
        return ball;
    }

    static PaytableBoardRow PayRow(Sprite lit, float height)
    {
        var hit = Label.Heading().WithSize(TypeSize.Caption).Colored(Palette.White);
        var win = Label.Heading().WithSize(TypeSize.Caption).Colored(Palette.Yellow).Right();
        var glow = new Image(lit) { KeepsAspect = false }.Fill().Inactive();
        var row = new PaytableBoardRow { HitLabel = hit, WinLabel = win, Glow = glow };
        new Node("Pay row").Sized(height: height).Padded(Insets.Of(Space.Small, 0))
            .Holding(glow, Row(0, hit.Sized(KenoSizes.PayHitsWidth), win.Growing()).Fill(Insets.Of(Space.Small, 0))).Attach(row);
        return row;
    }
}
