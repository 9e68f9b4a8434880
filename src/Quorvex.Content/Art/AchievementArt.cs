/*
 * Builds a medal sprite for each row of a table and hands them to the icon loader. Static
 * initialisation turns the rows into a dictionary of sprites, and Define then registers those
 * under the same keys, so nothing here reaches the loader until Define has run. A new medal needs
 * just a new row.
 */
using Quorvex.Content.Art.Kit;
using Quorvex.Game.Meta.Achievements.Display;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>One medal per achievement: a rosette in the colour of its kind, with a short mark on its enamel.</summary>
public static class AchievementArt
{
    /// <summary>
    /// Static fields are set in textual order, so the colours must stay above Medals and Medals
    /// above Sprites, or the medals would be built from unset values.
    /// </summary>
    static readonly SKColor Play = Ornaments.Sapphire, Hand = Ornaments.Ruby, Level = Ornaments.Amethyst, Wallet = Ornaments.Emerald;
    static readonly SKColor Time = new(0xFF0EA4BC);

    /// <summary>By icon key: the enamel and the mark.</summary>
    static readonly (string Key, SKColor Enamel, string Mark)[] Medals =
    [
        ("Rookie", Play, "20"), ("UpAndComer", Time, "10"), ("QlVip", Time, "100"), ("BuyIn", Play, "1"),
        ("AnteUp", Play, "100"), ("LongHaul", Play, "1K"), ("LivingLegend", Play, "10K"), ("OnYourA-Game", Hand, "A"),
        ("Noobie", Level, "L5"), ("InItToWinIt", Level, "L25"), ("QuillonStar", Level, "L50"), ("PairOfQueens", Hand, "QQ"),
        ("ToiletFlush", Hand, "4"), ("AcesUp", Hand, "AA"), ("Ducks", Hand, "222"), ("Kicker", Hand, "K"),
        ("TheNuts", Hand, "TOP"), ("Underdog", Hand, "RF"), ("PocketRockets", Hand, "AAA"), ("PocketPair", Hand, "PR"),
        ("BigBet", Play, "MAX"), ("Grind", Time, "1H"), ("TimeBank", Time, "10H"), ("Stacks", Wallet, "10K"),
        ("HighRoller", Wallet, "100K"), ("MrHouse", Wallet, "1M"), ("DenomDemon", Wallet, "$"),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated key, so icon keys must be unique.
    /// </summary>
    static readonly Dictionary<string, Sprite> Sprites =
        Medals.ToDictionary(medal => medal.Key, medal => Medal(medal.Key, medal.Enamel, medal.Mark));

    /// <summary>Makes every medal known to the icon loader by its key.</summary>
    public static void Define()
    {
        foreach (var (key, sprite) in Sprites)
            AchievementIconLoader.Add(key, () => sprite);
    }

    static Sprite Medal(string key, SKColor enamel, string mark) => Artwork.Centred($"achievement {key}", 160, 160, canvas =>
    {
        var rosette = Shape.Rosette(18, 72, 4);
        canvas.Shadow(rosette, 5);
        canvas.Gild(rosette);
        canvas.Fill(Shape.Circle(56), Ink.Ball(enamel.Lighter(0.3f), enamel, enamel.Darker(0.55f)), Ink.Bronze, 3);
        // The arc's radius is the distance from the centre to its ends, √(52² + 8²) ≈ 52.6, which
        // keeps the gloss parallel to the rim of the disc.
        canvas.Fill("M-52-8A52.6 52.6 0 0 1 52-8Q0-24-52-8Z", Ink.Gloss(0.35f));
        // Marks of one or two characters, such as "QQ", take size 56; longer ones, such as "100K",
        // take 44.
        var letters = Shape.Text(mark, Fonts.Display, mark.Length < 3 ? 56 : 44, 92, 1).At(0, -1);
        canvas.Caption(letters, enamel.Darker(0.7f), 5);
        canvas.Sparkle(-48, -46, 12);
    }, bleed: 12);
}
