/*
 * Paints the lobby's emblems, each as a sprite made once when the class is initialised. A property
 * supplies a name and a drawing action, and Emblem wraps that action with a shared glow behind and
 * a sparkle in front. The actions work in a 160 unit square centred on the origin, and paint from
 * back to front, so the order of calls decides what overlaps what.
 */
using Quorvex.Content.Art.Cards;
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>Full-colour pictures for the lobby's cards and the dialogs they open.</summary>
public static class EmblemArt
{
    public static Sprite Tournament { get; } = Emblem("tournament", canvas =>
    {
        canvas.BothSides(() =>
        {
            Shape handle = "M40-50H64C68-20 54-4 30 2";
            // The bronze line is 3 units wider than the gold one over it, which leaves a dark edge
            // of 1.5 on either side. The cup comes later and hides the handles' inner ends.
            canvas.Stroke(handle, Ink.Bronze, 11);
            canvas.Stroke(handle, Ink.Gold, 8);
        });
        var turned = Ink.Across(0xFFC47F12, 0xFFFFF6CC, 0xFFFFD968, 0xFFE0A020, 0xFFA8640C);
        canvas.Fill(Shape.Symmetric("M0-62H45C45-14 32 10 9 20C6 34 12 42 26 48H0"), turned, Ink.Bronze, 1.5f);
        canvas.Gild(Shape.Box(-50, -68, 100, 11, 5));
        canvas.Fill(Shape.Box(-38, 47, 76, 24, 5), Ornaments.Ruby.Darker(0.25f).Lit(), Ink.Gold, 2.5f);
        canvas.Gild(Shape.Box(-17, 54, 34, 10, 2), 1);
        canvas.Fill(Shape.Star(5, 23, 10).At(0, -24), Ornaments.Ruby.Lit(), Ink.Bronze, 1.2f);
    });

    public static Sprite HourlyBonus { get; } = Emblem("hourly bonus", canvas =>
    {
        using (canvas.At(-6, 4))
        {
            canvas.Gild(Shape.Box(-7, -68, 14, 16) + Shape.Box(-15, -77, 30, 11, 4));
            canvas.Fill(Shape.Circle(59), Ink.Polished, Ink.Bronze, 1.5f);
            canvas.Fill(Shape.Circle(48), Palette.Paper, Ink.Bronze, 2);
            // The hands end at (0, -31) and (20, 12), about 121 degrees apart, close to the sweep
            // of this wedge. Change them together.
            canvas.Fill(Shape.Wedge(45, 0, 120), Palette.Green);
            canvas.Stroke(((Shape)"M0-42V-36").Around(12), Palette.Navy, 3);
            canvas.Stroke("M0-31V0L20 12", Palette.Navy, 6);
            canvas.Gem(0, 0, 6, Ornaments.Ruby);
        }

        canvas.Coin(46, 46, 29, 12);
    });

    public static Sprite Wheel { get; } = Emblem("wheel", canvas =>
    {
        SKColor[] colors = [Ornaments.Ruby, Ornaments.Sapphire, Ornaments.Emerald, Ornaments.Amethyst];
        canvas.Fill(Shape.Circle(0, 4, 64), Ink.Polished, Ink.Bronze, 1.5f);
        // Starting half a segment back puts the middle of a segment, not a joint, at angle 0. With
        // four colours over eight segments, opposite ones match and neighbours differ, even where
        // the last meets the first.
        for (var segment = 0; segment < 8; segment++)
            canvas.Fill(Shape.Wedge(54, segment * 45 - 22.5f, 45).At(0, 4), colors[segment % 4].Lit(), Palette.Gold.Top, 2);
        canvas.Coin(0, 4, 16);
        canvas.Gild("M-13-72H13L0-42Z");
    });

    public static Sprite Calendar { get; } = Emblem("calendar", canvas =>
    {
        var leaf = Shape.Box(-58, -54, 116, 118, 14);
        canvas.Fill(leaf, Palette.Paper);
        // The clip rounds the red header's upper corners to the leaf's. It ends before the border
        // is stroked, or the border's outer half would be cut away.
        using (canvas.Inside(leaf))
            canvas.Fill(Shape.Box(-58, -54, 116, 34), Ornaments.Ruby.Lit());
        canvas.Stroke(leaf, Ink.Polished, 6);
        canvas.BothSides(() => canvas.Gild(Shape.Box(22, -70, 12, 32, 6)));
        canvas.Stroke("M-26 22L-8 40L28 2", Palette.Green, 15);
    });

