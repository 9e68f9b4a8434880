using Quorvex.Game.Keno.Variants.Grondak;
using Quorvex.Game.Shell.Effects;

namespace Quorvex.Content.Scenes.Keno.Grondak;

/// <summary>
/// The valley beside the Grondak board: the volcano from which the balls are thrown onto the ledge, and the creatures
/// that live there. Each plays when the scenery asks, and is gone or back at rest when it is done.
/// </summary>
sealed class GrondakScenery
{
    public const float Height = GrondakSizes.Valley;

    static readonly Vector2 SauropodAway = new(-520, 10);
    static readonly Vector2 SauropodIn = new(-200, 10);
    static readonly Vector2 GrondakDown = new(-40, -132);
    static readonly Vector2 RoarDown = new(196, -150);
    static readonly Vector2 SkyRight = new(470, 112);
    static readonly Vector2 SkyLeft = new(-470, 92);

    /// <summary>Balls of four fifths of the plain size, on two rows of ten along the ledge.</summary>
    public static BallTray Tray { get; } = TrayFor(Height);

    /// <summary>The ledge's balls in a valley of that height, thrown from its crater.</summary>
    public static BallTray TrayFor(float height) => new(Height, 66, new(64, 56), new(-288, -60), CraterFor(height), 0,
        GrondakArt.Ball, GrondakArt.BallGlow, GrondakArt.Slot, GrondakArt.Slot, SlotColumns: 10, BallScale: 0.8f);

    /// <summary>
    /// The crater, where the valley's picture puts it, from the middle of the ground: the ground, with its ledge and its
    /// creatures, keeps its full height and stands on the valley's floor, so a lower valley shows less sky.
    /// </summary>
    static Vector2 CraterFor(float height) => new(150, MathF.Round(0.24f * height - (Height - height) / 2));

    /// <summary>What the single-card game's signs tell.</summary>
    public static IReadOnlyList<string> SingleCardSigns { get; } = ["2 EGGS PAY X4", "3 EGGS PAY X8", "3 EGGS ARE LAID EVERY GAME"];

    /// <param name="signs">What the signs tell, one to a sign.</param>
    /// <param name="height">The valley's height, at most its full one.</param>
    public GrondakScenery(Node balls, IReadOnlyList<string> signs, float height = Height)
    {
        var crater = CraterFor(height);
        var flare = new Image(GrondakArt.Flare).Sized(GrondakSizes.Flare).At(crater.X, crater.Y + 6);
        Node[] smoke = [.. Enumerable.Range(0, 3).Select(_ => new Image(GrondakArt.Smoke).Sized(GrondakSizes.Smoke).At(crater.X, crater.Y))];
        Node[] bombs = [.. Enumerable.Range(0, 5).Select(_ => new Image(GrondakArt.Bomb).Sized(GrondakSizes.Bomb).At(crater.X, crater.Y))];
        var eruption = new Node("Eruption").Fill().Holding([flare, .. smoke, .. bombs]);
        Volcano = eruption.Attach(Clip(_ => Erupt(crater, flare, smoke, bombs), _ => Hide([flare, .. smoke, .. bombs])));
        Hide([flare, .. smoke, .. bombs]);

        var sauropod = new Image(GrondakArt.Sauropod).Sized(GrondakSizes.Sauropod).At(SauropodAway.X, SauropodAway.Y);
        Dinosaur = sauropod.Attach(Clip(Stroll, node => node.Position = SauropodAway));

        var pupils = new Image(GrondakArt.Pupils).Sized(GrondakSizes.Eyes).At(0, 34);
        var grondak = new Node("Grondak").Sized(GrondakSizes.Grondak).At(GrondakDown.X, GrondakDown.Y).Holding(
            new Image(GrondakArt.Grondak).Fill(), new Image(GrondakArt.GrondakEyes).Sized(GrondakSizes.Eyes).At(0, 34), pupils);
        var grondakLook = new Node("Grondak look").Fill();
        Grondak = grondak.Attach(Clip(Jump, node => node.Position = GrondakDown));
        GrondakLook = grondakLook.Attach(Clip(_ => Look(grondak, pupils), _ => (grondak.Position, pupils.Position) = (GrondakDown, new(0, 34))));

        var jaw = new Image(GrondakArt.RoarJaw).Sized(GrondakSizes.Jaw).At(-10, -62);
        var rings = new Image(GrondakArt.RoarRings).Sized(GrondakSizes.Rings).At(-120, -20);
        var roarer = new Node("Roarer").Sized(GrondakSizes.Roarer).At(RoarDown.X, RoarDown.Y).Holding(jaw, new Image(GrondakArt.RoarHead).Sized(GrondakSizes.RoarHead).At(0, 0), rings);
        rings.Alpha = 0;
        DinosaurRoar = roarer.Attach(Clip(node => Roar(node, jaw, rings), node => (node.Position, jaw.Rotation, rings.Alpha) = (RoarDown, 0, 0)));

        var flyer = new Image(GrondakArt.Pterodactyl).Sized(GrondakSizes.Pterodactyl).At(SkyRight.X, SkyRight.Y);
        Pterodactyl = flyer.Attach(Clip(Fly, node => (node.Position, node.Scale) = (SkyRight, Vector2.One)));

        Signs = [.. signs.Select(Sign)];

        var ground = new Node("Ground").Sized(height: Height).At(Anchor.BottomEdge).Holding(
        [
            eruption,
            sauropod,
            grondak,
            grondakLook,
            roarer,
            new Image(GrondakArt.Ledge) { KeepsAspect = false }.Sized(height: GrondakSizes.Ledge).At(Anchor.BottomEdge),
            .. KenoSide.Slots(Tray),
            balls,
        ]);
        Node = new Image(GrondakArt.Valley) { KeepsAspect = false, ClipsChildren = true }.Named("Valley").Sized(height: height).Holding(
        [
            ground,
            Label.Overline("DRAW").Colored(Palette.White).At(Anchor.TopRight, -Space.Medium, -8),
            .. Signs,
            flyer,
        ]);
    }

