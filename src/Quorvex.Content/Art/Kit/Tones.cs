using SkiaSharp;

namespace Quorvex.Content.Art.Kit;

static class Tones
{
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * opacity));

    public static SKColor Lighter(this SKColor color, float amount) => color.Toward(SKColors.White, amount);

    /// <summary>Shadows lean to the night blue of the backdrop, which keeps them from looking muddy.</summary>
    public static SKColor Darker(this SKColor color, float amount) => color.Toward(new(0xFF0A0420), amount);

    /// <summary>The colour as a lit surface: brighter at the top, in shade at the bottom.</summary>
    public static Ink Lit(this SKColor color) => Ink.Down(color.Lighter(0.18f), color, color.Darker(0.35f));

    static SKColor Toward(this SKColor from, SKColor to, float amount)
    {
        return new(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue), from.Alpha);

        byte Mix(byte a, byte b) => (byte)float.Lerp(a, b, amount);
    }
}
