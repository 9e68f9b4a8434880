namespace Quorvex.Platform;

/// <summary>The game's one source of chance. It is not for secrets.</summary>
public static class Rng
{
    public static Random Source { get; set; } = new();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Source.Next((1 << 24) + 1) / (float)(1 << 24));

    /// <summary>A new identifier. It ignores the seed, since two runs with one seed must not share it.</summary>
    public static string NewGuid() => Guid.NewGuid().ToString();
}
