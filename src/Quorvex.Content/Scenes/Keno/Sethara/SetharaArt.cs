/*
 * Draws the pictures of the Sethara keno scene from shapes and gradients and holds them as static
 * sprites, which SetharaVariant and SetharaTemple place on the screen. A few private helpers each
 * serve a family of them: Night paints both skies, Look wraps Tile for the cells' looks, and Door
 * makes the door faces. DrawScarab and Glyphs paint onto the caller's canvas, so the doors carry
 * the same beetle as the Scarab sprite. Positions mostly follow the size handed to the drawing,
 * and scattered details come from seeded random numbers, so a redraw at one size gives the same
 * picture.
 */
using Quorvex.Content.Art.Kit;
using Quorvex.Game.Keno.Board;
using SkiaSharp;

namespace Quorvex.Content.Scenes.Keno.Sethara;

/// <summary>
/// A temple under the desert night: lapis tiles set in sandstone and gold, a golden scarab for the last ball, and two
/// carved stone doors that close over the board for the free games, whose tiles turn to emerald.
/// </summary>
static class SetharaArt
{
    /// <summary>
    /// The colours stand before the sprites because static initialisers run in textual order. Look,
    /// Tray and LitRow read them at once, and above this point they would get an empty, transparent
    /// colour.
    /// </summary>
    internal static readonly SKColor Lapis = new(0xFF1A2E8A);
    internal static readonly SKColor Midnight = new(0xFF070B2E);
    internal static readonly SKColor Sandstone = new(0xFFD8B878);
    internal static readonly SKColor Clay = new(0xFFB8582E);
    internal static readonly SKColor Turquoise = new(0xFF2EC8C0);
    internal static readonly SKColor Emerald = new(0xFF0E8A5E);
    internal static readonly SKColor Soot = new(0xFF1A1030);
    internal static readonly SKColor Gold = new(0xFFFFD15A);

    public static Sprite Felt { get; } = new("sethara felt", (canvas, size) => Night(canvas, size, bonus: false));

    /// <summary>The free games' sky: the temple lit green and gold.</summary>
    public static Sprite BonusFelt { get; } = new("sethara bonus felt", (canvas, size) => Night(canvas, size, bonus: true));

    static void Night(SKCanvas canvas, SKSize size, bool bonus)
    {
        var (w, h) = (size.Width, size.Height);
        canvas.Fill(Shape.Box(0, 0, w, h), bonus
            ? Ink.Down(0xFF0A3A3A, 0xFF06302A, 0xFF021410)
            : Ink.Down(0xFF101A5A, Midnight, 0xFF03051A));
        // The rays start a little below the foot of the screen and are squashed to 0.6 of their
        // height, so they fan up from behind the horizon as a low, wide glow.
        using (canvas.At(w * 0.5f, h * 1.05f, 1))
        {
            canvas.Scale(1, 0.6f);
            canvas.Sunburst(24, w * 0.75f, bonus ? Gold : Turquoise, bonus ? 0.22f : 0.08f);
        }
        // The fixed seed keeps the stars in place between redraws. Each star takes four numbers in
        // turn (across, down, radius, opacity), so one more draw in the loop would move the stars
        // after it.
        var random = new Random(3);
        for (var i = 0; i < 90; i++)
            canvas.Fill(Shape.Circle(w * (float)random.NextDouble(), h * 0.7f * (float)random.NextDouble(), 0.8f + 1.6f * (float)random.NextDouble()), Palette.White.WithAlpha((byte)random.Next(60, 200)));
        // Each entry is a pyramid: centre and half base as shares of the width, then its tone. The
        // peak rises 2.2 times the half base as a share of the height, so 0.2 reaches 44% up the
        // screen. They come after the stars to hide those behind them, and the bonus sky uses one
        // green in place of the tones.
        foreach (var (x, half, tone) in new[] { (0.12f, 0.16f, 0xFF141A44u), (0.88f, 0.2f, 0xFF10163Au), (0.7f, 0.1f, 0xFF181E50u) })
            canvas.Fill($"M{w * (x - half)} {h} L{w * x} {h * (1 - half * 2.2f)} L{w * (x + half)} {h}Z", bonus ? new SKColor(0xFF0A2A24) : new SKColor(tone));
    }

