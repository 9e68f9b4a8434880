/*
 * Paints the picture and holds the wording that LocalAds puts on its advertisement sheets. The
 * drawing callback lays down the felt, then five cards that differ in angle and ink, and calls
 * Diamond for the marks on each. Sizes are mostly fractions of the canvas, so the fan scales with
 * it.
 */
using SkiaSharp;

namespace Quorvex.Local.Ads;

/// <summary>The house advertisement: a fan of five cards on the felt.</summary>
static class HouseCard
{
    public const string Line = "Quorvex Poker: up to ten hands at once, and every winning hand lifts its next game's multiplier.";

    public static Sprite Art { get; } = new("house advertisement", new(720, 300), (canvas, size) =>
    {
        var (w, h) = (size.Width, size.Height);
        using var felt = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new(w / 2, h * 0.45f), w * 0.6f,
                [new SKColor(0x1F, 0x7A, 0x4D), new SKColor(0x0B, 0x3B, 0x26)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(new SKRoundRect(SKRect.Create(size), h * 0.08f), felt);

        using var face = new SKPaint { IsAntialias = true, Color = new SKColor(0xFB, 0xF7, 0xEE) };
        using var edge = new SKPaint { IsAntialias = true, Color = new SKColor(0xC9, 0xA2, 0x4A), Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        using var red = new SKPaint { IsAntialias = true, Color = new SKColor(0xC2, 0x2E, 0x3A) };
        using var black = new SKPaint { IsAntialias = true, Color = new SKColor(0x1E, 0x1E, 0x26) };
        // On the 720 by 300 canvas a card is 138 wide and 198 high.
        var card = new SKSize(h * 0.46f, h * 0.66f);
        for (var i = 0; i < 5; i++)
        {
            canvas.Save();
            // The origin moves below the bottom edge, to (360, 315), and becomes the pivot that
            // the cards fan around. Save and Restore keep one card's turn from adding to the next.
            canvas.Translate(w / 2, h * 1.05f);
            // Gives -30, -15, 0, 15 and 30 degrees, so the middle card stands upright.
            canvas.RotateDegrees((i - 2) * 15);
            var rect = SKRect.Create(-card.Width / 2, -h * 0.92f, card.Width, card.Height);
            canvas.DrawRoundRect(rect, 12, 12, face);
            canvas.DrawRoundRect(rect, 12, 12, edge);
            var ink = i % 2 == 0 ? red : black;
            Diamond(canvas, rect.Left + card.Width * 0.2f, rect.Top + card.Height * 0.16f, card.Width * 0.09f, ink);
            Diamond(canvas, rect.MidX, rect.MidY, card.Width * 0.22f, ink);
            canvas.Restore();
        }
    });

    static void Diamond(SKCanvas canvas, float x, float y, float r, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(x, y - r * 1.3f), new(x + r, y), new(x, y + r * 1.3f), new(x - r, y)]);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
