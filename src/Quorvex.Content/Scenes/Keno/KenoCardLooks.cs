using SkiaSharp;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>The colours of one card: of its medallions, from the lit side to the rim, and of its key.</summary>
public sealed record KenoCardLook(string Name, SKColor Light, SKColor Mid, SKColor Dark, SKColor Rim)
{
    public Gradient Key => new(Mid, Dark);
}

/// <summary>The cards' colours, in card order, far enough apart that cards on one board are told apart at a glance.</summary>
public static class KenoCardLooks
{
    public static KenoCardLook Gold { get; } = new("gold", new(0xFFFFF6CC), new(0xFFFFCF4A), new(0xFFC47F12), new(0xFF7A4406));
    public static KenoCardLook Aqua { get; } = new("aqua", new(0xFFDDFBFF), new(0xFF3FD3EE), new(0xFF0B7597), new(0xFF053A52));
    public static KenoCardLook Rose { get; } = new("rose", new(0xFFFFE3F1), new(0xFFFF5FAE), new(0xFFB0186A), new(0xFF5C0833));
    public static KenoCardLook Lime { get; } = new("lime", new(0xFFEEFFDA), new(0xFF96E24E), new(0xFF3E8A12), new(0xFF1C4506));

    /// <summary>The first four belong to the four-card games.</summary>
    public static IReadOnlyList<KenoCardLook> All { get; } = [Gold, Aqua, Rose, Lime];

    /// <summary>
    /// Twenty hues round the wheel, each step a little over a third of the way on, so that cards next to each other
    /// differ most; every other one darker.
    /// </summary>
    public static IReadOnlyList<KenoCardLook> Twenty { get; } = [.. Enumerable.Range(0, 20).Select(Hued)];

    static KenoCardLook Hued(int card)
    {
        var hue = card * 7 % 20 * 18f;
        var light = card % 2 == 0 ? 62f : 54f;
        return new($"hue {card}", SKColor.FromHsl(hue, 90, light + 30), SKColor.FromHsl(hue, 85, light), SKColor.FromHsl(hue, 80, light - 22), SKColor.FromHsl(hue, 75, 14));
    }
}
