using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>
/// The random multiplier's faces: the bright tiles of its roll, its landed faces with the sign in green and in pink,
/// the resting faces of a total, and the plain sign while there is none.
/// </summary>
public static class MultiplierArt
{
    const float Size = 150;

    static readonly SKColor Jade = new(0xFF19C27A);
    static readonly SKColor Rose = new(0xFFF0307E);

    /// <summary>A tile of the roll, with the figure alone.</summary>
    public static Sprite Roll(int value) => Faces.Roll[value];

    /// <summary>The landed face, with the sign, in the game's green.</summary>
    public static Sprite Green(int value) => Faces.Green[value];

    public static Sprite Pink(int value) => Faces.Pink[value];

    /// <summary>The face at rest of a total from 1 to 20; 1 shows the plain sign.</summary>
    public static Sprite Resting(int total) => total <= 1 ? Symbol : Faces.Resting[total];

    public static Sprite Symbol { get; } = Artwork.Centred("multiplier sign", Size, Size, canvas =>
    {
        Disc(canvas, Ink.Ball(0xFF3A4270, 0xFF232849, 0xFF10132A), Palette.Muted.WithAlpha(150));
        canvas.Caption(Sign(70), Palette.Night, 5);
    }, bleed: 12);

    /// <summary>The plain sign lit up, which a multiplier ball at rest shows in turn with <see cref="Symbol"/>.</summary>
    public static Sprite SymbolLit { get; } = Artwork.Centred("multiplier sign lit", Size, Size, canvas =>
    {
        canvas.Fill(Shape.Circle(74), Ink.Radial(Jade.WithAlpha(170), Jade.WithAlpha(80), Jade.WithAlpha(0)));
        Disc(canvas, Ink.Ball(0xFF4C579A, 0xFF2E3566, 0xFF151A3A), Ink.Polished);
        canvas.Caption(Sign(70), Palette.Night, 5);
    }, bleed: 14);

    static Shape Sign(float height) => Shape.Text("X", Fonts.Display, height).At(0, 2);

    static Shape Figures(string text) => Shape.Text(text, Fonts.Display, text.Length < 3 ? 78 : 64, Size * 0.8f, 2).At(0, -1);

    static void Disc(SKCanvas canvas, Ink fill, Ink rim)
    {
        canvas.Shadow(Shape.Circle(62), 4);
        canvas.Fill(Shape.Circle(62), fill, rim, 4);
        canvas.Fill("M-56-8A56 56 0 0 1 56-8Q0-24-56-8Z", Ink.Gloss(0.35f));
    }

    static Sprite Tile(string name, SKColor colour, string text, bool glow) => Artwork.Centred(name, Size, Size, canvas =>
    {
        if (glow)
            canvas.Fill(Shape.Circle(74), Ink.Radial(colour.WithAlpha(200), colour.WithAlpha(120), colour.WithAlpha(0)));
        canvas.Fill(Shape.Star(12, 66, 58), Ink.Gold, Ink.Bronze, 1.2f);
        Disc(canvas, Ink.Ball(colour.Lighter(0.35f), colour, colour.Darker(0.55f)), Ink.Polished);
        canvas.Caption(Figures(text), colour.Darker(0.7f), 6);
    }, bleed: 14);

    // Built on first use, so that a game without the multiplier draws none of them.
    static class Faces
    {
        static readonly int[] Values = [2, 3, 4, 5, 8, 10, 20];

        public static readonly Dictionary<int, Sprite> Roll = Values.ToDictionary(v => v, v => Tile($"{v} roll", new SKColor(0xFFFFA21E), $"{v}", glow: false));

        public static readonly Dictionary<int, Sprite> Green = Enumerable.Range(2, 19).ToDictionary(v => v, v => Tile($"{v}X green", Jade, $"{v}X", glow: true));

        public static readonly Dictionary<int, Sprite> Pink = Values.ToDictionary(v => v, v => Tile($"{v}X pink", Rose, $"{v}X", glow: true));

        public static readonly Dictionary<int, Sprite> Resting = Enumerable.Range(2, 19).ToDictionary(v => v, v => Tile($"{v}X resting", Jade.Darker(0.2f), $"{v}X", glow: false));
    }
}
