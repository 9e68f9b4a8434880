namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>A scarab that stirs: its image shows the pictures in turn, <see cref="Speed"/> a second, by the game's clock.</summary>
public class ScarabAnimate : Component
{
    public required IReadOnlyList<Sprite> AnimatedImages { get; init; }

    public int Speed { get; init; } = 10;

    Image? animateImageObject;

    protected override void OnFirstFrame() => animateImageObject = Node as Image;

    protected override void OnFrame()
    {
        if (animateImageObject is null || AnimatedImages.Count == 0)
            return;
        var sprite = AnimatedImages[(int)(GameTime.Now * Speed) % AnimatedImages.Count];
        if (animateImageObject.Sprite != sprite)
            animateImageObject.Sprite = sprite;
    }
}