    /// <summary>The sandstone that holds the tiles, edged in gold.</summary>
    public static Sprite BoardFrame { get; } = new("sethara board frame", (canvas, size) =>
    {
        var frame = Surfaces.Box(size, 26, 2);
        canvas.Shadow(frame, 10, 0.75f);
        canvas.Fill(frame, Ink.Down(0xFF8A6A3A, 0xFF5A4022, 0xFF3A2812), Ink.Polished, 5);
        canvas.Stroke(Surfaces.Box(size, 20, 11), Gold.WithAlpha(110), 2);
        // Studs keep a fixed step of 60 from the left, so the gap at the right varies with the
        // width, from just over 30 to 90. A frame 400 wide has its last stud at 340.
        for (var x = 40f; x < size.Width - 30; x += 60)
        {
            canvas.Fill(Shape.Circle(x, 6, 2.5f), Gold);
            canvas.Fill(Shape.Circle(x, size.Height - 6, 2.5f), Gold);
        }
    });

    /// <summary>A glazed tile: the colour, its rim, and how brightly it glows.</summary>
    static Sprite Tile(string name, SKColor face, SKColor rim, float glow) => new($"sethara tile {name}", (canvas, size) =>
    {
        var body = Surfaces.Box(size, 10, 3);
        // Glow becomes the halo's opacity, 0.8 giving 204 of 255, so it must stay between 0 and 1
        // to fit a byte. The halo is painted before the body, which then covers its middle, and a
        // glowing tile gets the larger bleed because the halo spreads past its edge.
        if (glow > 0)
            canvas.Glow(body, face.Lighter(0.3f).WithAlpha((byte)(255 * glow)), 8);
        canvas.Fill(body, Ink.Down(face.Lighter(0.25f), face, face.Darker(0.35f)), Ink.Down(rim.Lighter(0.3f), rim.Darker(0.3f)), 3);
        canvas.Stroke(Shape.Box(8, 8, size.Width - 16, size.Height - 16, 5), rim.WithAlpha(90), 1.5f);
        canvas.Fill(Shape.Box(6, 5, size.Width - 12, size.Height * 0.3f, 6), Ink.Gloss(0.3f));
    })
    { Bleed = glow > 0 ? 24 : 4 };

    static KenoBoardValueStyles.BoardValueStyle Look(string name, SKColor face, SKColor rim, float glow, SKColor text) => new(Tile(name, face, rim, glow), text);

    public static KenoBoardValueStyles.BoardValueStyle Default { get; } = Look("default", Lapis, Gold, 0, Gold.Lighter(0.4f));
    public static KenoBoardValueStyles.BoardValueStyle Picked { get; } = Look("picked", Gold, 0xFFFFF4C8, 0, Soot);
    public static KenoBoardValueStyles.BoardValueStyle Drawn { get; } = Look("drawn", Clay, Sandstone, 0, 0xFFFFF0DA);
    public static KenoBoardValueStyles.BoardValueStyle Hit { get; } = Look("hit", Turquoise, Gold, 0.8f, Soot);
    public static KenoBoardValueStyles.BoardValueStyle BonusDefault { get; } = Look("bonus default", Emerald, Gold, 0, 0xFFE8FFE0);
    public static KenoBoardValueStyles.BoardValueStyle BonusPicked { get; } = Look("bonus picked", 0xFFFFE27A, SKColors.White, 0.5f, Soot);
    public static KenoBoardValueStyles.BoardValueStyle BonusDrawn { get; } = Look("bonus drawn", 0xFF8A1E3A, Gold, 0, 0xFFFFE8D0);
    public static KenoBoardValueStyles.BoardValueStyle BonusHit { get; } = Look("bonus hit", 0xFFFFF4D8, Turquoise, 1, Soot);

    /// <summary>The golden scarab with its wings open.</summary>
    public static Sprite Scarab { get; } = Artwork.Centred("sethara scarab", 120, 100, canvas => DrawScarab(canvas), bleed: 8);

