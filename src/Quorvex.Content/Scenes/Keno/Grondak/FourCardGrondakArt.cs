using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Scenes.Keno.Grondak;

/// <summary>
/// The four-card valley's own pieces beside the single-card game's: amber spots in each card's colour, small stone
/// boards, the egg slots of the pays, the lava egg that the pterodactyl drops and the multipliers it hatches into,
/// and the pterodactyl at rest with its wings folded.
/// </summary>
static class FourCardGrondakArt
{
    static readonly SKColor Umber = new(0xFF3A2414);
    static readonly SKColor Moss = new(0xFF4F8A2E);
    static readonly SKColor Fern = new(0xFF2E6B2A);
    static readonly SKColor Lava = new(0xFFFF6A1E);
    static readonly SKColor Magma = new(0xFFFFC23A);
    static readonly SKColor Basalt = new(0xFF2B2420);

    /// <summary>The card colours of the valley: amber, lagoon, ember and fern, far apart on a sand slab.</summary>
    public static IReadOnlyList<KenoCardLook> Looks { get; } =
    [
        new("grondak amber", new(0xFFFFF1C2), new(0xFFFFB52E), new(0xFFB8620A), new(0xFF5A2A04)),
        new("grondak lagoon", new(0xFFD8FAF4), new(0xFF2EC4B6), new(0xFF0E6E6A), new(0xFF063A38)),
        new("grondak ember", new(0xFFFFDCD0), new(0xFFF2542D), new(0xFF9E2410), new(0xFF4A0E04)),
        new("grondak fern", new(0xFFE6F8C8), new(0xFF8CCB3C), new(0xFF3E7A16), new(0xFF1C3A08)),
    ];

    /// <summary>A card's spot: an amber-like drop in the card's colours with a fossil curled inside.</summary>
    public static Sprite CardBadge(KenoCardLook look) => Artwork.Centred($"{look.Name} badge", 100, 100, canvas =>
    {
        var drop = Shape.Rosette(9, 44, 2.5f);
        canvas.Shadow(drop, 3, 0.6f);
        canvas.Fill(drop, Ink.Ball(look.Light, look.Mid, look.Dark, look.Rim), look.Rim, 2.5f);
        canvas.Stroke("M-6 0 C-6 -10 10 -10 10 2 C10 16 -14 16 -14 0 C-14 -20 20 -22 22 2", look.Rim.WithAlpha(90), 4);
        canvas.Fill(Shape.Oval(-14, -20, 16, 9), Ink.Light(0.55f));
    }, bleed: 6);

    /// <summary>A small board's rim of pale stone, which takes its card's tint.</summary>
    public static Sprite SmallFrame { get; } = new("grondak small frame", (canvas, size) =>
    {
        var rim = Surfaces.Box(size, 12, 2);
        canvas.Shadow(rim, 5, 0.6f);
        canvas.Fill(rim, Ink.Down(0xFFF4F0E8, 0xFFC8C0B4, 0xFF8A8276), Ink.Down(0xFFFFFFFF, 0xFF6A6258), 3);
        canvas.Fill(Surfaces.Box(size, 8, 7), Ink.Down(0xFF2A2420, 0xFF1A1612));
        using (canvas.Inside(rim))
        {
            for (var x = 24f; x < size.Width; x += 70)
                canvas.Fill(Shape.Oval(x, 2, 18, 5), Ink.Down(Moss.Lighter(0.2f), Fern));
        }
    });

    /// <summary>The egg slots of a card's row: waiting, then counted towards x2, x6 and x12.</summary>
    public static Sprite GreyEgg { get; } = Slot("grondak slot egg grey", 0xFFB8B0A4, 0xFF7A7268, 0xFF4A443C);
    public static Sprite BlueEgg { get; } = Slot("grondak slot egg blue", 0xFFCFF4FF, 0xFF3AA8E8, 0xFF125A9A);
    public static Sprite RedEgg { get; } = Slot("grondak slot egg red", 0xFFFFD0B8, 0xFFF2542D, 0xFF8E1A08);
    public static Sprite GoldEgg { get; } = Slot("grondak slot egg gold", 0xFFFFF6CC, 0xFFFFC23A, 0xFFB8620A);

    static Shape EggShape => "M0 -46 C26 -46 38 -6 38 14 C38 36 22 48 0 48 C-22 48 -38 36 -38 14 C-38 -6 -26 -46 0 -46Z";

    static Sprite Slot(string name, SKColor light, SKColor mid, SKColor dark) => Artwork.Centred(name, 80, 100, canvas =>
    {
        canvas.Shadow(EggShape, 3, 0.6f);
        canvas.Fill(EggShape, Ink.Ball(light, mid, dark), dark.Darker(0.5f), 3);
        foreach (var (x, y, r) in new[] { (-20f, -16f, 5f), (20f, -22f, 4f), (24f, 20f, 5f), (-24f, 24f, 4f) })
            canvas.Fill(Shape.Oval(x, y, r, r * 0.8f), dark.WithAlpha(150));
        canvas.Fill(Shape.Oval(-12, -26, 8, 11), Ink.Light(0.5f));
    }, bleed: 5);

