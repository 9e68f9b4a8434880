using SkiaSharp;

namespace Quorvex.Content.Art.Kit;

/// <summary>What a shape is painted with: one colour, or evenly spaced colours spread over the shape's bounds.</summary>
sealed class Ink
{
    readonly SKColor color = SKColors.Black;
    readonly Func<SKRect, SKShader>? shader;

    Ink(SKColor color) => this.color = color;

    Ink(Func<SKRect, SKShader> shader) => this.shader = shader;

    public static Ink Gold { get; } = Down(0xFFFFF6CC, 0xFFFFD968, 0xFFEDAE2C, 0xFFC47F12);

    /// <summary>Gold with the light and dark bands of a polished edge.</summary>
    public static Ink Polished { get; } = Slant(0xFFFFF8D8, 0xFFF7CB55, 0xFFB87410, 0xFFFFE48C, 0xFFD8951E, 0xFF8E5208);

    public static Ink Bronze { get; } = new SKColor(0xFF7A4406);

    public static Ink Pearl { get; } = Ball(SKColors.White, 0xFFF1ECF6, 0xFFB4A9CC);

    public static implicit operator Ink(SKColor color) => new(color);

    public static implicit operator Ink(uint argb) => new(new SKColor(argb));

    public static implicit operator Ink(Gradient gradient) =>
        gradient.Top == gradient.Bottom ? gradient.Top : Down(gradient.Top, gradient.Bottom);

    public static Ink Light(float opacity) => Palette.White.Faded(opacity);

    public static Ink Shade(float opacity) => Palette.Night.Faded(opacity);

    public static Ink Down(params SKColor[] colors) => Linear(0, 1, colors);

    public static Ink Across(params SKColor[] colors) => Linear(1, 0, colors);

    public static Ink Slant(params SKColor[] colors) => Linear(1, 1, colors);

    /// <summary>From the middle outwards.</summary>
    public static Ink Radial(params SKColor[] colors) => Round(0.5f, 0.5f, 0.5f, colors);

    /// <summary>A rounded body lit from the upper left.</summary>
    public static Ink Ball(params SKColor[] colors) => Round(0.35f, 0.28f, 0.8f, colors);

    /// <summary>A pool of light that fades to nothing. Far cheaper than a blur.</summary>
    public static Ink Halo(SKColor color, float opacity) =>
        Radial(color.Faded(opacity), color.Faded(opacity * 0.4f), color.Faded(0));

    /// <summary>The reflection on the upper part of something glossy.</summary>
    /// <summary>Around the middle of the shape, from the top clockwise.</summary>
    public static Ink Sweep(params SKColor[] colors) => new(area => SKShader.CreateSweepGradient(new(area.MidX, area.MidY), colors));

    public static Ink Gloss(float opacity) => Down(Palette.White.Faded(opacity), Palette.White.Faded(opacity * 0.1f));

    public SKPaint PaintFor(Shape shape)
    {
        using var spread = shader?.Invoke(shape.Bounds);
        return new() { IsAntialias = true, Color = color, Shader = spread };
    }

    static Ink Linear(float right, float down, SKColor[] colors) => new(area => SKShader.CreateLinearGradient(
        area.Location, new(area.Left + area.Width * right, area.Top + area.Height * down), colors, SKShaderTileMode.Clamp));

    static Ink Round(float x, float y, float reach, SKColor[] colors) => new(area => SKShader.CreateRadialGradient(
        new(area.Left + area.Width * x, area.Top + area.Height * y),
        Math.Max(area.Width, area.Height) * reach, colors, SKShaderTileMode.Clamp));
}
