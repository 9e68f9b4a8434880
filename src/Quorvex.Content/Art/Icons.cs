/*
 * Describes the interface's signs as short path strings and turns them into white sprites. Most
 * pass through Icon, which fills a solid part and strokes a line over it; Line is the shorthand
 * for signs with no solid part. Gear and Spinner need other drawing and go straight to Drawn,
 * which sets up the grid for all of them. Volume and Speed pick from small arrays whose order
 * carries the meaning.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>White signs, to be tinted. Each is drawn on a grid that runs from -12 to 12.</summary>
public static class Icons
{
    /// <summary>
    /// The grid is 24 units wide, so one unit becomes 48 / 24 = 2 in the sprite. Line widths are in
    /// grid units too: a width of 3 comes out as 6.
    /// </summary>
    const float Side = 48;
    const string Ring = "M-10 0A10 10 0 0 1 10 0A10 10 0 0 1-10 0Z";
    const string Speaker = "M-11-3.5H-7L-1.5-8.5V8.5L-7 3.5H-11Z";
    const string BroadArrow = "M-4-10H4V0H9.5L0 10.5L-9.5 0H-4Z";
    const string FivePoints = "M0-10L3-3.2L10.4-2.4L4.9 2.6L6.4 9.9L0 6.2L-6.4 9.9L-4.9 2.6L-10.4-2.4L-3-3.2Z";

    /// <summary>
    /// The position is the level, so the order matters. From 1 upwards each sign keeps the waves of
    /// the one before and adds a wider one.
    /// </summary>
    static readonly Sprite[] Volumes =
    [
        Icon("volume 0", Speaker, "M3.5-3.5L10.5 3.5M10.5-3.5L3.5 3.5", 2),
        Icon("volume 1", Speaker, "M2-3Q4 0 2 3", 2),
        Icon("volume 2", Speaker, "M2-3Q4 0 2 3M5-5.5Q8.5 0 5 5.5", 2),
        Icon("volume 3", Speaker, "M2-3Q4 0 2 3M5-5.5Q8.5 0 5 5.5M8-8Q13.3 0 8 8", 2),
    ];

    /// <summary>
    /// The position is one less than the number of arrows, and each group is centred on 0: one
    /// arrow spans -2.5 to 2.5, three span -9.5 to 9.5.
    /// </summary>
    static readonly Sprite[] Speeds =
    [
        Line("speed 1", "M-2.5-7L2.5 0L-2.5 7"),
        Line("speed 2", "M-6-7L-1 0L-6 7M1-7L6 0L1 7"),
        Line("speed 3", "M-9.5-7L-4.5 0L-9.5 7M-2.5-7L2.5 0L-2.5 7M4.5-7L9.5 0L4.5 7"),
    ];

    public static Sprite Close { get; } = Line("close", "M-7-7L7 7M7-7L-7 7");
    public static Sprite Menu { get; } = Line("menu", "M-9-7H9M-9 0H9M-9 7H9");
    public static Sprite Back { get; } = Line("back arrow", "M9 0H-9M-2-7.5L-9.5 0L-2 7.5");
    public static Sprite Left { get; } = Line("left", "M3.5-8L-4.5 0L3.5 8");
    public static Sprite Right { get; } = Line("right", "M-3.5-8L4.5 0L-3.5 8");
    public static Sprite Up { get; } = Line("up", "M-8 3.5L0-4.5L8 3.5");
    public static Sprite Down { get; } = Line("down", "M-8-3.5L0 4.5L8-3.5");
    public static Sprite Check { get; } = Line("check", "M-9 1L-3 7L9-6.5");
    public static Sprite Plus { get; } = Line("plus", "M-8 0H8M0-8V8");
    public static Sprite Minus { get; } = Line("minus", "M-8 0H8");
    /// <summary>
    /// The arc's large-arc flag sends it the long way round, under the stem, which leaves the gap
    /// at the top.
    /// </summary>
    public static Sprite Power { get; } = Line("power", "M0-10V0M-5.5-6A8.7 8.7 0 1 0 5.5-6");
    /// <summary>
    /// The lens is centred on (-2.5, -2.5) with radius 7. The handle starts about 7.8 from there,
    /// within the lens's 3 unit line, so the two join.
    /// </summary>
    public static Sprite Search { get; } = Line("search", "M-9.5-2.5a7 7 0 0 1 14 0a7 7 0 0 1-14 0M3 3L9.5 9.5");
    public static Sprite Logout { get; } = Icon("logout", "", "M-1-9H-9V9H-1M-3 0H10M5.5-5L10.5 0L5.5 5");
    public static Sprite Clock { get; } = Icon("clock", "", Ring + "M0-5.5V0L4 3");
    public static Sprite Info { get; } = Icon("info", Dot(0, -4.7f, 1.6f), Ring + "M0-.5V5.5");
    public static Sprite Help { get; } = Icon("help", Dot(0, 5.4f, 1.4f), Ring + "M-3.2-3C-3-7 3.4-7 3.4-3C3.4-.5 0-.8 0 1.7");
    /// <summary>
    /// Stroking the outline of the filled shape enlarges it by half the line's width, 0.9 here. The
    /// empty star uses the same path and width, so swapping the two does not change the star's
    /// size.
    /// </summary>
    public static Sprite Star { get; } = Icon("star", FivePoints, FivePoints, 1.8f);
    public static Sprite EmptyStar { get; } = Icon("empty star", "", FivePoints, 1.8f);
    public static Sprite Play { get; } = Icon("play", "M-5-8L8 0L-5 8Z", "M-5-8L8 0L-5 8Z");
    public static Sprite Video { get; } =
        Icon("video", "M-3-4.2L4.5 0L-3 4.2Z", "M-8-8H8Q10.5-8 10.5-5V5Q10.5 8 8 8H-8Q-10.5 8-10.5 5V-5Q-10.5-8-8-8Z");
    public static Sprite Mail { get; } = Icon("mail", "", "M-10-7.5H10V7.5H-10ZM-10-6.5L0 1.5L10-6.5");
    public static Sprite Music { get; } =
        Icon("music", Dot(-6.4f, 7, 3.6f) + Dot(5.6f, 5, 3.6f) + "M-4-8L8-10V-5L-4-3Z", "M-4 7V-8L8-10V5");
    public static Sprite Bell { get; } =
        Icon("bell", "M-10 6.5C-4 1-10-9.5 0-9.5C10-9.5 4 1 10 6.5ZM-3 8A3 3 0 0 0 3 8Z", "M0-10V-9");
    public static Sprite Crown { get; } = Icon("crown", "M-9 5L-11.5-7L-5-2L0-10L5-2L11.5-7L9 5Z", "M-8 8.2H8");
    public static Sprite User { get; } = Icon("user", Dot(0, -5.2f, 5.2f) + "M-10 10.5C-10-1 10-1 10 10.5Z");
    public static Sprite Share { get; } = Icon("share", Dot(-7, 0, 3.7f) + Dot(6, -7, 3.7f) + Dot(6, 7, 3.7f), "M6-7L-7 0L6 7");
    public static Sprite Cart { get; } =
        Icon("cart", "M-7-6H11L8 3H-5Z" + Dot(-3, 9.3f, 2) + Dot(6, 9.3f, 2), "M-10.7-9H-7.5L-4 5.3H7.5", 2);
    /// <summary>
    /// The dot lies inside the body and so becomes the keyhole; the shackle is a line that starts
    /// at the body's top edge.
    /// </summary>
    public static Sprite Lock { get; } =
        Icon("lock", "M-7-2H7Q9-2 9 0V9Q9 11 7 11H-7Q-9 11-9 9V0Q-9-2-7-2Z" + Dot(0, 4.5f, 2.2f), "M-5-2V-5A5 5 0 0 1 5-5V-2");

    public static Sprite Trophy { get; } = Icon(
        "trophy", "M-6.5-10H6.5C6.5-2 5 2 1.5 3.5V7L6 8.5V10.5H-6V8.5L-1.5 7V3.5C-5 2-6.5-2-6.5-10Z",
        "M6-7.5H10Q10-1 4.5 0M-6-7.5H-10Q-10-1-4.5 0", 1.8f);

    public static Sprite Gift { get; } = Icon(
        "gift", "M-10.5-5H-1V0H-10.5ZM1-5H10.5V0H1ZM-9 1.5H-1V11H-9ZM1 1.5H9V11H1Z",
        "M0-5.5C-2-13-10-9-4-5.5ZM0-5.5C2-13 10-9 4-5.5Z", 1.8f);

    /// <summary>
    /// The second figure begins at x = 5.7 where the first ends at 4. The gap keeps them apart in a
    /// single tint, and an overlap of solid parts would be cut out as a hole.
    /// </summary>
    public static Sprite Friends { get; } = Icon(
        "friends", Dot(-4, -4.5f, 4.3f) + Dot(6, -3.5f, 3.4f) +
        "M-12 9.5C-12-1 4-1 4 9.5ZM5.7 9.5Q5.7 4.5 3 2.2C8 0 12 4 12 9.5Z");

    public static Sprite Message { get; } = Icon(
        "message", "M-7-9H7Q11-9 11-5V2Q11 6 7 6H-1L-7 11V6Q-11 6-11 2V-5Q-11-9-7-9Z" +
        Dot(-5, -1.5f, 1.6f) + Dot(0, -1.5f, 1.6f) + Dot(5, -1.5f, 1.6f));

    public static Sprite Thumb { get; } = Icon(
        "thumb", "M-11-1H-6.5V10H-11ZM-5-1C-2-4-1-7-.5-10.5C4-11 4.5-7 3-3H8.5Q11.5-2.5 11 .5L9 8Q8.5 10 6 10H-5Z");

    public static Sprite Link { get; } = Icon(
        "link", "", "M-3.5 3.5L3.5-3.5M-1.5-5.5L1-8A4.9 4.9 0 0 1 8-1L5.5 1.5M1.5 5.5L-1 8A4.9 4.9 0 0 1-8 1L-5.5-1.5");

    /// <summary>
    /// The star is a hole in the disc. The ribbon ends at y = -3.5 and the disc begins at -2.5, so
    /// they do not cut into each other.
    /// </summary>
    public static Sprite Medal { get; } = Icon(
        "medal", "M-8-11H-3L0-6L3-11H8L3.5-3.5H-3.5Z" + Dot(0, 4.5f, 7) +
        "M0 .2L1.2 3L4.2 3.2L1.9 5.2L2.6 8.1L0 6.5L-2.6 8.1L-1.9 5.2L-4.2 3.2L-1.2 3Z");

    /// <summary>A broad arrow that points down at something.</summary>
    public static Sprite Pointer { get; } = Icon("pointer", BroadArrow, BroadArrow, 1.6f);

    public static Sprite Gear { get; } = Drawn("gear", canvas =>
    {
        // The ring covers radii 3.7 to 8.3 and the teeth start at 7, so they overlap without a
        // seam. Being separate calls, they do not cut holes in each other.
        canvas.Stroke(Shape.Circle(6), Palette.White, 4.6f);
        canvas.Fill(((Shape)"M-2.6-7L-1.8-11H1.8L2.6-7Z").Around(8), Palette.White);
    });

    /// <summary>Turn it clockwise.</summary>
    public static Sprite Spinner { get; } = Drawn("spinner", canvas =>
    {
        // Dots grow from radius 1.22 to 2.3 and brighten from 0.1 to 1 as they go round in steps
        // of 36 degrees. The tenth comes to 360, back at the top, and leads the fading tail.
        for (var dot = 1; dot <= 10; dot++)
            canvas.Fill(Shape.Circle(0, -9, 1.1f + dot * 0.12f).At(0, 0, angle: dot * 36), Ink.Light(dot / 10f));
    });

    /// <summary>From 0, silent, to 3.</summary>
    public static Sprite Volume(int level) => Volumes[level];

    /// <summary>From 1 to 3 arrows.</summary>
    public static Sprite Speed(int level) => Speeds[level - 1];

    /// <summary>
    /// Two half circles from the leftmost point, as path text to be joined to other parts. The
    /// invariant culture matters: a decimal comma would split 1.6 into two numbers.
    /// </summary>
    static string Dot(float x, float y, float r) =>
        FormattableString.Invariant($"M{x - r} {y}a{r} {r} 0 0 0 {2 * r} 0a{r} {r} 0 0 0 {-2 * r} 0Z");

    static Sprite Line(string name, string line) => Icon(name, "", line, 3);

    /// <summary>A solid part inside another is a hole.</summary>
    static Sprite Icon(string name, string solid, string line = "", float width = 2.3f) => Drawn(name, canvas =>
    {
        // The fill rule must be set before the fill. An empty solid part fills nothing, which is
        // how signs made of lines alone work, and the line comes second, so it would cover any
        // hole it crosses.
        Shape body = solid;
        body.Path.FillType = SKPathFillType.EvenOdd;
        canvas.Fill(body, Palette.White);
        canvas.Stroke(line, Palette.White, width);
    });

    static Sprite Drawn(string name, Action<SKCanvas> draw) => Artwork.Centred(name, Side, Side, canvas =>
    {
        // Scaling comes before the action, so paths and line widths alike are given in grid units.
        canvas.Scale(Side / 24);
        draw(canvas);
    });
}