    /// <summary>The scarab, about 120 wide around the origin; its wings lift by <paramref name="wings"/>, 1 wide open.</summary>
    internal static void DrawScarab(SKCanvas canvas, float wings = 1)
    {
        canvas.BothSides(() =>
        {
            using (canvas.At(4, 0, 1))
            {
                // The wing is narrowed along its own length first and turned afterwards, as the
                // later canvas call acts first on the points. At 1 neither changes it; at 0 it is
                // 55% long and turned 18 degrees. The legs are drawn outside this block and stay
                // still.
                canvas.RotateDegrees(-18 * (1 - wings));
                canvas.Scale(0.55f + 0.45f * wings, 1);
                canvas.Fill("M0 -6 Q36 -40 54 -20 Q58 0 40 10 Q20 14 0 6Z", Ink.Down(0xFF7AF0E0, Turquoise, 0xFF0A6A6A), 0xFF06403A, 2);
                canvas.Stroke("M6 -2 Q26 -16 46 -16", Palette.White.WithAlpha(120), 1.5f);
            }
            canvas.Stroke("M10 14 L26 30 M8 22 L18 40 M6 -20 L20 -34", 0xFF3A2406, 3);
        });
        // The body follows the wings and legs so that it covers their roots.
        Shape body = "M0 -30 Q16 -30 18 -10 Q20 20 0 36 Q-20 20 -18 -10 Q-16 -30 0 -30Z";
        canvas.Shadow(body, 3, 0.6f);
        canvas.Fill(body, Ink.Ball(0xFFFFF2B0, Gold, 0xFFB87410, 0xFF6A3A06), 0xFF4A2404, 2);
        canvas.Stroke("M0 -12 L0 34", 0xFF6A3A06, 2);
        canvas.Fill(Shape.Oval(0, -34, 10, 7), Ink.Ball(0xFFFFE88A, 0xFFC48A20, 0xFF6A3A06), 0xFF4A2404, 1.5f);
        // The outer colour is the same orange with no opacity, so the disc fades out without a
        // dark rim. It reaches 56 above the origin, past the sprite's half height of 50, which the
        // Scarab's bleed of 8 takes in.
        canvas.Fill(Shape.Circle(0, -48, 8), Ink.Radial(0xFFFFD0A0, 0xFFE05A1E, 0x00E05A1E));
    }

    /// <summary>A gold digit for the door's count; entry d shows d.</summary>
    public static IReadOnlyList<Sprite> Digits { get; } = [.. Enumerable.Range(0, 10).Select(digit => Artwork.Centred($"sethara digit {digit}", 70, 100, canvas =>
        canvas.Emboss(Shape.Text($"{digit}", Fonts.Display, 80, 64), 5), bleed: 8))];

    /// <summary>One door: carved stone in a gold frame, with its half of the lettering and of the emblem across the gap.</summary>
    static Sprite Door(string name, string words, bool left, bool cartouche) => new($"sethara door {name}", (canvas, size) =>
    {
        var (w, h) = (size.Width, size.Height);
        canvas.Fill(Shape.Box(0, 0, w, h), Ink.Down(0xFFB8905A, 0xFF8A6634, 0xFF5A3E1A));
        canvas.Stroke(Shape.Box(18, 18, w - 36, h - 36, 8), Ink.Polished, 10);
        canvas.Stroke(Shape.Box(44, 44, w - 88, h - 88, 6), Gold.WithAlpha(140), 3);
        foreach (var y in new[] { 90f, h - 110 })
        {
            canvas.Fill(Shape.Box(70, y, w - 140, 8, 4), Ink.Shade(0.25f));
            canvas.Fill(Shape.Box(70, y + 8, w - 140, 3, 1.5f), Ink.Light(0.12f));
        }
        // Each band has its own seed, so the two doors differ, while the start, win and no-win
        // faces of one side share their carvings and do not jump when the face is swapped.
        Glyphs(canvas, new SKRect(80, 110, w - 80, h * 0.14f + 110), left ? 1 : 2);
        Glyphs(canvas, new SKRect(80, h - 240, w - 80, h - 125), left ? 3 : 4);
        // The edge where the doors meet: the right side of the left door, the left side of the
        // right one. The whole emblem is drawn around it on both doors at the same height, so each
        // shows one half and the halves join when shut.
        var edge = left ? w : 0;
        canvas.Fill(Shape.Box(left ? w - 14 : 0, 0, 14, h), Ink.Across(0xFF3A2812, 0xFF6A4A22));
        using (canvas.At(edge, h * 0.34f))
        {
            canvas.Fill(Shape.Circle(150), Ink.Ball(0xFF2A4AB8, Lapis, 0xFF0A1450), Ink.Polished, 10);
            using (canvas.At(0, 0, 1.7f))
                canvas.Sunburst(16, 80, Gold, 0.4f);
            using (canvas.At(0, 6, 2))
                DrawScarab(canvas);
        }
        // Each word is moved 24 towards the gap, so that the two read as one line across the shut
        // doors.
        using (canvas.At(w / 2 + (left ? 24 : -24), h * 0.62f))
            canvas.Emboss(Shape.Text(words, Fonts.Display, h * 0.12f, w * 0.7f, 4), 7);
        if (cartouche)
        {
            // The plate is centred on the gap, 330 on each door. Its middle lies at 0.74 + 0.08 =
            // 0.82 of the height from the top, or 0.18 from the foot, where
            // SetharaVariant.DigitsHeight (194 / 1080) puts the digits; move both together.
            Shape plate = Shape.Box(left ? w - 330 : -330, h * 0.74f, 660, h * 0.16f, h * 0.08f);
            canvas.Fill(plate, Ink.Down(0xFF1A2060, 0xFF0A1040), Ink.Polished, 8);
        }
    });

