using System.Collections.Concurrent;

namespace Quorvex.Platform.Audio;

/// <summary>Sums the sounding clips for the device. The frame loop and the device's thread never wait for each other.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    const float Knee = 0.8f;

    readonly ConcurrentQueue<Voice> arriving = new();
    readonly List<Voice> voices = [];

    /// <summary>Writes the next stretch of sound, left and right interleaved, within -1 to 1.</summary>
    public void Fill(Span<float> output)
    {
        while (arriving.TryDequeue(out var voice))
            voices.Add(voice);

        output.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].AddTo(output))
                voices.RemoveAt(i);
        }

        // A pile-up of loud clips is rounded off rather than clipped.
        foreach (ref var sample in output)
        {
            if (Math.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal Voice Add(Voice voice)
    {
        arriving.Enqueue(voice);
        return voice;
    }
}
