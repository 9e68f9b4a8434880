namespace Quorvex.Platform.Drawing;

/// <summary>Keeps each sprite's pixels per size, and lets go of those longest unused when it holds too many.</summary>
static class SpriteCache
{
    static readonly Dictionary<(Sprite, (int, int)), Raster> Rasters = [];
    static readonly Dictionary<(Sprite, (int, int)), Task<Raster>> Painting = [];
    static readonly List<(Sprite, (int, int))> Painted = [];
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

    /// <summary>
    /// Starts painting a sprite for a size on another thread, unless it is painted or being painted. Painters draw with
    /// Skia alone, on what they were made with, so any number of them can paint at once.
    /// </summary>
    public static void PaintAhead(Sprite sprite, Vector2 size)
    {
        var key = (sprite, Raster.PixelsFor(size));
        if (!Rasters.ContainsKey(key) && !Painting.ContainsKey(key))
            Painting[key] = Paint(sprite, size, Screen.PixelsPerUnit);
    }

    // Apart, since a lambda's captures are made where the method that holds it begins, and the check above runs on
    // every change of every node and must allocate nothing.
    static Task<Raster> Paint(Sprite sprite, Vector2 size, float pixelsPerUnit) =>
        Task.Run(() => new Raster(sprite.Paint, size, sprite.Bleed, pixelsPerUnit));

    /// <summary>After a frame: art painted ahead joins the cache, drawn or not, so that its pixels count against the budget.</summary>
    public static void Trim()
    {
        if (Painting.Count > 0)
            KeepPainted();
        if (bytes > Budget)
            DropUnused();
    }

    static void KeepPainted()
    {
        foreach (var (key, painting) in Painting)
        {
            if (painting.IsCompleted)
                Painted.Add(key);
        }
        foreach (var key in Painted)
        {
            Painting.Remove(key, out var painting);
            var raster = Rasters[key] = painting!.Result;
            raster.LastUsed = DisplayList.Version;
            bytes += raster.Bytes;
        }
        Painted.Clear();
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
