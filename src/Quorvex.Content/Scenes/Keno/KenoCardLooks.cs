using SkiaSharp;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>The colours of one card: of its medallions, from the lit side to the rim, and of its key.</summary>
public sealed record KenoCardLook(string Name, SKColor Light, SKColor Mid, SKColor Dark, SKColor Rim)
{
    public Gradient Key => new(Mid, Dark);

    /// <summary>Dark writing on a light colour, white on a deep one.</summary>
    public SKColor Writing => 0.2126f * Mid.Red + 0.7152f * Mid.Green + 0.0722f * Mid.Blue > 150 ? Palette.Night : Palette.White;
}

/// <summary>The cards' colours, in card order, far enough apart that cards on one board are told apart at a glance.</summary>
public static class KenoCardLooks
{
    public static KenoCardLook Gold { get; } = new("gold", new(0xFFFFF6CC), new(0xFFFFCF4A), new(0xFFC47F12), new(0xFF7A4406));
    public static KenoCardLook Aqua { get; } = new("aqua", new(0xFFDDFBFF), new(0xFF3FD3EE), new(0xFF0B7597), new(0xFF053A52));
    public static KenoCardLook Rose { get; } = new("rose", new(0xFFFFE3F1), new(0xFFFF5FAE), new(0xFFB0186A), new(0xFF5C0833));
    public static KenoCardLook Lime { get; } = new("lime", new(0xFFEEFFDA), new(0xFF96E24E), new(0xFF3E8A12), new(0xFF1C4506));

    public static KenoCardLook Violet { get; } = new("violet", new(0xFFF1E4FF), new(0xFFB57BFF), new(0xFF6A2FC0), new(0xFF341062));
    public static KenoCardLook Orange { get; } = new("orange", new(0xFFFFEBD6), new(0xFFFF9438), new(0xFFC2520A), new(0xFF632605));
    public static KenoCardLook Silver { get; } = new("silver", new(0xFFF4F7FB), new(0xFFA9B4C6), new(0xFF5E6878), new(0xFF2E3440));
    public static KenoCardLook Crimson { get; } = new("crimson", new(0xFFFFDCDC), new(0xFFF0505A), new(0xFFA3141F), new(0xFF520810));

    /// <summary>The first four belong to the four-card games.</summary>
    public static IReadOnlyList<KenoCardLook> All { get; } = [Gold, Aqua, Rose, Lime];

    /// <summary>The eight-card games': the four cards' colours, then four more as far from them and from the board's.</summary>
    public static IReadOnlyList<KenoCardLook> Eight { get; } = [.. All, Violet, Orange, Silver, Crimson];

    /// <summary>
    /// Twenty cards' colours: hue, lightness and depth all vary between cards near each other in the list, so that the
    /// spots of A to T on one board are told apart.
    /// </summary>
    public static IReadOnlyList<KenoCardLook> Twenty { get; } =
    [
        .. new uint[]
        {
            0xFFE74C3C, 0xFF2ECC71, 0xFF3B7DDD, 0xFFF5B041, 0xFF9B59B6, 0xFF48D1E0, 0xFFFF6FB5, 0xFFB5E655, 0xFFA0522D, 0xFFDDE3EA,
            0xFF16A085, 0xFFFF8C69, 0xFF8E3B74, 0xFF9A9A2A, 0xFF9FD8FF, 0xFF922B21, 0xFFA8F0C6, 0xFFD4AC0D, 0xFF5D6D7E, 0xFFC9B3F5,
        }.Select((argb, card) => Shaded($"card {card + 1}", new SKColor(argb))),
    ];

    static KenoCardLook Shaded(string name, SKColor mid) =>
        new(name, Colors.Mix(mid, Palette.White, 0.55f), mid, Colors.Mix(mid, SKColors.Black, 0.4f), Colors.Mix(mid, SKColors.Black, 0.75f));
}
