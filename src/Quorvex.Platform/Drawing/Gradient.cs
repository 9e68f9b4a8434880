using SkiaSharp;

namespace Quorvex.Platform.Drawing;

/// <summary>A fill that runs from top to bottom. A plain colour converts to one.</summary>
public readonly record struct Gradient(SKColor Top, SKColor Bottom)
{
    public static implicit operator Gradient(SKColor color) => new(color, color);

    public SKShader Over(SKRect area) =>
        SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), [Top, Bottom], SKShaderTileMode.Clamp);
}
