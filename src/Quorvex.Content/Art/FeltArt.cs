/*
 * Paints a table's cloth at whatever size the sprite is asked for. Cloth captures the colours and
 * the weave, and Paint then fills the whole canvas with a radial gradient and draws one faint
 * pattern over it. The pattern's spacing comes from the height, so the weave keeps its proportions
 * as the cloth grows.
 */
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>The weave of a table's cloth, by which one game's felt differs from another's besides its colours.</summary>
public enum Weave { Lattice, Dots, Rings, Pinstripe, Hatch }

/// <summary>The cloth of a game's table: a pool of light in its own colours, over a weave of its own.</summary>
public static class FeltArt
{
    public static Sprite Cloth(string name, SKColor light, SKColor middle, SKColor edge, Weave weave) =>
        new($"{name} felt", (canvas, size) => Paint(canvas, size, [light, middle, edge], weave));

    static void Paint(SKCanvas canvas, SKSize size, SKColor[] colours, Weave weave)
    {
        var centre = new SKPoint(size.Width / 2, size.Height * 0.52f);
        // The centre's length is its distance from the top left corner, and no corner is farther.
        // At 1920 by 1080 it is about 1112, so the gradient's radius is about 1223 and covers the
        // cloth. The three stops need exactly three colours.
        using var light = SKShader.CreateRadialGradient(centre, centre.Length * 1.1f, colours, [0, 0.6f, 1], SKShaderTileMode.Clamp);
        using var felt = new SKPaint { Shader = light, IsDither = true };
        canvas.DrawPaint(felt);

        using var thread = new SKPaint { Color = Palette.White.WithAlpha(8), IsStroke = true, IsAntialias = true, StrokeWidth = 1.2f };
        var step = size.Height / 16;
        switch (weave)
        {
            case Weave.Lattice:
                // Lines lean across a full height, so they start that far left of the cloth; from
                // 0 they would leave bare triangles at the left.
                for (var x = -size.Height; x < size.Width; x += step)
                {
                    canvas.DrawLine(x, 0, x + size.Height, size.Height, thread);
                    canvas.DrawLine(x + size.Height, 0, x, size.Height, thread);
                }
                break;
            case Weave.Dots:
                thread.IsStroke = false;
                for (var y = step / 2; y < size.Height; y += step / 2)
                {
                    // Odd rows begin half a step in and even rows at 0, which staggers the dots.
                    // The first row, at step / 2, has number 1.
                    for (var x = (int)(y / (step / 2)) % 2 * step / 2; x < size.Width; x += step)
                        canvas.DrawCircle(x, y, step / 14, thread);
                }
                break;
            case Weave.Rings:
                // The limit lies beyond the farthest corner, so the rings reach the whole cloth.
                for (var radius = step; radius < centre.Length * 1.2f; radius += step * 0.75f)
                    canvas.DrawCircle(centre, radius, thread);
                break;
            case Weave.Pinstripe:
                for (var x = step / 2; x < size.Width; x += step / 2)
                    canvas.DrawLine(x, 0, x, size.Height, thread);
                break;
            case Weave.Hatch:
                for (var x = -size.Height; x < size.Width; x += step / 2)
                    canvas.DrawLine(x, size.Height, x + size.Height, 0, thread);
                break;
        }
    }
}
