/*
 * Holds the coin, the particle pictures and five piles of growing wealth. Each pile is described
 * by a Heap, whose Draw method paints it from back to front: glow, container, stacks, loose coins,
 * sparkles. Piles is built from Heaps when the class is initialised, so Heaps must be declared
 * first, and an entry's position there is the size passed to Pile.
 */
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>Coins, and the small pictures that particles are made of.</summary>
public static class CoinArt
{
    /// <summary>
    /// Must equal the number of entries in Heaps; a size outside 0 to 4 makes Pile throw.
    /// </summary>
    public const int PileSizes = 5;

    /// <summary>
    /// Every entry needs at least one stack and one loose coin, since Draw places its sparkles by
    /// the first of each.
    /// </summary>
    static readonly Heap[] Heaps =
    [
        new(1.6f, 62, null, [(-26, -10, 4)], [(34, -26)]),
        new(1.3f, 86, null, [(-8, -28, 8), (-64, -4, 4), (62, -10, 5)], [(8, -20)]),
        new(1, 102, null, [(0, -44, 13), (-72, -34, 9), (74, -32, 10), (-116, -4, 4), (-36, -2, 6), (116, -2, 3)], [(42, -22)]),
        new(1, 116, Treasure.Purse, [(-112, -22, 7), (114, -20, 5), (-76, 4, 3)], [(76, -18)]),
        new(1, 116, Treasure.Chest, [(-132, -10, 8), (134, -10, 6), (-80, 6, 3)], [(84, -16)]),
    ];

    static readonly Sprite[] Piles =
        [.. Heaps.Select((heap, size) => Artwork.Centred($"coin pile {size}", 360, 290, heap.Draw))];

    public static Sprite Coin { get; } = Artwork.Centred("coin", 64, 64, canvas => canvas.Coin(0, 0, 32));

    /// <summary>White, to be tinted.</summary>
    public static Sprite Spark { get; } = Artwork.Centred("spark", 48, 48, canvas =>
    {
        canvas.Fill(Shape.Circle(20), Ink.Halo(Palette.White, 0.9f));
        canvas.Fill(Ornaments.Glint.At(0, 0, 24) + Shape.Circle(4.5f), Palette.White);
    });

    public static Sprite Star { get; } =
        Artwork.Centred("gold star", 48, 48, canvas => canvas.Gild(Shape.Star(5, 23, 11).At(0, 2), 1));

    /// <summary>White, to be tinted.</summary>
    public static Sprite Confetti { get; } = Artwork.Centred("confetti", 20, 28, canvas =>
        canvas.Fill("M-9-12Q-2-10 5-14Q3 0 9 12Q2 10-5 14Q-3 0-9-12Z", Ink.Down(Palette.White, 0xFFC4C4C4)));

    /// <summary>From 0, a few coins, to 4, a chest.</summary>
    public static Sprite Pile(int size) => Piles[size];

    /// <summary>Stacks are listed from the back to the front, and loose coins lean against them.</summary>
    sealed record Heap(
        float Scale, float Floor, Action<SKCanvas>? Container, (float X, float Y, int Coins)[] Stacks, (float X, float Y)[] Loose)
    {
        public void Draw(SKCanvas canvas)
        {
            canvas.Fill(Shape.Circle(145), Ink.Halo(Palette.Trim, 0.4f));
            // The glow is painted before this move and scale, so it has the same size behind small
            // and large heaps.
            using var floor = canvas.At(0, Floor, Scale);
            using (canvas.At(0, -10))
                Container?.Invoke(canvas);
            foreach (var (x, y, coins) in Stacks)
                canvas.Stack(x, y, coins);
            foreach (var (x, y) in Loose)
                canvas.Coin(x, y, 39, 12);
            // Allows 11 units of height per coin: the first heap's stack of 4 at (-26, -10) puts
            // the sparkle at (-52, -58), by its upper left edge.
            canvas.Sparkle(Stacks[0].X - 26, Stacks[0].Y - 11 * Stacks[0].Coins - 4, 20);
            canvas.Sparkle(Loose[0].X + 26, Loose[0].Y - 26, 14);
        }
    }
}
