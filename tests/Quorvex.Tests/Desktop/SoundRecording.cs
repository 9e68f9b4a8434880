using NVorbis;

namespace Quorvex.Tests.Desktop;

/// <summary>
/// What the game sent to SDL's disk driver, which writes it out, 32-bit float stereo at 48 kHz, at the pace of a real
/// device. So a second of the file is a second of the game's life.
/// </summary>
sealed class SoundRecording(string path)
{
    const int Rate = 48_000, Channels = 2, FrameSize = Channels * sizeof(float);

    // Clips are compared at a quarter of the rate, which keeps a search short and still tells sounds apart.
    const int Step = 4;

    public string Path => path;

    public double Seconds => File.Exists(path) ? new FileInfo(path).Length / (double)(FrameSize * Rate) : 0;

    /// <summary>The start of a packaged clip's left channel.</summary>
    public static float[] Clip(string name, double seconds = double.PositiveInfinity)
    {
        using var reader = new VorbisReader(System.IO.Path.Combine(AppContext.BaseDirectory, "Assets", "Sounds", $"{name}.ogg"));
        var frames = (int)Math.Min(reader.TotalSamples, seconds * reader.SampleRate);
        var samples = new float[frames * reader.Channels];
        reader.ReadSamples(samples, 0, samples.Length);
        return Reduce([.. samples.Where((_, i) => i % reader.Channels == 0)]);
    }

    /// <summary>
    /// Where in the stretch from <paramref name="from"/> to <paramref name="to"/> seconds the clip sounds most alike, and
    /// how alike: 1 is the clip itself at any loudness, 0 nothing like it.
    /// </summary>
    public (double At, double Likeness) Find(float[] clip, double from, double to)
    {
        var sound = Left(from, to + (double)clip.Length * Step / Rate);
        var best = (At: from, Likeness: 0.0);
        var clipPower = Math.Sqrt(Dot(clip, clip));
        for (var start = 0; start + clip.Length <= sound.Length; start++)
        {
            var stretch = sound.AsSpan(start, clip.Length);
            var power = Math.Sqrt(Dot(stretch, stretch));
            var likeness = power == 0 ? 0 : Dot(stretch, clip) / (power * clipPower);
            if (likeness > best.Likeness)
                best = (from + (double)start * Step / Rate, likeness);
        }
        return best;
    }

    float[] Left(double from, double to)
    {
        var bytes = File.ReadAllBytes(path);
        var first = Math.Clamp((int)(from * Rate), 0, bytes.Length / FrameSize);
        var last = Math.Clamp((int)(to * Rate), first, bytes.Length / FrameSize);
        var left = new float[last - first];
        for (var frame = 0; frame < left.Length; frame++)
            left[frame] = BitConverter.ToSingle(bytes, (first + frame) * FrameSize);
        return Reduce(left);
    }

    static float[] Reduce(float[] samples)
    {
        var reduced = new float[samples.Length / Step];
        for (var i = 0; i < reduced.Length; i++)
            reduced[i] = (samples[Step * i] + samples[Step * i + 1] + samples[Step * i + 2] + samples[Step * i + 3]) / Step;
        return reduced;
    }

    static double Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = Vector<float>.Zero;
        var i = 0;
        for (; i + Vector<float>.Count <= a.Length; i += Vector<float>.Count)
            sum += new Vector<float>(a[i..]) * new Vector<float>(b[i..]);
        var dot = (double)Vector.Sum(sum);
        for (; i < a.Length; i++)
            dot += a[i] * b[i];
        return dot;
    }
}
