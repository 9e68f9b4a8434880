using SkiaSharp;

namespace Quorvex.Game.Keno.Variants.MultiCard;

/// <summary>A card's key, lit while the drawn number hits that card and dimmed while it does not.</summary>
public sealed class MultiCardKenoCardButton : Component
{
    const float Dimmed = 0.6f;

    SKColor[] normal = [];

    public required IReadOnlyList<Image> BtnImages { get; init; }

    protected override void OnFirstFrame() => normal = [.. BtnImages.Select(image => image.Tint)];

    public void SetColor(bool active)
    {
        for (var i = 0; i < BtnImages.Count && i < normal.Length; i++)
        {
            var color = normal[i];
            BtnImages[i].Tint = active ? color : new SKColor((byte)(color.Red * Dimmed), (byte)(color.Green * Dimmed), (byte)(color.Blue * Dimmed), 255);
        }
    }

    public void SetActive() => SetColor(true);

    public void SetInactive() => SetColor(false);
}
