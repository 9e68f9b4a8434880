using static Quorvex.Sounds.Synthesis.Wave;

namespace Quorvex.Sounds.Synthesis;

/// <summary>Drums and the things on a card table. A different <c>take</c> gives the same sound, never quite alike.</summary>
static class Percussion
{
    public static double[] Kick() =>
        Of(0.3, 0.002, 0.08, t => Sine(52 * t + 1.9 * (1 - Decay(t, 0.022))) * Decay(t, 0.08));

    public static double[] Snare(int take) => Layer(
        (Noise(2600, 0.6, 0.002, 0.045, take), 1.8),
        (Struck(196, 0.001, (1, 1, 0.035), (1.7, 0.5, 0.025)), 0.4));

    public static double[] Shaker(int take) => Noise(7000, 1.4, 0.012, 0.022, take);

    public static double[] Cymbal(double attack) =>
        Layer((Noise(7500, 1, attack, 0.4, 1), 1), (Noise(4200, 3, attack, 0.25, 2), 0.7));

    public static double[] Wood(double hertz) => Layer(
        (Struck(hertz, 0.0006, (1, 1, 0.014), (2.3, 0.4, 0.007), (3.9, 0.15, 0.004)), 1),
        (Noise(2800, 1, 0.0005, 0.002, 3), 0.5));

    /// <summary>A card slides off the pack, snaps, and lands on the felt.</summary>
    public static double[] Card(int take) => Layer(
        (Noise(2300 + take % 4 * 180, 0.8, 0.016, 0.012, take), 0.8),
        (After(0.016, Noise(3400, 1.2, 0.0006, 0.004, take + 1)), 1.3),
        (After(0.018, Struck(190 + take % 3 * 14, 0.002, (1, 1, 0.016), (2.6, 0.6, 0.008))), 0.3));

    /// <summary>A clay chip dropped on another, with its little bounce.</summary>
    public static double[] Chip(int take)
    {
        var clack = Struck(2500 + take % 5 * 130, 0.0003, (1, 1, 0.005), (1.52, 0.7, 0.004), (2.4, 0.35, 0.003));
        return Layer((clack, 1), (After(0.032, clack), 0.4));
    }

    static double[] After(double seconds, double[] wave) => [.. new double[Samples(seconds)], .. wave];
}
