using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art.Cards;

/// <summary>The colouring of one suit's royal family. Black suits dress in cool colours and red suits in warm ones.</summary>
sealed record Livery(
    Pip Pip, SKColor Robe, SKColor Lining, SKColor Jewel, SKColor Skin, SKColor Iris, SKColor Hair, SKColor Beard)
{
    static readonly Livery[] Houses =
    [
        new(Pip.Spade, 0xFF2440B8, 0xFF151C52, Ornaments.Sapphire, 0xFFFBD5B5, 0xFF3C64B4, 0xFF2E2C4E, 0xFFDDE1F0),
        new(Pip.Club, 0xFF0E7C66, 0xFF0D3340, Ornaments.Emerald, 0xFFCE9264, 0xFF5C3418, 0xFF38241F, 0xFF46302A),
        new(Pip.Heart, 0xFFD01C3C, 0xFF6E0C2C, Ornaments.Ruby, 0xFFFFDCC0, 0xFF2F86C0, 0xFFE9B040, 0xFFF3EEE8),
        new(Pip.Diamond, 0xFFE0482A, 0xFF7A1648, Ornaments.Ruby, 0xFFF2C49C, 0xFF3C8450, 0xFF9C401C, 0xFF9C5226),
    ];

    public static Livery Of(Pip pip) => Houses.First(house => house.Pip == pip);
}