    public Node Node { get; }

    public SceneryAnimation Volcano { get; }
    public SceneryAnimation Dinosaur { get; }
    public SceneryAnimation Grondak { get; }
    public SceneryAnimation GrondakLook { get; }
    public SceneryAnimation DinosaurRoar { get; }
    public SceneryAnimation Pterodactyl { get; }

    /// <summary>The panels that tell what the eggs do, shown one at a time while the player picks.</summary>
    public IReadOnlyList<Node> Signs { get; }

    public GrondakAnimationController Controller() => new()
    {
        Pterodactyl = Pterodactyl,
        Volcano = Volcano,
        Grondak = Grondak,
        GrondakLook = GrondakLook,
        Dinosaur = Dinosaur,
        DinosaurRoar = DinosaurRoar,
    };

    static SceneryAnimation Clip(Func<Node, Tween> play, Action<Node> rest) => new() { Play = play, Rest = rest };

    static void Hide(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            node.Alpha = 0;
    }

    static Node Sign(string words) =>
        new Image(GrondakArt.Sign) { KeepsAspect = false }.Named("Sign").Sized(GrondakSizes.Sign).At(Anchor.Top, -70, -14).Holding(
            Label.Heading(words).WithSize(TypeSize.Subheading).Colored(Palette.White).Fill(Insets.Of(Space.Medium, 0)));

    /// <summary>The crater flares, smoke rises and spreads, and glowing rocks are thrown out and fall.</summary>
    static Tween Erupt(Vector2 crater, Node flare, Node[] smoke, Node[] bombs)
    {
        var sequence = Tween.Sequence(flare);
        flare.Alpha = 0;
        flare.Scale = new(0.6f);
        sequence.Insert(0, flare.FadeTo(1, 0.25f)).Insert(0, flare.ScaleTo(1.2f, 0.5f).Eased(Ease.OutBack)).Insert(1.6f, flare.FadeTo(0, 0.8f));
        for (var i = 0; i < smoke.Length; i++)
        {
            var puff = smoke[i];
            (puff.Position, puff.Scale, puff.Alpha) = (crater, new(0.4f), 0.9f);
            var drift = new Vector2(-40 + 40 * i, 150 + 20 * i);
            sequence.Insert(0.2f * i, puff.MoveTo(crater + drift, 2.2f).Eased(Ease.OutQuad))
                .Insert(0.2f * i, puff.ScaleTo(1.5f + 0.3f * i, 2.2f))
                .Insert(0.2f * i + 1.2f, puff.FadeTo(0, 1));
        }
        for (var i = 0; i < bombs.Length; i++)
        {
            var bomb = bombs[i];
            (bomb.Position, bomb.Alpha) = (crater, 1);
            var reach = (i - 2) * 60f;
            var height = 90 + 25 * (i % 3);
            var start = 0.1f + 0.12f * i;
            sequence.Insert(start, Tween.Progress(bomb, 1.1f, t =>
                bomb.Position = crater + new Vector2(reach * t, height * 4 * t * (1 - t) - 140 * t * t)))
                .Insert(start + 0.8f, bomb.FadeTo(0, 0.3f));
        }
        return sequence;
    }

