namespace Quorvex.Sounds.Synthesis;

/// <summary>A room: eight echoes of unrelated lengths that feed each other, losing their treble as they go.</summary>
static class Reverb
{
    static readonly int[] Delays = [1117, 1361, 1613, 1889, 2203, 2521, 2879, 3251];

    /// <summary>Adds a room in which sound takes <paramref name="seconds"/> to die away.</summary>
    public static Track Apply(Track dry, double level, double seconds)
    {
        var result = dry.Map(wave => [.. wave, .. new double[Wave.Samples(seconds)]]);
        var send = Diffuse(Filter.HighPass(250).Apply([.. result.Left.Zip(result.Right, (left, right) => left + right)]));
        var lines = Array.ConvertAll(Delays, delay => new double[delay]);
        var losses = Array.ConvertAll(Delays, delay => Math.Pow(0.001, delay / (seconds * Wave.Rate)));
        var echoes = new double[lines.Length];

        for (var i = 0; i < send.Length; i++)
        {
            for (var n = 0; n < lines.Length; n++)
                echoes[n] = double.Lerp(echoes[n], lines[n][i % Delays[n]] * losses[n], 0.6);

            var shared = echoes.Sum() * 2 / lines.Length;
            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][i % Delays[n]] = echoes[(n + 3) % lines.Length] - shared + (n % 4 < 2 ? send[i] : -send[i]);
                (n % 2 == 0 ? result.Left : result.Right)[i] += echoes[n] * level / 4;
            }
        }
        return result;
    }

    // All-pass stages smear each attack, so that the echoes are not heard one by one.
    static double[] Diffuse(double[] wave)
    {
        foreach (var delay in (int[])[149, 233, 401, 587])
        {
            var line = new double[delay];
            for (var i = 0; i < wave.Length; i++)
            {
                var delayed = line[i % delay];
                line[i % delay] = wave[i] + 0.6 * delayed;
                wave[i] = delayed - 0.6 * line[i % delay];
            }
        }
        return wave;
    }
}
