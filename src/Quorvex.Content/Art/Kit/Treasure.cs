/*
 * Paints a coin, a stack, a purse and a chest, each from the back forwards so that nearer parts
 * hide what lies behind them. Coin is the building block for the purse and the chest, while Stack
 * draws its own coins, seen at a slant. Each method positions its parts in local units. Variation
 * comes from sines and fixed steps instead of random numbers, so a repaint gives the same picture.
 */
using SkiaSharp;

namespace Quorvex.Content.Art.Kit;

/// <summary>Coins and the things they come in.</summary>
static class Treasure
{
    static readonly Ink Milling = Ink.Across(0xFFA8640C, 0xFFFFE48C, 0xFFF2B838, 0xFFC47F12, 0xFF8E5208);
    static readonly SKColor Wood = new(0xFF8A3C1C);

    /// <summary>A coin seen face on.</summary>
    public static void Coin(this SKCanvas canvas, float x, float y, float radius, float angle = 0)
    {
        // The coin is drawn at radius 50 and scaled, so its edges thin out with it. The angle
        // turns the shading as well as the spade.
        using var place = canvas.At(x, y, radius / 50, angle);
        // Sits 3 lower than the face, and the strip left showing at the bottom is the coin's
        // thickness.
        canvas.Fill(Shape.Circle(0, 2, 48), Ink.Bronze);
        canvas.Fill(Shape.Circle(0, -1, 48), Ink.Slant(0xFFFFFBE2, 0xFFFFD968, 0xFFE8A424, 0xFFB87410), 0xFF9A5C0A, 1.5f);
        canvas.Fill(
            Shape.Circle(0, -1, 38), Ink.Slant(0xFFD8921A, 0xFFF7C440, 0xFFFFE07C), Ink.Slant(0xFF9A5C0A, 0xFFFFF6CC), 2.5f);
        // A pale copy, slightly lower and to the right, makes the dark spade on top of it look cut
        // into the metal.
        canvas.Fill(Pip.Spade.Shape.At(0.8f, -0.5f, 0.54f), 0xFFFFF6CC);
        canvas.Fill(Pip.Spade.Shape.At(0, -2.5f, 0.54f), Ink.Down(0xFF7A4406, 0xFFB87410));
    }

    /// <summary>Coins 80 wide, standing on (x, y).</summary>
    public static void Stack(this SKCanvas canvas, float x, float y, int coins)
    {
        canvas.Fill(Shape.Oval(x, y + 4, 45, 17), Ink.Shade(0.3f));
        // Runs from the bottom up, so each coin covers the top of the one below. Zero coins leave
        // only the shadow.
        for (var coin = 0; coin < coins; coin++)
        {
            // Each coin is 11 higher than the last and strays at most 2.5 sideways. Since x feeds
            // the sine, neighbouring stacks can lean differently.
            using var place = canvas.At(x + 2.5f * MathF.Sin(coin * 2.3f + x), y - 11 * (coin + 1));
            canvas.Fill("M-40 0V11A40 15 0 0 0 40 11V0Z", Milling, Ink.Bronze, 1.2f);
            canvas.Stroke("M-33 11v6M-23 14v7M-12 16v7M0 17v7M12 16v7M23 14v7M33 11v6", 0x557A4406, 1.4f);
            canvas.Fill(Shape.Oval(0, 0, 40, 15), Ink.Slant(0xFFFFFBE2, 0xFFFFDA6A, 0xFFF2B838));
            // Later coins cover the faces of the lower ones, so only the top coin gets a ring and
            // a spade.
            if (coin < coins - 1)
                continue;
            canvas.Fill(Shape.Oval(0, 0, 30, 10.5f), Ink.Down(0xFFE8A424, 0xFFFFDA6A), 0xFFC47F12, 1.2f);
            // Flattens the spade to lie on the face, whose own ratio is 15 to 40. It must follow
            // the ring, which is already flat.
            canvas.Scale(1, 0.38f);
            canvas.Fill(Pip.Spade.Shape.At(0, 0, 0.38f), 0xFFB87410);
        }
    }

    /// <summary>A purse about 200 wide and 230 high, standing on the origin.</summary>
    public static void Purse(this SKCanvas canvas)
    {
        var velvet = Ink.Ball(0xFFB678FF, 0xFF7430D4, 0xFF341070);
        // The coins come first so that the neck of the purse hides their lower parts.
        canvas.Coin(-20, -206, 26, -20);
        canvas.Coin(20, -210, 26, 15);
        canvas.Fill(
            Shape.Symmetric("M0-194C16-206 30-190 42-200C52-206 64-202 62-194C50-180 40-168 36-152H0"), velvet, 0xFF240A50, 2);
        canvas.Fill(Shape.Symmetric("M0-158H34C70-134 104-92 102-46C100-8 60 0 0 0"), velvet, 0xFF240A50, 2);
        canvas.BothSides(() => canvas.Stroke("M22-150Q42-132 52-112M20-166L30-186", 0x66240A50, 3));
        // The cord covers the join between neck and body.
        canvas.Stroke("M-38-158Q0-148 38-158", Ink.Bronze, 13);
        canvas.Stroke("M-38-158Q0-148 38-158", Ink.Gold, 10);
        canvas.Gild(Pip.Spade.Shape.At(0, -82, 0.72f));
    }

    /// <summary>An open chest about 250 wide and 240 high, standing on the origin.</summary>
    public static void Chest(this SKCanvas canvas)
    {
        canvas.Fill(
            "M-112-112L-122-200Q-120-236-84-236H84Q120-236 122-200L112-112Z", Ink.Down(0xFF4A0C1C, 0xFFC02438), Ink.Polished, 11);
        canvas.Fill(Shape.Circle(0, -140, 120), Ink.Halo(0xFFFFE48C, 0.9f));
        // The back row comes first, so nearer coins overlap it. Coins are centred 36 apart but 46
        // wide: a row of 4 sits at -54, -18, 18 and 54.
        foreach (var (count, y) in (ReadOnlySpan<(int, float)>)[(2, -172), (4, -146), (6, -118)])
        {
            for (var coin = 0; coin < count; coin++)
                canvas.Coin((coin - (count - 1) / 2f) * 36, y + 5 * MathF.Sin(coin * 2.1f + count), 23, coin * 47 - 60);
        }

        canvas.Gem(-44, -128, 13, Ornaments.Ruby);
        canvas.Gem(30, -150, 11, Ornaments.Emerald);
        canvas.Gem(66, -124, 12, Ornaments.Sapphire);
        // The front goes on after the treasure and hides its lower parts, so that it seems to lie
        // inside.
        canvas.Fill(Shape.Box(-116, -110, 232, 110, 8), Wood.Lit(), 0xFF2A1203, 2);
        canvas.Stroke("M-114-70H114M-114-40H114", Wood.Darker(0.55f), 2);
        canvas.BothSides(() => canvas.Gild(Shape.Box(72, -110, 22, 110)));
        canvas.Gild(Shape.Box(-122, -116, 244, 20, 6));
        canvas.Gild(Shape.Box(-120, -14, 240, 16, 5));
        canvas.Gild("M-25-104H25V-66Q22-46 0-38Q-22-46-25-66Z");
        canvas.Fill(Shape.Circle(0, -78, 7) + "M-3-76H3L6-56H-6Z", 0xFF2A1203);
    }
}
