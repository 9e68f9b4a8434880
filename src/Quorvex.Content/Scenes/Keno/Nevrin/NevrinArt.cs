using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Scenes.Keno.Nevrin;

/// <summary>
/// A clear night over still water, lit by aurora: a moonstone board in a silver frame, and the Nevrin ball, a star
/// caught in a pearl, which sleeps in its crescent cradle until it wakes to fly to the cards.
/// </summary>
static class NevrinArt
{
    static readonly SKColor Indigo = new(0xFF120A46);
    static readonly SKColor Deep = new(0xFF05031C);
    static readonly SKColor Aurora = new(0xFF3EF2C8);
    static readonly SKColor Violet = new(0xFFA35CFF);
    static readonly SKColor Rose = new(0xFFFF6FD0);
    static readonly SKColor Moon = new(0xFFF4F1FF);
    static readonly SKColor Silver = new(0xFFC9D2F2);
    static readonly SKColor Starlight = new(0xFFFFF3B8);

    /// <summary>The sky: stars, a low moon, curtains of aurora and their light on the water below.</summary>
    public static Sprite Felt { get; } = new("nevrin felt", (canvas, size) =>
    {
        var (w, h) = (size.Width, size.Height);
        canvas.Fill(Shape.Box(0, 0, w, h), Ink.Down(0xFF1E1160, Indigo, 0xFF0A0630, Deep));
        using (canvas.At(w * 0.22f, h * 0.2f))
            canvas.Fill(Shape.Oval(0, 0, w * 0.4f, h * 0.32f), Ink.Halo(Violet, 0.28f));
        using (canvas.At(w * 0.8f, h * 0.55f))
            canvas.Fill(Shape.Oval(0, 0, w * 0.35f, h * 0.4f), Ink.Halo(Aurora, 0.12f));
        foreach (var (y, lift, colour, opacity) in new[] { (0.34f, 0.1f, Aurora, 0.22f), (0.26f, 0.16f, Violet, 0.2f), (0.42f, 0.07f, Rose, 0.12f) })
        {
            var top = h * (y - lift);
            Shape curtain = $"M0 {h * y} C{w * 0.25f} {top} {w * 0.45f} {h * (y + lift)} {w * 0.7f} {top} S{w * 0.95f} {h * y} {w} {top} L{w} {top + h * 0.16f} C{w * 0.8f} {h * (y + 0.12f)} {w * 0.55f} {h * (y + lift + 0.1f)} {w * 0.3f} {top + h * 0.18f} S{w * 0.1f} {h * (y + 0.16f)} 0 {h * (y + 0.12f)}Z";
            canvas.Fill(curtain, Ink.Down(colour.WithAlpha(0), colour.Faded(opacity), colour.WithAlpha(0)));
        }
        var random = new Random(29);
        for (var i = 0; i < 160; i++)
        {
            var (x, y, r) = (w * (float)random.NextDouble(), h * 0.78f * (float)random.NextDouble(), 0.6f + 1.8f * (float)random.NextDouble());
            canvas.Fill(Shape.Circle(x, y, r), (i % 7 == 0 ? Starlight : Palette.White).WithAlpha((byte)random.Next(70, 230)));
            if (i % 23 == 0)
                canvas.Sparkle(x, y, r * 5);
        }
        using (canvas.At(w * 0.9f, h * 0.14f))
        {
            canvas.Glow(Shape.Circle(h * 0.07f), Moon.WithAlpha(120), h * 0.05f);
            canvas.Fill(Shape.Circle(h * 0.07f) - Shape.Circle(h * 0.028f, -h * 0.022f, h * 0.068f), Ink.Ball(Palette.White, Moon, Silver));
        }
        canvas.Fill(Shape.Box(0, h * 0.82f, w, h * 0.18f), Ink.Down(0xFF0C0A3A, Deep));
        for (var i = 0; i < 9; i++)
            canvas.Fill(Shape.Box(w * (0.1f + 0.09f * i), h * (0.85f + 0.015f * (i % 4)), w * 0.05f, 2, 1), Aurora.WithAlpha(50));
    });

    /// <summary>Brushed silver round the moonstones, studded with small stars.</summary>
    public static Sprite BoardFrame { get; } = new("nevrin board frame", (canvas, size) =>
    {
        var frame = Surfaces.Box(size, 26, 2);
        canvas.Shadow(frame, 10, 0.75f);
        canvas.Fill(frame, Ink.Down(0xFF2A2470, 0xFF140E48, 0xFF0A0628), Ink.Down(0xFFF4F6FF, 0xFF9AA4D8, 0xFF5A5E9A), 5);
        canvas.Stroke(Surfaces.Box(size, 19, 11), Aurora.WithAlpha(90), 2);
        var star = Shape.Star(4, 5, 1.6f);
        for (var x = 44f; x < size.Width - 30; x += 64)
        {
            canvas.Fill(star.At(x, 6.5f), Moon);
            canvas.Fill(star.At(x, size.Height - 6.5f), Moon);
        }
    });

