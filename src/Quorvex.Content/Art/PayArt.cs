/*
 * Builds the sprites of the pay tables and multiplier badges as static properties, each created
 * once and shared from then on. Most take their measures from the size handed to the drawing
 * callback, while the socket is drawn about its centre in a fixed 140 by 140 space. The private
 * helpers at the end hold the looks that several sprites share, so those properties differ only in
 * name, corner and colours.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>The art of the pay tables, and of what surrounds the multiplier badges.</summary>
public static class PayArt
{
    /// <summary>White, to be tinted.</summary>
    public static Sprite Column { get; } = new("pay column", (canvas, size) =>
        canvas.Fill(Surfaces.Box(size, 10), Ink.Down(0xFFFFFFFF, 0xFF9A9A9A)));

    /// <summary>Leads the eye from a name to its pays. The dots keep their places, wherever the name ends.</summary>
    public static Sprite Leader { get; } = new("leader", (canvas, size) =>
    {
        // Counts from the right edge, which is what keeps the dots in place: at width 100 they lie
        // at 96, 86 and so on down to 6. A width of 8 or less draws none.
        for (var x = size.Width - 4; x > 4; x -= 10)
            canvas.Fill(Shape.Circle(x, size.Height / 2 + 6, 1.4f), Palette.Yellow.WithAlpha(110));
    });

    public static Sprite Stripe { get; } = Surfaces.Rounded("stripe", 8, Ink.Light(0.055f), SKColors.Transparent);

    public static Sprite WinBar { get; } = new("win bar", (canvas, size) =>
    {
        var bar = Surfaces.Box(size, 9);
        canvas.Glow(bar, 0xFFFFB020, 7);
        canvas.Fill(bar, Ink.Down(0xFF1CA85C, 0xFF075C30), Ink.Gold, 2.5f);
    })
    { Bleed = 20 };

    public static Sprite BonusOff { get; } = Surfaces.Rounded("bonus off", 12, Palette.Slate, Palette.Faint.WithAlpha(120));

    public static Sprite BonusOn { get; } = Lit("bonus on", 12, Ink.Down(0xFF129CBC, 0xFF07386A), 0xFFA8ECF8);

    public static Sprite Nag { get; } = Lit("nag", float.MaxValue, Palette.Red, Palette.Trim);

    /// <summary>Where the multiplier in play will sit.</summary>
    public static Sprite Socket { get; } = Artwork.Centred("socket", 140, 140, canvas =>
    {
        canvas.Fill(Shape.Star(16, 62, 52), Ink.Shade(0.4f), Palette.Trim.WithAlpha(70), 2);
        canvas.Fill(Shape.Text("1X", Fonts.Display, 42), Palette.Muted.WithAlpha(70));
    });

    public static Sprite NextTag { get; } = Tag("next hand", Ink.Down(0xFFFFFFFF, 0xFFA8ECF8));

    public static Sprite IdleNextTag { get; } = Tag("next hand inactive", Palette.Muted);

    public static Sprite BetCircle { get; } = Disc("bet circle", Palette.Blue);

    public static Sprite SplitBetCircle { get; } = Disc("split bet circle", Palette.Violet);

    static Sprite Lit(string name, float corner, Ink fill, SKColor edge) => new(name, (canvas, size) =>
    {
        // The inset of 1 is half of the edge's width of 2, so the stroke ends at the sprite's
        // bounds.
        var box = Surfaces.Box(size, corner, 1);
        canvas.Glow(box, edge.WithAlpha(130), 6);
        canvas.Fill(box, fill, edge, 2);
        // The gloss is a square-cornered box, so it is clipped to the rounded one.
        using (canvas.Inside(box))
            canvas.Fill(Shape.Box(0, 0, size.Width, size.Height * 0.48f), Ink.Gloss(0.2f));
    })
    { Bleed = 18 };

    static Sprite Tag(string name, Ink fill) => Surfaces.Rounded(name, float.MaxValue, fill, 0xFF083452);

    /// <summary>
    /// The corner is as round as the box allows, so this is a circle only at a square size.
    /// </summary>
    static Sprite Disc(string name, Gradient fill) => Surfaces.Rounded(name, float.MaxValue, fill, Ink.Gold);
}
