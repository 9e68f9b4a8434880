using SkiaSharp;

namespace Quorvex.Content.Art.Kit;

static class Tones
{
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * opacity));

    public static SKColor Lighter(this SKColor color, float amount) => color.Map(level => float.Lerp(level, 1, amount));

    /// <summary>Weak channels fall faster than strong ones, so that shadows stay rich instead of turning grey.</summary>
    public static SKColor Darker(this SKColor color, float amount) =>
        color.Map(level => MathF.Pow(level, 1 + amount * 0.6f) * (1 - amount * 0.85f));

    /// <summary>The colour as a lit surface: brighter at the top, in shade at the bottom.</summary>
    public static Ink Lit(this SKColor color) => Ink.Down(color.Lighter(0.14f), color, color.Darker(0.3f));

    static SKColor Map(this SKColor color, Func<float, float> change)
    {
        return new(Channel(color.Red), Channel(color.Green), Channel(color.Blue), color.Alpha);

        byte Channel(byte level) => (byte)(255 * change(level / 255f));
    }
}
