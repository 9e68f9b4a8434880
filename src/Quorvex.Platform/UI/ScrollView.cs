using SkiaSharp;

namespace Quorvex.Platform.UI;

/// <summary>A window onto content that may be longer than it, moved by wheel or drag.</summary>
public class ScrollView : PointerArea
{
    const float UnitsPerNotch = 110;
    const float BarWidth = 6;

    readonly Axis axis;

    public ScrollView(Node content, Axis axis = Axis.Vertical)
    {
        this.axis = axis;
        ClipsChildren = true;
        Content = Add(content.At(axis == Axis.Vertical ? Anchor.TopEdge : Anchor.LeftEdge));
        Scrolled.Subscribe(notches => Offset -= notches * UnitsPerNotch);
        Dragged.Subscribe(moved => Offset += axis == Axis.Vertical ? moved.Y : -moved.X);
    }

    public Node Content { get; }

    public SKColor BarColor { get; init; } = SKColors.White.WithAlpha(90);

    /// <summary>How far the content is scrolled from its start, kept within its length.</summary>
    public float Offset
    {
        get => axis == Axis.Vertical ? Content.Position.Y : -Content.Position.X;
        set
        {
            var offset = Math.Clamp(value, 0, Range);
            Content.Position = axis == Axis.Vertical ? new(0, offset) : new(-offset, 0);
        }
    }

    /// <summary>The largest offset; 0 when everything fits.</summary>
    public float Range => Math.Max(0, Along(Content.Size) - Along(Size - Padding.Size));

    // With nothing to scroll, a press that slips stays a click.
    internal override bool TakesDrags => Range >= 1;

    /// <summary>Scrolls so that <paramref name="inner"/> is as near the middle as it can be.</summary>
    public void Reveal(Node inner)
    {
        var place = ToLocal(inner.CanvasPosition);
        Offset += axis == Axis.Vertical ? -place.Y : place.X;
    }

    protected internal override void Draw(DrawContext context)
    {
        if (Range < 1)
            return;
        var area = context.Area;
        var view = Along(area.Size);
        var length = Math.Max(40, view * view / (view + Range));
        var start = (view - length) * Offset / Range;
        var bar = axis == Axis.Vertical
            ? Rect.From(new(area.Max.X - BarWidth, area.Max.Y - start - length), new(BarWidth, length))
            : Rect.From(new(area.Min.X + start, area.Min.Y), new(length, BarWidth));
        context.Fill(bar, BarColor);
    }

    // The content may have shrunk: keep the offset within the new range.
    protected override void OnArranged() => Offset = Math.Clamp(Offset, 0, Range);

    float Along(Vector2 size) => axis == Axis.Vertical ? size.Y : size.X;
}
