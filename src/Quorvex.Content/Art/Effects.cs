namespace Quorvex.Content.Art;

/// <summary>Celebrations, ready to add to a screen. Each is at rest until it is played.</summary>
public static class Effects
{
    // Coins flip about their upright axis as they fall, and do not turn: a picture turned costs a frame several times
    // what one squeezed does, and a shower of a hundred of them over the loudest cheer was the most of any frame.
    static readonly ParticleStyle FallingCoins = new([CoinArt.Coin, CoinArt.Coin, CoinArt.Coin, CoinArt.Coin, CoinArt.Star], 104)
    {
        Life = 1.7f,
        Direction = new(250, 290),
        Speed = new(150, 520),
        Gravity = 900,
        Scale = new(0.5f, 1),
        Tumble = new(0.4f, 1.3f),
        FadeOut = 0.1f,
    };

    static readonly ParticleStyle TossedCoins = FallingCoins with
    {
        Life = new(0.9f, 1.3f),
        Direction = new(55, 125),
        Speed = new(500, 1000),
        Gravity = 1700,
        Scale = new(0.35f, 0.7f),
        FadeOut = 0.25f,
    };

    static readonly ParticleStyle Streamers = new([CoinArt.Confetti], 36)
    {
        Tints = [Palette.Yellow, Palette.Red.Top, Palette.Green.Top, Palette.Teal.Top, Palette.Violet.Top, Palette.White],
        Life = new(2.6f, 3.6f),
        Direction = new(220, 320),
        Speed = new(100, 700),
        Gravity = 420,
        Drag = 1.1f,
        Scale = new(0.6f, 1),
        Spin = new(-260, 260),
        Tumble = new(0.6f, 1.8f),
    };

    /// <summary>Coins that rain from above the parent's top edge.</summary>
    public static ParticleEmitter CoinShower() => FromAbove("Coin shower", FallingCoins, perSecond: 45);

    public static ParticleEmitter Confetti() => FromAbove("Confetti", Streamers, perSecond: 80);

    /// <summary>Coins that spring from the point where the node is placed.</summary>
    public static ParticleEmitter CoinFountain() => new(TossedCoins) { Name = "Coin fountain", PerSecond = 36, Floats = true };

    /// <summary>Bursts all over the parent.</summary>
    public static Fireworks Fireworks() => new() { Name = "Fireworks", Anchor = Anchor.Fill, Floats = true };

    static ParticleEmitter FromAbove(string name, ParticleStyle style, float perSecond) => new(style)
    {
        Name = name,
        PerSecond = perSecond,
        Anchor = Anchor.TopEdge,
        Floats = true,
        Height = 0,
        Position = new(0, style.Size / 2),
    };
}
