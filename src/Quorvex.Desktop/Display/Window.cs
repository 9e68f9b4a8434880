using SkiaSharp;

namespace Quorvex.Desktop.Display;

/// <summary>The app's one window. It stays hidden until <see cref="Show"/>.</summary>
sealed unsafe class Window : IDisposable
{
    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    static readonly SKSizeI Smallest = new(640, 360);

    /// <param name="size">In the desktop's units, before its scaling.</param>
    /// <exception cref="WindowException">There is no display.</exception>
    public Window(SKSizeI size, bool allowOpenGl)
    {
        StartVideo();
        size = FitToDisplay(size);
        if (allowOpenGl)
        {
            GlSurface.RequestFormat();
            Handle = SDL_CreateWindow(Device.ProductName, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (Handle is not null && GlSurface.TryCreate(Handle) is { } accelerated)
            {
                Log.Info("Drawing with OpenGL.");
                Surface = accelerated;
                return;
            }
            Log.Warning($"OpenGL is not available: {SDL_GetError()}");
            SDL_DestroyWindow(Handle);
        }

        // X11 shows plain pixels without help; elsewhere SDL may need a renderer of its own choice for that.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        Handle = SDL_CreateWindow(Device.ProductName, size.Width, size.Height, Flags);
        if (Handle is null)
            throw WindowException.FromSdl("The window could not be opened");
        Log.Info("Drawing without OpenGL.");
        Surface = new RasterSurface(Handle);
    }

    public SDL_Window* Handle { get; }

    public ISurface Surface { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels to each of the units that the mouse is reported in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public void Show(Sprite icon)
    {
        SetIcon(icon);
        SDL_SetWindowMinimumSize(Handle, Smallest.Width, Smallest.Height);
        SDL_ShowWindow(Handle);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Device.ProductName, Device.Version, Device.AppId);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);

        // Without a display SDL settles for a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new WindowException($"{Device.ProductName} needs a display, and none was found.");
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

    void SetIcon(Sprite icon)
    {
        const int Side = 128;
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using var painted = SKSurface.Create(new SKImageInfo(Side, Side));
        icon.Paint(painted.Canvas, new SKSize(Side, Side));
        painted.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);

        var pixels = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }
}
