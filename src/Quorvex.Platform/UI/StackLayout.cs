/*
 * Lays children out one after another, with Divide settling their lengths for Arrange and for
 * measuring a row of finite width. Divide compares the natural lengths and gaps with the room, and
 * returns a Division that holds a share for growing children, leftover room or a squeeze factor.
 * Arrange then moves a cursor from the left, or down from the top.
 */
namespace Quorvex.Platform.UI;

/// <summary>
/// A row, left to right, or a column, top to bottom. Growing children share the room that is left;
/// in a row that is too narrow, those without a fixed width give way, and with <see cref="Squeezes"/> all do.
/// </summary>
public sealed record StackLayout(Axis Axis, float Spacing) : Layout
{
    public Align Across { get; init; } = Align.Center;

    public Align Along { get; init; } = Align.Center;

    /// <summary>Lets children of a fixed width give way too, in proportion, when the row is too narrow.</summary>
    public bool Squeezes { get; init; }

    bool IsRow => Axis == Axis.Horizontal;

    internal override Vector2 Measure(Node parent, float maxWidth)
    {
        var size = Vector2.Zero;
        var gap = 0f;
        // A child's height can depend on its width, so a row is divided before its children are
        // measured. Infinite width is left out, as it would give growing children infinite
        // lengths.
        var widths = IsRow && float.IsFinite(maxWidth) ? Divide(parent, new(maxWidth, 0)) : (Division?)null;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (Placed(parent, i) is not { } child)
                continue;
            var wanted = child.Measure(widths is { } row ? row.LengthOf(child, Natural(child, maxWidth)) : maxWidth);
            size = IsRow
                ? new(size.X + gap + wanted.X, Math.Max(size.Y, wanted.Y))
                : new(Math.Max(size.X, wanted.X), size.Y + gap + wanted.Y);
            gap = Spacing;
        }
        return size;
    }

    internal override void Arrange(Node parent, Rect area)
    {
        var division = Divide(parent, area.Size);
        // With three children and 40 to spare, each gap grows by 20. Overflow never narrows the
        // gaps, and a lone child has no gap to divide by.
        var gap = Spacing + (Along == Align.Stretch && division.Count > 1 ? Math.Max(0, division.Spare) / (division.Count - 1) : 0);
        var cursor = Offset(Along, division.Spare);
        var breadth = IsRow ? area.Size.Y : area.Size.X;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (Placed(parent, i) is not { } child)
                continue;
            var length = division.LengthOf(child, Natural(child, area.Size.X));
            var across = IsRow
                ? child.Height ?? (Across == Align.Stretch ? breadth : Math.Min(breadth, child.Measure(length).Y))
                : child.Width ?? (Across == Align.Stretch ? breadth : child.Measure(breadth).X);
            // Under Stretch, a child whose fixed size differs from the breadth is centred.
            var inset = Offset(Across == Align.Stretch ? Align.Center : Across, breadth - across);
            child.Arrange(IsRow
                ? Rect.From(new(area.Min.X + cursor, area.Max.Y - inset - across), new(length, across))
                : Rect.From(new(area.Min.X + inset, area.Max.Y - cursor - length), new(across, length)));
            cursor += length + gap;
        }
    }

    /// <summary>
    /// Growing children count as 0, because their length comes from the room that is left.
    /// </summary>
    float Natural(Node child, float maxWidth) => child.Grow > 0 ? 0
        : IsRow ? child.Width ?? child.Measure(maxWidth).X
        : child.Height ?? child.Measure(maxWidth).Y;

    Division Divide(Node parent, Vector2 room)
    {
        var (count, used, shares, yielding) = (0, 0f, 0f, 0f);
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (Placed(parent, i) is not { } child)
                continue;
            var natural = Natural(child, room.X);
            used += natural + (count++ > 0 ? Spacing : 0);
            shares += child.Grow;
            yielding += Yields(child) ? natural : 0;
        }

        var spare = (IsRow ? room.X : room.Y) - used;
        if (spare >= 0)
            return shares > 0 ? new(count, 0, spare / shares, 1, Squeezes) : new(count, spare, 0, 1, Squeezes);
        // In a row 100 wide with spacing 10, a fixed child of 40 and a free one of 80 need 130.
        // The free one gives up 30, so its factor is 0.625 and its length 50. Overflow that
        // yielding children can't cover stays as negative spare.
        var given = Math.Min(-spare, yielding);
        return new(count, spare + given, 0, yielding > 0 ? 1 - given / yielding : 1, Squeezes);
    }

    bool Yields(Node child) => IsRow && (child.Width is null || Squeezes);

    readonly record struct Division(int Count, float Spare, float PerShare, float Squeeze, bool SqueezesFixed)
    {
        /// <summary>
        /// Growing children get 0 when room is short, as PerShare is then 0. In a column nothing
        /// yields, so Squeeze is 1.
        /// </summary>
        public float LengthOf(Node child, float natural) =>
            child.Grow > 0 ? child.Grow * PerShare : child.Width is null || SqueezesFixed ? natural * Squeeze : natural;
    }
}
