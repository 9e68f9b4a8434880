/*
 * Holds the shared colours and gradients of the theme, written as alpha, red, green, blue. Each
 * one is opaque; code that needs translucency takes a copy through WithAlpha, as ButtonLooks does
 * for its trim and edges. ButtonLooks also mixes its hover and pressed tints from these gradients,
 * so a change here carries through to those states.
 */
using SkiaSharp;

namespace Quorvex.Content.Theme;

public static class Palette
{
    public static readonly SKColor Night = new(0xFF04072B);
    public static readonly SKColor Navy = new(0xFF0B1666);
    public static readonly SKColor Royal = new(0xFF1B35B0);
    public static readonly SKColor Trim = new(0xFFF5C451);

    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Text = new(0xFFDDE2FF);
    public static readonly SKColor Muted = new(0xFFB9C3F5);
    public static readonly SKColor Faint = new(0xFF7C86B8);
    public static readonly SKColor Yellow = new(0xFFFFE04A);
    public static readonly SKColor Good = new(0xFF7BF0A8);
    public static readonly SKColor Bad = new(0xFFFF8A98);
    public static readonly SKColor OnGold = new(0xFF3A1A00);

    public static readonly SKColor CardRed = new(0xFFD21F3C);
    public static readonly SKColor CardBlack = new(0xFF151A2E);

    /// <summary>
    /// The first colour is the top and the second the bottom. Each pair runs from lighter to
    /// darker, which the button faces rely on for their shading.
    /// </summary>
    public static readonly Gradient Gold = new(new(0xFFFFE9A3), new(0xFFE0A020));
    public static readonly Gradient Green = new(new(0xFF3FD77C), new(0xFF11894A));
    public static readonly Gradient Blue = new(new(0xFF2C45B8), new(0xFF16246E));
    public static readonly Gradient Red = new(new(0xFFE8344E), new(0xFFA8122C));
    public static readonly Gradient Teal = new(new(0xFF1FB6C9), new(0xFF0B5E86));
    public static readonly Gradient Violet = new(new(0xFF8A4DF0), new(0xFF42208F));
    public static readonly Gradient Slate = new(new(0xFF3A4270), new(0xFF232849));
    public static readonly Gradient Panel = new(new(0xFF101A57), new(0xFF080E36));
    public static readonly Gradient Paper = new(new(0xFFFFFFFF), new(0xFFECEAF2));
}
