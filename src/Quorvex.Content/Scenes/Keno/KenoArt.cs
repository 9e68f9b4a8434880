using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>The keno parlour: a violet felt, a lit board of enamel cells, gold marks for the spots and the drawn balls.</summary>
static class KenoArt
{
    const float Round = float.MaxValue;

    static readonly SKColor Plum = new(0xFF1A0838);
    static readonly SKColor Orchid = new(0xFF4A1A86);
    static readonly SKColor Ember = new(0xFFFF9A1E);

    /// <summary>Deep violet, lit from above the board like a parlour's lamp.</summary>
    public static Sprite Felt { get; } = new("keno felt", (canvas, size) =>
    {
        canvas.Fill(Shape.Box(0, 0, size.Width, size.Height), Ink.Down(0xFF2A0E55, Plum, 0xFF0A0320));
        canvas.Fill(Shape.Box(0, 0, size.Width, size.Height), Ink.Halo(Orchid, 0.55f));
        using (canvas.At(size.Width * 0.32f, size.Height * 0.45f))
            canvas.Glow(Shape.Oval(0, 0, size.Width * 0.3f, size.Height * 0.36f), new SKColor(0x503A2AB8), size.Height * 0.12f);
    });

    /// <summary>The frame that holds the 80 cells.</summary>
    public static Sprite BoardFrame { get; } = new("keno board frame", (canvas, size) =>
    {
        var frame = Surfaces.Box(size, 30, 2);
        canvas.Shadow(frame, 10, 0.7f);
        canvas.Fill(frame, Ink.Down(0xFF0C0530, 0xFF06021C), Ink.Polished, 5);
        canvas.Stroke(Surfaces.Box(size, 24, 12), Palette.Trim.WithAlpha(60), 2);
    });

    /// <summary>A cell in light greys, to be tinted: blue at rest and red once its number is drawn.</summary>
    public static Sprite Cell { get; } = new("keno cell", (canvas, size) =>
    {
        var body = Surfaces.Box(size, 16, 2);
        canvas.Fill(body, Ink.Down(0xFFFFFFFF, 0xFFC9CCE6, 0xFF9EA2CC), Ink.Down(0xFFFFFFFF, 0xFF7D82B8), 2.5f);
        canvas.Fill(Shape.Box(8, 6, size.Width - 16, size.Height * 0.4f, 12), Ink.Gloss(0.45f));
    });

    /// <summary>A multi-card cell at rest: blue enamel.</summary>
    public static Sprite TileNormal { get; } = Tile("keno tile", 0xFF3552D6, 0xFF16246E);

    /// <summary>A multi-card cell whose number is drawn and no card holds: red.</summary>
    public static Sprite TileDrawn { get; } = Tile("keno tile drawn", 0xFFE8344E, 0xFF8E0E24);

    /// <summary>A multi-card cell whose number is drawn on a spot: gold.</summary>
    public static Sprite TileHit { get; } = Tile("keno tile hit", 0xFFFFE9A3, 0xFFD08A10);

    /// <summary>The round badge of a multi-card spot, in white to be tinted in the card's colour.</summary>
    public static Sprite Disc { get; } = new("keno disc", (canvas, size) =>
    {
        var radius = Math.Min(size.Width, size.Height) / 2 - 3;
        using (canvas.At(size.Width / 2, size.Height / 2))
        {
            canvas.Shadow(Shape.Circle(radius), 3, 0.6f);
            canvas.Fill(Shape.Circle(radius), Ink.Ball(0xFFFFFFFF, 0xFFE6E6E6, 0xFF9A9A9A), Palette.Night.WithAlpha(160), 2);
            canvas.Stroke(Shape.Circle(radius * 0.8f), Palette.White.WithAlpha(140), 2);
        }
    })
    { Bleed = 6 };

    /// <summary>The frame around the board in the colour of the card shown, in white to be tinted.</summary>
    public static Sprite CardBorder { get; } = new("keno card border", (canvas, size) =>
    {
        canvas.Stroke(Surfaces.Box(size, 30, 3), Palette.White, 6);
        canvas.Stroke(Surfaces.Box(size, 26, 10), Palette.White.WithAlpha(90), 3);
    })
    { Bleed = 6 };

