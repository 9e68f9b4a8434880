using System.Collections.Concurrent;
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>The prize wheel. The face turns under the rim, which has the same size; the hub goes in their middle.</summary>
public static class WheelArt
{
    const float Diameter = 880;
    const float FaceRadius = 396;
    const int Bulbs = 22;

    static readonly SKColor[] Colors = [0xFF2458E8, 0xFFDC2040, 0xFF0EA4BC, 0xFF8238E0, 0xFF14A458];
    static readonly ConcurrentDictionary<string, Sprite> Faces = new();

    public static Sprite Rim { get; } = Artwork.Centred("wheel rim", Diameter, Diameter, DrawRim);

    /// <summary>Every second bulb of the rim, burning bright. It has the rim's size.</summary>
    public static Sprite LitBulbs { get; } = Artwork.Centred("wheel lights", Diameter, Diameter, canvas =>
    {
        for (var bulb = 0; bulb < Bulbs; bulb += 2)
        {
            var place = BulbPlace(bulb);
            canvas.Fill(Shape.Circle(place.X, place.Y, 46), Ink.Halo(Palette.Yellow, 1));
            canvas.Fill(Shape.Circle(place.X, place.Y, 12), Palette.White);
            canvas.Sparkle(place.X, place.Y, 30);
        }
    }, bleed: 24);

    public static Sprite Hub { get; } = Artwork.Centred("wheel hub", 200, 200, DrawHub);

    /// <summary>Points down. Hang it by <see cref="PointerPivot"/> from the top of the rim.</summary>
    public static Sprite Pointer { get; } = Artwork.Centred("wheel pointer", 90, 130, canvas =>
    {
        Shape drop = "M0 62L-33-6A38 38 0 1 1 33-6Z";
        canvas.Shadow(drop, 4, 0.7f);
        canvas.Gild(drop, 2.5f);
        canvas.Fill("M0 58V-6H31Z", 0x337A4406);
        canvas.Gem(0, -25, 23, Ornaments.Ruby);
    }, bleed: 16);

    /// <summary>The middle of the pointer's jewel, as the pivot of the node that shows it.</summary>
    public static Vector2 PointerPivot { get; } = new(0.5f, 90 / 130f);

    /// <summary>A segment for each prize, clockwise, with the first centred at the top. The largest prize is on gold.</summary>
    public static Sprite Face(IReadOnlyList<int> prizes) => Face(prizes, turn: 0);

    /// <summary>
    /// The face as it shows when turned <paramref name="turn"/> degrees anticlockwise, painted upright: a resting wheel
    /// shows it as it stands, which costs a copy of its pixels rather than a turned picture's blend of four for each.
    /// </summary>
    public static Sprite Face(IReadOnlyList<int> prizes, float turn)
    {
        int[] kept = [.. prizes];
        var degrees = float.Round((turn % 360 + 360) % 360, 2) % 360;
        return Faces.GetOrAdd(
            degrees == 0 ? $"wheel {string.Join(' ', kept)}" : $"wheel {string.Join(' ', kept)} turned {degrees:0.##}",
            name => Artwork.Centred(name, Diameter, Diameter, canvas =>
            {
                using var turned = canvas.At(0, 0, angle: -degrees);
                DrawFace(canvas, kept);
            }));
    }

    /// <summary>The burst of light behind the rim as the wheel stops, yellow already, as a tint would cost each frame.</summary>
    public static Sprite Glow { get; } = new("wheel glow", (canvas, size) =>
    {
        var radius = Math.Min(size.Width, size.Height) / 2;
        canvas.Fill(Shape.Circle(size.Width / 2, size.Height / 2, radius), Ink.Halo(Palette.Yellow, 0.8f));
    });

    /// <summary>
    /// The whole wheel in small, rim and hub on its face, without the figures, which would be too small to read: whatever
    /// shows it lists the prizes beside it.
    /// </summary>
    public static Sprite Emblem(IReadOnlyList<int> prizes)
    {
        int[] kept = [.. prizes];
        return Faces.GetOrAdd($"wheel emblem {string.Join(' ', kept)}", name => Artwork.Centred(name, Diameter, Diameter, canvas =>
        {
            DrawFace(canvas, kept, figures: false);
            DrawRim(canvas);
            using (canvas.At(0, 0, 1.6f))
                DrawHub(canvas);
        }));
    }

