namespace Quorvex.Platform.Text;

/// <summary>
/// Text written into a span, for what is shown for a moment and not kept. Unlike an interpolated string written into a
/// span, it allocates nothing even in code the runtime has not optimised yet.
/// </summary>
public static class Spans
{
    /// <summary>Writes <paramref name="before"/>, the value and <paramref name="after"/>; false when they do not fit.</summary>
    /// <param name="provider">The player's culture when null.</param>
    public static bool TryJoin<T>(Span<char> destination, out int written, ReadOnlySpan<char> before, T value,
        ReadOnlySpan<char> format = default, ReadOnlySpan<char> after = default, IFormatProvider? provider = null)
        where T : ISpanFormattable
    {
        written = 0;
        if (!before.TryCopyTo(destination) || !value.TryFormat(destination[before.Length..], out var length, format, provider))
            return false;
        var end = before.Length + length;
        if (!after.TryCopyTo(destination[end..]))
            return false;
        written = end + after.Length;
        return true;
    }
}
