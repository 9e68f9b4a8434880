using Quorvex.Content.Art.Kit;
using Quorvex.Rules.Spin;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>The spin cabinet: a wine-dark felt, the window that the reels turn in, and the marks of the paylines.</summary>
public static class SpinArt
{
    const float Round = float.MaxValue;

    /// <summary>One for each payline, in the order they are bet, each plain against the others and against white cards.</summary>
    public static IReadOnlyList<SKColor> LineColors { get; } =
    [
        new(0xFFFFC928), new(0xFFFF4760), new(0xFF2FD67B), new(0xFF33C2F2), new(0xFFE25CF0),
        new(0xFFFF8A24), new(0xFFB4EE3A), new(0xFF8F7DFF), new(0xFFFF7DB8),
    ];

    public static Sprite Felt { get; } = new("spin felt", (canvas, size) =>
    {
        var centre = new SKPoint(size.Width / 2, size.Height * 0.5f);
        using var light = SKShader.CreateRadialGradient(centre, centre.Length * 1.15f,
            [new SKColor(0xFF7A1450), new SKColor(0xFF3C0832), new SKColor(0xFF14031A)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        using var felt = new SKPaint { Shader = light, IsDither = true };
        canvas.DrawPaint(felt);
        canvas.Lattice(SKRect.Create(size), 48, Palette.Trim.WithAlpha(12), 1);
    });

    /// <summary>The gilded frame and dark glass behind one hand's reels.</summary>
    public static Sprite ReelWindow { get; } = new("reel window", (canvas, size) =>
    {
        var frame = Surfaces.Box(size, 26, 2);
        canvas.Shadow(frame, 10, 0.8f);
        canvas.Fill(frame, Ink.Polished);
        var glass = Surfaces.Box(size, 20, 9);
        canvas.Fill(glass, Ink.Down(0xFF05020C, 0xFF1E0A2A, 0xFF05020C));
        using (canvas.Inside(glass))
            canvas.Fill(Shape.Box(0, 0, size.Width, size.Height * 0.18f), Ink.Gloss(0.12f));
    })
    { Bleed = 24 };

    /// <summary>The groove that one reel turns in, a little lighter than the glass.</summary>
    public static Sprite ReelGroove { get; } = new("reel groove", (canvas, size) =>
        canvas.Fill(Surfaces.Box(size, 12), Ink.Across(0xFF140818, 0xFF3A2448, 0xFF140818)));

    /// <summary>The tag of a line beside the grid, with its number; on a wide tag a well on the right carries the bet a line.</summary>
    public static Sprite Marker(int number, SKColor tone, bool withWell) => new($"line marker {number} {withWell}", (canvas, size) =>
    {
        var tag = Surfaces.Box(size, Round, 1);
        canvas.Shadow(tag, 3, 0.6f);
        canvas.Fill(tag, tone.Lit(), Ink.Light(0.85f), 2);
        using (canvas.Inside(tag))
            canvas.Fill(Shape.Box(0, 0, size.Width, size.Height * 0.45f), Ink.Gloss(0.35f));
        var digitsX = withWell ? size.Height * 0.55f : size.Width / 2;
        canvas.Fill(Shape.Text($"{number}", Fonts.Display, size.Height * 0.72f).At(digitsX, size.Height / 2), Palette.Night);
    })
    { Bleed = 10 };

    public static Sprite MarkerWell { get; } = Surfaces.Rounded("marker well", Round, Ink.Shade(0.85f), Ink.Light(0.3f), 1);

    /// <summary>Names a winning line's rank and pay over its middle card. White, to be tinted with the line's colour.</summary>
    public static Sprite EvalBox { get; } = new("eval box", (canvas, size) =>
    {
        var box = Surfaces.Box(size, 18, 2);
        canvas.Shadow(box, 6, 0.8f);
        canvas.Fill(box, Ink.Down(0xFFFFFFFF, 0xFFBDBDBD, 0xFF6E6E6E), Ink.Gold, 4);
        using (canvas.Inside(box))
            canvas.Fill(Shape.Box(0, 0, size.Width, size.Height * 0.42f), Ink.Gloss(0.3f));
    })
    { Bleed = 16 };

    public static Sprite EvalWell { get; } = Surfaces.Rounded("eval well", 12, Ink.Shade(0.88f), Ink.Light(0.25f), 1);

    /// <summary>Lies around a winning card's outline, leaving the card itself clear.</summary>
    public static Sprite CardGlow { get; } = new("card glow", (canvas, size) =>
    {
        var reach = Math.Min(16, size.Width / 8);
        using (canvas.Outside(Surfaces.Box(size, size.Width * 0.08f, 2)))
            canvas.Glow(Surfaces.Box(size, size.Width * 0.08f, -reach / 3), Palette.White.WithAlpha(190), reach);
    })
    { Bleed = 36 };

    /// <summary>A background for each rank's counter, by the colour of the pay it stands for.</summary>
    public static Sprite Counter(SKColor tone) => new($"counter {tone}", (canvas, size) =>
    {
        var body = Surfaces.Box(size, 14, 1);
        canvas.Fill(body, tone.Lit(), Palette.Trim.WithAlpha(150), 2);
        using (canvas.Inside(body))
            canvas.Fill(Shape.Box(0, 0, size.Width, size.Height * 0.45f), Ink.Gloss(0.18f));
    });

    /// <summary>Every payline as a small map of the grid, with its number, in its colour.</summary>
    public static IReadOnlyList<Sprite> LineMaps { get; } = [.. SpinGrid.NineLines.Select((line, index) => LineMap(index, line.Rows))];

    static Sprite LineMap(int index, IReadOnlyList<int> rows) => new($"line map {index}", (canvas, size) =>
    {
        var tone = LineColors[index];
        canvas.Fill(Surfaces.Box(size, 10, 1), Ink.Shade(0.6f), tone.Faded(0.5f), 2);
        var (left, width) = (size.Height * 0.55f, size.Width - size.Height * 0.55f - 8);
        canvas.Fill(Shape.Text($"{index + 1}", Fonts.Display, size.Height * 0.5f).At(left / 2 + 2, size.Height / 2), tone);
        SKPoint Place(int row, int column) => new(left + width * (column + 0.5f) / 5, size.Height * (0.8f - 0.3f * row));
        for (var column = 0; column < 5; column++)
        {
            for (var row = 0; row < 3; row++)
                canvas.Fill(Shape.Box(Place(row, column).X - 6, Place(row, column).Y - 7, 12, 14, 2), Ink.Light(0.22f));
        }
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = tone, StrokeJoin = SKStrokeJoin.Round };
        for (var column = 1; column < 5; column++)
            canvas.DrawLine(Place(rows[column - 1], column - 1), Place(rows[column], column), paint);
    });
}
