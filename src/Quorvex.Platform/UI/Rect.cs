namespace Quorvex.Platform.UI;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Centered(Vector2 size) => new(-size / 2, size / 2);

    public static Rect From(Vector2 bottomLeft, Vector2 size) => new(bottomLeft, bottomLeft + size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Whether <paramref name="other"/> lies inside, give or take a unit.</summary>
    public bool Contains(Rect other) => Inset(-1).Contains(other.Min) && Inset(-1).Contains(other.Max);

    public Rect Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright bounds of the transformed rectangle.</summary>
    public Rect Transform(Matrix3x2 by)
    {
        var center = Vector2.Transform(Center, by);
        var half = (Vector2.Abs(new(by.M11, by.M12)) * Size.X + Vector2.Abs(new(by.M21, by.M22)) * Size.Y) / 2;
        return new(center - half, center + half);
    }
}

/// <summary>Distances from four edges. One number converts to the same distance all round.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Of(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
}
