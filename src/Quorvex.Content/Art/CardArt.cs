using Quorvex.Content.Art.Cards;
using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>
/// The pack. A card's code is rank + 13 * suit, with Two = 0 and the suits in the order spades, clubs, hearts, diamonds;
/// 52 is the joker. Rank and suit stay in the upper three quarters, clear of a result banner.
/// </summary>
public static class CardArt
{
    const int Suits = 4;

    static readonly Sprite[] Faces =
        Table(CardFace.Joker + 1, code => Large(NameOf(code), canvas => LargeCard.Face(canvas, new(code))));
    static readonly Sprite[] SmallFaces =
        Table(CardFace.Joker + 1, code => Small(NameOf(code), canvas => SmallCard.Face(canvas, new(code))));

    static readonly Sprite[] Wilds = Table(Suits, suit => Large(WildName(suit), canvas => LargeCard.Wild(canvas, Pip.All[suit])));
    static readonly Sprite[] SmallWilds =
        Table(Suits, suit => Small(WildName(suit), canvas => SmallCard.Wild(canvas, Pip.All[suit])));

    public static Sprite Back { get; } = Large("back", CardBack.Large);

    public static Sprite SmallBack { get; } = Small("back", CardBack.Small);

    /// <summary>Named like "Ks", "Td" and "joker".</summary>
    public static Sprite Face(int code) => Faces[code];

    /// <summary>A plainer face, for cards shown less than about 100 units wide.</summary>
    public static Sprite SmallFace(int code) => SmallFaces[code];

    /// <summary>The Two of a suit marked "WILD", named like "2s wild".</summary>
    public static Sprite Wild(int suit) => Wilds[suit];

    public static Sprite SmallWild(int suit) => SmallWilds[suit];

    static string NameOf(int code) => new CardFace(code).Name;

    static string WildName(int suit) => $"2{Pip.All[suit].Letter} wild";

    static Sprite[] Table(int count, Func<int, Sprite> make) => [.. Enumerable.Range(0, count).Select(make)];

    static Sprite Large(string name, Action<SKCanvas> draw) =>
        Artwork.Slab(name, new(200, 280), LargeCard.Grid, LargeCard.Corner, draw);

    static Sprite Small(string name, Action<SKCanvas> draw) =>
        Artwork.Slab(name, new(60, 84), SmallCard.Grid, SmallCard.Corner, draw);
}
