/*
 * Builds one chip picture per entry of the Clays table and finds it again by its value in cents.
 * The table drives everything: its order is the order of Denominations and All, and its colour
 * tints the body, rim and lettering in Draw. The static fields depend on one another from top to
 * bottom, so Clays must stay above ByCents, and ByCents above All.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>A chip for each denomination, named by its caption: "1c" to "25c", then "$1" to "$10000".</summary>
public static class ChipArt
{
    /// <summary>From this denomination on, chips are inlaid with gold.</summary>
    const int HighRoller = 25_000;

    static readonly (int Cents, SKColor Clay)[] Clays =
    [
        (1, 0xFF7F8AA8), (5, 0xFFDC2440), (10, 0xFF2A62E0), (25, 0xFF14A058),
        (100, 0xFF12A2BC), (500, 0xFFE8479A), (1_000, 0xFFF07A1A), (2_500, 0xFF74AC1C),
        (5_000, 0xFF8644E4), (10_000, 0xFF2A2E44), (25_000, 0xFF0C7868), (50_000, 0xFF5A22A8),
        (100_000, 0xFF9C1030), (250_000, 0xFF1A34A8), (500_000, 0xFF7A3E14), (1_000_000, 0xFF14141E),
    ];

    static readonly Dictionary<int, Sprite> ByCents = Clays.ToDictionary(
        chip => chip.Cents,
        chip => Artwork.Centred(Caption(chip.Cents), 160, 160, canvas => Draw(canvas, chip.Cents, chip.Clay), bleed: 14));

    public static IEnumerable<int> Denominations => Clays.Select(chip => chip.Cents);

    /// <summary>Every chip, from the lowest denomination to the highest.</summary>
    public static IReadOnlyList<Sprite> All { get; } = [.. Clays.Select(chip => ByCents[chip.Cents])];

    /// <param name="denomination">Coins per credit: 5 is "5c" and 100 is "$1".</param>
    public static Sprite Chip(int denomination) => ByCents[denomination];

    /// <summary>
    /// Whole dollars come from integer division, so 2500 gives "$25"; a value such as 150 would
    /// lose its cents and read "$1".
    /// </summary>
    static string Caption(int cents) => cents < 100 ? $"{cents}c" : $"${cents / 100}";

    static void Draw(SKCanvas canvas, int cents, SKColor clay)
    {
        var inlay = cents < HighRoller ? Palette.Paper : Palette.Gold;
        // The face reaches up to -77 and the rim below it down to 83, so a lift of 3 centres the
        // chip in its 160 units.
        using var place = canvas.At(0, -3);
        canvas.Shadow(Shape.Circle(0, 4, 76), 3);
        canvas.Fill(Shape.Circle(0, 6, 77), clay.Darker(0.55f));
        canvas.Fill(Shape.Circle(77), clay.Lit());
        canvas.Fill(((Shape)"M-13-75.9A77 77 0 0 1 13-75.9L10.5-60H-10.5Z").Around(8), inlay);
        // Half of the 45 degree step puts the diamonds midway between the eight edge bars.
        canvas.Fill(Pip.Diamond.Shape.At(0, -68, 0.09f).Around(8).At(0, 0, angle: 22.5f), inlay);
        canvas.Stroke(Shape.Circle(76), Ink.Down(0x99FFFFFF, 0x10FFFFFF, 0x40000000), 2);
        canvas.Fill(Shape.Circle(56), inlay, clay.Darker(0.45f), 2.5f);
        canvas.Stroke(Shape.Circle(51.5f), clay.Faded(0.5f), 1.2f);

        var caption = Caption(cents);
        // Dollar captions shrink as they lengthen: "$25" stays at the cap of 52, "$100" gets 46
        // and "$10000" gets 34.
        var letters = cents < 100
            ? Shape.Text(caption, Fonts.Heavy, 40, 82, -1)
            : Shape.Text(caption, Fonts.Display, Math.Min(52, 70 - caption.Length * 6), 92);
        canvas.Fill(letters, clay.Darker(0.5f));
    }
}
