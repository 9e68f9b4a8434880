/*
 * Filters a wave one sample at a time. Next carries two state values from each sample to the
 * following one, so an instance serves a single wave, fed in order; give each channel its own.
 */
namespace Quorvex.Sounds.Synthesis;

/// <summary>A two-pole filter, whose output is a blend of its low, band and high responses.</summary>
sealed class Filter(double hertz, double q, double low, double band, double high)
{
    const double Flat = 0.7071;

    readonly double g = Math.Tan(Math.PI * hertz / Wave.Rate);
    double bandState, lowState;

    public static Filter LowPass(double hertz) => new(hertz, Flat, 1, 0, 0);

    public static Filter HighPass(double hertz) => new(hertz, Flat, 0, 0, 1);

    /// <summary>
    /// The band response peaks at q, so 1 / q brings the centre to a gain of 1.
    /// </summary>
    public static Filter BandPass(double hertz, double q) => new(hertz, q, 0, 1 / q, 0);

    public static Filter HighShelf(double hertz, double gain) => new(hertz, Flat, 1, Math.Sqrt(gain) / Flat, gain);

    public double Next(double input)
    {
        // All three outputs need the old states, so these are updated last.
        var highOut = (input - (1 / q + g) * bandState - lowState) / (1 + g / q + g * g);
        var bandOut = g * highOut + bandState;
        var lowOut = g * bandOut + lowState;
        bandState = g * highOut + bandOut;
        lowState = g * bandOut + lowOut;
        return low * lowOut + band * bandOut + high * highOut;
    }

    public double[] Apply(double[] wave) => Array.ConvertAll(wave, Next);
}
