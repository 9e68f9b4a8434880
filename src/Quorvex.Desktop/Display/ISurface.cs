using SkiaSharp;

namespace Quorvex.Desktop.Display;

/// <summary>What a window is painted through.</summary>
interface ISurface : IDisposable
{
    /// <summary>Whether presenting waits for the display.</summary>
    bool HasVsync { get; }

    /// <summary>The canvas for the next picture. It is good until <see cref="Present"/>.</summary>
    /// <param name="keptPicture">Whether the canvas still holds the picture last presented, so that only changes need painting.</param>
    SKCanvas Begin(SKSizeI pixels, out bool keptPicture);

    /// <summary>Shows the regions of the picture that were painted anew.</summary>
    void Present(Damage changed);

    /// <summary>What the graphics driver holds for Skia's drawing, beyond the window: nothing on the processor.</summary>
    long TextureBytes => 0;
}
