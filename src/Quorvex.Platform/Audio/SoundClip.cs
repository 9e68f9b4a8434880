using System.Buffers.Binary;
using NVorbis;

namespace Quorvex.Platform.Audio;

/// <summary>
/// A packaged Ogg Vorbis file, mono or stereo, at <see cref="Mixer.SampleRate"/>.
/// It is decoded in the background, and only when there is a device to hear it on.
/// </summary>
public sealed class SoundClip
{
    static Task lastDecode = Task.CompletedTask;
    static long decodedBytes;

    readonly string path;
    Task<Pcm>? samples;
    float? length;

    public SoundClip(string path)
    {
        this.path = path;
        if (Speakers.IsConnected)
            samples = QueueDecode();
    }

    public string Name => Path.GetFileNameWithoutExtension(path);

    /// <summary>The samples of every clip decoded so far, which are kept for as long as the clip.</summary>
    public static long DecodedBytes => Interlocked.Read(ref decodedBytes);

    /// <summary>In seconds. It is known without decoding; a file that cannot be read has none.</summary>
    public float Length => length ??= Read(file => (float)FrameCount(file) / Mixer.SampleRate, 0);

    internal Task<Pcm> Samples => samples ??= QueueDecode();

    public override string ToString() => Name;

    // One clip at a time, so that start-up keeps the other cores.
    Task<Pcm> QueueDecode()
    {
        var decode = lastDecode.ContinueWith(_ => Read(Decode, Pcm.Empty), TaskScheduler.Default);
        lastDecode = decode;
        return decode;
    }

    T Read<T>(Func<byte[], T> parse, T fallback)
    {
        try
        {
            return parse(PackagedFiles.ReadBytes(path));
        }
        catch (Exception fault)
        {
            Log.Fault(new InvalidDataException($"The sound {path} cannot be read.", fault));
            return fallback;
        }
    }

    // The header of an Ogg file's last page holds the number of frames in the whole stream.
    static long FrameCount(byte[] file) =>
        BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(file.AsSpan().LastIndexOf("OggS\0"u8))[6..]);

    static Pcm Decode(byte[] file)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        if (reader.SampleRate != Mixer.SampleRate || reader.Channels > Mixer.Channels)
            throw new NotSupportedException($"{reader.Channels} channels at {reader.SampleRate} Hz.");

        var samples = new short[FrameCount(file) * reader.Channels];
        var block = new float[4096];
        var filled = 0;
        while (reader.ReadSamples(block, 0, Math.Min(block.Length, samples.Length - filled)) is > 0 and var count)
        {
            foreach (var sample in block.AsSpan(0, count))
                samples[filled++] = (short)(sample * short.MaxValue);
        }
        Interlocked.Add(ref decodedBytes, (long)samples.Length * sizeof(short));
        return new(samples, reader.Channels);
    }
}

/// <summary>Decoded sound, with its channels interleaved.</summary>
sealed record Pcm(short[] Samples, int Channels)
{
    public static readonly Pcm Empty = new([], 1);
}
