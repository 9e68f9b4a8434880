using SkiaSharp;

namespace Quorvex.Desktop;

public sealed record DesktopOptions(string DataFolder)
{
    /// <summary>The window's size before the desktop's scaling. It shrinks to fit a smaller display.</summary>
    public SKSizeI Size { get; init; } = new(1280, 720);

    public bool AllowOpenGl { get; init; } = true;

    public bool IsDebugBuild { get; init; }

    public string? LaunchAddress { get; init; }
}
