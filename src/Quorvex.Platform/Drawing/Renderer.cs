using SkiaSharp;

namespace Quorvex.Platform.Drawing;

static class Renderer
{
    static readonly DrawContext Context = new();

    public static void Draw(SKCanvas canvas)
    {
        var items = DisplayList.Items;
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var isClipped = item.Clip != Screen.Canvas;
            if (isClipped && item.Bounds.Intersect(item.Clip).IsEmpty)
                continue;

            Context.Begin(canvas, item);
            if (isClipped)
                Context.PushCanvasClip(item.Clip);
            Guard.Run(item.Node, static node => node.Draw(Context));
            if (isClipped)
                Context.PopClip();
        }
        SpriteCache.Trim();
    }
}
