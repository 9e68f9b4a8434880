/*
 * Paints large cards on a grid of 250 by 350 units with the origin at the top left, which CardArt
 * turns into sprites of 200 by 280. Face and Wild start with Paper, add a picture and finish with
 * the index, so rank and suit lie over the art. Fan reuses both to lay out a hand, and skips
 * pictures that a neighbour hides. Court figures come from their own classes, coloured by Livery.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art.Cards;

static class LargeCard
{
    public const float Corner = 18;
    /// <summary>
    /// Must stay above Outline and Frame: static fields are set in textual order, and those two
    /// would otherwise read a zero size.
    /// </summary>
    public static readonly Vector2 Grid = new(250, 350);
    public static readonly Shape Outline = Shape.Box(0, 0, Grid.X, Grid.Y, Corner);

    static readonly Shape Frame = Shape.Box(8, 8, Grid.X - 16, Grid.Y - 16, Corner - 7);
    static readonly SKColor Engraving = new(0xFFD9AE4E);
    static readonly Gradient WildStock = new(0xFFFFFDF2, 0xFFFFE49A);
    static readonly SKPoint Centre = new(140, 232);

    public static void Face(SKCanvas canvas, CardFace face)
    {
        Paper(canvas, Palette.Paper);
        // The joker leaves before the suit is read: its code gives the suit index 52 / 13 = 4,
        // past the four suits.
        if (face.IsJoker)
        {
            Portrait(canvas, Ornaments.Amethyst, Jester.Draw);
            JokerIndex(canvas);
            return;
        }

        var livery = Livery.Of(face.Pip);
        switch (face.Rank)
        {
            case 'J': Portrait(canvas, Engraving, figure => Jack.Draw(figure, livery)); break;
            case 'Q': Portrait(canvas, Engraving, figure => Queen.Draw(figure, livery)); break;
            case 'K': Portrait(canvas, Engraving, figure => King.Draw(figure, livery)); break;
            case 'A': Ace(canvas, face.Pip); break;
            default: Number(canvas, face.Pip); break;
        }

        Index(canvas, face.Index, face.Pip);
    }

    public static void Wild(SKCanvas canvas, Pip pip)
    {
        Paper(canvas, WildStock);
        using (canvas.Inside(Frame))
        using (canvas.At(Centre.X, Centre.Y))
            canvas.Sunburst(18, 210, 0xFFFFB81F, 0.75f);
        pip.Enamel(canvas, Centre.X, Centre.Y, 140);
        using (canvas.At(160, 72, angle: -7))
        {
            canvas.Fill(Shape.Box(-72, -42, 144, 88, 16), Ornaments.Amethyst.Darker(0.15f).Lit(), Ink.Polished, 5);
            canvas.Emboss(Shape.Text("WILD", Fonts.Display, 58, 118, 2), 3);
        }

        canvas.Sparkle(222, 26, 17);
        Index(canvas, "2", pip);
    }

    /// <summary>A hand of cards spread around the origin, each named as its sprite is, with a star after a wild Two.</summary>
    public static void Fan(SKCanvas canvas, string hand, float spread, float pitch)
    {
        var names = hand.Split(' ');
        foreach (var (i, name) in names.Index())
        {
            // Counts from the middle of the hand: five cards give -2 to 2. With a spread of 12 and
            // a pitch of 112, the last stands at x = 224, y = 4 × 12 × 0.8 = 38.4, turned by 24
            // degrees.
            var offset = i - (names.Length - 1) / 2f;
            using var place = canvas.At(offset * pitch, offset * offset * spread * 0.8f, angle: offset * spread);
            // Cards are painted from their top left corner, so this makes them turn about their
            // middle.
            canvas.Translate(-Grid.X / 2, -Grid.Y / 2);
            canvas.Fill(Shape.Box(-9, -2, Grid.X + 14, Grid.Y + 14, Corner + 6), Ink.Shade(0.12f));
            canvas.Fill(Shape.Box(-4, -1, Grid.X + 6, Grid.Y + 7, Corner + 3), Ink.Shade(0.22f));
            var (face, isWild) = (CardFace.Named(name.TrimEnd('*')), name.EndsWith('*'));
            // Later cards lie over earlier ones, so the last is painted in full. At a pitch of
            // half a card's width or more, so are the others.
            if (i < names.Length - 1 && pitch < Grid.X / 2)
            {
                // Only the index shows, and the picture is most of the painting time.
                Paper(canvas, isWild ? WildStock.Bottom : Palette.White);
                Index(canvas, face.Index, face.Pip);
            }
            else if (isWild)
                Wild(canvas, face.Pip);
            else
                Face(canvas, face);
        }
    }

    static void Paper(SKCanvas canvas, Gradient stock)
    {
        canvas.Fill(Outline, stock);
        canvas.Stroke(Frame, Engraving.Faded(0.75f), 1.6f);
    }

    static void Index(SKCanvas canvas, string rank, Pip pip)
    {
        var letters = Shape.Text(rank, Fonts.Heavy, 68, rank.Length > 1 ? 96 : 66, -4);
        // Narrow ranks are centred at x = 50, above the pip. Past a width of 62 the left edge is
        // held at 19 instead, so a width of 80 is centred at 59.
        canvas.Fill(letters.At(Math.Max(50, 19 + letters.Bounds.Width / 2), 56), pip.Color);
        pip.Print(canvas, 50, 133, 58);
    }

    static void JokerIndex(SKCanvas canvas)
    {
        foreach (var (i, letter) in "JOKER".Index())
            canvas.Fill(Shape.Text(letter.ToString(), Fonts.Heavy, 30).At(35, 36 + i * 37), Ornaments.Amethyst.Darker(0.25f));
    }

    static void Number(SKCanvas canvas, Pip pip)
    {
        using (canvas.At(Centre.X, Centre.Y))
        {
            canvas.Fill(Shape.Circle(92), Ink.Radial(Engraving.Faded(0), Engraving.Faded(0.04f), Engraving.Faded(0.16f)));
            var wave = Shape.Rosette(18, 87, 4);
            // Eighteen waves are 20 degrees apart, so turning the copy by 10 interlaces the two
            // lines.
            canvas.Stroke(wave + wave.At(0, 0, angle: 10), Engraving.Faded(0.6f), 1.1f);
        }

        pip.Enamel(canvas, Centre.X, Centre.Y + (pip == Pip.Heart ? 5 : -3), 132);
    }

    static void Ace(SKCanvas canvas, Pip pip)
    {
        using var place = canvas.At(Centre.X, Centre.Y);
        // The origin is already at Centre, so the frame is moved back by as much to clip where it
        // lies on the card.
        using (canvas.Inside(Frame.At(-Centre.X, -Centre.Y)))
            canvas.Sunburst(28, 170, Engraving, 0.6f);
        canvas.Stroke(pip.Shape.At(0, 0, 1.55f), Ink.Bronze, 13);
        canvas.Stroke(pip.Shape.At(0, 0, 1.55f), Ink.Polished, 10.5f);
        pip.Enamel(canvas, 0, 0, 155);
        canvas.Fill(Ornaments.Glint.At(0, 0, 17, 45) + Ornaments.Glint.At(0, 0, 28), Ink.Gold);
    }

    static void Portrait(SKCanvas canvas, SKColor aura, Action<SKCanvas> figure)
    {
        // Figures run down to y = 200, which lands at 146 + 200 × 1.06 = 358, so the frame, ending
        // at 342, cuts them off.
        using (canvas.Inside(Frame))
        using (canvas.At(158, 146, 1.06f))
        {
            canvas.Sunburst(24, 150, aura, 0.55f);
            figure(canvas);
        }

        // Drawn again after the clip has ended, since the art has covered the inner half of the
        // line from Paper.
        canvas.Stroke(Frame, Engraving, 1.6f);
    }
}
