/*
 * Draws a profile's portrait from its id alone: Of makes the sprite, with the id's hash choosing
 * the background, and Png encodes it as 128 by 128 bytes for replies.
 */
using SkiaSharp;

namespace Quorvex.Local.Social;

/// <summary>A profile's picture: a figure on a colour that its id picks, so that each profile can be told apart.</summary>
static class ProfilePicture
{
    static readonly SKColor[] Backgrounds =
        [new(0x2E, 0x6B, 0x8A), new(0x8A, 0x3B, 0x5C), new(0x3F, 0x7A, 0x4A), new(0x9A, 0x6A, 0x2A), new(0x5A, 0x4A, 0x9A)];

    public static Sprite Of(string id) => new($"profile {id}", new(128, 128), (canvas, size) =>
    {
        // The cast to uint keeps the index from going negative: a hash of -7 becomes 4294967289,
        // and % 5 gives 4.
        var colour = Backgrounds[(int)((uint)StableHash(id) % Backgrounds.Length)];
        using var background = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(
            new(0, 0), new(0, size.Height), [colour.WithAlpha(255), Darker(colour)], SKShaderTileMode.Clamp) };
        canvas.DrawRect(SKRect.Create(size), background);
        using var figure = new SKPaint { IsAntialias = true, Color = new SKColor(0xF2, 0xE8, 0xD8) };
        var (w, h) = (size.Width, size.Height);
        canvas.DrawCircle(w / 2, h * 0.4f, w * 0.19f, figure);
        canvas.DrawOval(new SKRect(w * 0.18f, h * 0.66f, w * 0.82f, h * 1.2f), figure);
    });

    public static byte[] Png(string id) => Of(id).EncodePng(128, 128);

    static SKColor Darker(SKColor colour) => new((byte)(colour.Red * 0.6f), (byte)(colour.Green * 0.6f), (byte)(colour.Blue * 0.6f));

    /// <summary>
    /// Computed here because string.GetHashCode differs between processes, which would change the
    /// colours at each run. For "a" it is 17 * 31 + 97 = 624, so the index is 4.
    /// </summary>
    static int StableHash(string text) => text.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
}