    public static readonly SKColor CellRest = new(0xFF3B2890);
    public static readonly SKColor CellDrawn = new(0xFF1FA5A0);

    /// <summary>The drawn balls: moonstone pearls with a violet band.</summary>
    public static Sprite Ball { get; } = new("nevrin ball of the draw", (canvas, size) =>
    {
        var radius = Math.Min(size.Width, size.Height) / 2 - 2;
        using (canvas.At(size.Width / 2, size.Height / 2))
        {
            canvas.Shadow(Shape.Circle(radius), 4, 0.6f);
            canvas.Fill(Shape.Circle(radius), Ink.Ball(0xFFFFFFFF, 0xFFEDE8FF, 0xFF9C8ED8));
            canvas.Fill(Shape.Circle(radius * 0.62f), Ink.Down(0xFF7A3AE0, 0xFF3A1490), Palette.White.WithAlpha(170), 2);
        }
    })
    { Bleed = 8 };

    public static Sprite BallGlow { get; } = new("nevrin ball glow", (canvas, size) =>
    {
        var radius = Math.Min(size.Width, size.Height) / 2;
        using (canvas.At(size.Width / 2, size.Height / 2))
            canvas.Glow(Shape.Circle(radius * 0.8f), Aurora, radius * 0.35f);
    })
    { Bleed = 30 };

    public static Sprite Slot { get; } = new("nevrin slot", (canvas, size) =>
    {
        var radius = Math.Min(size.Width, size.Height) / 2 - 2;
        using (canvas.At(size.Width / 2, size.Height / 2))
            canvas.Fill(Shape.Circle(radius), Ink.Down(0xFF04031A, 0xFF1A1450), Silver.WithAlpha(60), 2);
    });

    public static Sprite Tray { get; } = Surfaces.Rounded("nevrin tray", 24, Ink.Down(0xFF17105A, 0xFF07052A), Silver.WithAlpha(150), 3);

    public static Sprite LitRow { get; } = Surfaces.Rounded("nevrin lit row", 12, Aurora.WithAlpha(55), Aurora);

    /// <summary>The Nevrin ball: a pearl with a star in its heart and a ring of light about it.</summary>
    public static Sprite Orb { get; } = Artwork.Centred("nevrin orb", 100, 100, canvas =>
    {
        canvas.Glow(Shape.Circle(34), Violet.WithAlpha(200), 16);
        canvas.Fill(Shape.Circle(36), Ink.Ball(Palette.White, 0xFFE2DAFF, 0xFF8A6CF0, 0xFF3A1E9A), Ink.Down(Palette.White, Silver), 2.5f);
        canvas.Fill("M-30 6 C-18 -16 8 -22 30 -8 C10 -12 -12 -6 -30 6Z", Aurora.WithAlpha(120));
        canvas.Fill("M-26 18 C-6 6 16 8 28 14 C10 22 -10 26 -26 18Z", Rose.WithAlpha(90));
        canvas.Fill(Shape.Star(4, 20, 4), Ink.Radial(Palette.White, Starlight, Starlight.WithAlpha(0)));
        canvas.Fill(Shape.Star(4, 11, 3).At(0, 0, 1, 45), Palette.White.WithAlpha(200));
        canvas.Fill(Shape.Oval(-13, -19, 11, 6), Ink.Light(0.7f));
    }, bleed: 20);

    /// <summary>The halo that breathes about the sleeping ball, and grows about the flying one.</summary>
    public static Sprite Halo { get; } = Artwork.Centred("nevrin halo", 100, 100, canvas =>
    {
        canvas.Fill(Shape.Circle(50), Ink.Radial(Violet.Faded(0.55f), Aurora.Faded(0.25f), Aurora.Faded(0)));
        canvas.Sunburst(12, 50, Moon, 0.35f);
    });

    /// <summary>One spark of the ball's trail.</summary>
    public static Sprite Spark { get; } = Artwork.Centred("nevrin spark", 40, 40, canvas =>
    {
        canvas.Fill(Shape.Circle(8), Ink.Radial(Palette.White, Aurora.Faded(0.6f), Aurora.Faded(0)));
        canvas.Sparkle(0, 0, 18);
    }, bleed: 4);

