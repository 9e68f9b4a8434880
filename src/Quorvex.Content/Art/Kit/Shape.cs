/*
 * Wraps a Skia path and makes new ones from path data, basic figures, lettering or other shapes.
 * Figures, joins and moved copies are all put together in Build, while Loop and Polar place the
 * corners of stars and rosettes. Combining or moving shapes yields a new one and leaves the
 * sources as they were, which lets static shapes be reused across pictures.
 */
using SkiaSharp;

namespace Quorvex.Content.Art.Kit;

/// <summary>An outline. SVG path data converts to one. Angles are degrees clockwise from straight up.</summary>
sealed class Shape(SKPath path)
{
    /// <summary>
    /// This is the shape's own path, not a copy, so changing it would alter every picture that uses
    /// the shape.
    /// </summary>
    public SKPath Path => path;

    /// <summary>
    /// Measured on the curve itself, not its control points. Gradient inks are spread over this
    /// area and lettering is centred by it.
    /// </summary>
    public SKRect Bounds => path.TightBounds;

    public static implicit operator Shape(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not path data: {data}"));

    /// <summary>
    /// Appends the outlines without merging them, so a stroke also follows edges that lie inside an
    /// overlap.
    /// </summary>
    public static Shape operator +(Shape first, Shape second) => Join([first, second]);

    public static Shape operator -(Shape whole, Shape hole) => new(whole.Path.Op(hole.Path, SKPathOp.Difference));

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Circle(float radius) => Circle(0, 0, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Box(float x, float y, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner));

    /// <summary>
    /// Even corners are tips, odd ones notches: 8 points make 16 corners, 22.5 degrees apart, with
    /// the first tip straight up.
    /// </summary>
    public static Shape Star(int points, float outer, float inner) =>
        Loop(points * 2, corner => corner % 2 == 0 ? outer : inner);

    /// <summary>A circle whose edge rises and falls in smooth lobes.</summary>
    public static Shape Rosette(int lobes, float radius, float swell) =>
        Loop(lobes * 10, step => radius + swell * MathF.Cos(step * MathF.Tau / 10));

    public static Shape Wedge(float radius, float from, float sweep) => Build(path =>
    {
        path.MoveTo(0, 0);
        // Skia counts arc angles from the right, hence the 90 degrees taken off. The false keeps
        // the arc joined to the centre by a line instead of starting a new outline.
        path.ArcTo(new SKRect(-radius, -radius, radius, radius), from - 90, sweep, false);
        path.Close();
    });

    /// <summary>
    /// Rays and gaps are equally wide, and the first ray is centred on straight up: 18 rays are 10
    /// degrees wide, the first from -5 to 5.
    /// </summary>
    public static Shape Rays(int count, float radius) =>
        Join(Enumerable.Range(0, count).Select(ray => Wedge(radius, (ray - 0.25f) * 360 / count, 180f / count)));

    /// <summary>A figure from its right half, which starts and ends on x = 0 and is left open.</summary>
    public static Shape Symmetric(Shape half) => half + half.Transformed(SKMatrix.CreateScale(-1, 1));

    /// <summary>Lettering centred on the origin, with capitals of this height, narrowed if it would be too wide.</summary>
    public static Shape Text(string text, Font font, float height, float maxWidth = float.MaxValue, float spacing = 0)
    {
        using var face = font.At(100);
        var scale = height / face.Metrics.CapHeight;
        // Spacing is given in final units, so it is divided by the scale that is applied later: at
        // scale 0.5, a spacing of 4 becomes 8 here.
        var places = face.GetGlyphPositions(text).Select((place, i) => new SKPoint(place.X + i * spacing / scale, 0));
        var line = new Shape(face.GetTextPath(text, places.ToArray()));
        var across = Math.Min(scale, maxWidth / line.Bounds.Width);
        return line.Transformed(SKMatrix.CreateScaleTranslation(across, scale, -line.Bounds.MidX * across, height / 2));
    }

    public static Shape Join(IEnumerable<Shape> shapes) => Build(path =>
    {
        foreach (var shape in shapes)
            path.AddPath(shape.Path);
    });

    public static SKPoint Polar(float radius, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new(radius * sin, -radius * cos);
    }

    /// <summary>
    /// Turns first, then scales, then moves, so the shape spins about its own origin. Unlike
    /// turning the canvas, this leaves gradients upright, because they are spread over the new
    /// bounds.
    /// </summary>
    public Shape At(float x, float y, float scale = 1, float angle = 0) =>
        Transformed(SKMatrix.CreateRotationDegrees(angle).PostConcat(SKMatrix.CreateScaleTranslation(scale, scale, x, y)));

    /// <summary>Copies spaced evenly around the origin.</summary>
    public Shape Around(int count) => Join(Enumerable.Range(0, count).Select(copy => At(0, 0, 1, copy * 360f / count)));

    Shape Transformed(SKMatrix matrix) => Build(copy => copy.AddPath(path, in matrix));

    static Shape Loop(int corners, Func<int, float> radius) =>
        Build(path => path.AddPoly([.. Enumerable.Range(0, corners).Select(i => Polar(radius(i), i * 360f / corners))]));

    static Shape Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        // Detach hands the finished path to the shape, so disposing the builder does not affect
        // it.
        return new(builder.Detach());
    }
}
