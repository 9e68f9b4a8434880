namespace Quorvex.Game.Keno.Variants.MQL;

/// <summary>
/// On an image: shows the sprite it had at first and <see cref="AltImage"/> in turn, each for <see cref="Speed"/> seconds,
/// for as long as it is shown, and again from the first whenever it is shown anew.
/// </summary>
public sealed class ImageFlash : Component
{
    public required Sprite AltImage { get; init; }

    public float Speed { get; init; } = 0.5f;

    public Sprite? MainImage { get; private set; }

    Image Image => field ??= Node.Require<Image>();

    protected override void OnEnabled()
    {
        MainImage ??= Image.Sprite;
        Run(Flash());
    }

    IEnumerable<Wait> Flash()
    {
        while (true)
        {
            Image.Sprite = MainImage;
            yield return Wait.Seconds(Speed);
            Image.Sprite = AltImage;
            yield return Wait.Seconds(Speed);
        }
    }
}
