using SkiaSharp;

namespace Quorvex.Platform.Animation;

/// <summary>A range from which each particle draws its own value. One number converts to a range without spread.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <param name="Size">At which the sprites are painted, in canvas units.</param>
public sealed record ParticleStyle(IReadOnlyList<Sprite> Sprites, float Size)
{
    public IReadOnlyList<SKColor> Tints { get; init; } = [SKColors.White];

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; } = 400;

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Spread Direction { get; init; } = new(0, 360);

    public Spread Scale { get; init; } = 1;

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns a second about the upright axis, as a tossed coin makes.</summary>
    public Spread Tumble { get; init; }

    /// <summary>Downwards, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The last part of its life over which a particle fades.</summary>
    public float FadeOut { get; init; } = 0.3f;
}

/// <summary>Throws particles from anywhere in its rectangle.</summary>
public class ParticleEmitter : Node
{
    /// <summary>The sizes of upright particles are rounded to eighths of their style's.</summary>
    const int SizeSteps = 8;

    // Its own generator, so that effects never change which cards a seed deals.
    readonly Random random = new(1);
    readonly List<Particle> particles = [];
    readonly ParticleStyle style;
    float secondsLeft;
    float owed;

    public ParticleEmitter(ParticleStyle style)
    {
        this.style = style;
        Attach(new Ticker(this));
    }

    public float PerSecond { get; set; } = 40;

    /// <summary>Whether it is throwing, or any particle is still in the air.</summary>
    public bool IsPlaying => secondsLeft > 0 || particles.Count > 0;

    public void Play(float seconds = float.PositiveInfinity) => secondsLeft = seconds;

    /// <summary>Throws no more. Those in the air fly on.</summary>
    public void Stop() => secondsLeft = 0;

    public void Clear()
    {
        Stop();
        particles.Clear();
        LookChanged();
    }

    /// <param name="from">A point in the emitter's own coordinates, to throw them all from.</param>
    public void Burst(int count, Vector2? from = null, SKColor? tint = null)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(style.Direction.Draw(random)));
            particles.Add(new Particle
            {
                Sprite = style.Sprites[random.Next(style.Sprites.Count)],
                Tint = tint ?? style.Tints[random.Next(style.Tints.Count)],
                Position = from ?? Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f),
                Velocity = new Vector2(cos, sin) * style.Speed.Draw(random),
                Life = style.Life.Draw(random),
                Scale = style.Scale.Draw(random),
                Spin = float.DegreesToRadians(style.Spin.Draw(random)),
                Tumble = style.Tumble.Draw(random),
            });
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        foreach (var p in particles)
        {
            var fade = style.FadeOut > 0 ? Math.Min(1, (1 - p.Age / p.Life) / style.FadeOut) : 1;
            var tint = p.Tint.WithAlpha((byte)(p.Tint.Alpha * fade));
            if (p.Spin == 0 && p.Tumble == 0)
            {
                // Upright, each at one of a few sizes painted for it and placed on whole pixels, which costs a burst of
                // sparks about half what one picture scaled to each size does.
                var half = new Vector2(style.Size * Math.Max(1, float.Round(p.Scale * SizeSteps)) / SizeSteps / 2);
                context.Draw(p.Sprite, new Rect(p.Position - half, p.Position + half), tint, Matrix3x2.Identity);
                continue;
            }
            var motion = Matrix3x2.CreateScale(p.Scale * float.CosPi(2 * p.Tumble * p.Age), p.Scale)
                * Matrix3x2.CreateRotation(p.Spin * p.Age) * Matrix3x2.CreateTranslation(p.Position);
            // Small, quick and turning, as they are: by their nearest pixels, which halves the cost of a shower of them.
            context.Draw(p.Sprite, Rect.Centered(new(style.Size)), tint, motion, roughly: true);
        }
    }

    void Advance(float seconds)
    {
        owed += PerSecond * Math.Clamp(secondsLeft, 0, seconds);
        secondsLeft -= seconds;
        Burst((int)owed);
        owed %= 1;

        for (var i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            p.Age += seconds;
            p.Velocity = p.Velocity * float.Exp(-style.Drag * seconds) - new Vector2(0, style.Gravity * seconds);
            p.Position += p.Velocity * seconds;
            particles[i] = p;
        }
        particles.RemoveAll(static p => p.Age >= p.Life);
        LookChanged();
    }

    record struct Particle(
        Sprite Sprite, SKColor Tint, Vector2 Position, Vector2 Velocity, float Life, float Age, float Scale, float Spin, float Tumble);

    sealed class Ticker(ParticleEmitter emitter) : Component
    {
        protected internal override double SecondsUntilDue => emitter.IsPlaying ? 0 : double.PositiveInfinity;

        protected override void OnFrame()
        {
            if (emitter.IsPlaying)
                emitter.Advance(GameTime.Delta);
        }

        protected override void OnDisabled() => emitter.Clear();
    }
}
