namespace Quorvex.Game.Keno.Variants.Nevrin;

/// <summary>
/// The Nevrin ball's badge on a cell, which plays the sequence of the card whose ball drew the number: A to D for cards
/// 0 to 3, and S for several cards.
/// </summary>
public sealed class NevrinLogo : Component
{
    IReadOnlyList<Sprite>[] sequences = [];

    public required IReadOnlyList<Sprite> AnimatedImagesA { get; init; }
    public required IReadOnlyList<Sprite> AnimatedImagesB { get; init; }
    public required IReadOnlyList<Sprite> AnimatedImagesC { get; init; }
    public required IReadOnlyList<Sprite> AnimatedImagesD { get; init; }
    public required IReadOnlyList<Sprite> AnimatedImagesS { get; init; }

    /// <summary>Frames a second.</summary>
    public int Speed { get; init; } = 10;

    /// <summary>0 to 3 for a card's letter; any other for several cards.</summary>
    public int Letter { get; set; }

    Image Image => field ??= Node.Require<Image>();

    // Each sequence plays from its last picture to its first.
    protected override void OnFirstFrame() =>
        sequences = [.. new[] { AnimatedImagesA, AnimatedImagesB, AnimatedImagesC, AnimatedImagesD, AnimatedImagesS }.Select(images => (IReadOnlyList<Sprite>)[.. images.Reverse()])];

    protected override void OnFrame()
    {
        if (sequences.Length == 0)
            return;
        var images = sequences[Letter is >= 0 and < 4 ? Letter : 4];
        if (images.Count > 0)
            Image.Sprite = images[(int)(GameTime.Now * Speed) % images.Count];
    }
}