    /// <summary>The face of a card's key, in light greys to be tinted in the card's colour.</summary>
    public static Sprite KeyFace { get; } = new("keno key face", (canvas, size) =>
    {
        var body = Surfaces.Box(size, 14, 2);
        canvas.Shadow(body, 3);
        canvas.Fill(body, Ink.Down(0xFFFFFFFF, 0xFFB8B8B8), Palette.Night.WithAlpha(170), 2);
        canvas.Fill(Shape.Box(5, 4, size.Width - 10, size.Height * 0.42f, 10), Ink.Gloss(0.45f));
    })
    { Bleed = 8 };

    /// <summary>Lies over the start key while a round can start, and gives way in turn to <see cref="StartRest"/>.</summary>
    public static Sprite StartGlow { get; } = new("keno start glow", (canvas, size) =>
    {
        var body = Surfaces.Box(size, 18, 2);
        canvas.Glow(body, Palette.Yellow.WithAlpha(150), 14);
        canvas.Stroke(body, Palette.Yellow, 4);
    })
    { Bleed = 24 };

    /// <summary>Nothing over the start key: the blink's dark half.</summary>
    public static Sprite StartRest { get; } = new("keno start rest", (_, _) => { });

    static Sprite Tile(string name, uint top, uint bottom) => new(name, (canvas, size) =>
    {
        var body = Surfaces.Box(size, 16, 2);
        canvas.Fill(body, Ink.Down(new SKColor(top), new SKColor(bottom)), Palette.Night.WithAlpha(150), 2.5f);
        canvas.Fill(Shape.Box(8, 6, size.Width - 16, size.Height * 0.4f, 12), Ink.Gloss(0.4f));
    });

    /// <summary>The spot's mark: a gold medallion, which carries the number itself.</summary>
    public static Sprite PickBadge { get; } = Badge("keno pick badge", KenoCardLooks.Gold);

    /// <summary>A medallion in a card's colours, so that the spots of several cards on one board stay apart.</summary>
    public static Sprite Badge(string name, KenoCardLook look) => new(name, (canvas, size) =>
    {
        var radius = Math.Min(size.Width, size.Height) / 2 - 3;
        using (canvas.At(size.Width / 2, size.Height / 2))
        {
            canvas.Shadow(Shape.Circle(radius), 3, 0.6f);
            canvas.Fill(Shape.Circle(radius), Ink.Ball(look.Light, look.Mid, look.Dark), look.Rim, 2);
            canvas.Stroke(Shape.Circle(radius * 0.8f), Palette.White.WithAlpha(120), 2);
        }
    })
    { Bleed = 6 };

    /// <summary>The mark of a number that two cards or more hold: a pearl with a ring of every card's colour.</summary>
    public static Sprite SharedBadge(IReadOnlyList<KenoCardLook> looks) => new("keno shared badge", (canvas, size) =>
    {
        var radius = Math.Min(size.Width, size.Height) / 2 - 3;
        using (canvas.At(size.Width / 2, size.Height / 2))
        {
            canvas.Shadow(Shape.Circle(radius), 3, 0.6f);
            canvas.Fill(Shape.Circle(radius), Ink.Sweep([.. looks.Select(look => look.Mid), looks[0].Mid]));
            canvas.Fill(Shape.Circle(radius * 0.74f), Ink.Pearl, Palette.White.WithAlpha(200), 2);
        }
    })
    { Bleed = 6 };

    /// <summary>Lies under the key of the card shown.</summary>
    public static Sprite TabMark { get; } = new("keno tab mark", (canvas, size) =>
    {
        canvas.Stroke(Surfaces.Box(size, 16, -2), Palette.Yellow.WithAlpha(90), 8);
        canvas.Stroke(Surfaces.Box(size, 14, 2), Ink.Polished, 5);
    })
    { Bleed = 8 };

    /// <summary>The frame of a small board of the overview, tinted in its card's colour.</summary>
    public static Sprite SmallFrame { get; } = new("keno small frame", (canvas, size) =>
    {
        var frame = Surfaces.Box(size, 14, 2);
        canvas.Fill(frame, Ink.Down(0xFF0C0530, 0xFF06021C), Palette.White, 3);
    });

