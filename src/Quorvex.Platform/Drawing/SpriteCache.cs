using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvex.Platform.Drawing;

/// <summary>
/// Keeps each sprite's pixels per size, and per tint for art drawn tinted, and lets go of those longest unused when it
/// holds too many.
/// </summary>
static class SpriteCache
{
    /// <summary>
    /// Tints of one sprite at one size that are kept as pixels of their own; art whose tint changes from frame to frame
    /// is drawn through a filter once it has this many.
    /// </summary>
    const int MostTints = 6;

    static readonly Dictionary<(Sprite, (int, int)), Raster> Rasters = [];
    static readonly Dictionary<(Sprite, (int, int), SKColor), Raster> Tinted = [];
    static readonly Dictionary<(Sprite, (int, int)), int> Tints = [];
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
    /// The sprite's pixels at a size already tinted by an opaque <paramref name="tint"/>, painted from its untinted pixels
    /// the first time; null once the sprite has <see cref="MostTints"/> tints at that size.
    /// </summary>
    public static Raster? Get(Sprite sprite, Vector2 size, SKColor tint, SKColorFilter filter)
    {
        var pixels = Raster.PixelsFor(size);
        if (!Tinted.TryGetValue((sprite, pixels, tint), out var raster))
        {
            var tints = Tints.GetValueOrDefault((sprite, pixels));
            if (tints == MostTints)
                return null;
            Tints[(sprite, pixels)] = tints + 1;
            Tinted[(sprite, pixels, tint)] = raster = new Raster(Get(sprite, size), filter);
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
        foreach (var raster in Rasters.Values.Concat(Tinted.Values).Concat(Painting.Values.Select(painting => painting.Result)))
            raster.Dispose();
        Rasters.Clear();
        Tinted.Clear();
        Tints.Clear();
        Painting.Clear();
        bytes = 0;
    }

    static void DropUnused()
    {
        var kept = Rasters.Select(entry => (Key: (entry.Key.Item1, entry.Key.Item2, Tint: (SKColor?)null), Raster: entry.Value))
            .Concat(Tinted.Select(entry => (Key: (entry.Key.Item1, entry.Key.Item2, Tint: (SKColor?)entry.Key.Item3), Raster: entry.Value)));
        foreach (var ((sprite, pixels, tint), raster) in kept.OrderBy(entry => entry.Raster.LastUsed).ToList())
        {
            if (bytes <= Budget * 0.8 || raster.LastUsed == DisplayList.Version)
                return;
            bytes -= raster.Bytes;
            if (tint is { } color)
            {
                Tinted.Remove((sprite, pixels, color));
                if (--CollectionsMarshal.GetValueRefOrNullRef(Tints, (sprite, pixels)) == 0)
                    Tints.Remove((sprite, pixels));
            }
            else
                Rasters.Remove((sprite, pixels));
            raster.Dispose();
        }
    }
}
