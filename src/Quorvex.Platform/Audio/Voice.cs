namespace Quorvex.Platform.Audio;

/// <summary>One playing of a clip. The frame loop sets its volume or stops it; the rest belongs to the device's thread.</summary>
sealed class Voice(Task<Pcm> decoding, bool loop, bool isMusic)
{
    // Gain moves no faster than from silence to full in 10 ms, since a jump is heard as a click.
    const float GainStep = 100f / Mixer.SampleRate;

    volatile bool stopped;
    float? gain;
    int position;

    public float Volume { get; set; }

    public void Stop() => stopped = true;

    /// <summary>Adds its next stretch to <paramref name="output"/>, and says whether there is more to come.</summary>
    public bool AddTo(Span<float> output)
    {
        if (!decoding.IsCompletedSuccessfully)
            return !stopped;

        var (samples, channels) = decoding.Result;
        var ending = stopped;
        var target = ending ? 0 : Volume * Speakers.MasterVolume * (isMusic ? Speakers.MusicLevel : 1);
        var level = gain ?? target;
        for (var i = 0; i < output.Length && position < samples.Length; i += Mixer.Channels)
        {
            if (level != target)
                level = level < target ? Math.Min(level + GainStep, target) : Math.Max(level - GainStep, target);

            var scale = level / short.MaxValue;
            output[i] += samples[position] * scale;
            output[i + 1] += samples[position + channels - 1] * scale;
            position += channels;
            if (loop && position == samples.Length)
                position = 0;
        }

        gain = level;
        return position < samples.Length && !(ending && level == 0);
    }
}
