using Quorvex.Content.Art.Kit;
using SkiaSharp;
using static Quorvex.Content.Scenes.Keno.Sethara.SetharaArt;

namespace Quorvex.Content.Scenes.Keno.Sethara;

/// <summary>
/// The valley of the four-card temple at dusk: pyramids against a low sun, a gold border that widens for the free
/// games, the stone door that rises over the cards, and the x3, x4 and x5 seals that it brings.
/// </summary>
static class FourCardSetharaArt
{
    static readonly SKColor Dusk = new(0xFF2A1048);
    static readonly SKColor Ember = new(0xFFE8742A);

    public static Sprite Felt { get; } = new("four card sethara felt", (canvas, size) => Valley(canvas, size, bonus: false));

    /// <summary>Through the free games the sun has set and the temple's fires are lit.</summary>
    public static Sprite BonusFelt { get; } = new("four card sethara bonus felt", (canvas, size) => Valley(canvas, size, bonus: true));

    static void Valley(SKCanvas canvas, SKSize size, bool bonus)
    {
        var (w, h) = (size.Width, size.Height);
        canvas.Fill(Shape.Box(0, 0, w, h), bonus
            ? Ink.Down(0xFF06061E, 0xFF1A0A36, 0xFF4A1420, 0xFF6A2A10)
            : Ink.Down(0xFF0A0A2E, Dusk, 0xFF7A2A4A, Ember, 0xFFFFB45A));
        var random = new Random(11);
        for (var i = 0; i < 70; i++)
            canvas.Fill(Shape.Circle(w * (float)random.NextDouble(), h * 0.4f * (float)random.NextDouble(), 0.8f + 1.4f * (float)random.NextDouble()), Palette.White.WithAlpha((byte)random.Next(40, 190)));
        var horizon = h * 0.82f;
        using (canvas.At(w * 0.5f, horizon, 1))
        {
            canvas.Sunburst(28, w * 0.6f, bonus ? Turquoise : Gold, bonus ? 0.12f : 0.2f);
            canvas.Fill(Shape.Circle(h * 0.16f), bonus
                ? Ink.Radial(Turquoise.WithAlpha(90), Turquoise.WithAlpha(30), Turquoise.WithAlpha(0))
                : Ink.Radial(0xFFFFF4C0, 0xFFFFB040, 0x00FF8020));
        }
        foreach (var (x, half, tone) in new[] { (0.2f, 0.2f, 0xFF2A0E2Au), (0.36f, 0.12f, 0xFF3A1430u), (0.74f, 0.24f, 0xFF240A26u), (0.9f, 0.1f, 0xFF34122Eu) })
        {
            var top = horizon - w * half * 0.62f;
            canvas.Fill($"M{w * (x - half)} {horizon} L{w * x} {top} L{w * (x + half)} {horizon}Z", bonus ? new SKColor(0xFF120616) : new SKColor(tone));
            canvas.Fill($"M{w * x} {top} L{w * (x + half)} {horizon} L{w * (x + half * 0.4f)} {horizon}Z", Ink.Shade(0.3f));
        }
        foreach (var x in new[] { 0.05f, 0.95f })
        {
            canvas.Fill($"M{w * x - 22} {horizon} L{w * x - 12} {h * 0.3f} L{w * x} {h * 0.26f} L{w * x + 12} {h * 0.3f} L{w * x + 22} {horizon}Z", Ink.Across(0xFF1A0A1A, 0xFF4A2A2A));
            if (bonus)
                canvas.Fill(Shape.Circle(w * x, h * 0.22f, 30), Ink.Radial(0xFFFFE080, 0xA0FF8020, 0x00FF4000));
        }
        canvas.Fill(Shape.Box(0, horizon, w, h - horizon), Ink.Down(bonus ? 0xFF1A0A10 : 0xFF3A1A18, 0xFF120808));
    }

    /// <summary>The wide border of the free games: gold set with lapis and turquoise, lit from within.</summary>
    public static Sprite BorderLarge { get; } = new("four card sethara bonus border", (canvas, size) =>
    {
        var frame = Surfaces.Box(size, 26, 2);
        canvas.Glow(frame, Gold.WithAlpha(150), 16);
        canvas.Fill(frame, Ink.Down(0xFFB8862A, 0xFF8A5A14, 0xFF5A3408), Ink.Polished, 6);
        canvas.Stroke(Surfaces.Box(size, 20, 12), Lapis, 5);
        canvas.Stroke(Surfaces.Box(size, 20, 12), Gold.WithAlpha(160), 1.5f);
        for (var x = 50f; x < size.Width - 40; x += 80)
        {
            canvas.Gem(x, 7, 4, Turquoise);
            canvas.Gem(x, size.Height - 7, 4, Turquoise);
        }
    })
    { Bleed = 24 };

    /// <summary>A drawn number's tile and a plain one, as the board's tint colours them.</summary>
    public static SKColor TileNormal { get; } = new(0xFF1E3296);

    public static SKColor TileDrawn { get; } = new(0xFFC0602E);

    /// <summary>The veil over a card that sits a bonus out.</summary>
    public static Sprite Dimmer { get; } = Surfaces.Rounded("four card sethara dimmer", 12, Ink.Down(0xFF1E1436, 0xFF0C0A1E), Gold.WithAlpha(120));

