using SkiaSharp;

namespace Quorvex.Content.Art.Kit;

static class Tones
{
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * opacity));

    public static SKColor Lighter(this SKColor color, float amount) => Colors.Mix(color, SKColors.White, amount);

    /// <summary>Weak channels fall faster than strong ones, so that shadows stay rich instead of turning grey.</summary>
    public static SKColor Darker(this SKColor color, float amount)
    {
        return new(Dim(color.Red), Dim(color.Green), Dim(color.Blue), color.Alpha);

        byte Dim(byte level) => (byte)(255 * MathF.Pow(level / 255f, 1 + amount * 0.6f) * (1 - amount * 0.85f));
    }

    /// <summary>The colour as a lit surface: brighter at the top, in shade at the bottom.</summary>
    public static Ink Lit(this SKColor color) => Ink.Down(color.Lighter(0.14f), color, color.Darker(0.3f));
}
