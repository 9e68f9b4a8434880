namespace Quorvex.Sounds.Synthesis;

static class Mastering
{
    // Leaves room for the overshoot of lossy encoding.
    const double Ceiling = 0.8;

    /// <summary>The level of the loudest fifth of a second, in decibels below full scale, weighted as the ear is.</summary>
    public static double Loudness(Track sound)
    {
        var window = Wave.Samples(0.2);
        var heard = sound.Map(wave => Filter.HighShelf(1700, 1.58).Apply(Filter.HighPass(70).Apply(wave)));
        var power = heard.Left.Zip(heard.Right, (left, right) => left * left + right * right).ToArray();
        double sum = 0, most = 0;
        for (var i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= window ? power[i - window] : 0);
            most = Math.Max(most, sum);
        }
        return 10 * Math.Log10(most / window);
    }

    public static Track SetLoudness(Track sound, double decibels)
    {
        var gain = Math.Pow(10, (decibels - Loudness(sound)) / 20);
        return Limit(sound.Map(wave => Array.ConvertAll(wave, sample => sample * gain)));
    }

    /// <summary>Lays whatever rings on past the loop's end over its start, so that the seam is like any other moment.</summary>
    public static Track Fold(Track sound, double seconds) => sound.Map(wave =>
    {
        var loop = new double[Wave.Samples(seconds)];
        for (var i = 0; i < wave.Length; i++)
            loop[i % loop.Length] += wave[i];
        return loop;
    });

    /// <summary>Fades out where the tail has become too faint to hear.</summary>
    public static Track Trim(Track sound)
    {
        var floor = sound.Peak / 400;
        var end = Array.FindLastIndex(sound.Left, sample => Math.Abs(sample) > floor);
        return sound.Map(wave => [.. wave.Take(end).Select((sample, i) => sample * Wave.Ramp(end - i, end / 5.0))]);
    }

    // Ducks smoothly around each peak. It looks round the ends, so a loop stays seamless.
    static Track Limit(Track sound)
    {
        var reach = Wave.Samples(0.012);
        var gains = Enumerable.Repeat(1.0, sound.Left.Length).ToArray();
        for (var i = 0; i < gains.Length; i++)
        {
            var needed = Ceiling / Math.Max(Math.Abs(sound.Left[i]), Math.Abs(sound.Right[i]));
            for (var offset = -reach; needed < 1 && offset <= reach; offset++)
            {
                ref var gain = ref gains[(i + offset + gains.Length) % gains.Length];
                gain = Math.Min(gain, double.Lerp(needed, 1, Wave.Ramp(Math.Abs(offset), reach)));
            }
        }
        return sound.Map(wave => [.. wave.Zip(gains, (sample, gain) => sample * gain)]);
    }
}
