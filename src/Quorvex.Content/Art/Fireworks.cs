using Quorvex.Content.Theme;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>Shells that burst one after another across the node's rectangle.</summary>
public sealed class Fireworks : Node
{
    const float Interval = 0.17f;

    /// <summary>Places are shares of the node's size from its centre, and keep clear of what is celebrated there.</summary>
    static readonly (Vector2 Place, SKColor Color)[] Shells =
    [
        (new(-0.3f, 0.22f), Palette.Yellow), (new(0.32f, 0.26f), 0xFFFF5C8A), (new(-0.36f, -0.14f), 0xFF52E4FF),
        (new(0.35f, -0.1f), Palette.Good), (new(-0.1f, 0.32f), 0xFFC88CFF), (new(0.22f, 0.08f), 0xFFFFA63C),
        (new(-0.22f, 0.02f), 0xFFFF5C8A), (new(0.12f, 0.33f), 0xFF52E4FF),
    ];

    static readonly ParticleStyle Ring = new([CoinArt.Spark], 52)
    {
        Life = new(0.8f, 1.15f),
        Speed = new(700, 820),
        Drag = 3.2f,
        Gravity = 190,
        Scale = new(0.6f, 1),
        Spin = new(-200, 200),
        FadeOut = 0.45f,
    };

    readonly ParticleEmitter ring;
    readonly ParticleEmitter heart;
    readonly Gunner gunner;

    public Fireworks()
    {
        heart = Add(new ParticleEmitter(Ring with { Speed = new(80, 640), Scale = new(0.3f, 0.7f) }));
        ring = Add(new ParticleEmitter(Ring));
        gunner = Attach(new Gunner());
    }

    /// <summary>Fires for this long. The last sparks die about a second later.</summary>
    public void Play(float seconds = 1.5f)
    {
        gunner.StopRoutines();
        gunner.Run(Volley(seconds));
    }

    IEnumerable<Wait> Volley(float seconds)
    {
        for (var shot = 0; shot * Interval < seconds; shot++)
        {
            var (place, color) = Shells[shot % Shells.Length];
            ring.Burst(44, place * Size, color);
            heart.Burst(28, place * Size, color);
            heart.Burst(12, place * Size, Palette.White);
            yield return Wait.Seconds(Interval);
        }
    }

    sealed class Gunner : Component;
}
