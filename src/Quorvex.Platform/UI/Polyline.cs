using SkiaSharp;

namespace Quorvex.Platform.UI;

/// <summary>
/// A line through points of the node's own space (origin at its centre, y up), with round joins. It is painted once for
/// each set of points and size, like any sprite, so moving or fading it costs nothing.
/// </summary>
public class Polyline : Node
{
    Sprite? picture;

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
        picture ??= new Sprite($"{Name} line", new Line([.. Points], Thickness, Color, Rim, Texture).Paint) { Bleed = Thickness };
        context.Draw(picture, context.Area);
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
