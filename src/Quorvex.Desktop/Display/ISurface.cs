using SkiaSharp;

namespace Quorvex.Desktop.Display;

/// <summary>What a window is painted through.</summary>
interface ISurface : IDisposable
{
    /// <summary>Whether presenting waits for the display.</summary>
    bool HasVsync { get; }

    /// <summary>The canvas for the next picture. It is good until <see cref="Present"/>.</summary>
    SKCanvas Begin(SKSizeI pixels);

    void Present();
}
