/*
 * Turns a pitch into a mono wave, in a shape that Track can take as an Instrument. The struck
 * sounds (Marimba, Chime, Coin, Pluck) ignore the held time and last six times their longest
 * audible ring. The others pass Of the held time plus a tail, in which the release fades them out.
 * Brass and Strings share Section.
 */
using static Quorvex.Sounds.Synthesis.Wave;

namespace Quorvex.Sounds.Synthesis;

/// <summary>Sounds one note, held for <paramref name="seconds"/>. Undamped instruments ring for as long as they like.</summary>
delegate double[] Instrument(double pitch, double seconds);

static class Instruments
{
    public static double[] Marimba(double pitch, double seconds = 0)
    {
        // The ring is 0.11 seconds at pitch 72 and halves every 30 semitones, so high notes are
        // shorter.
        var ring = 0.11 * Math.Pow(2, (72 - pitch) / 30);
        return Struck(Hertz(pitch), 0.0015, (1, 1, ring), (4, 0.3, ring / 4), (9.9, 0.07, ring / 10));
    }

    public static double[] Chime(double pitch, double seconds = 0)
    {
        var ring = 0.3 * Math.Pow(2, (84 - pitch) / 36);
        // The mode at 1.002 beats slowly against the first: 1.76 times a second at 880 hertz.
        return Struck(Hertz(pitch), 0.001,
            (1, 0.8, ring), (1.002, 0.2, ring), (2, 0.25, ring / 2), (3, 0.08, ring / 3), (5.4, 0.06, ring / 8));
    }

    public static double[] Coin(double pitch, double seconds = 0) =>
        Struck(Hertz(pitch), 0.0005, (1, 1, 0.06), (1.004, 0.4, 0.08), (2.32, 0.3, 0.03), (4.25, 0.1, 0.012));

    /// <summary>
    /// Higher harmonics start weaker and die sooner, the fourth in half the first's time, so the
    /// tone darkens as it rings.
    /// </summary>
    public static double[] Pluck(double pitch, double seconds = 0) =>
        Struck(Hertz(pitch), 0.002, [.. Enumerable.Range(1, 9).Select(n => ((double)n, Math.Pow(n, -1.3), 0.13 / Math.Sqrt(n)))]);

    public static double[] Vibes(double pitch, double seconds)
    {
        var f = Hertz(pitch);
        // The tremolo swings between 0.74 and 1, and its quarter-cycle offset starts each note at
        // the top.
        return Of(seconds + 0.35, 0.002, 0.35, t =>
            (Sine(f * t) * Decay(t, 1.2) + 0.32 * Sine(4 * f * t) * Decay(t, 0.26) + 0.05 * Sine(10 * f * t) * Decay(t, 0.04))
            * (0.87 + 0.13 * Sine(4.6 * t + 0.25)));
    }

    /// <summary>An electric piano: a tone that bends its own phase, brightly at first and then less.</summary>
    public static double[] Keys(double pitch, double seconds)
    {
        var f = Hertz(pitch);
        // The bending sine runs 0.4 hertz sharp, so the colour drifts over 2.5 seconds.
        return Of(seconds + 0.12, 0.004, 0.12, t =>
            Sine(f * t + (0.12 + 0.24 * Decay(t, 0.25)) * Sine(f * t + 0.4 * t)) * Decay(t, 1.1)
            + 0.05 * Sine(7 * f * t) * Decay(t, 0.06));
    }

    // Its overtones carry the line on speakers too small for the fundamental.
    public static double[] Bass(double pitch, double seconds)
    {
        var f = Hertz(pitch);
        return Of(seconds + 0.04, 0.007, 0.08, t =>
            Sine(f * t) * Decay(t, 0.9) + 0.55 * Sine(2 * f * t) * Decay(t, 0.5)
            + 0.28 * Sine(3 * f * t) * Decay(t, 0.25) + 0.14 * Sine(4 * f * t) * Decay(t, 0.12));
    }

    /// <summary>
    /// Brightness opens from 900 to about 2250 in 0.05 seconds, then settles towards 1725.
    /// </summary>
    public static double[] Brass(double pitch, double seconds) => Of(seconds + 0.12, 0.018, 0.14, t =>
        Section(Hertz(pitch), t, 900 + 1500 * Ramp(t, 0.05) * (0.55 + 0.45 * Decay(t, 0.2))) * (0.7 + 0.3 * Decay(t, 0.15)));

    public static double[] Strings(double pitch, double seconds) =>
        Of(seconds + 0.6, 0.5, 0.7, t => Section(Hertz(pitch), t, 2000));

    // Three players, slightly out of tune with each other, whose overtones fall away above the given brightness.
    static double Section(double hertz, double time, double brightness)
    {
        var sum = 0.0;
        for (var player = -1; player <= 1; player++)
        {
            // Vibrato shifts time rather than pitch, and grows in over 0.6 seconds at a different
            // speed for each player.
            var vibrato = 0.0001 * Ramp(time, 0.6) * Sine((5.2 + 0.4 * player) * time);
            var cycles = hertz * (time * (1 + 0.003 * player) + vibrato);
            // Harmonics stop below 8000 hertz, well under half the sample rate, so none folds back
            // as a false tone.
            for (var n = 1; n * hertz < 8000; n++)
                sum += Sine(n * cycles) * Decay((n - 1) * hertz, brightness) / n * (player == 0 ? 0.55 : 0.2);
        }
        return sum;
    }
}