    /// <summary>Lies on the face, and shades all of it but the segment at the top.</summary>
    public static Sprite Spotlight(int segments) => Artwork.Centred($"wheel spotlight {segments}", Diameter, Diameter, canvas =>
    {
        var winner = Shape.Wedge(FaceRadius, -180f / segments, 360f / segments);
        canvas.Fill(Shape.Circle(FaceRadius) - winner, Ink.Shade(0.6f));
        canvas.Stroke(winner, Palette.Yellow.Faded(0.3f), 24);
        canvas.Stroke(winner, Palette.Yellow, 11);
        canvas.Stroke(winner, Palette.White, 4);
    });

    static SKPoint BulbPlace(int bulb) => Shape.Polar(414, (bulb + 0.5f) * 360 / Bulbs);

    static void DrawFace(SKCanvas canvas, int[] prizes, bool figures = true)
    {
        var sweep = 360f / prizes.Length;
        var top = Array.IndexOf(prizes, prizes.Max());
        foreach (var (i, prize) in prizes.Index())
        {
            // Counting colours from the gold segment keeps equal ones apart where the circle closes.
            var color = i == top ? new(0xFFF7B21E) : Colors[(i - top + prizes.Length) % prizes.Length % Colors.Length];
            using var turn = canvas.At(0, 0, angle: i * sweep);
            canvas.Fill(
                Shape.Wedge(FaceRadius, -sweep / 2, sweep),
                Ink.Down(color.Lighter(0.2f), color, color.Darker(0.25f), color.Darker(0.7f)));
            if (figures)
                Label(canvas, prize, i == top ? Palette.OnGold : color.Darker(0.7f));
        }

        using var borders = canvas.At(0, 0, angle: sweep / 2);
        var spokes = ((Shape)$"M0 0V-{FaceRadius}").Around(prizes.Length);
        canvas.Stroke(spokes, Ink.Bronze, 8);
        canvas.Stroke(spokes, Palette.Gold.Top, 4.5f);
        for (var i = 0; i < prizes.Length; i++)
        {
            var peg = Shape.Polar(FaceRadius - 24, i * sweep);
            canvas.Gem(peg.X, peg.Y, 9, Palette.Trim);
        }
    }

    /// <summary>The figures run down the segment and shrink as it narrows.</summary>
    static void Label(SKCanvas canvas, int prize, SKColor edge)
    {
        var (y, height) = (-FaceRadius + 46, 64f);
        foreach (var figure in prize.ToString())
        {
            canvas.Caption(Shape.Text(figure.ToString(), Fonts.Heavy, height).At(0, y + height / 2), edge, 8);
            y += height + 11;
            height *= 0.85f;
        }
    }

    static void DrawHub(SKCanvas canvas)
    {
        canvas.Shadow(Shape.Circle(86), 4);
        canvas.Gild(Shape.Rosette(16, 86, 3), 2);
        canvas.Fill(Shape.Circle(74), Palette.Navy, Ink.Bronze, 2);
        using (canvas.At(0, 0, 1.25f))
            canvas.Monogram();
    }

    static void DrawRim(SKCanvas canvas)
    {
        canvas.Stroke(Shape.Circle(386), Ink.Shade(0.14f), 24);
        canvas.Stroke(Shape.Circle(390), Ink.Shade(0.2f), 16);
        canvas.Stroke(Shape.Circle(414), 0xFF2A1203, 52);
        canvas.Stroke(Shape.Circle(414), Ink.Polished, 48);
        canvas.Stroke(Shape.Circle(414), Ink.Down(0xFFB0122F, 0xFF55061A), 30);
        for (var bulb = 0; bulb < Bulbs; bulb++)
        {
            var place = BulbPlace(bulb);
            canvas.Fill(Shape.Circle(place.X, place.Y, 26), Ink.Halo(Palette.Yellow, 1));
            canvas.Fill(Shape.Circle(place.X, place.Y, 10), Ink.Radial(Palette.White, Palette.White, Palette.Yellow));
        }
    }
}
