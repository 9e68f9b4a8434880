namespace Quorvex.Sounds.Synthesis;

/// <summary>The raw materials. Times are in seconds, and a pitch counts semitones with middle C at 60.</summary>
static class Wave
{
    public const int Rate = 48_000;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    public static double Decay(double time, double timeConstant) => Math.Exp(-time / timeConstant);

    /// <summary>Rises smoothly from 0 to 1 over <paramref name="span"/>, and stays there.</summary>
    public static double Ramp(double time, double span) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(time / span, 0, 1));

    /// <summary>Samples a function of time, eased in and out so that neither end clicks.</summary>
    public static double[] Of(double seconds, double attack, double release, Func<double, double> shape)
    {
        var wave = new double[Samples(seconds)];
        for (var i = 0; i < wave.Length; i++)
        {
            var time = (double)i / Rate;
            wave[i] = shape(time) * Ramp(time, attack) * Ramp(seconds - time, release);
        }
        return wave;
    }

    /// <summary>Something struck: each of its modes rings at a multiple of <paramref name="hertz"/> and dies away.</summary>
    public static double[] Struck(double hertz, double attack, params (double Ratio, double Level, double Ring)[] modes)
    {
        var audible = modes.Where(mode => mode.Ratio * hertz < 15_000).ToArray();
        var ring = audible.Max(mode => mode.Ring);
        return Of(ring * 6, attack, ring, t => audible.Sum(m => m.Level * Sine(m.Ratio * hertz * t) * Decay(t, m.Ring)));
    }

    /// <summary>A burst of noise around <paramref name="hertz"/>. One seed always gives the same burst.</summary>
    public static double[] Noise(double hertz, double q, double attack, double ring, int seed)
    {
        var random = new Random(seed);
        var band = Filter.BandPass(hertz, q);
        var soften = Filter.LowPass(Math.Min(hertz * 2.5, 14_000));
        return Of(attack + ring * 6, attack, ring,
            t => soften.Next(band.Next(random.NextDouble() * 2 - 1)) * Decay(Math.Max(0, t - attack), ring));
    }

    public static double[] Layer(params (double[] Wave, double Level)[] layers)
    {
        var sum = new double[layers.Max(layer => layer.Wave.Length)];
        foreach (var (wave, level) in layers)
        {
            for (var i = 0; i < wave.Length; i++)
                sum[i] += wave[i] * level;
        }
        return sum;
    }
}
