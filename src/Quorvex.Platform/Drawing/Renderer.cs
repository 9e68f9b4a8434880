using SkiaSharp;

namespace Quorvex.Platform.Drawing;

/// <summary>
/// Paints the display list. The window's picture is painted where it changed alone: each node's pixels are found once,
/// when it changes, and a frame compares the list with the one last shown, node by node.
/// </summary>
/// <remarks>
/// Where frames one after another paint half the window or more while the nodes at the bottom of the list stay as they were,
/// as under a shower of coins across a table, the picture of those nodes alone is kept (<see cref="under"/>) and each
/// such frame copies it and paints only the nodes above, until one of the kept nodes changes.
/// </remarks>
static class Renderer
{
    // Round each node's reach: smoothing and whole-pixel placing may stray a pixel beyond it.
    const int Margin = 2;

    // Nodes at the bottom worth a picture of their own: fewer cost little more to paint than the picture does to copy.
    const int LeastUnder = 4;

    // The share of the window that frames paint for the nodes beneath to be kept as a picture. Below half, as under the
    // reels of a spin table, the picture was let go so often, with a meter beneath them changing, that painting it anew
    // cost more than it saved.
    const float LargeShare = 0.5f;

    static readonly DrawContext Context = new();
    static readonly Damage Changed = new();
    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };
    static Shown[] shown = [], next = [];
    static bool[] hidden = [];

    /// <summary>Whether the bottom node paints the whole window opaquely, which then needs no black beneath it.</summary>
    static bool isFloored;
    static readonly List<SKRectI> Covers = [];
    static int shownCount, unchangedBelow, lastLargeBelow = -1;
    static long picture;

    /// <summary>The window as the first <see cref="underCount"/> nodes of the list paint it over black, while they stay as they are.</summary>
    static SKImage? under;
    static int underCount;

    public static long UnderBytes => under is { } kept ? 4L * kept.Width * kept.Height : 0;

    /// <summary>Paints the whole window, apart from what the window last showed.</summary>
    public static void Draw(SKCanvas canvas)
    {
        var items = DisplayList.Items;
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < items.Count; i++)
            Draw(canvas, items[i]);
        SpriteCache.Trim();
    }

    /// <summary>Paints what changed since the last call onto a picture that still shows what that call painted.</summary>
    /// <param name="keptPicture">False when the canvas holds nothing known, which has the whole window painted.</param>
    public static Damage DrawChanges(SKCanvas canvas, bool keptPicture)
    {
        var items = DisplayList.Items;
        var window = new SKRectI(0, 0, Screen.Width, Screen.Height);
        var resized = Changed.Window != window;
        Changed.Clear(window);
        if (!keptPicture || resized)
            Changed.AddWhole();
        if (resized)
            LetUnderGo();
        Compare(items);
        FindHidden(items, window);
        KeepUnder(items);

        // A canvas larger than the window shows black beyond it, as one painted whole does.
        if (Changed.IsWhole && canvas.DeviceClipBounds != window)
            canvas.Clear(SKColors.Black);
        for (var r = 0; r < Changed.Regions.Count; r++)
        {
            var region = Changed.Regions[r];
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(region);
            if (under is { } kept)
                canvas.DrawImage(kept, 0, 0, SKSamplingOptions.Default, Copy);
            else if (!isFloored)
                canvas.Clear(SKColors.Black);
            for (var i = under is null ? 0 : underCount; i < items.Count; i++)
            {
                if (!hidden[i] && (Changed.IsWhole || shown[i].Pixels.IntersectsWith(region)))
                    Draw(canvas, items[i]);
            }
            canvas.Restore();
        }
        SpriteCache.Trim();
        return Changed;
    }

    /// <summary>
    /// Lets the picture of the bottom nodes go once one of them changed, and paints one where two frames in a row that
    /// each paint a large share of the window (frames that paint nothing between them aside) kept the same bottom nodes
    /// as they were: anew where they kept more of them than the picture holds.
    /// </summary>
    static void KeepUnder(IReadOnlyList<DisplayItem> items)
    {
        if (under is not null && unchangedBelow < underCount)
            LetUnderGo();
        var painted = 0L;
        for (var r = 0; r < Changed.Regions.Count; r++)
            painted += (long)Changed.Regions[r].Width * Changed.Regions[r].Height;
        var isLarge = painted >= LargeShare * Screen.Width * Screen.Height;
        if (isLarge && unchangedBelow == lastLargeBelow && unchangedBelow >= LeastUnder && unchangedBelow > underCount)
        {
            // The nodes that the old picture holds are painted with it.
            using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            if (under is { } held)
                surface.Canvas.DrawImage(held, 0, 0, SKSamplingOptions.Default, Copy);
            else
                surface.Canvas.Clear(SKColors.Black);
            for (var i = underCount; i < unchangedBelow; i++)
                Draw(surface.Canvas, items[i]);
            under?.Dispose();
            (under, underCount) = (surface.Snapshot(), unchangedBelow);
        }
        if (Changed.Regions.Count > 0)
            lastLargeBelow = isLarge ? unchangedBelow : -1;
    }

    static void LetUnderGo()
    {
        under?.Dispose();
        (under, underCount, lastLargeBelow) = (null, 0, -1);
    }

    static void Draw(SKCanvas canvas, in DisplayItem item)
    {
        var isClipped = item.Clip != Screen.Canvas;
        if (isClipped && item.Bounds.Intersect(item.Clip).IsEmpty)
            return;

        Context.Begin(canvas, item);
        if (isClipped)
            Context.PushCanvasClip(item.Clip);
        Guard.Run(item.Node, static node => node.Draw(Context));
        if (isClipped)
            Context.PopClip();
    }

    /// <summary>
    /// Adds to <see cref="Changed"/> where each node that came, went, changed or moved past another was and now is.
    /// A node met before one that preceded it last time has moved past it, and their common pixels are within its own.
    /// </summary>
    static void Compare(IReadOnlyList<DisplayItem> items)
    {
        var previous = picture++;
        if (next.Length < items.Count)
            next = new Shown[Math.Max(items.Count, 2 * next.Length)];

        var latestKept = -1;
        unchangedBelow = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var (seenIn, index) = item.Node.DrawnAt;
            SKRectI pixels;
            if (seenIn == previous && index > latestKept && shown[index].Matches(item))
            {
                pixels = shown[index].Pixels;
                if (unchangedBelow == i && index == i)
                    unchangedBelow++;
            }
            else
            {
                if (seenIn == previous)
                    Changed.Add(shown[index].Pixels);
                Changed.Add(pixels = Reach(item));
            }
            if (seenIn == previous)
                latestKept = Math.Max(latestKept, index);
            next[i] = new(item, pixels);
            item.Node.DrawnAt = (picture, i);
        }

        for (var i = 0; i < shownCount; i++)
        {
            if (shown[i].Item.Node.DrawnAt.Picture != picture)
                Changed.Add(shown[i].Pixels);
        }

        // What went must not be kept alive by the last picture.
        Array.Clear(shown, 0, shownCount);
        (shown, next, shownCount) = (next, shown, items.Count);
    }

    /// <summary>
    /// Marks each node whose pixels opaque nodes above it cover, which a frame need not draw, as a board beneath doors
    /// that shut over it. Opaque nodes side by side cover together what lies across them both.
    /// </summary>
    /// <remarks>
    /// A picture of the bottom nodes paints them all, hidden or not, as it is kept while what lies over them moves.
    /// </remarks>
    static void FindHidden(IReadOnlyList<DisplayItem> items, SKRectI window)
    {
        if (hidden.Length < items.Count)
            hidden = new bool[shown.Length];
        isFloored = items.Count > 0 && Cover(items[0]) is { } floor && floor.Contains(window);
        Covers.Clear();
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var pixels = SKRectI.Intersect(shown[i].Pixels, window);
            hidden[i] = !pixels.IsEmpty && IsCovered(pixels);
            if (!hidden[i] && Cover(items[i]) is { } cover)
                AddCover(cover);
        }
    }

    static bool IsCovered(SKRectI pixels)
    {
        for (var c = 0; c < Covers.Count; c++)
        {
            if (Covers[c].Contains(pixels))
                return true;
        }
        return false;
    }

    /// <summary>The whole pixels that an opaque node paints, where it is neither faded nor turned.</summary>
    static SKRectI? Cover(in DisplayItem item)
    {
        var transform = item.Transform;
        if (!item.Node.IsOpaque || item.Alpha < 1 || transform.M12 != 0 || transform.M21 != 0)
            return null;
        var area = item.Bounds.Intersect(item.Clip).Transform(Screen.CanvasToPixels);
        var cover = new SKRectI(Up(area.Min.X), Up(area.Min.Y), Down(area.Max.X), Down(area.Max.Y));
        return cover.IsEmpty ? null : cover;

        // The pixels wholly within: a thousandth of a pixel is the rounding of the node's place, not a pixel it leaves bare.
        static int Up(float edge) => (int)float.Ceiling(edge - CoverSlack);
        static int Down(float edge) => (int)float.Floor(edge + CoverSlack);
    }

    const float CoverSlack = 1e-3f;

    /// <summary>Adds a cover, joined with those it meets along a whole side.</summary>
    static void AddCover(SKRectI cover)
    {
        for (var c = Covers.Count - 1; c >= 0; c--)
        {
            var other = Covers[c];
            var sideBySide = other.Top == cover.Top && other.Bottom == cover.Bottom && other.Left <= cover.Right && cover.Left <= other.Right;
            var stacked = other.Left == cover.Left && other.Right == cover.Right && other.Top <= cover.Bottom && cover.Top <= other.Bottom;
            if (sideBySide || stacked)
            {
                Covers.RemoveAt(c);
                AddCover(SKRectI.Union(cover, other));
                return;
            }
        }
        Covers.Add(cover);
    }

    static SKRectI Reach(in DisplayItem item)
    {
        // Art is painted ahead only for what the frame will draw, as a node clipped away entirely is not drawn.
        Context.BeginMeasuring(item, paintsAhead: item.Clip == Screen.Canvas || !item.Bounds.Intersect(item.Clip).IsEmpty);
        Guard.Run(item.Node, static node => node.Draw(Context));
        if (Context.EndMeasuring() is not { } reach)
            return SKRectI.Empty;
        if (item.Clip != Screen.Canvas)
            reach = reach.Intersect(item.Clip.Transform(Screen.CanvasToPixels));
        if (reach.IsEmpty)
            return SKRectI.Empty;
        return new(
            (int)float.Floor(reach.Min.X) - Margin, (int)float.Floor(reach.Min.Y) - Margin,
            (int)float.Ceiling(reach.Max.X) + Margin, (int)float.Ceiling(reach.Max.Y) + Margin);
    }

    /// <summary>A node as the window last showed it, and the pixels it could have painted.</summary>
    readonly record struct Shown(DisplayItem Item, SKRectI Pixels)
    {
        public bool Matches(in DisplayItem now) =>
            Item.Transform == now.Transform && Item.Alpha == now.Alpha && Item.Clip == now.Clip
            && Item.ChangedAt == now.ChangedAt && Item.Node.Area == Area;

        Rect Area { get; init; } = Item.Node.Area;
    }
}
