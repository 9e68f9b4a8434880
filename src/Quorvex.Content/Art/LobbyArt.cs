/*
 * Defines the lobby's panels, bars and card fans as sprites whose callbacks paint from the upper
 * left of the area they are given. Fixed surfaces are shared static sprites, while Card and Hands
 * build a new one per call from their argument. Bars and panels lay down shadow and ground first,
 * then light, then edges. Light that must stay within a panel is clipped to its outline.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>The lobby's surfaces. All but the hand pictures fill whatever size they are given.</summary>
public static class LobbyArt
{
    public static Sprite Backdrop { get; } = new("lobby backdrop", PaintBackdrop);

    public static Sprite Masthead { get; } = new("masthead", (canvas, size) =>
    {
        // This shadow hangs 18 below the area, which is the amount the bleed allows for.
        canvas.Fill(Shape.Box(0, size.Height, size.Width, 18), Ink.Down(Palette.Night.Faded(0.6f), Palette.Night.Faded(0)));
        canvas.Fill(Shape.Box(0, 0, size.Width, size.Height), Ink.Down(0xFF16237E, 0xFF080E40, Palette.Night));
        canvas.Fill(Shape.Box(0, size.Height - 4, size.Width, 4), GoldLine);
    })
    { Bleed = 18 };

    public static Sprite Footer { get; } = new("footer", (canvas, size) =>
    {
        canvas.Fill(Shape.Box(0, 0, size.Width, size.Height), Ink.Down(0xFF080E40, Palette.Night));
        canvas.Fill(Shape.Box(0, 0, size.Width, 2), GoldLine);
    });

    /// <summary>The frame of light around the tile of the family in play.</summary>
    public static Sprite Highlight { get; } = new("highlight", (canvas, size) =>
    {
        var edge = Surfaces.Box(size, FamilyArt.Corner);
        // Taking the tile's outline out of the wider box leaves a ring to blur, so yellow is not
        // laid over the whole tile. The ring's 8 and a blur reach of about 21 stay within the
        // bleed of 30.
        canvas.Glow(Surfaces.Box(size, FamilyArt.Corner + 8, -8) - edge, Palette.Yellow, 7);
        canvas.Stroke(edge, Palette.Trim, 8);
        // Half as wide as the stroke beneath, so 2 of the darker gold shows on either side.
        canvas.Stroke(edge, 0xFFFFF8D8, 4);
        canvas.Sparkle(8, 8, 26);
    })
    { Bleed = 30 };

    public static Sprite Banner { get; } = new("banner", (canvas, size) =>
    {
        // The outline also serves as the clip for the sunburst, whose centre lies 202 from the
        // right edge and whose rays would otherwise spill out of the banner.
        var outline = Surfaces.Box(size, FamilyArt.Corner, 1);
        canvas.Fill(outline, Ink.Shade(0.6f), Palette.Trim.Faded(0.45f), 2);
        using (canvas.Inside(outline))
        using (canvas.At(size.Width - 202, size.Height / 2))
            canvas.Sunburst(18, 270, Palette.Trim, 0.4f);
    });

    /// <summary>
    /// Spread over the width of whatever it fills, so the brightest point is in the middle of the
    /// bar.
    /// </summary>
    static Ink GoldLine => Ink.Across(0xFF8E5208, Palette.Trim, 0xFFFFF6CC, Palette.Trim, 0xFF8E5208);

    /// <summary>A dark panel with a wash of colour behind its emblem.</summary>
    public static Sprite Card(SKColor accent) => new("side card", (canvas, size) =>
    {
        var outline = Surfaces.Box(size, FamilyArt.Corner, 1);
        canvas.Shadow(outline, 4);
        canvas.Fill(outline, Ink.Slant(accent.Darker(0.25f), Palette.Panel.Top, Palette.Panel.Bottom));
        using (canvas.Inside(outline))
        using (canvas.At(66, 56))
            canvas.Sunburst(14, 150, accent.Lighter(0.6f), 0.4f);
        // Drawn once the clip has ended, which would have cut off the outer half of the line.
        canvas.Stroke(outline, Ink.Polished, 2);
    })
    { Bleed = 14 };

    /// <summary>A fan with a card for each hand.</summary>
    public static Sprite Hands(int count) => Artwork.Centred($"{count} hands", Math.Min(28 + 8 * count, 66), 48, canvas =>
    {
        // Up to 4 cards are 18 degrees apart. Beyond that the fan closes up: 5 cards give 15.2
        // degrees.
        var step = Math.Min(18, 76f / count);
        for (var card = 0; card < count; card++)
        {
            // The pivot is the middle of the bottom edge, and the angles balance around upright: 3
            // cards stand at -18, 0 and 18 degrees.
            using var turned = canvas.At(0, 24, 1, (card - (count - 1) / 2f) * step);
            canvas.Fill(Shape.Box(-13, -43, 26, 37, 4), Palette.Paper, Palette.Navy, 1.2f);
            if (card == count - 1)
                Pip.Heart.Print(canvas, 0, -24, 17);
        }
    }, bleed: 6);

    static void PaintBackdrop(SKCanvas canvas, SKSize size)
    {
        Surfaces.Backdrop.Paint(canvas, size);

        // Suit signs down both margins, which only a very wide window leaves in view.
        var margin = (size.Width - Screen.ReferenceSize.X) / 2;
        // A window narrower than the reference gives a negative margin and stops here too.
        if (margin < 100)
            return;
        foreach (var (row, pip) in Pip.All.Index())
        {
            // Signs alternate between two distances from the edge: with a margin of 200 they sit
            // at 84 and 120. The four rows fall at about 21, 40, 60 and 79 percent of the height.
            var (x, y) = (margin * (row % 2 == 0 ? 0.42f : 0.6f), size.Height * (row + 1.05f) / 5.1f);
            var (scale, angle) = (Math.Min(1.4f, margin / 200), row % 2 == 0 ? -16 : 14);
            // The right-hand sign mirrors the left one, so both its position and its angle are
            // reversed.
            canvas.Fill(pip.Shape.At(x, y, scale, angle) + pip.Shape.At(size.Width - x, y, scale, -angle),
                Ink.Light(0.05f), Palette.Trim.Faded(0.35f), 2);
        }
    }
}
