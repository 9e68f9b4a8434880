using SkiaSharp;

namespace Quorvex.Platform.Drawing;

/// <summary>
/// The window's pixels that must be painted anew, as a few rectangles. Rectangles that touch are merged; past a handful,
/// or past a share of the window, it becomes the whole window, where one pass costs less than many.
/// </summary>
public sealed class Damage
{
    const int MostRegions = 6;
    const float LargestShare = 0.5f;

    readonly List<SKRectI> regions = new(MostRegions + 1);

    /// <summary>In window pixels, top left first. Empty when nothing changed.</summary>
    public IReadOnlyList<SKRectI> Regions => regions;

    public bool IsWhole { get; private set; }

    internal SKRectI Window { get; private set; }

    internal void Clear(SKRectI window)
    {
        regions.Clear();
        (Window, IsWhole) = (window, false);
    }

    internal void AddWhole()
    {
        regions.Clear();
        regions.Add(Window);
        IsWhole = true;
    }

    internal void Add(SKRectI pixels)
    {
        if (IsWhole)
            return;
        pixels.Intersect(Window);
        if (pixels.IsEmpty)
            return;

        // The new one grows by whatever it touches, which may make it touch more.
        for (var i = regions.Count - 1; i >= 0; i--)
        {
            if (Touch(regions[i], pixels))
            {
                pixels = SKRectI.Union(pixels, regions[i]);
                regions.RemoveAt(i);
                i = regions.Count;
            }
        }
        regions.Add(pixels);
        if (regions.Count > MostRegions || Area() > LargestShare * (long)Window.Width * Window.Height)
            AddWhole();
    }

    static bool Touch(SKRectI a, SKRectI b) => a.Left <= b.Right && b.Left <= a.Right && a.Top <= b.Bottom && b.Top <= a.Bottom;

    long Area()
    {
        var area = 0L;
        foreach (var region in regions)
            area += (long)region.Width * region.Height;
        return area;
    }
}