    /// <summary>The burst of light on the number where the ball comes to rest.</summary>
    public static Sprite Burst { get; } = Artwork.Centred("nevrin burst", 160, 160, canvas =>
    {
        canvas.Sunburst(16, 80, Starlight, 0.55f);
        canvas.Stroke(Shape.Circle(54), Ink.Down(Palette.White, Aurora), 5);
        canvas.Stroke(Shape.Circle(64), Violet.WithAlpha(140), 2);
        foreach (var angle in new[] { 0f, 90, 180, 270 })
        {
            var (x, y) = (60 * MathF.Cos(float.DegreesToRadians(angle + 45)), 60 * MathF.Sin(float.DegreesToRadians(angle + 45)));
            canvas.Sparkle(x, y, 14);
        }
    }, bleed: 10);

    /// <summary>The silver crescent in which the ball sleeps.</summary>
    public static Sprite Cradle { get; } = Artwork.Centred("nevrin cradle", 140, 140, canvas =>
    {
        canvas.Fill(Shape.Oval(0, 44, 56, 10), Ink.Radial(Aurora.Faded(0.5f), Aurora.Faded(0)));
        Shape crescent = "M-58 -4 C-56 40 56 40 58 -4 C40 24 -40 24 -58 -4Z";
        canvas.Shadow(crescent, 4, 0.6f);
        canvas.Fill(crescent, Ink.Down(0xFFFFFFFF, Silver, 0xFF6A70B0), 0xFF2A2A6A, 2);
        canvas.Fill(Shape.Box(-14, 30, 28, 16, 4), Ink.Down(Silver, 0xFF50548A), 0xFF2A2A6A, 2);
        canvas.Fill(Shape.Star(4, 6, 2).At(-58, -6), Moon);
        canvas.Fill(Shape.Star(4, 6, 2).At(58, -6), Moon);
    }, bleed: 8);

    /// <summary>The top bar's little ball, beside the game's name.</summary>
    public static Sprite TitleBadge => Orb;

    /// <summary>The testers' switch: a dim ball while the next round is left to chance, a lit one when it is forced.</summary>
    public static Sprite SwitchOff { get; } = Artwork.Centred("nevrin switch off", 100, 100, canvas =>
        canvas.Fill(Shape.Circle(36), Ink.Ball(0xFF9A94C0, 0xFF4A4480, 0xFF1A1640), Silver.WithAlpha(120), 2.5f), bleed: 4);

    /// <summary>
    /// The badge of a number that the Nevrin ball drew, for a card (0 to 3) or for several (4): a star in the card's
    /// colour with its letter, whose rays turn and shine through the frames.
    /// </summary>
    public static IReadOnlyList<Sprite> Badge(int card) => Badges[Math.Clamp(card, 0, Badges.Length - 1)];

    const int Frames = 8;

    static readonly IReadOnlyList<Sprite>[] Badges = [.. Enumerable.Range(0, 5).Select(card => (IReadOnlyList<Sprite>)[.. Enumerable.Range(0, Frames).Select(frame => BadgeFrame(card, frame))])];

    static Sprite BadgeFrame(int card, int frame) => Artwork.Centred($"nevrin badge {card} {frame}", 100, 100, canvas =>
    {
        var look = card < KenoCardLooks.All.Count ? KenoCardLooks.All[card] : null;
        var (light, mid, dark) = look is null ? (Moon, Violet, new SKColor(0xFF3A1E9A)) : (look.Light, look.Mid, look.Dark);
        var turn = frame * 45f / Frames;
        var shine = 0.5f + 0.5f * MathF.Sin(frame * MathF.Tau / Frames);
        using (canvas.At(0, 0, 1, turn))
            canvas.Fill(Shape.Rays(8, 50), Ink.Radial(Starlight.Faded(0.35f + 0.35f * shine), Starlight.Faded(0)));
        var star = Shape.Star(8, 42, 30);
        canvas.Shadow(star, 3, 0.6f);
        canvas.Fill(star, Ink.Ball(light, mid, dark), Ink.Down(Palette.White, Silver), 2.5f);
        canvas.Fill(Shape.Circle(26), Ink.Ball(Palette.White, 0xFFEDE8FF, 0xFFB8AEE8), dark, 2);
        var letter = look is null ? "S" : $"{(char)('A' + card)}";
        canvas.Fill(Shape.Text(letter, Fonts.Display, 34, 40), dark.Darker(0.3f));
        canvas.Sparkle(20, -20, 6 + 6 * shine);
    }, bleed: 6);
}
