using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>The Lumidra game: a night sky lit green and violet, and the star card that stands in for the bonus card.</summary>
public static class LumidraArt
{
    public static readonly SKColor Aurora = new(0xFF4FF0C2);
    public static readonly SKColor Violet = new(0xFFB070FF);

    /// <summary>The bonus card's face before it turns: a star over the lights, in a gold rim.</summary>
    public static Sprite StarCard { get; } = new("lumidra star card", (canvas, size) =>
    {
        var card = Surfaces.Box(size, size.Width * 0.08f, 1);
        canvas.Shadow(card, 4, 0.5f);
        canvas.Fill(card, Ink.Down(0xFF0F5C66, 0xFF2A1A6E, 0xFF120A30), Ink.Gold, Math.Max(2, size.Width * 0.035f));
        using (canvas.Inside(card))
        {
            canvas.Fill(Shape.Oval(size.Width * 0.3f, size.Height * 0.28f, size.Width * 0.7f, size.Height * 0.14f), Aurora.WithAlpha(70));
            canvas.Fill(Shape.Oval(size.Width * 0.75f, size.Height * 0.42f, size.Width * 0.6f, size.Height * 0.1f), Violet.WithAlpha(70));
            canvas.Fill(Shape.Box(0, 0, size.Width, size.Height * 0.4f), Ink.Gloss(0.16f));
        }
        var centre = new SKPoint(size.Width / 2, size.Height * 0.46f);
        var radius = size.Width * 0.36f;
        canvas.Fill(Shape.Rays(16, radius * 1.25f).At(centre.X, centre.Y), Palette.White.WithAlpha(40));
        canvas.Glow(Shape.Star(8, radius, radius * 0.42f).At(centre.X, centre.Y), Aurora.WithAlpha(200), radius * 0.3f);
        canvas.Fill(Shape.Star(8, radius, radius * 0.42f).At(centre.X, centre.Y), Ink.Gold, Ink.Bronze, Math.Max(1, size.Width * 0.012f));
        canvas.Fill(Shape.Text("?", Fonts.Display, radius * 0.8f).At(centre.X, centre.Y), Palette.Night);
        canvas.Fill(Shape.Text("BONUS", Fonts.Display, size.Height * 0.11f, size.Width * 0.8f).At(size.Width / 2, size.Height * 0.86f), Ink.Gold);
    })
    { Bleed = 8 };

    /// <summary>How much wider the burst is than the card it frames.</summary>
    public const float BurstToCard = 2.6f;

    /// <summary>Bursts from around the card as the award plays, leaving the card itself clear.</summary>
    public static Sprite Burst { get; } = new("lumidra burst", (canvas, size) =>
    {
        var (x, y, radius) = (size.Width / 2, size.Height / 2, Math.Min(size.Width, size.Height) / 2);
        var (cardWidth, cardHeight) = (size.Width / BurstToCard, size.Width / BurstToCard * 1.4f);
        using (canvas.Outside(Shape.Box(x - cardWidth / 2, y - cardHeight / 2, cardWidth, cardHeight, cardWidth * 0.08f)))
        {
            canvas.Fill(Shape.Circle(x, y, radius), Ink.Halo(Aurora, 0.7f));
            canvas.Fill(Shape.Rays(20, radius).At(x, y), Palette.White.WithAlpha(110));
            canvas.Fill(Shape.Rays(10, radius * 0.8f).At(x, y, 1, 9), Violet.WithAlpha(130));
        }
        canvas.Stroke(Shape.Box(x - cardWidth / 2, y - cardHeight / 2, cardWidth, cardHeight, cardWidth * 0.08f), Aurora.WithAlpha(230), cardWidth * 0.05f);
    });

    /// <summary>The small star that marks the panel and its title.</summary>
    public static Sprite Star { get; } = new("lumidra star", (canvas, size) =>
    {
        var (x, y, radius) = (size.Width / 2, size.Height / 2, Math.Min(size.Width, size.Height) / 2);
        canvas.Glow(Shape.Star(8, radius * 0.9f, radius * 0.4f).At(x, y), Aurora.WithAlpha(160), radius * 0.25f);
        canvas.Fill(Shape.Star(8, radius * 0.9f, radius * 0.4f).At(x, y), Ink.Gold, Ink.Bronze, 1);
    })
    { Bleed = 12 };
}