    /// <summary>Rows of carved signs: suns, eyes, reeds, waves and birds, in the stone.</summary>
    internal static void Glyphs(SKCanvas canvas, SKRect area, int seed)
    {
        var random = new Random(seed);
        // Signs are drawn around the origin and reach about 18 to each side, which leaves some 20
        // between neighbours at the step of 56.
        Shape[] signs =
        [
            Shape.Circle(0, 0, 14) - Shape.Circle(0, 0, 5),
            "M-18 0 Q0 -14 18 0 Q0 14 -18 0Z M-5 0 A5 5 0 1 0 5 0 A5 5 0 1 0 -5 0Z",
            "M-3 18 L-3 -12 Q0 -20 3 -12 L3 18Z M-12 -4 Q-6 -10 -3 -6 M12 -4 Q6 -10 3 -6",
            "M-18 -4 Q-12 -10 -6 -4 T6 -4 T18 -4 L18 4 Q12 -2 6 4 T-6 4 T-18 4Z",
            "M-14 10 Q-16 -6 -4 -10 L10 -16 L6 -6 Q14 0 12 10Z",
            "M-12 16 L0 -16 L12 16Z",
        ];
        // Only a sign's centre is tested against the area, so the last row may hang over its foot.
        // On a door 1080 high the upper band runs from 110 to about 261 and gets rows at 140, 196
        // and 252.
        for (var y = area.Top + 30; y < area.Bottom; y += 56)
        {
            for (var x = area.Left + 30; x < area.Right - 10; x += 56)
            {
                var sign = signs[random.Next(signs.Length)].At(x, y);
                // The pale copy, 2 lower, goes first; the dark sign then covers all but a thin
                // lower lip, which makes it look cut into the stone.
                canvas.Fill(sign.At(0, 2), Ink.Light(0.15f));
                canvas.Fill(sign, Ink.Shade(0.4f));
            }
        }
    }

    /// <summary>
    /// The 12 is part of the picture and is not read from SetharaKenoGame.NumberBonusRounds, so a
    /// change to that number needs new lettering here.
    /// </summary>
    public static (Sprite Left, Sprite Right) StartDoors { get; } = (Door("start left", "12 FREE", true, false), Door("start right", "GAMES", false, false));
    /// <summary>
    /// Only these faces have the plate, since the win's digits are laid over it.
    /// </summary>
    public static (Sprite Left, Sprite Right) WinDoors { get; } = (Door("win left", "BONUS", true, true), Door("win right", "WIN", false, true));
    public static (Sprite Left, Sprite Right) NoWinDoors { get; } = (Door("no win left", "BONUS", true, false), Door("no win right", "OVER", false, false));

    /// <summary>The temple's tablet beside the board, where the free games are told and counted.</summary>
    public static Sprite Tablet { get; } = new("sethara tablet", (canvas, size) =>
    {
        var slab = Surfaces.Box(size, 24, 2);
        canvas.Shadow(slab, 6, 0.7f);
        canvas.Fill(slab, Ink.Down(0xFF2A3A9A, 0xFF14206A, 0xFF0A1040), Ink.Polished, 4);
        canvas.Stroke(Surfaces.Box(size, 18, 12), Gold.WithAlpha(90), 2);
    });

    public static Sprite Tray { get; } = Surfaces.Rounded("sethara tray", 24, Ink.Down(0xFF101860, 0xFF080C36), Gold.WithAlpha(160), 3);

    /// <summary>
    /// The fill is about a quarter opaque, so what lies beneath the row still shows through, while
    /// the rim is solid.
    /// </summary>
    public static Sprite LitRow { get; } = Surfaces.Rounded("sethara lit row", 12, Turquoise.WithAlpha(60), Turquoise);

    /// <summary>The plate on which the pays tell what the last bonus won.</summary>
    public static Sprite Plate { get; } = Surfaces.Rounded("sethara plate", 18, Ink.Down(0xFF0E8A5E, 0xFF06402A), Ink.Polished, 3);
}