    /// <summary>Around a spot whose number is drawn: the board's celebration.</summary>
    public static Sprite HitRing { get; } = new("keno hit ring", (canvas, size) =>
    {
        var body = Surfaces.Box(size, 18, 4);
        canvas.Glow(body, Palette.Yellow, 10);
        canvas.Stroke(body, Ink.Polished, 6);
    })
    { Bleed = 22 };

    /// <summary>A drawn ball: pearl white with a coloured band.</summary>
    public static Sprite Ball { get; } = new("keno ball", (canvas, size) =>
    {
        var radius = Math.Min(size.Width, size.Height) / 2 - 2;
        using (canvas.At(size.Width / 2, size.Height / 2))
        {
            canvas.Shadow(Shape.Circle(radius), 4, 0.6f);
            canvas.Fill(Shape.Circle(radius), Ink.Ball(0xFFFFFFFF, 0xFFEFEAF8, 0xFF9B8FC0));
            canvas.Fill(Shape.Circle(radius * 0.62f), Ink.Down(0xFF3A47D8, 0xFF1A218C), Palette.White.WithAlpha(160), 2);
        }
    })
    { Bleed = 8 };

    /// <summary>Lies behind a ball whose number hits a spot.</summary>
    public static Sprite BallGlow { get; } = new("keno ball glow", (canvas, size) =>
    {
        var radius = Math.Min(size.Width, size.Height) / 2;
        using (canvas.At(size.Width / 2, size.Height / 2))
            canvas.Glow(Shape.Circle(radius * 0.8f), Ember, radius * 0.35f);
    })
    { Bleed = 30 };

    /// <summary>An empty slot in the tray where a ball will come to rest.</summary>
    public static Sprite Slot { get; } = new("keno slot", (canvas, size) =>
    {
        var radius = Math.Min(size.Width, size.Height) / 2 - 2;
        using (canvas.At(size.Width / 2, size.Height / 2))
            canvas.Fill(Shape.Circle(radius), Ink.Down(0xFF05021A, 0xFF1C0E44), Palette.Trim.WithAlpha(70), 2);
    });

    /// <summary>The trays of the pays and the drawn balls.</summary>
    public static Sprite Tray { get; } = Surfaces.Rounded("keno tray", 24, Ink.Down(0xFF12063A, 0xFF080222), Palette.Trim.WithAlpha(150), 3);

    /// <summary>The banner's strip over the board.</summary>
    public static Sprite Banner { get; } = new("keno banner", (canvas, size) =>
    {
        var body = Surfaces.Box(size, Round, 2);
        canvas.Fill(body, Ink.Across(0x00FF9A1E, 0x66FF9A1E, 0x00FF9A1E));
    });

    /// <summary>The mouth of the ball machine, from which the balls fly.</summary>
    public static Sprite Machine { get; } = new("keno machine", (canvas, size) =>
    {
        var radius = Math.Min(size.Width, size.Height) / 2 - 4;
        using (canvas.At(size.Width / 2, size.Height / 2))
        {
            canvas.Glow(Shape.Circle(radius), Orchid, 14);
            canvas.Fill(Shape.Circle(radius), Ink.Radial(0xFF5A2AB0, 0xFF1A0840), Ink.Polished, 4);
            canvas.Fill(Shape.Circle(radius * 0.45f), Ink.Radial(0xFF000000, 0xFF12052E));
        }
    })
    { Bleed = 24 };

    /// <summary>The rule under a line of the help screen's grid.</summary>
    public static Sprite RowLine { get; } = new("keno row line", (canvas, size) =>
        canvas.Fill(Shape.Box(0, size.Height - 2, size.Width, 2), Palette.White.WithAlpha(40)));

    /// <summary>A struck-out pay on the help screen.</summary>
    public static Sprite Strike { get; } = new("keno strike", (canvas, size) =>
    {
        var line = Shape.Box(size.Width * 0.2f, size.Height / 2 - 2, size.Width * 0.6f, 4, 2);
        canvas.Fill(line, Palette.Faint.WithAlpha(150));
    });
}
