using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Keno.Pays;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>Beside the board: what the card pays at its bet, and the tray where the drawn balls come to rest.</summary>
sealed class KenoSide : Node
{
    const int Slots = 20;
    const int SlotColumns = 5;
    const float BallSize = 66;
    static readonly Vector2 SlotStep = new(100, 68);
    static readonly Vector2 FirstSlot = new(-292, 102);
    static readonly Vector2 MachineAt = new(262, 36);

    readonly Node balls = new Node("Balls").Fill();

    /// <param name="keys">The keys that choose a card, over the pays, on a board of several cards.</param>
    public KenoSide(KenoVariant variant, Node? keys) : base("Side")
    {
        Layout = new StackLayout(Axis.Vertical, Space.Small) { Across = Align.Stretch };
        var rows = Column(1, Row(0, Label.Overline("HITS").WithSize(TypeSize.Tiny).Sized(KenoSizes.HitsColumn), Label.Overline("PAYS").WithSize(TypeSize.Tiny).Right().Growing()).Sized(height: KenoSizes.PaysHeadHeight))
            .Named("Pay rows").Aligned(Align.Stretch, Align.Start).Growing();
        var picked = Label.Heading("0").WithSize(TypeSize.Heading).Colored(Palette.White);
        var hits = Label.Heading().WithSize(TypeSize.Callout).Colored(Palette.Yellow);
        var single = Column(Space.Tiny,
                Row(Space.Small, Label.Overline("SPOTS"), picked.Sized(KenoSizes.CountWidth), Spacer(), Label.Overline("HITS"), hits.Sized(KenoSizes.CountWidth)).Sized(height: KenoSizes.CountsHeight),
                rows)
            .Named("Card pays").Aligned(Align.Stretch).Fill();
        (Pays, var view) = variant.Pays(new(single, rows, picked, hits, PayRow));

        if (keys is not null)
            Add(keys);
        this.Holding(
            new Image(KenoArt.Tray) { KeepsAspect = false }.Named("Pays").Padded(new Insets(Space.Large, Space.Small, Space.Large, Space.Small))
                .Growing().Holding(view),
            new Image(KenoArt.Tray) { KeepsAspect = false }.Named("Ball tray").Sized(height: KenoSizes.TrayHeight).Holding(
                [
                    .. Enumerable.Range(0, Slots).Select(i => new Image(KenoArt.Slot).Sized(BallSize, BallSize).At(SlotAt(i).X, SlotAt(i).Y)),
                    Label.Overline("DRAW").At(Anchor.TopRight, -Space.Large, -12),
                    new Image(KenoArt.Machine).Sized(KenoSizes.Machine, KenoSizes.Machine).At(MachineAt.X, MachineAt.Y),
                    balls,
                ]));
    }

    public SingleKenoPaytableBoard Pays { get; }

    public Node DrawController(KenoVariant variant) => Logic("Draw", variant.BallDraw(new KenoBallDrawController
    {
        DrawBallStartPos = MachineAt,
        DrawBallViaPos = MachineAt + new Vector2(-60, 60),
        DrawBallTargetPositions = [.. Enumerable.Range(0, Slots).Select(SlotAt)],
        DrawBallTemplate = Ball,
        DrawBallParent = balls,
    }));

    static Vector2 SlotAt(int index) => FirstSlot + new Vector2(index % SlotColumns * SlotStep.X, -(index / SlotColumns) * SlotStep.Y);

    static KenoDrawBall Ball()
    {
        var glow = new Image(KenoArt.BallGlow).Sized(BallSize * 1.5f, BallSize * 1.5f).Inactive();
        var picture = new Image(KenoArt.Ball).Fill();
        var number = new Label(TypeScale.Caption with { Size = TypeSize.Control, Tracking = 0 }).Fill();
        var ball = new KenoDrawBall { ValueText = number, HitSprite = glow, Img = picture };
        new Node("Ball").Sized(BallSize, BallSize).Rotated(-160).Holding(glow, picture, number).Attach(ball);
        return ball;
    }

    static PaytableBoardRow PayRow()
    {
        var hit = Label.Heading().WithSize(TypeSize.Label).Colored(Palette.White);
        var win = Label.Heading().WithSize(TypeSize.Label).Colored(Palette.Yellow).Right();
        var glow = new Image(Surfaces.LitRow) { KeepsAspect = false }.Fill().Inactive();
        var row = new PaytableBoardRow { HitLabel = hit, WinLabel = win, Glow = glow };
        new Node("Pay row").Sized(height: KenoSizes.PayRowHeight).Padded(Insets.Of(Space.Small, 0))
            .Holding(glow, Row(0, hit.Sized(KenoSizes.PayHitsWidth), win.Growing()).Fill(Insets.Of(Space.Small, 0))).Attach(row);
        return row;
    }
}