    /// <summary>The egg the pterodactyl drops: black shell, veined with glowing lava.</summary>
    public static Sprite LavaEgg { get; } = Artwork.Centred("grondak lava egg", 80, 100, canvas =>
    {
        canvas.Glow(EggShape, Lava, 8);
        canvas.Fill(EggShape, Ink.Ball(0xFF6A5A50, 0xFF2E2620, 0xFF100C0A), 0xFF000000, 2);
        canvas.Stroke("M-10 -40 L-4 -24 L-14 -10 L-2 6 L-12 24 M-4 -24 L10 -18 L16 -2 M-2 6 L14 14 L20 32 M-14 -10 L-30 0", Ink.Down(Magma, Lava), 3.5f);
        canvas.Fill(Shape.Oval(-14, -26, 7, 11), Ink.Light(0.3f));
    }, bleed: 12);

    /// <summary>The two halves the lava egg breaks into.</summary>
    public static Sprite LavaShellTop { get; } = Artwork.Centred("grondak lava shell top", 80, 60, canvas =>
    {
        Shape cap = "M-36 20 L-24 12 L-14 24 L-4 10 L6 24 L16 12 L26 22 L36 16 C34 -4 22 -28 0 -28 C-22 -28 -34 -4 -36 20Z";
        canvas.Fill(cap, Ink.Ball(0xFF6A5A50, 0xFF2E2620, 0xFF100C0A), Lava, 2);
    }, bleed: 4);

    public static Sprite LavaShellBottom { get; } = Artwork.Centred("grondak lava shell bottom", 80, 100, canvas =>
    {
        Shape cup = "M-36 0 L-24 -8 L-14 4 L-4 -10 L6 4 L16 -8 L26 2 L36 -4 C38 14 36 36 22 44 C10 50 -10 50 -22 44 C-36 36 -38 14 -36 0Z";
        canvas.Fill(cup, Ink.Ball(0xFF6A5A50, 0xFF2E2620, 0xFF100C0A), Lava, 2);
    }, bleed: 4);

    /// <summary>What the lava egg hatches into: the card's multiplier on a glowing stone, x2, x6 and x12 in order.</summary>
    public static IReadOnlyList<Sprite> Multipliers { get; } = [Multiplier(2, 0xFF3AA8E8), Multiplier(6, 0xFFF2542D), Multiplier(12, 0xFFFFC23A)];

    static Sprite Multiplier(int times, SKColor heat) => Artwork.Centred($"grondak multiplier x{times}", 160, 110, canvas =>
    {
        Shape stone = "M-72 -30 Q-70 -50 -40 -52 L40 -54 Q72 -50 74 -24 L76 26 Q72 50 40 52 L-44 52 Q-74 48 -74 20Z";
        canvas.Glow(stone, heat, 14);
        canvas.Shadow(stone, 5, 0.7f);
        canvas.Fill(stone, Ink.Down(0xFF6A5A48, 0xFF3E342A, 0xFF241E18), Ink.Down(heat.Lighter(0.4f), heat.Darker(0.3f)), 4);
        var letters = Shape.Text($"X{times}", Fonts.Display, 70, 140, 1);
        canvas.Fill(letters.At(0, 3), SKColors.Black.WithAlpha(140));
        canvas.Fill(letters, Ink.Down(SKColors.White, heat.Lighter(0.3f), heat));
        canvas.Stroke(letters, heat.Darker(0.6f), 2);
    }, bleed: 24);

    /// <summary>The light a lava egg breaks open in.</summary>
    public static Sprite Burst { get; } = Artwork.Centred("grondak lava burst", 100, 100, canvas =>
    {
        canvas.Sunburst(14, 50, Lava, 0.85f);
        canvas.Fill(Shape.Circle(26), Ink.Halo(Magma, 0.8f));
    });

    /// <summary>The pterodactyl at rest, facing left, wings folded, its crest up.</summary>
    public static Sprite PerchedPterodactyl { get; } = Artwork.Centred("grondak pterodactyl perched", 120, 110, canvas =>
    {
        Shape wing = "M8 -20 Q40 -30 44 10 Q40 40 20 50 Q10 30 -6 24 Q-4 0 8 -20Z";
        canvas.Shadow(wing, 3, 0.5f);
        canvas.Fill(wing, Ink.Down(0xFF8A4A6A, 0xFF4A2440), 0xFF2A1024, 2.5f);
        Shape body = "M-10 -30 Q-30 -32 -36 -18 L-58 -12 L-34 -6 Q-24 -2 -14 4 Q-8 30 4 46 L12 46 Q14 20 16 0 Q18 -24 -10 -30Z";
        canvas.Fill(body, Ink.Down(0xFFB86A6A, 0xFF6A3040), 0xFF2A1024, 2.5f);
        canvas.Fill("M-24 -30 L-8 -52 L-14 -28Z", Ink.Down(0xFFFFB02E, 0xFFC45A08), 0xFF5A2A04, 1.5f);
        canvas.Fill("M-36 -18 L-58 -12 L-36 -10Z", 0xFFE0A030);
        canvas.Fill(Shape.Circle(-24, -20, 3), Basalt);
        canvas.Fill(Shape.Circle(-25, -21, 1), SKColors.White);
        canvas.Stroke("M2 46 L-2 52 M8 46 L8 53 M12 46 L16 52", Umber, 2.5f);
    }, bleed: 6);
}
