using Quorvex.Content.Art.Kit;

namespace Quorvex.Content.Art;

/// <summary>The stage on which the daily wheel stands.</summary>
public static class DailyBonusArt
{
    public static Sprite Title { get; } = Artwork.Centred("daily bonus", 760, 270, canvas =>
    {
        canvas.Emboss(Shape.Text("DAILY", Fonts.Heavy, 74, spacing: 14).At(0, -76), 6);
        canvas.Emboss(Shape.Text("BONUS", Fonts.Heavy, 132, maxWidth: 700).At(0, 48), 10);
        canvas.BothSides(() =>
        {
            canvas.Gild(Shape.Star(5, 34, 15).At(238, -74, angle: 12));
            canvas.Gild(Shape.Star(5, 22, 10).At(304, -62, angle: 24));
        });
        canvas.Sparkle(-300, -8, 30);
        canvas.Sparkle(322, 92, 22);
    }, bleed: 24);

    /// <summary>A red plate in a gold frame, of any size.</summary>
    public static Sprite Plaque { get; } = new("plaque", (canvas, size) =>
    {
        var plate = Surfaces.Box(size, 44, inset: 5);
        canvas.Fill(plate, Ink.Down(0xFFC4163A, 0xFF55061A), 0xFF2A1203, 10);
        canvas.Stroke(plate, Ink.Polished, 7);
        canvas.Stroke(Surfaces.Box(size, 34, inset: 16), Palette.Trim.WithAlpha(80), 1.5f);
    });

    /// <summary>Rays from behind the wheel, whose middle is this far from the screen's.</summary>
    public static Sprite Backdrop(Vector2 wheel) => new("daily bonus backdrop", (canvas, size) =>
    {
        canvas.Fill(Surfaces.Box(size, 0), Palette.Night);
        using var centred = canvas.At(size.Width / 2 + wheel.X, size.Height / 2 - wheel.Y);
        canvas.Fill(Shape.Circle(1700), Ink.Radial(0xFFB23CE0, 0xFF5A22B8, 0xFF1C1678, 0xFF0A0C44, Palette.Night));
        canvas.Sunburst(22, 1700, Palette.White, 0.22f);
        canvas.Fill(Shape.Circle(760), Ink.Halo(Palette.Trim, 0.9f));

        // The golden angle scatters the glints evenly without a pattern.
        for (var glint = 0; glint < 70; glint++)
        {
            var place = Shape.Polar(520 + glint * 14, glint * 137.5f);
            canvas.Fill(Ornaments.Glint.At(place.X, place.Y, 7 + glint * 7 % 13), Palette.Gold.Top.Faded(0.55f));
        }

        canvas.Shadow(Shape.Circle(466), 14, 0.6f);
    });
}
