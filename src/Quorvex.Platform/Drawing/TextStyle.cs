using SkiaSharp;

namespace Quorvex.Platform.Drawing;

/// <param name="Size">In canvas units.</param>
public sealed record TextStyle(Font Font, float Size, Gradient Fill)
{
    /// <summary>Extra room between letters, as a fraction of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>As a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>A soft shadow below the letters; transparent for none.</summary>
    public SKColor Shadow { get; init; }

    public SKColor Outline { get; init; }
}
