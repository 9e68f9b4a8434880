using Quorvex.Content.Art.Cards;
using Quorvex.Content.Art.Kit;
using Quorvex.Rules.Poker;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>The lobby's tiles. Each has its family's signature hand on the right and leaves the left half for a title.</summary>
public static class FamilyArt
{
    /// <summary>The corner radius at the natural size, for a highlight that follows the edge.</summary>
    public const float Corner = 22;

    static readonly Vector2 Size = new(488, 232);

    static readonly (FamilyType Family, SKColor Color, string Hand)[] Designs =
    [
        (FamilyType.JacksBetter, 0xFF2456E8, "Js Jh"),
        (FamilyType.Bonus, 0xFFE0661A, "Ad Ac Ah"),
        (FamilyType.BonusDeluxe, 0xFF8238E0, "Qs Qc Qh"),
        (FamilyType.DoubleBonus, 0xFF0CA0BC, "Kd Kc Ks"),
        (FamilyType.DoubleDoubleBonus, 0xFFDC1C3C, "2d Ah As"),
        (FamilyType.DeucesWild, 0xFF12A254, "2c* 2h*"),
        (FamilyType.JokerPokerKB, 0xFFCC2A9C, "Kh joker"),
        (FamilyType.DeucesWildBonus, 0xFF0C8C84, "As 2d* 2s*"),
        (FamilyType.TripleDoubleBonus, 0xFF4A3CC8, "4h 3c Ad"),
    ];

    static readonly Dictionary<FamilyType, Sprite> Tiles = Designs.ToDictionary(
        design => design.Family,
        design => Artwork.Slab($"{design.Family} tile", Size, Size, Corner, canvas => Draw(canvas, design.Color, design.Hand)));

    /// <summary>The families that have a tile.</summary>
    public static IEnumerable<FamilyType> Families => Designs.Select(design => design.Family);

    public static Sprite Tile(FamilyType family) => Tiles[family];

    static void Draw(SKCanvas canvas, SKColor color, string hand)
    {
        var outline = Shape.Box(1.5f, 1.5f, Size.X - 3, Size.Y - 3, Corner - 1.5f);
        canvas.Fill(outline, Ink.Across(color.Darker(0.62f), color.Darker(0.3f), color, color.Darker(0.15f)));
        using (new SKAutoCanvasRestore(canvas))
        {
            // A hard clip is much quicker than a smooth one, and the border hides its steps.
            canvas.ClipPath(outline.Path);
            canvas.Lattice(outline.Bounds, 26, Palette.White.Faded(0.05f), 1.3f);
            canvas.Fill("M0 0H488V30Q200 30 0 84Z", Ink.Light(0.06f));
            using var centre = canvas.At(362, 116);
            canvas.Sunburst(16, 210, color.Lighter(0.7f), 0.6f);
            canvas.Scale(0.47f);
            var isPair = hand.Count(' ') == 1;
            LargeCard.Fan(canvas, hand, isPair ? 17 : 11, isPair ? 150 : 86);
        }

        canvas.Sparkle(452, 40, 17);
        canvas.Stroke(outline, Ink.Polished, 3);
    }
}
