using SkiaSharp;

namespace Quorvex.Desktop;

public sealed record WindowOptions
{
    /// <summary>The size before the desktop's scaling. It shrinks to fit a smaller display.</summary>
    public SKSizeI Size { get; init; } = new(1280, 720);

    public bool AllowOpenGl { get; init; } = true;

    /// <summary>Whether OpenGL is used even where the driver draws it on the processor, which Skia alone does better.</summary>
    public bool AllowSoftwareOpenGl { get; init; }
}
