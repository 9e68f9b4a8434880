using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvex.Desktop.Display;

/// <summary>
/// Skia on a window's OpenGL context. The picture is kept in a texture of its own, since what a window's back buffer holds
/// after a swap is the driver's affair: changes are painted there, with a scissor, and the texture is copied to the window.
/// </summary>
sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : ISurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    SKSurface? surface, picture;
    SKSizeI size;

    public bool HasVsync { get; } = SDL_GL_SetSwapInterval(1);

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (!OperatingSystem.IsMacOS())
            return;

        // Unless asked for a core profile, macOS offers only OpenGL 2.1.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    /// <summary>Null when the driver has no OpenGL that Skia can use, or only one that draws on the processor.</summary>
    /// <param name="renderer">The driver's name for what draws, once there is a context.</param>
    public static GlSurface? TryCreate(SDL_Window* window, bool allowSoftware, out string? renderer)
    {
        renderer = null;
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        renderer = RendererName();
        if (!allowSoftware && renderer is not null && IsSoftware(renderer))
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        // GLX answers for any name at all, and Skia would call the EGL functions it seems to have.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        return new(window, context, skia);
    }

    /// <summary>
    /// Whether the driver rasterises on the processor. Skia does that better on its own: it paints only what changed,
    /// and the window shows the pixels without the copies that a software driver makes at each swap.
    /// </summary>
    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "lavapipe", "swrast", "Software Rasterizer", "SwiftShader", "GDI Generic", "Basic Render", "Apple Software Renderer"];

    static string? RendererName()
    {
        const uint Renderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(Renderer));
    }

    public SKCanvas Begin(SKSizeI pixels, out bool keptPicture)
    {
        keptPicture = picture is not null && pixels == size;
        if (!keptPicture)
        {
            surface?.Dispose();
            picture?.Dispose();
            size = pixels;
            var framebuffer = new GRGlFramebufferInfo(0, Rgba8);
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            picture = SKSurface.Create(skia, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            skia.SetResourceCacheLimit(MemoryBudget.TextureBytes);
        }
        return picture!.Canvas;
    }

    public long TextureBytes
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public void Present(Damage changed)
    {
        surface!.Canvas.DrawSurface(picture, 0, 0, Copy);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        picture?.Dispose();

        // Cached art may outlive the context, and must not call into it when it is collected.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
