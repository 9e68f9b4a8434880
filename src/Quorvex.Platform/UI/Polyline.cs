using SkiaSharp;

namespace Quorvex.Platform.UI;

/// <summary>
/// A line through points of the node's own space (origin at its centre, y up), with round joins. It is painted once for
/// each set of points and size, like any sprite, so moving or fading it costs nothing. A plain line's picture covers its
/// points and stroke alone, not the whole node: nine lines across a grid of reels were each a picture of the grid, most of
/// it clear, which held more art than the table's felt and cost a blend of every pixel of the grid to show or hide.
/// </summary>
public class Polyline : Node
{
    Sprite? picture;
    Rect place;

    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, value); } = [];

    public float Thickness { get; set => Reshape(ref field, value); } = 8;

    /// <summary>The line's colour. A texture, where one is set, is multiplied by it.</summary>
    public SKColor Color { get; set => Reshape(ref field, value); } = SKColors.White;

    /// <summary>A darker rim on either side, so that the line reads over cards of any colour. None when transparent.</summary>
    public SKColor Rim { get; set => Reshape(ref field, value); } = SKColors.Transparent;

    public Sprite? Texture { get; set => Reshape(ref field, value); }

    protected internal override void Draw(DrawContext context)
    {
        if (Points.Count < 2)
            return;
        // A texture is laid over the whole node, so a textured line keeps the node's picture.
        if (picture is null)
        {
            place = Texture is null ? Around(Points, Thickness) : default;
            var line = new Line([.. Points.Select(point => point - place.Center)], Thickness, Color, Rim, Texture);
            picture = new Sprite($"{Name} line", line.Paint) { Bleed = Texture is null ? 0 : Thickness };
        }
        context.Draw(picture, Texture is null ? place : context.Area);
    }

    /// <summary>The points' bounds, with room on every side for the rim, which is half as wide again as the line, and its round ends.</summary>
    static Rect Around(IReadOnlyList<Vector2> points, float thickness)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        var reach = new Vector2(thickness);
        return new(min - reach, max + reach);
    }

    /// <summary>The settings that a picture is painted with, taken as it is made, since it may be painted on another thread.</summary>
    sealed record Line(IReadOnlyList<Vector2> Points, float Thickness, SKColor Color, SKColor Rim, Sprite? Texture)
    {
        public void Paint(SKCanvas canvas, SKSize size)
        {
            var half = new Vector2(size.Width, size.Height) / 2;
            using var builder = new SKPathBuilder();
            builder.AddPoly([.. Points.Select(point => new SKPoint(half.X + point.X, half.Y - point.Y))], close: false);
            using var path = builder.Detach();

            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
            if (Rim.Alpha > 0)
            {
                (paint.Color, paint.StrokeWidth) = (Rim, Thickness * 1.5f);
                canvas.DrawPath(path, paint);
            }
            (paint.Color, paint.StrokeWidth) = (Color, Thickness);
            if (Texture is not null)
            {
                using var recorder = new SKPictureRecorder();
                Texture.Paint(recorder.BeginRecording(SKRect.Create(size)), size);
                using var recorded = recorder.EndRecording();
                using var shader = SKShader.CreatePicture(recorded, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
                paint.Shader = shader;
                canvas.DrawPath(path, paint);
                return;
            }
            canvas.DrawPath(path, paint);
        }
    }

    void Reshape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        picture = null;
        LookChanged();
    }
}
