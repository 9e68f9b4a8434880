/*
 * Builds the looks of buttons and switches, each a set of four sprites for the states at rest,
 * under the pointer, pressed and disabled. Glossy and Switch derive these states from one
 * gradient, through Mixed for the tints. The sprites hold drawing lambdas that take the size they
 * are given, so one look serves buttons of different sizes.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Theme;

public static class ButtonLooks
{
    const float Round = float.MaxValue;

    /// <summary>
    /// Must stay above Secondary: static initialisers run in textual order, and Secondary reads
    /// this value.
    /// </summary>
    static readonly Gradient BrightBlue = new(new(0xFF3552D6), Palette.Blue.Bottom);

    public static ButtonLook Primary { get; } = Glossy(Palette.Green);

    public static ButtonLook Secondary { get; } = Glossy(BrightBlue);

    public static ButtonLook Danger { get; } = Glossy(Palette.Red);

    public static ButtonLook Gold { get; } = Glossy(Palette.Gold) with
    {
        Disabled = Face(new(new(0xFFB3A98C), new(0xFF857550)), Sizes.Corner, gloss: 0.06f, lift: 0),
        CaptionStyle = TypeScale.Caption with { Fill = Palette.OnGold, Shadow = default },
    };

    public static ButtonLook Close { get; } = Glossy(Palette.Red, Round);

    /// <summary>No face until the pointer is over it: for rows of a menu, and links.</summary>
    public static ButtonLook Quiet { get; } = new(null, Surfaces.Row, Surfaces.LitRow, null);

    public static ButtonLook SwitchOff { get; } = Switch(Palette.Slate, knobAt: 0);

    public static ButtonLook SwitchOn { get; } = Switch(Palette.Green, knobAt: 1);

    /// <summary>
    /// Pressing drops the lift from 4 to 0, which removes the shadow and dims the trim. The
    /// disabled face ignores the fill and is slate.
    /// </summary>
    public static ButtonLook Glossy(Gradient fill, float corner = Sizes.Corner) => new(
        Face(fill, corner, gloss: 0.22f, lift: 4),
        Face(Mixed(fill, Palette.White, 0.16f), corner, gloss: 0.28f, lift: 4),
        Face(Mixed(fill, Palette.Night, 0.2f), corner, gloss: 0.08f, lift: 0),
        Face(Palette.Slate, corner, gloss: 0.06f, lift: 0))
    {
        CaptionStyle = TypeScale.Caption,
    };

    static Gradient Mixed(Gradient fill, SKColor with, float share) =>
        new(Colors.Mix(fill.Top, with, share), Colors.Mix(fill.Bottom, with, share));

    static Sprite Face(Gradient fill, float corner, float gloss, float lift) => new("button", (canvas, size) =>
    {
        var body = Surfaces.Box(size, corner, 1);
        // The shadow goes first so that the fill covers the part beneath the body.
        if (lift > 0)
            canvas.Shadow(body, lift);
        canvas.Fill(body, fill);
        // The gloss is a square-cornered box, so it is clipped to the rounded body.
        using (canvas.Inside(body))
        {
            canvas.Fill(Shape.Box(0, 0, size.Width, size.Height * 0.48f), Ink.Gloss(gloss));
            canvas.Stroke(Surfaces.Box(size, corner, 3), Ink.Down(Palette.White.WithAlpha(70), Palette.Night.WithAlpha(70)), 3);
        }
        canvas.Stroke(body, Palette.Trim.WithAlpha(lift > 0 ? (byte)190 : (byte)90), 2);
    })
    { Bleed = 16 };

    static ButtonLook Switch(Gradient fill, float knobAt)
    {
        return new(Paint(fill, Palette.White), Paint(Mixed(fill, Palette.White, 0.16f), Palette.White),
            Paint(fill, Palette.Muted), Paint(Palette.Slate, Palette.Faint));

        Sprite Paint(Gradient track, SKColor knob) => new("switch", (canvas, size) =>
        {
            var radius = size.Height / 2;
            canvas.Fill(Surfaces.Box(size, Round, 1), track, Palette.Trim.WithAlpha(140), 2);
            // At 104 by 56 the radius is 28, so the disc's centre moves from x 28 (off) to 76
            // (on), and its own radius is 22.
            var disc = Shape.Circle(float.Lerp(radius, size.Width - radius, knobAt), radius, radius - 6);
            canvas.Shadow(disc, 2);
            canvas.Fill(disc, knob);
        });
    }
}