    /// <summary>The seal of a bonus's multiplier, 3 to 5: a lapis disc ringed in gold with the figure in relief.</summary>
    public static Sprite Multiplier(int multiplier) => Multipliers[Math.Clamp(multiplier, 3, 5) - 3];

    public static IReadOnlyList<Sprite> Multipliers { get; } = [.. new[] { 3, 4, 5 }.Select(multiplier => Artwork.Centred($"four card sethara x{multiplier}", 180, 180, canvas =>
    {
        canvas.Shadow(Shape.Circle(84), 6, 0.6f);
        canvas.Fill(Shape.Circle(84), Ink.Polished);
        canvas.Fill(Shape.Circle(72), Ink.Ball(0xFF3A5AD8, Lapis, 0xFF0A1450), Ink.Bronze, 3);
        using (canvas.At(0, 0, 1.1f))
            canvas.Sunburst(16, 64, multiplier == 5 ? Turquoise : Gold, 0.35f);
        canvas.Emboss(Shape.Text($"X{multiplier}", Fonts.Display, 96, 130), 5);
    }, bleed: 10))];

    /// <summary>The door that rises over the cards: carved sandstone between two columns, the scarab's disc above.</summary>
    public static Sprite Door { get; } = new("four card sethara door", (canvas, size) =>
    {
        var (w, h) = (size.Width, size.Height);
        canvas.Fill(Shape.Box(0, 0, w, h), Ink.Down(0xFFC49A60, 0xFF9A7038, 0xFF6A4A1E));
        canvas.Stroke(Shape.Box(24, 24, w - 48, h - 48, 10), Ink.Polished, 12);
        canvas.Stroke(Shape.Box(54, 54, w - 108, h - 108, 8), Gold.WithAlpha(140), 3);
        foreach (var x in new[] { 130f, w - 130 })
        {
            canvas.Fill(Shape.Box(x - 56, 70, 112, h - 140, 6), Ink.Across(0xFF6A4A22, 0xFFB89058, 0xFF6A4A22));
            for (var y = 120f; y < h - 120; y += 46)
                canvas.Fill(Shape.Box(x - 50, y, 100, 6, 3), Ink.Shade(0.22f));
            canvas.Fill(Shape.Box(x - 70, 70, 140, 30, 6), Ink.Polished);
            canvas.Fill(Shape.Box(x - 70, h - 100, 140, 30, 6), Ink.Polished);
        }
        Glyphs(canvas, new SKRect(230, 70, w - 230, 130), 7);
        Glyphs(canvas, new SKRect(230, h - 140, w - 230, h - 80), 8);
        using (canvas.At(w / 2, 330))
        {
            canvas.Fill(Shape.Circle(170), Ink.Ball(0xFF2A4AB8, Lapis, 0xFF0A1450), Ink.Polished, 12);
            using (canvas.At(0, 0, 1.9f))
                canvas.Sunburst(18, 86, Gold, 0.4f);
            using (canvas.At(0, 8, 2.3f))
                DrawScarab(canvas);
        }
    });

    /// <summary>The lettering of the door's faces, on a clear ground.</summary>
    static Sprite Face(string name, string words, string? under) => new($"four card sethara door {name}", (canvas, size) =>
    {
        var (w, h) = (size.Width, size.Height);
        using (canvas.At(w / 2, h * 0.36f))
            canvas.Emboss(Shape.Text(words, Fonts.Display, h * 0.3f, w * 0.92f, 6), 8);
        if (under is not null)
        {
            using (canvas.At(w / 2, h * 0.8f))
                canvas.Caption(Shape.Text(under, Fonts.Display, h * 0.16f, w * 0.9f, 4), 0xFF2A1203, 6);
        }
    });

    public static Sprite StartFace { get; } = Face("start", "12 FREE GAMES", "EVERY ONE AT");
    public static Sprite WinFace { get; } = Face("win", "BONUS WIN", null);
    public static Sprite NoWinFace { get; } = Face("no win", "BONUS OVER", "THE SCARAB SLEEPS");

    /// <summary>The dark plate on the door that holds its gold figures.</summary>
    public static Sprite DigitPlate { get; } = Surfaces.Rounded("four card sethara digit plate", 30, Ink.Down(0xFF1A2060, 0xFF0A1040), Ink.Polished, 6);

    /// <summary>The plaque in the top bar that holds the temple's name or its count of free games.</summary>
    public static Sprite Plaque { get; } = new("four card sethara plaque", (canvas, size) =>
    {
        var plaque = Surfaces.Box(size, 36, 3);
        canvas.Fill(plaque, Ink.Down(0xFF24307A, 0xFF121A50, 0xFF080C30), Ink.Polished, 4);
        canvas.Stroke(Surfaces.Box(size, 30, 10), Gold.WithAlpha(90), 1.5f);
    });

    /// <summary>The scarab as it stirs, wings from wide open to nearly shut and back.</summary>
    public static IReadOnlyList<Sprite> ScarabFrames { get; } =
        [.. new[] { 1f, 0.82f, 0.64f, 0.82f }.Select((wings, i) => Artwork.Centred($"sethara scarab stirring {i}", 120, 100, canvas => DrawScarab(canvas, wings), bleed: 8))];
}
