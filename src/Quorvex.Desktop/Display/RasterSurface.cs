/*
 * Lets Skia paint straight into the memory of SDL's window surface, or into an offscreen surface
 * when the window's pixel format is another. Begin picks the target and wraps it, and Present
 * copies offscreen regions across and has SDL show the result.
 */
using SkiaSharp;

namespace Quorvex.Desktop.Display;

/// <summary>Skia on the processor, for machines without OpenGL. The window's pixels stay as painted, so only changes are shown.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : ISurface
{
    SKSurface? surface;
    SDL_Surface* offscreen;
    (nint Pixels, int Width, int Height) wrapped;

    public bool HasVsync => false;

    public SKCanvas Begin(SKSizeI pixels, out bool keptPicture)
    {
        // Asked for at each frame, since SDL replaces this surface when the window is resized. Its
        // size is used, not the pixels argument.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            throw WindowException.FromSdl("The window cannot be drawn in");
        if (target->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            target = Offscreen(target->w, target->h);

        // A new address or size means the old wrapper points at other memory, so the caller must
        // paint everything again.
        keptPicture = surface is not null && wrapped == (target->pixels, target->w, target->h);
        if (!keptPicture)
        {
            surface?.Dispose();
            wrapped = (target->pixels, target->w, target->h);
            // On a little-endian machine both accepted SDL formats lie in memory as blue, green,
            // red and a fourth byte, which is Bgra8888.
            var layout = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888);
            surface = SKSurface.Create(layout, target->pixels, target->pitch);
        }
        return surface!.Canvas;
    }

    public void Present(Damage changed)
    {
        const int MostRegions = 16;
        // Bounds the stack allocation below.
        var count = Math.Min(changed.Regions.Count, MostRegions);
        var regions = stackalloc SDL_Rect[count];
        for (var i = 0; i < count; i++)
        {
            var region = changed.Regions[i];
            regions[i] = new SDL_Rect { x = region.Left, y = region.Top, w = region.Width, h = region.Height };
            if (offscreen is not null)
                SDL_BlitSurface(offscreen, &regions[i], SDL_GetWindowSurface(window), &regions[i]);
        }
        // With 20 regions the list holds only 16, so the whole window surface is shown instead.
        if (changed.IsWhole || count < changed.Regions.Count)
            SDL_UpdateWindowSurface(window);
        else
            SDL_UpdateWindowSurfaceRects(window, regions, count);
    }

    public void Dispose()
    {
        // Skia's surface goes first, as it borrows the offscreen pixels without owning them.
        surface?.Dispose();
        SDL_DestroySurface(offscreen);
    }

    /// <summary>Stands in for a window whose pixels are in a format of their own, as on some remote desktops.</summary>
    SDL_Surface* Offscreen(int width, int height)
    {
        if (offscreen is null || (offscreen->w, offscreen->h) != (width, height))
        {
            SDL_DestroySurface(offscreen);
            offscreen = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }
        return offscreen;
    }
}
