/*
 * Paints the game's sprites off screen to check that each one shows something and stays inside its
 * declared bleed, and pins how card codes map to names and that wheel faces are reused. Everything
 * gathers the sprites by reflection and through the art factories, and HasInk reads the resulting
 * pixels.
 */
using Quorvex.Content.Art;
using SkiaSharp;

namespace Quorvex.Tests.Content;

public class ArtTests
{
    /// <summary>
    /// Has to exceed a sprite's Bleed, since paint that falls outside the bitmap cannot be seen by
    /// the overflow check.
    /// </summary>
    const int Margin = 60;

    /// <summary>
    /// Properties are read with no instance, so they must be static; nulls and sprites of zero size
    /// drop out.
    /// </summary>
    static IEnumerable<Sprite> Everything =>
    [
        .. typeof(CardArt).Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(CardArt).Namespace)
            .SelectMany(type => type.GetProperties())
            .Where(property => property.PropertyType == typeof(Sprite))
            .Select(property => property.GetValue(null)).OfType<Sprite>()
            .Where(sprite => sprite.Size != Vector2.Zero),
        .. Each(0, 53, CardArt.Face), .. Each(0, 53, CardArt.SmallFace),
        .. Each(0, 4, CardArt.Wild), .. Each(0, 4, CardArt.SmallWild),
        .. Each(2, 11, BadgeArt.Active), .. Each(2, 11, BadgeArt.Next), .. Each(2, 11, BadgeArt.Inactive),
        .. Each(0, CoinArt.PileSizes, CoinArt.Pile), .. Each(0, 4, Icons.Volume), .. Each(1, 3, Icons.Speed),
        .. ChipArt.All, .. FamilyArt.Families.Select(FamilyArt.Tile), WheelArt.Face([800, 2000, 400]), WheelArt.Face([800, 2000, 400], turn: 45), WheelArt.Emblem([800, 2000, 400]),
    ];

    [Fact]
    public void Every_picture_paints_something_and_stays_within_its_bleed() => Assert.All(Everything, sprite =>
    {
        var size = new SKSize(sprite.Size.X, sprite.Size.Y);
        using var bitmap = new SKBitmap((int)size.Width + 2 * Margin, (int)size.Height + 2 * Margin);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        sprite.Paint(canvas, size);
        Assert.True(HasInk(bitmap), $"{sprite.Name} is blank.");

        // Clear obeys the clip, so this wipes the sprite and its bleed, and whatever ink remains
        // lies outside them.
        canvas.ClipRect(SKRect.Inflate(SKRect.Create(size), sprite.Bleed, sprite.Bleed));
        canvas.Clear();
        Assert.False(HasInk(bitmap), $"{sprite.Name} would be cut off.");
    });

    /// <summary>
    /// Suits run s, c, h, d in blocks of 13 that start at the two: 47 is 3 * 13 + 8, the ten of d.
    /// </summary>
    [Theory]
    [InlineData(0, "2s")]
    [InlineData(24, "Kc")]
    [InlineData(38, "Ah")]
    [InlineData(47, "Td")]
    [InlineData(52, "joker")]
    public void A_code_gives_the_same_card_in_both_sizes(int code, string name) =>
        Assert.Equal((name, name), (CardArt.Face(code).Name, CardArt.SmallFace(code).Name));

    [Fact]
    public void A_wheel_with_the_same_prizes_is_not_painted_again() =>
        Assert.Same(WheelArt.Face([100, 200]), WheelArt.Face([100, 200]));

    /// <summary>
    /// The second argument is a count, not an end: Each(2, 11, ...) covers 2 to 12.
    /// </summary>
    static IEnumerable<Sprite> Each(int first, int count, Func<int, Sprite> art) => Enumerable.Range(first, count).Select(art);

    static bool HasInk(SKBitmap bitmap) => bitmap.GetPixelSpan().ContainsAnyExceptInRange((byte)0, (byte)16);
}
