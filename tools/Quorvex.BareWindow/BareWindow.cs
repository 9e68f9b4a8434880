using SkiaSharp;

namespace Quorvex.BareWindow;

/// <summary>An SDL window with Skia on its OpenGL context, set up as the game's own window is.</summary>
sealed unsafe class BareWindow : IDisposable
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    public const string Title = "Bare window";

    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    readonly SKSurface surface;

    BareWindow(SDL_Window* handle, SDL_GLContextState* context, GRContext skia, SKSizeI size)
    {
        Handle = handle;
        this.context = context;
        this.skia = skia;
        Size = size;
        HasVsync = SDL_GL_SetSwapInterval(1);
        var framebuffer = new GRGlFramebufferInfo(0, Rgba8);
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public SDL_Window* Handle { get; }

    public SKSizeI Size { get; }

    public bool HasVsync { get; }

    public SKCanvas Canvas => surface.Canvas;

    public static BareWindow Open(SKSizeI size)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException($"No display: {SDL_GetError()}");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        var context = handle is null ? null : SDL_GL_CreateContext(handle);
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (context is null || functions is null || GRContext.CreateGl(functions) is not { } skia)
            throw new InvalidOperationException($"No OpenGL for Skia: {SDL_GetError()}");
        var window = new BareWindow(handle, context, skia, size);
        SDL_ShowWindow(handle);
        return window;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        surface.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