    /// <summary>The long-neck ambles in from the left, nods, and ambles off again.</summary>
    static Tween Stroll(Node node)
    {
        node.Position = SauropodAway;
        return Tween.Sequence(node)
            .Append(node.MoveTo(SauropodIn, 2.2f).Eased(Ease.OutQuad))
            .Join(Tween.Progress(node, 2.2f, t => node.Rotation = 2 * MathF.Sin(t * 18)))
            .Append(node.RotateTo(-5, 0.4f).Eased(Ease.InOutQuad))
            .Append(node.RotateTo(0, 0.4f).Eased(Ease.InOutQuad))
            .Pause(0.6f)
            .Append(node.MoveTo(SauropodAway, 2.2f).Eased(Ease.InQuad))
            .Join(Tween.Progress(node, 2.2f, t => node.Rotation = 2 * MathF.Sin(t * 18)));
    }

    /// <summary>Grondak leaps up from behind the ledge, bounces and drops back.</summary>
    static Tween Jump(Node node)
    {
        node.Position = GrondakDown;
        var up = GrondakDown + new Vector2(0, 166);
        return Tween.Sequence(node)
            .Append(node.MoveTo(up, 0.4f).Eased(Ease.OutBack))
            .Append(node.MoveTo(up - new Vector2(0, 18), 0.18f).Eased(Ease.InOutQuad))
            .Append(node.MoveTo(up, 0.18f).Eased(Ease.InOutQuad))
            .Append(node.RotateTo(8, 0.2f)).Append(node.RotateTo(-8, 0.3f)).Append(node.RotateTo(0, 0.2f))
            .Pause(0.4f)
            .Append(node.MoveTo(GrondakDown, 0.45f).Eased(Ease.InBack));
    }

    /// <summary>Grondak peers over the ledge, looks one way and the other, and sinks back.</summary>
    static Tween Look(Node grondak, Node pupils)
    {
        grondak.Position = GrondakDown;
        var peek = GrondakDown + new Vector2(0, 104);
        var centre = new Vector2(0, 34);
        return Tween.Sequence(grondak)
            .Append(grondak.MoveTo(peek, 0.6f).Eased(Ease.OutQuad))
            .Append(pupils.MoveTo(centre + new Vector2(-12, 0), 0.25f)).Pause(0.5f)
            .Append(pupils.MoveTo(centre + new Vector2(12, 0), 0.4f)).Pause(0.5f)
            .Append(pupils.MoveTo(centre, 0.2f))
            .Append(grondak.MoveTo(GrondakDown, 0.6f).Eased(Ease.InQuad));
    }

    /// <summary>The hunter rises from the ferns, opens its jaws, shakes with a roar and sinks.</summary>
    static Tween Roar(Node node, Node jaw, Node rings)
    {
        node.Position = RoarDown;
        var up = RoarDown + new Vector2(0, 150);
        return Tween.Sequence(node)
            .Append(node.MoveTo(up, 0.5f).Eased(Ease.OutBack))
            .Append(jaw.RotateTo(-24, 0.2f).Eased(Ease.OutQuad))
            .Join(rings.FadeTo(1, 0.1f))
            .Join(Tween.Progress(node, 1, t => node.Position = up + new Vector2(4 * MathF.Sin(t * 90), 0)))
            .Join(Tween.Progress(rings, 1, t => rings.Scale = new(0.8f + 0.5f * (t * 3 % 1))))
            .Append(rings.FadeTo(0, 0.2f))
            .Join(jaw.RotateTo(0, 0.25f))
            .Pause(0.3f)
            .Append(node.MoveTo(RoarDown, 0.5f).Eased(Ease.InQuad));
    }

    /// <summary>The pterodactyl glides across the sky from right to left, beating its wings.</summary>
    static Tween Fly(Node node)
    {
        node.Position = SkyRight;
        return Tween.Sequence(node)
            .Append(Tween.Progress(node, 4, t =>
            {
                node.Position = Vector2.Lerp(SkyRight, SkyLeft, t) + new Vector2(0, 24 * MathF.Sin(t * MathF.PI));
                node.Scale = new(1, 0.75f + 0.25f * MathF.Cos(t * 40));
            }));
    }
}
