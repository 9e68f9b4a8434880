using SkiaSharp;

namespace Quorvex.Desktop.Display;

/// <summary>The app's one window.</summary>
sealed unsafe class Window : IDisposable
{
    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    static readonly SKSizeI Smallest = new(640, 360);

    SDL_Window* handle;
    Sprite? icon;

    /// <exception cref="WindowException">The display will not give a window.</exception>
    public Window(SKSizeI size, WindowOptions options, Sprite icon)
    {
        size = FitToDisplay(size);
        Surface = (options.AllowOpenGl ? TryOpenWithOpenGl(size, options.AllowSoftwareOpenGl) : null) ?? OpenPlain(size);
        Log.Info(Surface is GlSurface ? "Drawing with OpenGL." : "Drawing without OpenGL.");
        this.icon = icon;
        SDL_SetWindowMinimumSize(handle, Smallest.Width, Smallest.Height);
        SDL_ShowWindow(handle);

        // On from the start, or what is typed straight after the click on a field could be lost.
        SDL_StartTextInput(handle);
    }

    public ISurface Surface { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Pixels to each of the units that the mouse is reported in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public float DisplayScale => SDL_GetWindowDisplayScale(handle);

    /// <summary>The display's frames per second, or null when presenting does not keep step with it.</summary>
    public float? SyncedRefreshRate
    {
        get
        {
            var mode = Surface.HasVsync ? SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle)) : null;
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : null;
        }
    }

    /// <exception cref="WindowException">There is no display.</exception>
    public static void StartVideo()
    {
        SDL_SetAppMetadata(Device.ProductName, Device.Version, Device.AppId);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);

        // Through XInput2 each click arrives twice under window managers that intercept presses and pass them on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Left to itself SDL would settle for a driver that shows nothing, and the game would run unseen.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11"u8 : "x11"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw WindowException.FromSdl($"{Device.ProductName} needs a display, and found none");
    }

    public void AskForAttention() => SDL_FlashWindow(handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(handle);
    }

    ISurface? TryOpenWithOpenGl(SKSizeI size, bool allowSoftware)
    {
        if (!allowSoftware && DirectRendering.IsMissing())
        {
            Log.Info("OpenGL here draws on the processor, as the display offers no direct rendering, and Skia does that better by itself.");
            return null;
        }

        GlSurface.RequestFormat();
        handle = SDL_CreateWindow(Device.ProductName, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        string? renderer = null;
        if (handle is not null && GlSurface.TryCreate(handle, allowSoftware, out renderer) is { } surface)
        {
            Log.Info($"OpenGL draws with {renderer ?? "an unnamed renderer"}.");
            return surface;
        }
        if (renderer is not null && GlSurface.IsSoftware(renderer))
            Log.Info($"OpenGL here draws on the processor ({renderer}), and Skia does that better by itself.");
        else
            Log.Warning($"OpenGL is not available: {SDL_GetError()}");
        SDL_DestroyWindow(handle);
        return null;
    }

    RasterSurface OpenPlain(SKSizeI size)
    {
        // These show plain pixels without help; elsewhere SDL needs a renderer of its own choice for that.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        handle = SDL_CreateWindow(Device.ProductName, size.Width, size.Height, Flags);
        return handle is null ? throw WindowException.FromSdl("The window could not be opened") : new(handle);
    }

    static SKSizeI FitToDisplay(SKSizeI size)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / (float)size.Width, room.h / (float)size.Height));
        return new((int)(size.Width * scale), (int)(size.Height * scale));
    }

    /// <summary>Once, after the first picture: painting the icon takes a while, and nobody looks at it sooner.</summary>
    public void ShowIcon()
    {
        if (icon is not null)
            SetIcon(icon);
        icon = null;
    }

    void SetIcon(Sprite icon)
    {
        const int Side = 128;
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using var painted = SKSurface.Create(new SKImageInfo(Side, Side));
        icon.Paint(painted.Canvas, new SKSize(Side, Side));
        painted.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);

        var pixels = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, pixels);
        SDL_DestroySurface(pixels);
    }
}
