using SkiaSharp;

namespace Quorvex.Platform.Drawing;

/// <summary>
/// The window's pixels that must be painted anew, as a few rectangles. Rectangles that touch are merged, and past a
/// handful the two that join with the fewest pixels between them, as each costs a pass over the display list; past a
/// share of the window it becomes the whole window, where one pass costs less than many.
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
        if (regions.Count > MostRegions)
            JoinClosest();
        else if (Area() > LargestShare * (long)Window.Width * Window.Height)
            AddWhole();
    }

    void JoinClosest()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < regions.Count; i++)
        {
            for (var j = i + 1; j < regions.Count; j++)
            {
                var between = AreaOf(SKRectI.Union(regions[i], regions[j])) - AreaOf(regions[i]) - AreaOf(regions[j]);
                if (between < least)
                    (first, second, least) = (i, j, between);
            }
        }
        var joined = SKRectI.Union(regions[first], regions[second]);
        regions.RemoveAt(second);
        regions.RemoveAt(first);
        Add(joined);
    }

    static bool Touch(SKRectI a, SKRectI b) => a.Left <= b.Right && b.Left <= a.Right && a.Top <= b.Bottom && b.Top <= a.Bottom;

    static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    long Area()
    {
        var area = 0L;
        foreach (var region in regions)
            area += AreaOf(region);
        return area;
    }
}
