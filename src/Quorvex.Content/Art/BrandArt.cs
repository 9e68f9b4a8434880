/*
 * Paints the brand pictures as sprites that other code takes from static properties. Those of
 * fixed size are drawn around an origin in their middle, while the loading picture receives the
 * size of its area and scales itself to it. DrawLogo serves both the logo sprite and the loading
 * picture, so a change to it shows in both. Shapes go on back to front, so the order of calls
 * decides what covers what.
 */
using Quorvex.Content.Art.Cards;
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art;

public static class BrandArt
{
    /// <summary>Signs that drift around the loading picture: place as a share of the screen, then size and angle.</summary>
    static readonly (float X, float Y, float Scale, float Angle)[] Drift =
    [
        (0.08f, 0.2f, 1.7f, -20), (0.9f, 0.76f, 2.1f, 18), (0.88f, 0.17f, 1.3f, 22), (0.13f, 0.78f, 1.6f, -14),
        (0.76f, 0.07f, 0.6f, -12), (0.23f, 0.08f, 0.7f, 16), (0.04f, 0.52f, 0.7f, 12), (0.96f, 0.45f, 0.8f, -18),
    ];

    /// <summary>The name under a royal flush.</summary>
    public static Sprite Logo { get; } = Artwork.Centred("logo", 900, 620, DrawLogo);

    /// <summary>The name on one line, for bars and headings.</summary>
    public static Sprite Wordmark { get; } = Artwork.Centred("wordmark", 560, 90, canvas =>
    {
        canvas.Emboss(Pip.Spade.Shape.At(-240, -3, 0.72f), 3);
        canvas.Emboss(Shape.Text("QUORVEX POKER", Fonts.Display, 66, 464, 5).At(42, -3), 3);
    });

    public static Sprite WindowIcon { get; } = Artwork.Centred("window icon", 256, 256, canvas =>
    {
        canvas.Fill(Shape.Box(-122, -122, 244, 244, 54), Ink.Ball(0xFF3558E8, Palette.Navy, Palette.Night), Ink.Polished, 7);
        using (canvas.At(-2, -2, 1.85f))
            canvas.Monogram();
        canvas.Sparkle(-56, -62, 28);
    });

    /// <summary>Fills any area. It includes the logo, and leaves the lowest fifth free for a progress bar.</summary>
    public static Sprite LoadingPicture { get; } = new("loading picture", DrawLoadingPicture);

    public static Sprite Avatar { get; } = Artwork.Centred("avatar", 128, 128, canvas =>
    {
        canvas.Fill(Shape.Circle(62), Ink.Ball(0xFF5A7CF8, Palette.Royal, Palette.Navy));
        // The shoulders run down to y = 64, past the disc's edge at 62, so the figure is clipped.
        using (canvas.Inside(Shape.Circle(62)))
        {
            canvas.Fill(Shape.Box(-10, 0, 20, 24), 0xFF8F9CE0);
            canvas.Fill(Shape.Symmetric("M0 18C24 18 44 26 48 64H0"), Ink.Down(0xFF1A2252, Palette.Night));
            canvas.Fill("M-15 19H15L0 60Z", Palette.White);
            canvas.Fill("M-13 22L13 34V22L-13 34Z", Ornaments.Ruby);
            canvas.Fill(Shape.Oval(0, -10, 22, 26), Ink.Ball(Palette.White, Palette.Text, 0xFF8F9CE0));
            canvas.Fill("M-24-22L-19-46Q-8-52 0-47Q8-52 19-46L24-22Z", Ink.Down(0xFF1A2252, Palette.Night));
            canvas.Fill("M-22-32H22L24-24H-24Z", Ink.Gold);
            canvas.Fill("M-38-24Q0-28 38-24Q30-14 0-14Q-30-14-38-24Z", Palette.Night);
        }

        // Stroked after the clip has ended: the ring reaches 61 + 2.5 = 63.5, and a clip at 62
        // would shave its outer edge.
        canvas.Stroke(Shape.Circle(61), Ink.Polished, 5);
    });

    static void DrawLogo(SKCanvas canvas)
    {
        // The pitch of 112 is under half a card's width of 250, so Fan paints full art for the
        // last card, the ace, and just paper and index for the others.
        using (canvas.At(0, -135, 0.92f))
            LargeCard.Fan(canvas, "Th Jh Qh Kh Ah", 12, 112);

        var plaque = Shape.Symmetric("M0-42C140-42 280-30 396-14Q400 50 440 86Q400 122 396 186C280 202 140 214 0 214");
        canvas.Fill(plaque.At(0, 10), Ink.Shade(0.5f));
        // This line reaches 8.5 units outwards and the polished one over it 5.5, so a dark edge of
        // 3 stays visible.
        canvas.Stroke(plaque, 0xFF2A1203, 17);
        canvas.Fill(plaque, Ink.Down(0xFF2442D0, Palette.Navy, Palette.Night), Ink.Polished, 11);
        // Scaling by 0.95 pulls the plaque's middle from y = 86 up to 81.7, and the shift of 4.3
        // puts it back.
        canvas.Stroke(plaque.At(0, 4.3f, 0.95f), Palette.Trim.Faded(0.4f), 1.5f);
        canvas.Emboss(Shape.Text("QUORVEX", Fonts.Display, 156, 700, 22).At(0, 78), 8);

        // The tails start at x = 200 and the band drawn next reaches 246, so it hides their inner
        // ends.
        canvas.BothSides(() => canvas.Fill("M200 206H316L290 248L316 290H200Z", Ornaments.Ruby.Darker(0.35f).Lit(), Ink.Gold, 4));
        canvas.Fill(Shape.Box(-246, 192, 492, 104, 16), Ornaments.Ruby.Lit(), Ink.Polished, 7);
        canvas.Caption(Shape.Text("POKER", Fonts.Heavy, 58, 330, 12).At(0, 243), 0xFF5A0416, 7);
        canvas.BothSides(() => canvas.Gild(Pip.Diamond.Shape.At(204, 244, 0.4f)));
        canvas.Sparkle(-322, -2, 40);
        canvas.Sparkle(338, 150, 28);
    }

    static void DrawLoadingPicture(SKCanvas canvas, SKSize size)
    {
        // The tighter side decides: 1920 by 1080 gives min(1.6, 1) = 1, and 1080 by 1920 gives
        // min(0.9, 1.78) = 0.9.
        var scale = Math.Min(size.Width / 1200, size.Height / 1080);
        canvas.Fill(Shape.Box(0, 0, size.Width, size.Height), Ink.Radial(0xFF2C4CE0, 0xFF14249A, 0xFF0A1258, 0xFF060A38));
        foreach (var (i, sign) in Drift.Index())
        {
            using var place = canvas.At(sign.X * size.Width, sign.Y * size.Height, sign.Scale * scale, sign.Angle);
            canvas.Fill(Pip.All[i % Pip.All.Count].Shape, Ink.Light(0.05f), Palette.Trim.Faded(0.3f), 1.5f);
        }

        // At 1920 by 1080 the centre lies at y = 464 and the ribbon ends near 464 + 296 × 1.15 ≈
        // 805, above the free fifth that starts at 864.
        using var centre = canvas.At(size.Width / 2, size.Height * 0.43f, scale * 1.15f);
        canvas.Sunburst(20, 680, 0xFF8FB0FF, 0.26f);
        DrawLogo(canvas);
    }
}