    public static Sprite Friends { get; } = Emblem("friends", canvas =>
    {
        // One silhouette serves for three people. The two at the sides are smaller and painted
        // first, so that the gold one stands in front.
        var figure = Shape.Circle(0, -30, 25) + "M-44 52C-44-12 44-12 44 52Q0 62-44 52Z";
        canvas.Fill(figure.At(-40, -8, 0.78f), Ornaments.Sapphire.Lighter(0.2f).Lit(), Ink.Gold, 2.5f);
        canvas.Fill(figure.At(40, -8, 0.78f), Ornaments.Ruby.Lit(), Ink.Gold, 2.5f);
        canvas.Shadow(figure.At(0, 10), 3);
        canvas.Gild(figure.At(0, 10));
    });

    public static Sprite FreeCoins { get; } = Emblem("free coins", canvas =>
    {
        canvas.Fill(Shape.Box(-70, -56, 134, 100, 16), Ink.Ball(0xFFB678FF, Ornaments.Amethyst, 0xFF341070), Ink.Polished, 8);
        canvas.Fill("M-64-40Q-64-50-54-50H48Q58-50 58-40V-24Q-10-22-64 2Z", Ink.Gloss(0.35f));
        canvas.Caption("M-20-32L24-6L-20 20Z", 0xFF341070, 6);
        canvas.Coin(14, 52, 22, -15);
        canvas.Coin(48, 42, 29, 12);
    });

    public static Sprite RoyalFlushClub { get; } = Emblem("royal flush club", canvas =>
    {
        // The shift and scale last for the fan alone; the crown and its base are then drawn at
        // full size over the cards.
        using (canvas.At(0, -28, 0.222f))
            LargeCard.Fan(canvas, "Th Jh Qh Kh Ah", 13, 80);
        canvas.Shadow(Ornaments.Crown.At(0, 36), 3);
        canvas.Gild(Ornaments.Crown.At(0, 36));
        canvas.Gild(Shape.Box(-44, 62, 88, 12, 5));
        canvas.Gem(0, 42, 10, Ornaments.Ruby);
        canvas.BothSides(() =>
        {
            canvas.Gem(26, 50, 5.5f, Ornaments.Sapphire);
            canvas.Bead(50, 11, 6);
        });
        canvas.Bead(0, -2, 6.5f);
    });

    public static Sprite Offer { get; } = Emblem("offer", canvas =>
    {
        canvas.Fill(Shape.Box(-52, -10, 104, 80, 7), Ornaments.Ruby.Lit(), 0xFF5A0416, 1.5f);
        // The shade runs from -4 to 7 and the lid ends at 0, so 7 units of it show on the box as
        // the lid's shadow.
        canvas.Fill(Shape.Box(-52, -4, 104, 11), Ink.Shade(0.3f));
        canvas.Fill(Shape.Box(-61, -28, 122, 28, 7), Ornaments.Ruby.Lighter(0.1f).Lit(), 0xFF5A0416, 1.5f);
        canvas.Gild(Shape.Box(-12, -28, 24, 98));
        canvas.BothSides(() =>
        {
            canvas.Gild("M2-30C10-62 36-78 48-60C58-42 34-26 2-30Z");
            canvas.Fill("M10-33C20-50 34-58 38-51C40-43 26-35 10-33Z", 0xFF9A5C0A);
        });
        // The knot goes on last to cover the inner ends of both loops, which stop at x = 2.
        canvas.Gild(Shape.Box(-11, -43, 22, 19, 7));
    });

    /// <summary>
    /// The sparkle uses the same canvas after the action returns, so an action must undo any move,
    /// scale or clip it makes. The emblems do so with using blocks.
    /// </summary>
    static Sprite Emblem(string name, Action<SKCanvas> draw) => Artwork.Centred(name, 160, 160, canvas =>
    {
        canvas.Fill(Shape.Circle(80), Ink.Halo(Palette.Trim, 0.6f));
        draw(canvas);
        canvas.Sparkle(-60, 36, 15);
    });
}
