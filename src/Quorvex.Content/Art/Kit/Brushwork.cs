using SkiaSharp;

namespace Quorvex.Content.Art.Kit;

/// <summary>The few strokes that all the art is made of.</summary>
static class Brushwork
{
    public static void Fill(this SKCanvas canvas, Shape shape, Ink ink)
    {
        using var paint = ink.PaintFor(shape);
        canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>Fills a shape and draws a line along its edge.</summary>
    public static void Fill(this SKCanvas canvas, Shape shape, Ink ink, Ink edge, float width)
    {
        canvas.Fill(shape, ink);
        canvas.Stroke(shape, edge, width);
    }

    public static void Stroke(this SKCanvas canvas, Shape shape, Ink ink, float width)
    {
        using var paint = ink.PaintFor(shape);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>A soft copy of the shape, which reaches about three times the blur beyond it.</summary>
    public static void Glow(this SKCanvas canvas, Shape shape, Ink ink, float blur)
    {
        using var paint = ink.PaintFor(shape);
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        paint.MaskFilter = filter;
        canvas.DrawPath(shape.Path, paint);
    }

    public static void Shadow(this SKCanvas canvas, Shape shape, float depth, float opacity = 0.55f)
    {
        using (canvas.At(0, depth))
            canvas.Glow(shape, Ink.Shade(opacity), depth);
    }

    /// <summary>Moves the origin until the result is disposed.</summary>
    public static IDisposable At(this SKCanvas canvas, float x, float y, float scale = 1, float angle = 0)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.RotateDegrees(angle);
        return scope;
    }

    /// <summary>Confines drawing to a shape until the result is disposed.</summary>
    public static IDisposable Inside(this SKCanvas canvas, Shape shape)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape.Path, antialias: true);
        return scope;
    }

    /// <summary>Keeps drawing off a shape until the result is disposed.</summary>
    public static IDisposable Outside(this SKCanvas canvas, Shape shape)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape.Path, SKClipOperation.Difference, antialias: true);
        return scope;
    }

    /// <summary>Draws something, then its reflection in x = 0.</summary>
    public static void BothSides(this SKCanvas canvas, Action draw)
    {
        draw();
        using var scope = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        draw();
    }
}
