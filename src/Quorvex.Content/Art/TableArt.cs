/*
 * Draws the bars, wells, card marks and win banners of a poker table as shared static sprites.
 * Nearly all follow the size they are given; the big and huge win plaques are instead drawn about
 * their centre at a fixed 960 by 440. The card marks take their outline from one helper, so that
 * they fit the same card shape, and the banner's body and trim are separate sprites with the same
 * outline, so the body can be tinted while the trim stays gold.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>The furniture of a poker table, and the marks on its cards. Each fills whatever size it is given.</summary>
public static class TableArt
{
    const float Round = float.MaxValue;

    static readonly SKColor Amber = new(0xFFFFB020);

    public static Sprite TopBar { get; } = Bar("top bar", Ink.Down(0xFF030520, 0xFF0A1250), trimAt: 1);

    public static Sprite ControlBar { get; } = Bar("control bar", Ink.Down(0xFF0D1760, 0xFF050830, 0xFF02041A), trimAt: 0);

    /// <summary>The sunken window of a meter.</summary>
    public static Sprite MeterWell { get; } =
        Surfaces.Rounded("meter well", 14, Ink.Down(0xFF010210, 0xFF070C38), Palette.Trim.WithAlpha(110));

    /// <summary>The inlay on which the main hand lies.</summary>
    public static Sprite Tray { get; } = new("tray", (canvas, size) =>
    {
        var outline = Surfaces.Box(size, 26, 1);
        canvas.Fill(outline, Ink.Down(Palette.Night.Faded(0.25f), Palette.Night.Faded(0.55f)));
        canvas.Stroke(outline, Ink.Down(Palette.Trim.Faded(0.2f), Palette.Trim.Faded(0.7f)), 2);
    });

    /// <summary>
    /// The outline lies 1 outside the card and the stroke is 7 wide, so it reaches 4.5 beyond the
    /// card, within the bleed of 6.
    /// </summary>
    public static Sprite HeldRim { get; } = new("held rim", (canvas, size) => canvas.Stroke(Card(size, -1), Ink.Polished, 7))
    {
        Bleed = 6,
    };

    public static Sprite HeldTag { get; } = new("held tag", (canvas, size) =>
    {
        var tag = Surfaces.Box(size, 10, 1);
        canvas.Shadow(tag, 3);
        canvas.Fill(tag, Ink.Gold, Ink.Bronze, 1.5f);
    })
    { Bleed = 12 };

    /// <summary>Lies behind a card that is part of a win.</summary>
    public static Sprite WinGlow { get; } = new("win glow", (canvas, size) =>
    {
        // Scales with small cards and stops growing at width 176: a card 160 wide gets 10, a wider
        // one at most 11.
        var reach = Math.Min(11, size.Width / 16);
        // Painted from the widest layer to the narrowest, since each covers part of the one
        // before. With a reach of 10 the outlines grow by 10, 5 and about 3.3.
        canvas.Glow(Card(size, -reach), Amber, reach);
        canvas.Glow(Card(size, -reach / 2), Palette.Yellow, reach / 3);
        canvas.Fill(Card(size, -reach / 3), Palette.Gold.Top);
    })
    { Bleed = 44 };

    /// <summary>Lies over a card that is no part of a win.</summary>
    public static Sprite CardShade { get; } =
        new("card shade", (canvas, size) => canvas.Fill(Card(size, 0), Palette.Navy.Faded(0.38f)));

    /// <summary>In greys, to be tinted. Dark enough in any colour to carry white letters.</summary>
    public static Sprite Banner { get; } = new("banner", (canvas, size) =>
    {
        var body = Surfaces.Box(size, Round);
        canvas.Shadow(body, 4, 0.7f);
        canvas.Fill(body, Ink.Down(0xFFF0F0F0, 0xFFB4B4B4, 0xFF787878));
    })
    { Bleed = 16 };

    public static Sprite BannerTrim { get; } = new("banner trim", (canvas, size) =>
    {
        var body = Surfaces.Box(size, Round);
        using (canvas.Inside(body))
            canvas.Fill(Shape.Box(0, 0, size.Width, size.Height * 0.46f), Ink.Gloss(0.35f));
        canvas.Stroke(body, Ink.Gold, size.Height / 15);
    })
    { Bleed = 4 };

    public static Sprite BannerWell { get; } = Surfaces.Rounded("banner well", Round, Ink.Shade(0.92f), Ink.Light(0.25f), 1);

    public static Sprite BigWin { get; } = Acclaim("BIG WIN", Ornaments.Sapphire);

    public static Sprite HugeWin { get; } = Acclaim("HUGE WIN", Ornaments.Ruby);

    /// <summary>
    /// A negative inset grows the outline beyond the card, and the corner grows by the same amount
    /// to stay concentric: at width 200 the corner is 14 at inset 0 and 15 at inset -1.
    /// </summary>
    static Shape Card(SKSize size, float inset) => Surfaces.Box(size, size.Width * 0.07f - inset, inset);

    static Sprite Bar(string name, Ink fill, float trimAt) => new(name, (canvas, size) =>
    {
        canvas.Fill(Surfaces.Box(size, 0), fill);
        var trim = Ink.Across(0xFF8E5208, Palette.Trim, 0xFFFFF8D8, Palette.Trim, 0xFF8E5208);
        // The trim is 3 high and its place runs from 0 at the top edge to 1 at the bottom: in a
        // bar 60 high, 1 puts it at 57.
        canvas.Fill(Shape.Box(0, (size.Height - 3) * trimAt, size.Width, 3), trim);
    });

    static Sprite Acclaim(string words, SKColor enamel) => Artwork.Centred(words, 960, 440, canvas =>
    {
        using (canvas.At(0, 0))
        {
            // Flattens the burst's radius of 480 to 216 vertically, inside the half height of 220.
            // The scope ends before the plaque, which would otherwise be squashed too.
            canvas.Scale(1, 0.45f);
            canvas.Sunburst(20, 480, Palette.Yellow, 0.9f);
        }
        var plaque = Shape.Box(-370, -96, 740, 192, 96);
        canvas.Shadow(plaque, 8, 0.8f);
        canvas.Fill(plaque, enamel.Lit(), Ink.Polished, 12);
        canvas.Emboss(Shape.Text(words, Fonts.Display, 118, 600, 5).At(0, -4), 7);
        using (canvas.At(0, -132, 0.95f))
            canvas.Gild(Ornaments.Crown);
        // Comes after the crown so that the gem lies on top of it.
        canvas.Gem(0, -118, 11, enamel);
        canvas.Sparkle(-322, -70, 44);
        canvas.Sparkle(330, 66, 34);
    });
}
