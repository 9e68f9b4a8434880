namespace Quorvex.Platform.Drawing;

/// <summary>Keeps each sprite's pixels per size, and lets go of those longest unused when it holds too many.</summary>
static class SpriteCache
{
    static readonly Dictionary<(Sprite, (int, int)), Raster> Rasters = [];
    static readonly Dictionary<(Sprite, (int, int)), Task<Raster>> Painting = [];
    static long bytes;

    /// <summary>The pixels that the cache holds.</summary>
    public static long Bytes => bytes;

    static long Budget => MemoryBudget.ArtBytes;

    public static Raster Get(Sprite sprite, Vector2 size)
    {
        var key = (sprite, Raster.PixelsFor(size));
        if (!Rasters.TryGetValue(key, out var raster))
        {
            Rasters[key] = raster = Painting.Remove(key, out var painting) ? painting.Result : new Raster(sprite.Paint, size, sprite.Bleed);
            bytes += raster.Bytes;
        }
        raster.LastUsed = DisplayList.Version;
        return raster;
    }

    /// <summary>Starts painting a sprite for a size on another thread, unless it is painted or being painted.</summary>
    public static void PaintAhead(Sprite sprite, Vector2 size)
    {
        var key = (sprite, Raster.PixelsFor(size));
        if (!Rasters.ContainsKey(key) && !Painting.ContainsKey(key))
            Painting[key] = Task.Run(() => new Raster(sprite.Paint, size, sprite.Bleed));
    }

    public static void Trim()
    {
        if (bytes > Budget)
            DropUnused();
    }

    public static void Clear()
    {
        foreach (var raster in Rasters.Values.Concat(Painting.Values.Select(painting => painting.Result)))
            raster.Dispose();
        Rasters.Clear();
        Painting.Clear();
        bytes = 0;
    }

    static void DropUnused()
    {
        foreach (var (key, raster) in Rasters.OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            if (bytes <= Budget * 0.8 || raster.LastUsed == DisplayList.Version)
                return;
            bytes -= raster.Bytes;
            Rasters.Remove(key);
            raster.Dispose();
        }
    }
}
