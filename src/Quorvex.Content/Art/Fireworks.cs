using Quorvex.Content.Art.Kit;
using SkiaSharp;

namespace Quorvex.Content.Art;

/// <summary>Shells that burst one after another across the node's rectangle.</summary>
public sealed class Fireworks : Node
{
    const float Interval = 0.2f;
    const float BloomSeconds = 0.85f;

    // The share of a bloom's life in which it swells to its full size. At that size it is drawn on whole pixels, at about
    // half the cost of a picture scaled, and the loudest cheer draws several at once.
    const float SwellShare = 0.6f;

    /// <summary>Places are shares of the node's size from its centre, and keep clear of what is celebrated there.</summary>
    static readonly (Vector2 Place, SKColor Color)[] Shells =
    [
        (new(-0.3f, 0.22f), Palette.Yellow), (new(0.32f, 0.26f), 0xFFFF5C8A), (new(-0.36f, -0.14f), 0xFF52E4FF),
        (new(0.35f, -0.1f), Palette.Good), (new(-0.1f, 0.32f), 0xFFC88CFF), (new(0.22f, 0.08f), 0xFFFFA63C),
        (new(-0.22f, 0.02f), 0xFFFF5C8A), (new(0.12f, 0.33f), 0xFF52E4FF),
    ];

    static readonly Sprite Bloom = Artwork.Centred("firework", 480, 480, canvas =>
    {
        var streak = Shape.Symmetric("M0-236C6-236 5-220 3-190L0-90");
        var tip = Shape.Circle(0, -232, 5);
        foreach (var (count, scale, angle) in (ReadOnlySpan<(int, float, float)>)[(22, 1, 0), (22, 0.78f, 8), (14, 0.5f, 3)])
        {
            using var ring = canvas.At(0, 0, scale, angle);
            canvas.Fill(streak.Around(count), Ink.Radial(0x00FFFFFF, 0x10FFFFFF, 0x90FFFFFF, Palette.White));
            canvas.Fill(tip.Around(count), Palette.White);
        }

        canvas.Fill(Shape.Circle(130), Ink.Halo(Palette.White, 0.5f));
    });

    // Upright: a spark too small to be seen turning costs twice as much turned, and a burst of them at every shell is the
    // most of any frame of the loudest cheer.
    static readonly ParticleStyle Glitter = new([CoinArt.Spark], 36)
    {
        Life = new(0.8f, 1.3f),
        Speed = new(250, 900),
        Drag = 3.4f,
        Gravity = 260,
        Scale = new(0.4f, 1),
        FadeOut = 0.45f,
    };

    readonly Image[] blooms;
    readonly ParticleEmitter glitter;
    readonly Gunner gunner;
    Routine? volley;

    public Fireworks()
    {
        // A bloom swells and fades within a second, too fast for its nearest pixels to show as such.
        blooms = [.. Shells.Select(shell => Add(new Image(Bloom) { Tint = shell.Color, Alpha = 0, DrawsRoughly = true }))];
        glitter = Add(new ParticleEmitter(Glitter));
        gunner = Attach(new Gunner());
    }

    public bool IsPlaying => volley is { IsRunning: true } || glitter.IsPlaying;

    /// <summary>Fires for this long. The last sparks die about a second later.</summary>
    public void Play(float seconds = 1.5f)
    {
        gunner.StopRoutines();
        volley = gunner.Run(Volley(seconds));
    }

    IEnumerable<Wait> Volley(float seconds)
    {
        for (var shot = 0; shot * Interval < seconds; shot++)
        {
            Burst(shot % Shells.Length);
            yield return Wait.Seconds(Interval);
        }
    }

    void Burst(int shell)
    {
        var (bloom, place) = (blooms[shell], Shells[shell].Place * Size);
        glitter.Burst(16, place, bloom.Tint);
        glitter.Burst(10, place, Palette.White);
        bloom.KillTweens();
        Tween.Progress(bloom, BloomSeconds, t =>
        {
            bloom.Position = place - new Vector2(0, 40 * t * t);
            bloom.Scale = new(Ease.OutQuart.At(Math.Min(1, t / SwellShare)));
            bloom.Alpha = 1 - Ease.InCubic.At(t);
        }).Eased(Ease.Linear);
    }

    sealed class Gunner : Component;
}
