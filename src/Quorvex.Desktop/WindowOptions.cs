using SkiaSharp;

namespace Quorvex.Desktop;

public sealed record WindowOptions
{
    /// <summary>The size before the desktop's scaling. It shrinks to fit a smaller display.</summary>
    public SKSizeI Size { get; init; } = new(1280, 720);

    public bool AllowOpenGl { get; init; } = true;
}
