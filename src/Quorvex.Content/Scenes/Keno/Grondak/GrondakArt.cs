/*
 * Draws the artwork of a volcano jungle keno game as static sprites, which the scenes take by name
 * and place, tint and animate themselves. Sprites made with a canvas and a size are laid out from
 * the size they are given, so they fit boards, cells and trays of differing proportions. Those
 * made by Artwork.Centred are drawn in fixed units around an origin in the middle of their box.
 * Creatures and eggs that move are split into pieces that share coordinates, such as eyes and
 * pupils or the crack and the shells, so a change to one piece has to be carried to its partners.
 * Inside each picture the order of the calls is the order of the layers, back to front.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Scenes.Keno.Grondak;

/// <summary>
/// A jungle at dusk under a smoking volcano: a board of carved stone slabs, amber for the spots, lava for the draw,
/// speckled eggs that hatch into little dinosaurs, and the creatures that live beside the board.
/// </summary>
static class GrondakArt
{
    /// <summary>
    /// The palette has to stay above the sprites: static initialisers run from top to bottom, and
    /// Tray, LitRow and CellRest read these colours at once, so a colour declared below them would
    /// still be empty. FourCardGrondakArt repeats Moss, Fern, Lava, Magma, Basalt and Umber with
    /// the same values, so a new shade here needs the same change there.
    /// </summary>
    static readonly SKColor Moss = new(0xFF4F8A2E);
    static readonly SKColor Fern = new(0xFF2E6B2A);
    static readonly SKColor Jungle = new(0xFF0C2A1E);
    static readonly SKColor Lava = new(0xFFFF6A1E);
    static readonly SKColor Magma = new(0xFFFFC23A);
    static readonly SKColor Basalt = new(0xFF2B2420);
    static readonly SKColor Sand = new(0xFFE4D3AE);
    static readonly SKColor Bone = new(0xFFFFF4DC);
    static readonly SKColor Umber = new(0xFF3A2414);
    /// <summary>
    /// The skin that Grondak and the hatchling share, which makes the hatchling look like his
    /// young.
    /// </summary>
    static readonly SKColor Scale = new(0xFF5BBE3A);
    static readonly SKColor Belly = new(0xFFD8E88A);

    /// <summary>The jungle's floor at dusk, with the volcano's light from the right.</summary>
    public static Sprite Felt { get; } = new("grondak felt", (canvas, size) =>
    {
        // The base covers the whole area with opaque colours, because the lights and leaves laid
        // over it are translucent.
        canvas.Fill(Shape.Box(0, 0, size.Width, size.Height), Ink.Down(0xFF1A3A26, Jungle, 0xFF06140E));
        // The oval is drawn around the origin, so the canvas is moved to the light's place first;
        // the using block puts it back before the next light.
        using (canvas.At(size.Width * 0.82f, size.Height * 0.95f))
            canvas.Fill(Shape.Oval(0, 0, size.Width * 0.45f, size.Height * 0.6f), Ink.Halo(Lava, 0.35f));
        using (canvas.At(size.Width * 0.3f, size.Height * 0.4f))
            canvas.Fill(Shape.Oval(0, 0, size.Width * 0.4f, size.Height * 0.45f), Ink.Halo(Moss, 0.22f));
        var leaf = Leaf(size.Height * 0.16f);
        // Each entry is a place as fractions of the size, then a turn in degrees and a scale. The
        // leaf points up before it is turned, so positive turns on the left edge and the negative
        // one on the right edge aim the fronds into the picture: at x 0 a turn of 120 points right
        // and down.
        foreach (var (x, y, angle, scale) in new[] { (0.0f, 0.08f, 120f, 1f), (0.02f, 0.3f, 100f, 0.8f), (0.99f, 0.1f, -120f, 0.9f), (0.0f, 0.9f, 60f, 1.1f), (0.55f, 1f, 10f, 0.7f) })
        {
            using (canvas.At(size.Width * x, size.Height * y, scale, angle))
                canvas.Fill(leaf, Ink.Down(Fern.WithAlpha(120), Jungle.WithAlpha(60)));
        }
    });

    /// <summary>A frond pointing up from the origin.</summary>
    static Shape Leaf(float length)
    {
        // The width follows the length, so a frond keeps its proportions at any size. A length of
        // 100 gives w = 22: the right side bends through (22, -30) and (26.4, -70) to the tip at
        // (0, -100), and the left side mirrors it back. Callers rely on the stem being at the
        // origin, since they turn the leaf around it.
        var w = length * 0.22f;
        return $"M0 0 C{w} {-length * 0.3f} {w * 1.2f} {-length * 0.7f} 0 {-length} C{-w * 1.2f} {-length * 0.7f} {-w} {-length * 0.3f} 0 0Z";
    }

    /// <summary>The rock that the slabs are set in, with moss along its top.</summary>
    public static Sprite BoardFrame { get; } = new("grondak board frame", (canvas, size) =>
    {
        var frame = Surfaces.Box(size, 30, 2);
        canvas.Shadow(frame, 10, 0.75f);
        canvas.Fill(frame, Ink.Down(0xFF5A4C3E, 0xFF3A3028, 0xFF221B16), Ink.Down(0xFF8C7A62, 0xFF3A2E22), 5);
        canvas.Stroke(Surfaces.Box(size, 22, 12), Ink.Shade(0.5f), 3);
        // The moss ovals are centred 4 below the top with a half height of 12, so they would stick
        // out 8 above the sprite; the clip cuts them along the frame's rounded rim.
        using (canvas.Inside(frame))
        {
            // Tufts are added by width instead of being stretched. A frame 400 wide gets them at
            // 30, 120, 210, 300 and 390; with a half width of 40 and a step of 90, a gap of 10
            // stays between neighbours.
            for (var x = 30f; x < size.Width; x += 90)
                canvas.Fill(Shape.Oval(x, 4, 40, 12), Ink.Down(Moss.Lighter(0.2f), Fern));
        }
    });

    /// <summary>A chiselled slab in light stone, tinted sand at rest and lava once its number is drawn.</summary>
    public static Sprite Cell { get; } = new("grondak cell", (canvas, size) =>
    {
        var body = Surfaces.Box(size, 12, 2);
        // The stone is kept near white and grey because the cell takes its colour from CellRest or
        // CellDrawn; a hue painted in here would mix with both tints.
        canvas.Fill(body, Ink.Down(0xFFFFFFFF, 0xFFDCD8D0, 0xFFA8A298), Ink.Down(0xFFFFFFFF, 0xFF6E665C), 2.5f);
        canvas.Stroke(Shape.Box(7, 7, size.Width - 14, size.Height - 14, 8), Ink.Shade(0.18f), 2);
        // The cracks are placed by fractions of the size, so they stay near the lower left and
        // upper right corners, clear of the number, whatever the cell's proportions.
        canvas.Stroke($"M{size.Width * 0.12f} {size.Height * 0.78f} L{size.Width * 0.22f} {size.Height * 0.66f} L{size.Width * 0.3f} {size.Height * 0.7f}", Ink.Shade(0.22f), 1.5f);
        canvas.Stroke($"M{size.Width * 0.86f} {size.Height * 0.2f} L{size.Width * 0.8f} {size.Height * 0.32f}", Ink.Shade(0.2f), 1.5f);
        canvas.Fill(Shape.Box(6, 4, size.Width - 12, size.Height * 0.32f, 8), Ink.Gloss(0.35f));
    });

    /// <summary>
    /// The variant hands these two tints to its cells and badge styles. CellDrawn is a paler orange
    /// than Lava, which keeps the dark carved number readable on it.
    /// </summary>
    public static readonly SKColor CellRest = Sand;
    public static readonly SKColor CellDrawn = new(0xFFFF7A3A);

    /// <summary>The numbers, carved into the slab: entry i shows i + 1.</summary>
    public static IReadOnlyList<Sprite> Numbers { get; } = [.. Enumerable.Range(1, 80).Select(Number)];

    /// <summary>
    /// Draws one number around the middle of its box, so one-digit and two-digit numbers both sit
    /// centred on a slab.
    /// </summary>
    static Sprite Number(int number) => Artwork.Centred($"grondak number {number}", 100, 70, canvas =>
    {
        var letters = Shape.Text($"{number}", Fonts.Display, 46, 88, 1);
        // The pale copy goes first and 2.5 lower; the dark number then covers all but a thin light
        // edge beneath it, which makes it look cut into the stone.
        canvas.Fill(letters.At(0, 2.5f), Palette.White.WithAlpha(150));
        canvas.Fill(letters, Ink.Down(Umber, 0xFF5A3A20));
        canvas.Stroke(letters, Umber.Darker(0.5f), 1.2f);
    });

    /// <summary>A spot: a drop of amber with a fossil curled inside.</summary>
    public static Sprite PickBadge { get; } = Artwork.Centred("grondak pick badge", 100, 100, canvas =>
    {
        // The drop and the fossil's curl use the same figures as the card badges in
        // FourCardGrondakArt, so that the two kinds of spot match in shape and differ in colour
        // alone.
        var drop = Shape.Rosette(9, 44, 2.5f);
        canvas.Shadow(drop, 3, 0.6f);
        canvas.Fill(drop, Ink.Ball(0xFFFFE7A0, 0xFFFFB02E, 0xFFC45A08, 0xFF7A2E04), 0xFF5A2A04, 2.5f);
        // The leading 60 in the colour is its alpha, 96 of 255, so the amber shows through the
        // fossil.
        canvas.Stroke("M-6 0 C-6 -10 10 -10 10 2 C10 16 -14 16 -14 0 C-14 -20 20 -22 22 2", new SKColor(0x60602000), 4);
        canvas.Fill(Shape.Oval(-14, -20, 16, 9), Ink.Light(0.55f));
    }, bleed: 6);

    /// <summary>Lava light around a spot whose number is drawn.</summary>
    public static Sprite HitRing { get; } = new("grondak hit ring", (canvas, size) =>
    {
        // Only a glow and an outline are drawn, with no fill of their own, because the ring marks
        // a spot whose number must stay readable. The bleed leaves room for the glow beyond the
        // cell's edge.
        var body = Surfaces.Box(size, 14, 4);
        canvas.Glow(body, Magma, 10);
        canvas.Stroke(body, Ink.Down(Magma, Lava), 6);
    })
    { Bleed = 22 };

    /// <summary>A drawn ball: bone white with an ember band.</summary>
    public static Sprite Ball { get; } = new("grondak ball", (canvas, size) =>
    {
        // Half the shorter side keeps the ball round in a box that isn't square, and the 2 taken
        // off keeps its edge inside: a box of 60 by 50 gives a radius of 23.
        var radius = Math.Min(size.Width, size.Height) / 2 - 2;
        using (canvas.At(size.Width / 2, size.Height / 2))
        {
            canvas.Shadow(Shape.Circle(radius), 4, 0.6f);
            canvas.Fill(Shape.Circle(radius), Ink.Ball(0xFFFFFFFF, Bone, 0xFFB8A27A));
            canvas.Fill(Shape.Circle(radius * 0.62f), Ink.Down(0xFFE2541A, 0xFF8E2A08), Palette.White.WithAlpha(160), 2);
        }
    })
    { Bleed = 8 };

    public static Sprite BallGlow { get; } = new("grondak ball glow", (canvas, size) =>
    {
        // Circle and glow both grow with the ball: a box of 60 gives a radius of 30, a circle of
        // 24 and a glow of 10.5. The light passes the box's edge, which is what the bleed is for.
        var radius = Math.Min(size.Width, size.Height) / 2;
        using (canvas.At(size.Width / 2, size.Height / 2))
            canvas.Glow(Shape.Circle(radius * 0.8f), Magma, radius * 0.35f);
    })
    { Bleed = 30 };

    /// <summary>A hollow worn in the ledge, where a ball comes to rest.</summary>
    public static Sprite Slot { get; } = new("grondak slot", (canvas, size) =>
    {
        // The radius is worked out as in Ball, so a ball and a slot given the same size fit each
        // other exactly.
        var radius = Math.Min(size.Width, size.Height) / 2 - 2;
        using (canvas.At(size.Width / 2, size.Height / 2))
        {
            // Running from dark at the top to lighter at the bottom makes the disc look sunken;
            // the other way round it would look like a bump.
            canvas.Fill(Shape.Circle(radius), Ink.Down(0xFF120E0A, 0xFF3A3026), 0xFF8C7A62, 2);
            canvas.Fill(Shape.Oval(0, radius * 0.5f, radius * 0.7f, radius * 0.25f), Ink.Light(0.08f));
        }
    });

    /// <summary>The pays' slab of dark stone.</summary>
    public static Sprite Tray { get; } = Surfaces.Rounded("grondak tray", 24, Ink.Down(0xFF2A2620, 0xFF15120E), Moss.WithAlpha(170), 3);

    /// <summary>
    /// The fill has an alpha of 60 of 255, so what lies under the lit row stays visible and the
    /// bright rim does most of the marking.
    /// </summary>
    public static Sprite LitRow { get; } = Surfaces.Rounded("grondak lit row", 12, Lava.WithAlpha(60), Magma);

    /// <summary>The valley behind the ledge: the sky at dusk, far hills, and the volcano.</summary>
    public static Sprite Valley { get; } = new("grondak valley", (canvas, size) =>
    {
        var (w, h) = (size.Width, size.Height);
        var outline = Shape.Box(0, 0, w, h, 24);
        // Everything in the valley is clipped to the rounded outline, as the hills, the cone and
        // the palms run up to or past the edges.
        using (canvas.Inside(outline))
        {
            canvas.Fill(Shape.Box(0, 0, w, h), Ink.Down(0xFF3A1A5A, 0xFFB8406A, 0xFFFF9A4A, 0xFFFFC27A));
            // The last colour is fully transparent but still orange, so the sun fades into the sky
            // without a hard or grey edge.
            canvas.Fill(Shape.Circle(w * 0.2f, h * 0.3f, h * 0.09f), Ink.Radial(0xFFFFF4C0, 0xFFFFD070, 0x00FFB050));
            // Each T mirrors the control point before it, so moving the first one at (0.12, 0.44)
            // bends all the hills after it. The second hill, for instance, gets its control at
            // (0.38, 0.68), mirrored through (0.25, 0.56).
            canvas.Fill($"M0 {h * 0.62f} Q{w * 0.12f} {h * 0.44f} {w * 0.25f} {h * 0.56f} T{w * 0.5f} {h * 0.5f} T{w * 0.78f} {h * 0.58f} T{w} {h * 0.5f} L{w} {h} L0 {h}Z",
                Ink.Down(0xFF6A3A6A, 0xFF3A2244));
            // The crater's middle and height; cone, lava stream, crater mouth and glow are all
            // measured from them, so the volcano moves as one. In a valley of 400 by 300 the
            // crater is at (288, 78) and the foot runs from 160 to 424, where the clip cuts it at
            // the right edge.
            var (cx, top) = (w * 0.72f, h * 0.26f);
            Shape cone = $"M{cx - w * 0.32f} {h} L{cx - w * 0.07f} {top} Q{cx} {top - h * 0.02f} {cx + w * 0.07f} {top} L{cx + w * 0.34f} {h}Z";
            canvas.Fill(cone, Ink.Across(0xFF2A1C1C, 0xFF4A3430, 0xFF221616));
            // The stream starts at the crater and fades to clear lower down; the crater's mouth is
            // painted after it, which hides its straight upper end.
            canvas.Fill($"M{cx - w * 0.02f} {top} L{cx - w * 0.05f} {h * 0.5f} L{cx - w * 0.01f} {h * 0.45f} L{cx - w * 0.03f} {h * 0.7f} L{cx + w * 0.02f} {h * 0.48f} L{cx} {h * 0.42f} L{cx + w * 0.03f} {top}Z",
                Ink.Down(Magma, Lava, Lava.WithAlpha(0)));
            canvas.Fill(Shape.Oval(cx, top, w * 0.08f, h * 0.03f), Ink.Radial(Magma, Lava, 0xFF8E2A08));
            canvas.Fill(Shape.Oval(cx, top, w * 0.2f, h * 0.12f), Ink.Halo(Lava, 0.5f));
            // Each pair is a place across the width and a size. The trunks start at 0.78 of the
            // height, and a palm of size 1 reaches up to 0.44 of it.
            foreach (var (x, s) in new[] { (0.05f, 1f), (0.14f, 0.8f), (0.42f, 0.9f), (0.95f, 1.1f) })
                Palm(canvas, w * x, h * 0.78f, h * 0.34f * s);
        }
    });

    static void Palm(SKCanvas canvas, float x, float y, float height)
    {
        canvas.Stroke($"M{x} {y} Q{x + height * 0.08f} {y - height * 0.5f} {x + height * 0.02f} {y - height}", 0xFF2A1A24, height * 0.06f);
        // The crown's origin has to equal the end of the trunk's curve, or the fronds come loose
        // from the trunk.
        using (canvas.At(x + height * 0.02f, y - height))
        {
            // Turns of the upright leaf around the crown. Those beyond 90 degrees either way point
            // below the horizontal, so the outer fronds droop.
            foreach (var angle in new[] { -110f, -60f, -15f, 30f, 75f, 120f })
            {
                using (canvas.At(0, 0, 1, angle))
                    canvas.Fill(Leaf(height * 0.42f), 0xFF2A1A24);
            }
        }
    }

    /// <summary>The ledge in front, on which the balls rest.</summary>
    public static Sprite Ledge { get; } = new("grondak ledge", (canvas, size) =>
    {
        var (w, h) = (size.Width, size.Height);
        // The lower corners are rounded by 24 like the valley's outline, so the two line up where
        // they share a bottom edge. The wavy top uses T, so its first curve shapes the ones that
        // follow.
        Shape rock = $"M0 {h * 0.18f} Q{w * 0.1f} 0 {w * 0.22f} {h * 0.1f} T{w * 0.5f} {h * 0.06f} T{w * 0.8f} {h * 0.12f} T{w} {h * 0.04f} L{w} {h - 24} Q{w} {h} {w - 24} {h} L24 {h} Q0 {h} 0 {h - 24}Z";
        canvas.Shadow(rock, 6, 0.7f);
        canvas.Fill(rock, Ink.Down(0xFF6A5A48, 0xFF3E342A, 0xFF241E18));
        canvas.Stroke(rock, Ink.Down(0xFF9A8A70, 0xFF3E342A), 3);
        foreach (var x in new[] { 0.08f, 0.3f, 0.62f, 0.9f })
            canvas.Fill(Shape.Oval(w * x, h * 0.1f, w * 0.08f, h * 0.05f), Ink.Down(Moss.Lighter(0.25f), Fern));
        foreach (var x in new[] { 0.0f, 0.97f })
        {
            // The side decides the lean: the left fern at 0 turns 40 degrees to the right and the
            // one at 0.97 turns 40 to the left, so both bend inwards.
            using (canvas.At(w * x, h * 0.3f, 1, x < 0.5f ? 40 : -40))
                canvas.Fill(Leaf(h * 0.7f), Ink.Down(Moss, Fern));
        }
    });

    /// <summary>A puff of the volcano's smoke.</summary>
    public static Sprite Smoke { get; } = Artwork.Centred("grondak smoke", 100, 100, canvas =>
    {
        // The four circles are joined before they are filled, so one shading runs over the whole
        // puff; filled one by one, each would show as a ball of its own.
        canvas.Fill(Shape.Circle(0, 0, 34) + Shape.Circle(-22, 10, 24) + Shape.Circle(22, 8, 26) + Shape.Circle(4, -22, 22),
            Ink.Ball(0xFFB8A8A8, 0xFF6A5A5E, 0xFF3A2E34));
    }, bleed: 4);

    /// <summary>A glowing lump of rock thrown out by the volcano.</summary>
    public static Sprite Bomb { get; } = Artwork.Centred("grondak lava bomb", 40, 40, canvas =>
    {
        canvas.Fill(Shape.Circle(14), Ink.Halo(Lava, 0.8f));
        canvas.Fill(Shape.Rosette(5, 9, 2), Ink.Ball(Magma, Lava, 0xFF8E2A08));
    }, bleed: 8);

    /// <summary>The crater's light as the volcano erupts.</summary>
    public static Sprite Flare { get; } = Artwork.Centred("grondak flare", 200, 120, canvas =>
    {
        canvas.Fill(Shape.Oval(0, 0, 96, 56), Ink.Halo(Magma, 0.85f));
        // The bright core ends in clear lava, so it melts into the wider halo under it.
        canvas.Fill(Shape.Oval(0, 10, 40, 18), Ink.Radial(0xFFFFF4C0, Magma, Lava.WithAlpha(0)));
    });

    /// <summary>A long-necked dinosaur in profile, facing right.</summary>
    public static Sprite Sauropod { get; } = Artwork.Centred("grondak sauropod", 260, 180, canvas =>
    {
        Shape body = "M-110 60 Q-130 20 -90 0 Q-40 -24 20 -10 Q50 -70 70 -92 Q84 -110 104 -100 Q118 -92 104 -84 Q88 -80 80 -60 Q66 -20 60 10 Q58 40 40 60 L30 90 L14 90 L16 62 Q-20 70 -50 62 L-54 90 L-70 90 L-72 60 Q-100 64 -130 80 Q-118 70 -110 60Z";
        canvas.Shadow(body, 4, 0.5f);
        canvas.Fill(body, Ink.Down(0xFF8ACB6A, 0xFF4E8E3A, 0xFF2E5E26), 0xFF1C3A16, 3);
        canvas.Fill("M-80 10 Q-30 -4 40 8 Q20 40 -40 44 Q-70 40 -80 10Z", Belly.WithAlpha(110));
        foreach (var (x, y) in new[] { (-60f, -6f), (-30f, -14f), (0f, -12f) })
            canvas.Fill(Shape.Circle(x, y, 5), 0xFF2E5E26);
        canvas.Fill(Shape.Circle(100, -96, 3.5f), Basalt);
    });

    /// <summary>Grondak: a round green dinosaur with a spiky back and a big grin, looking out.</summary>
    public static Sprite Grondak { get; } = Artwork.Centred("grondak", 200, 200, canvas =>
    {
        // Six spikes, each 26 wide and 26 apart, so their feet touch. The sine lifts them into an
        // arch: the first stands at y -48, the fourth at about -67 and the last at about -51. The
        // head is painted over their feet, so the spikes must come first.
        Shape spikes = Shape.Join(Enumerable.Range(0, 6).Select(i =>
            (Shape)$"M{-70 + i * 26} {-48 - 20 * MathF.Sin(i * 0.6f)} l13 -34 l13 34Z"));
        canvas.Fill(spikes, Ink.Down(0xFFFFB02E, 0xFFC45A08), 0xFF5A2A04, 2);
        Shape head = "M-86 100 Q-100 -20 -40 -60 Q20 -90 70 -50 Q104 -20 96 40 Q92 100 80 100Z";
        canvas.Shadow(head, 5, 0.5f);
        canvas.Fill(head, Ink.Ball(Scale.Lighter(0.3f), Scale, 0xFF2E7A22), 0xFF1C4A14, 3.5f);
        canvas.Fill("M-50 100 Q-40 30 20 24 Q70 24 76 100Z", Ink.Down(Belly, 0xFFB8C86A));
        canvas.Fill("M-30 34 Q20 70 74 30 Q60 54 20 58 Q-16 58 -30 34Z", 0xFF6A1A1A);
        canvas.Fill("M-18 40 l6 10 l6 -9Z M40 42 l6 10 l6 -10Z", Bone);
        foreach (var (x, y, r) in new[] { (-40f, -20f, 7f), (50f, -34f, 6f), (70f, 10f, 5f), (-66f, 30f, 6f) })
            canvas.Fill(Shape.Circle(x, y, r), 0xFF3E9A2C);
    });

    /// <summary>Grondak's eyes, whites only: the pupils move over them.</summary>
    public static Sprite GrondakEyes { get; } = Artwork.Centred("grondak eyes", 120, 50, canvas =>
    {
        // The eyes are a sprite apart from Grondak, so that the pupils can be moved without
        // redrawing his face.
        foreach (var x in new[] { -28f, 28f })
            canvas.Fill(Shape.Oval(x, 0, 22, 20), Ink.Ball(SKColors.White, 0xFFE8E4D8), 0xFF1C4A14, 3);
    }, bleed: 4);

    public static Sprite Pupils { get; } = Artwork.Centred("grondak pupils", 120, 50, canvas =>
    {
        // The box and the offsets of 28 are those of GrondakEyes, so both sprites laid on the same
        // middle line up. From there a pupil can shift roughly 13 units sideways and 9 down before
        // it leaves the white.
        foreach (var x in new[] { -28f, 28f })
        {
            canvas.Fill(Shape.Circle(x, 2, 9), Basalt);
            canvas.Fill(Shape.Circle(x - 3, -2, 3), SKColors.White);
        }
    });

    /// <summary>A horned hunter's head in profile, facing left; its lower jaw is a sprite of its own.</summary>
    public static Sprite RoarHead { get; } = Artwork.Centred("grondak roar head", 220, 160, canvas =>
    {
        Shape skull = "M-100 0 Q-96 -40 -40 -52 Q20 -70 70 -40 Q104 -20 100 40 L90 80 L40 80 Q30 30 -20 14 Q-60 8 -100 0Z";
        canvas.Shadow(skull, 4, 0.5f);
        canvas.Fill(skull, Ink.Down(0xFFB84A2A, 0xFF8A2E1A, 0xFF5A1A10), 0xFF2A0A04, 3);
        // The small letters are relative moves: the teeth zigzag from the snout at x -96 to x -32,
        // and the closing line forms their root along the upper jaw.
        canvas.Fill("M-96 2 l8 12 l6 -10 l8 12 l6 -11 l8 12 l6 -10 l8 10 l6 -8 l8 8Z", Bone);
        canvas.Fill("M20 -54 l10 -30 l10 28Z M44 -48 l12 -24 l8 26Z", Ink.Down(Bone, Sand));
        canvas.Fill(Shape.Circle(0, -30, 9), Ink.Radial(Magma, Lava));
        canvas.Fill(Shape.Oval(2, -30, 2.5f, 7), Basalt);
        foreach (var (x, y) in new[] { (40f, -20f), (60f, 0f), (30f, 10f) })
            canvas.Fill(Shape.Circle(x, y, 5), 0xFF6A2414);
    });

    public static Sprite RoarJaw { get; } = Artwork.Centred("grondak roar jaw", 180, 60, canvas =>
    {
        // The jaw has its own origin, so it can be turned and moved against the head to open the
        // mouth; its front is on the left, as the head's is.
        Shape jaw = "M-80 -20 Q-20 -14 60 -20 L80 0 Q40 24 -20 20 Q-70 14 -80 -20Z";
        canvas.Fill(jaw, Ink.Down(0xFF8A2E1A, 0xFF5A1A10), 0xFF2A0A04, 3);
        canvas.Fill("M-74 -18 l7 -11 l6 10 l7 -11 l6 10 l7 -11 l6 10 l7 -10 l6 9Z", Bone);
    });

    /// <summary>The rings of a roar.</summary>
    public static Sprite RoarRings { get; } = Artwork.Centred("grondak roar rings", 120, 120, canvas =>
    {
        // Each arc joins two points 2r apart with a radius of r, which makes it a half circle, and
        // its flags send it round the left, the way the head faces. The alpha falls from 220 to 90
        // outwards, so the roar seems to fade with distance.
        foreach (var (r, a) in new[] { (24f, 220), (40f, 160), (56f, 90) })
            canvas.Stroke($"M{-r * 0.3f} {-r} A{r} {r} 0 0 0 {-r * 0.3f} {r}", Palette.White.WithAlpha((byte)a), 5);
    }, bleed: 6);

    /// <summary>A pterodactyl gliding left, wings spread.</summary>
    public static Sprite Pterodactyl { get; } = Artwork.Centred("grondak pterodactyl", 200, 90, canvas =>
    {
        // The wings mirror each other around x 0 and are part of the same sprite as the body. The
        // four-card game makes them beat by squeezing the whole picture's height between 0.4 and
        // 1, so no wing pose is needed.
        Shape wings = "M0 0 Q-30 -36 -96 -26 Q-60 -10 -44 10 Q-20 4 0 12 Q20 4 44 10 Q60 -10 96 -26 Q30 -36 0 0Z";
        canvas.Fill(wings, Ink.Down(0xFF8A4A6A, 0xFF4A2440), 0xFF2A1024, 2.5f);
        Shape body = "M-40 4 L-62 -8 L-46 12 Q-20 18 20 14 Q34 14 40 24 L30 10 Q12 0 -40 4Z";
        canvas.Fill(body, Ink.Down(0xFFB86A6A, 0xFF6A3040), 0xFF2A1024, 2);
        canvas.Fill("M-46 -2 L-74 -22 L-50 -4Z", 0xFFE0A030);
        canvas.Fill(Shape.Circle(-44, 4, 2.5f), Basalt);
    });

    /// <summary>A speckled egg.</summary>
    public static Sprite Egg { get; } = Artwork.Centred("grondak egg", 80, 100, canvas =>
    {
        // The same outline is written out in TitleBadge and in FourCardGrondakArt's EggShape, and
        // the crack and shells are cut to it; reshape them together.
        Shape egg = "M0 -46 C26 -46 38 -6 38 14 C38 36 22 48 0 48 C-22 48 -38 36 -38 14 C-38 -6 -26 -46 0 -46Z";
        canvas.Shadow(egg, 4, 0.6f);
        canvas.Fill(egg, Ink.Ball(0xFFFFFFF4, 0xFFF2E8C8, 0xFFB8A880), 0xFF6A5A3A, 2);
        foreach (var (x, y, r) in new[] { (-14f, -18f, 6f), (12f, -28f, 4f), (18f, 4f, 7f), (-20f, 14f, 5f), (2f, 28f, 6f), (-4f, -2f, 3.5f), (24f, 26f, 3.5f) })
            canvas.Fill(Shape.Oval(x, y, r, r * 0.8f), Ink.Down(Moss.Lighter(0.2f), Fern));
        canvas.Fill(Shape.Oval(-12, -24, 8, 12), Ink.Light(0.55f));
    }, bleed: 6);

    /// <summary>The egg's crack, over the egg.</summary>
    public static Sprite Crack { get; } = Artwork.Centred("grondak crack", 80, 100, canvas =>
        canvas.Stroke("M-36 0 L-24 -8 L-14 4 L-4 -10 L6 4 L16 -8 L26 2 L36 -4", Umber, 3));

    /// <summary>The top of the shell, which flies off as the egg hatches.</summary>
    public static Sprite ShellTop { get; } = Artwork.Centred("grondak shell top", 80, 60, canvas =>
    {
        // The torn edge is the crack's line moved down by 20, since the cap is centred in a
        // shorter box: the crack's start at y 0 is y 20 here. The cap's middle therefore belongs
        // 20 units above the egg's for the shell to look whole before it flies off.
        Shape cap = "M-36 20 L-24 12 L-14 24 L-4 10 L6 24 L16 12 L26 22 L36 16 C34 -4 22 -28 0 -28 C-22 -28 -34 -4 -36 20Z";
        canvas.Fill(cap, Ink.Ball(0xFFFFFFF4, 0xFFF2E8C8, 0xFFC8B890), 0xFF6A5A3A, 2);
        canvas.Fill(Shape.Oval(10, -6, 6, 5), Ink.Down(Moss.Lighter(0.2f), Fern));
    }, bleed: 4);

    /// <summary>The bottom of the shell, left behind.</summary>
    public static Sprite ShellBottom { get; } = Artwork.Centred("grondak shell bottom", 80, 100, canvas =>
    {
        // The upper edge repeats the crack's points exactly, in a box of the egg's size, so this
        // half can replace the egg in place without a jump.
        Shape cup = "M-36 0 L-24 -8 L-14 4 L-4 -10 L6 4 L16 -8 L26 2 L36 -4 C38 14 36 36 22 44 C10 50 -10 50 -22 44 C-36 36 -38 14 -36 0Z";
        canvas.Fill(cup, Ink.Ball(0xFFFFFFF4, 0xFFF2E8C8, 0xFFB8A880), 0xFF6A5A3A, 2);
        foreach (var (x, y, r) in new[] { (18f, 14f, 7f), (-20f, 20f, 5f), (2f, 32f, 6f) })
            canvas.Fill(Shape.Oval(x, y, r, r * 0.8f), Ink.Down(Moss.Lighter(0.2f), Fern));
    }, bleed: 6);

    /// <summary>What hatches: a little green dinosaur's head.</summary>
    public static Sprite Hatchling { get; } = Artwork.Centred("grondak hatchling", 80, 80, canvas =>
    {
        // The neck is cut straight at y 30, an edge meant to be hidden by whatever stands in front
        // of it, such as the lower shell.
        Shape head = "M-26 30 Q-34 -10 -10 -26 Q14 -38 28 -18 Q38 0 30 30Z";
        canvas.Fill(head, Ink.Ball(Scale.Lighter(0.35f), Scale, 0xFF2E7A22), 0xFF1C4A14, 2.5f);
        canvas.Fill("M-4 8 Q12 18 28 6 Q24 16 12 18 Q0 18 -4 8Z", 0xFF6A1A1A);
        foreach (var x in new[] { -8f, 14f })
        {
            canvas.Fill(Shape.Circle(x, -10, 7), SKColors.White, 0xFF1C4A14, 1.5f);
            // Both pupils sit slightly right of and below the middle of their eyes, which gives
            // the hatchling one common gaze.
            canvas.Fill(Shape.Circle(x + 1.5f, -9, 3.5f), Basalt);
        }
        canvas.Fill("M-14 -26 l5 -10 l5 9Z M0 -32 l6 -10 l4 11Z", Ink.Down(0xFFFFB02E, 0xFFC45A08));
    });

    /// <summary>The light of a hatching.</summary>
    public static Sprite HatchGlow { get; } = Artwork.Centred("grondak hatch glow", 100, 100, canvas =>
    {
        canvas.Sunburst(12, 50, Magma, 0.8f);
        canvas.Fill(Shape.Circle(30), Ink.Halo(Palette.White, 0.7f));
    });

    /// <summary>The stone sign on which the eggs' pays are told.</summary>
    public static Sprite Sign { get; } = new("grondak sign", (canvas, size) =>
    {
        var slab = Surfaces.Box(size, 18, 3);
        canvas.Shadow(slab, 5, 0.7f);
        canvas.Fill(slab, Ink.Down(0xFF8C7A62, 0xFF5A4C3E, 0xFF3A3028), Ink.Down(0xFFC8B898, 0xFF3A2E22), 3);
        canvas.Stroke(Surfaces.Box(size, 12, 10), Ink.Shade(0.35f), 2);
        // The tufts widen with the sign but keep their height: on a sign 300 wide they sit at 36
        // and 264 with a half width of 21.
        foreach (var x in new[] { 0.12f, 0.88f })
            canvas.Fill(Shape.Oval(size.Width * x, 6, size.Width * 0.07f, 8), Ink.Down(Moss.Lighter(0.25f), Fern));
    })
    { Bleed = 12 };

    /// <summary>The game's badge in the top bar: an egg with a crack across it.</summary>
    public static Sprite TitleBadge { get; } = Artwork.Centred("grondak title badge", 80, 100, canvas =>
    {
        Shape egg = "M0 -46 C26 -46 38 -6 38 14 C38 36 22 48 0 48 C-22 48 -38 36 -38 14 C-38 -6 -26 -46 0 -46Z";
        canvas.Fill(egg, Ink.Ball(0xFFFFFFF4, 0xFFF2E8C8, 0xFFB8A880), Ink.Polished, 3);
        // Three of the egg's seven speckles are kept, at the same places, so the small badge stays
        // clear. The crack is painted in here, while on the board it is a separate sprite laid
        // over the egg.
        foreach (var (x, y, r) in new[] { (-14f, -18f, 6f), (18f, 4f, 7f), (2f, 28f, 6f) })
            canvas.Fill(Shape.Oval(x, y, r, r * 0.8f), Ink.Down(Moss.Lighter(0.2f), Fern));
        canvas.Stroke("M-36 0 L-24 -8 L-14 4 L-4 -10 L6 4 L16 -8 L26 2 L36 -4", Umber, 3);
    }, bleed: 4);
}
