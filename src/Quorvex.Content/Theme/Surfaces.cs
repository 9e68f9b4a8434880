/*
 * Holds the shared sprites that panels, fields, rows and bars are drawn with, each made once and
 * given a paint function that receives the canvas and the size to fill. The plain ones come from
 * Rounded, which closes over a corner, a fill and an edge and takes its outline from Box. Those
 * that need a gradient, a stretch or several strokes paint for themselves. Corners, insets and
 * edge widths are fixed amounts, so a larger sprite gets no thicker edge.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Theme;

/// <summary>The art of panels, fields and bars. Each fills whatever size it is given.</summary>
public static class Surfaces
{
    public static Sprite Backdrop { get; } = new("backdrop", PaintBackdrop);

    public static Sprite Panel { get; } = Rounded("panel", Sizes.Corner, Palette.Panel, Palette.Trim.WithAlpha(140));

    /// <summary>A hollow inside a panel, for lists and read-outs.</summary>
    public static Sprite Well { get; } = Rounded("well", 14, Ink.Shade(0.6f), Palette.Muted.WithAlpha(45));

    public static Sprite Field { get; } = Rounded("field", 14, Palette.Night, Palette.Muted.WithAlpha(110));

    public static Sprite FocusedField { get; } = Rounded("focused field", 14, Palette.Night, Palette.Trim, edgeWidth: 3);

    public static Sprite Row { get; } = Rounded("row", 12, Ink.Light(0.07f), Ink.Light(0.06f));

    public static Sprite LitRow { get; } = Rounded("lit row", 12, Palette.Trim.WithAlpha(50), Palette.Trim);

    /// <summary>Behind the one of several pictures that is chosen.</summary>
    public static Sprite Chosen { get; } = Rounded("chosen", Sizes.Corner, Palette.Trim.WithAlpha(70), Palette.Yellow, edgeWidth: 4);

    /// <summary>Darkens a dialog under a sheet of its own.</summary>
    public static Sprite Scrim { get; } = Rounded("scrim", 30, Ink.Shade(0.8f), Ink.Shade(0));

    public static Sprite Pill { get; } = Rounded("pill", float.MaxValue, Ink.Shade(0.75f), Palette.Trim.WithAlpha(140));

    /// <summary>White, to be tinted.</summary>
    public static Sprite Plate { get; } = Rounded("plate", 10, Palette.White, Palette.White);

    public static Sprite GoldFill { get; } = new("gold fill", (canvas, size) =>
    {
        // The inset of 4 leaves a rim all round: in a bar 40 high the fill is 32 high, with ends
        // of radius 16.
        canvas.Fill(Box(size, float.MaxValue, inset: 4), Ink.Gold);
    });

    /// <summary>A white pool of light, to be tinted and put behind a prize.</summary>
    public static Sprite Halo { get; } = new("halo", (canvas, size) =>
    {
        // A circle about the origin is stretched into an ellipse that meets all four sides: at 300
        // by 100 the radius is 50 and the scale 3 by 1. Scaling before moving would stretch the
        // offset too.
        var radius = Math.Min(size.Width, size.Height) / 2;
        canvas.Translate(size.Width / 2, size.Height / 2);
        canvas.Scale(size.Width / 2 / radius, size.Height / 2 / radius);
        canvas.Fill(Shape.Circle(radius), Ink.Halo(Palette.White, 0.8f));
    });

    public static Sprite Rule { get; } = new("rule", (canvas, size) =>
        canvas.Fill(Box(size, 0), Ink.Across(Palette.Trim.WithAlpha(0), Palette.Trim, Palette.Trim.WithAlpha(0))));

    public static Sprite Dialog { get; } = new("dialog", PaintDialog);

    /// <summary>
    /// The edge straddles its outline, so the outline is inset by half the edge's width to keep it
    /// all within the size.
    /// </summary>
    internal static Sprite Rounded(string name, float corner, Ink fill, Ink edge, float edgeWidth = 2) =>
        new(name, (canvas, size) => canvas.Fill(Box(size, corner, edgeWidth / 2), fill, edge, edgeWidth));

    /// <summary>
    /// The corner is held to half the shorter side, so float.MaxValue gives round ends: 200 by 40
    /// with an inset of 1 becomes 198 by 38, with a corner of 19.
    /// </summary>
    internal static Shape Box(SKSize size, float corner, float inset = 0)
    {
        var (width, height) = (size.Width - 2 * inset, size.Height - 2 * inset);
        return Shape.Box(inset, inset, width, height, Math.Min(corner, Math.Min(width, height) / 2));
    }

    static void PaintBackdrop(SKCanvas canvas, SKSize size)
    {
        // The centre is just below the middle, so the top corners are the farthest points, at
        // exactly centre.Length. With a radius a tenth longer they fall at about 0.91, short of
        // full Night.
        var centre = new SKPoint(size.Width / 2, size.Height * 0.52f);
        using var light = SKShader.CreateRadialGradient(
            centre, centre.Length * 1.1f, [Palette.Royal, Palette.Navy, Palette.Night], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        using var felt = new SKPaint { Shader = light, IsDither = true };
        canvas.DrawPaint(felt);

        using var thread = new SKPaint { Color = Palette.White.WithAlpha(7), IsStroke = true, IsAntialias = true };
        // Each line leans across by the full height, so the first starts one height to the left;
        // from 0, the lower left would get no falling lines.
        for (var x = -size.Height; x < size.Width; x += 64)
        {
            canvas.DrawLine(x, 0, x + size.Height, size.Height, thread);
            canvas.DrawLine(x + size.Height, 0, x, size.Height, thread);
        }
    }

    static void PaintDialog(SKCanvas canvas, SKSize size)
    {
        const float Corner = 30;
        canvas.Fill(Box(size, Corner, 3), new Gradient(new(0xFF1C2F9C), new(0xFF080E3C)));
        canvas.Stroke(Box(size, Corner, 3), Ink.Polished, 6);
        canvas.Stroke(Box(size, Corner - 10, 14), Palette.Trim.WithAlpha(60), 1.5f);
    }
}
