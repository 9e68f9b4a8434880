using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>
/// MQL spin's cabinet: a lagoon-blue cloth, the masks of a bonus game's dealt row, the game's sign in its two moods, and
/// the multiplier that rides the bonus reel.
/// </summary>
public static class MQLSpinArt
{
    static readonly SKColor Rose = new(0xFFE8306E);
    static readonly SKColor Lagoon = new(0xFF1FB8C8);

    public static Sprite Cloth { get; } = FeltArt.Cloth("mql spin", new(0xFF1A93A6), new(0xFF0C4462), new(0xFF04122A), Weave.Pinstripe);

    /// <summary>
    /// The masks of a bonus game's row, left of the multiplier's reel, the multiplier's own and right of it: the side ones
    /// point at the middle one, whose socket the multiplier rides in.
    /// </summary>
    public static IReadOnlyList<Sprite> BonusSegments { get; } = [Side("left", pointsRight: true), Socket(), Side("right", pointsRight: false)];

    static Sprite Side(string name, bool pointsRight) => new($"mql spin mask {name}", (canvas, size) =>
    {
        var card = Surfaces.Box(size, size.Width * 0.09f, 2);
        canvas.Fill(card, Ink.Down(Rose.Lighter(0.3f), Rose, Rose.Darker(0.5f)), Ink.Gold, 5);
        using (canvas.Inside(card))
            canvas.Fill(Shape.Box(0, 0, size.Width, size.Height * 0.4f), Ink.Gloss(0.25f));
        var (x, step) = (size.Width / 2, size.Width * 0.2f);
        for (var i = -1; i <= 1; i++)
            canvas.Fill(Chevron(x + i * step, size.Height / 2, size.Width * 0.16f, pointsRight), Ink.Light(0.35f + 0.2f * (pointsRight ? i + 1 : 1 - i)));
        canvas.Fill(Shape.Text("BONUS", Fonts.Display, size.Height * 0.1f, size.Width * 0.8f).At(size.Width / 2, size.Height * 0.82f), Palette.White);
    });

    static Sprite Socket() => new("mql spin mask socket", (canvas, size) =>
    {
        var card = Surfaces.Box(size, size.Width * 0.09f, 2);
        canvas.Fill(card, Ink.Gold, Ink.Bronze, 4);
        var (centre, radius) = (new SKPoint(size.Width / 2, size.Height / 2), size.Width * 0.36f);
        canvas.Fill(Shape.Circle(centre.X, centre.Y, radius * 1.12f), Ink.Polished);
        canvas.Fill(Shape.Circle(centre.X, centre.Y, radius), Ink.Radial(0xFF1A2E4A, 0xFF0A1426, 0xFF04080F), Ink.Bronze, 3);
        canvas.Fill(Shape.Text("MULTIPLIER", Fonts.Display, size.Height * 0.08f, size.Width * 0.82f).At(size.Width / 2, size.Height * 0.9f), 0xFF5A3206);
    });

    static Shape Chevron(float x, float y, float half, bool pointsRight)
    {
        var sign = pointsRight ? 1 : -1;
        var (back, tip, inner, heel) = (x - sign * half * 0.6f, x + sign * half * 0.6f, x + sign * half * 0.15f, x - sign * half * 1.05f);
        return FormattableString.Invariant($"M{back} {y - half}L{tip} {y}L{back} {y + half}L{heel} {y + half}L{inner} {y}L{heel} {y - half}Z");
    }

    /// <summary>The game's sign: its name on a plate, lit while a bonus game's multiplier is presented.</summary>
    public static Sprite Logo(bool lit) => new($"mql spin logo {lit}", (canvas, size) =>
    {
        var plate = Surfaces.Box(size, size.Height / 2, 3);
        canvas.Shadow(plate, 6, 0.7f);
        var (top, bottom) = lit ? (Rose.Lighter(0.2f), Rose.Darker(0.4f)) : (Lagoon.Darker(0.2f), Lagoon.Darker(0.7f));
        canvas.Fill(plate, Ink.Down(top, bottom), Ink.Gold, 4);
        using (canvas.Inside(plate))
            canvas.Fill(Shape.Box(0, 0, size.Width, size.Height * 0.45f), Ink.Gloss(0.3f));
        canvas.Caption(Shape.Text(lit ? "BONUS GAME!" : "MQL SPIN", Fonts.Display, size.Height * 0.5f, size.Width * 0.84f).At(size.Width / 2, size.Height / 2),
            lit ? Rose.Darker(0.6f) : Palette.Night, 4);
    })
    { Bleed = 14 };
}
