using System.Diagnostics;

namespace Quorvex.Tests;

/// <summary>Notes the clips that start. Connected to the speakers it is also their device, and hears what they play.</summary>
sealed class Ear : ISoundDevice
{
    readonly List<string> started = [];
    Mixer mixer = new();

    public Ear() => Speakers.ClipStarted.Subscribe(clip => started.Add(clip.Name));

    public bool IsPaused { get; private set; }

    public static Ear Connected()
    {
        var ear = new Ear();
        Speakers.Connect(ear);
        return ear;
    }

    public void Start(Mixer source) => mixer = source;

    public void SetPaused(bool paused) => IsPaused = paused;

    /// <summary>The names of the clips started since the last call, with spaces between.</summary>
    public string TakeClips()
    {
        var names = string.Join(' ', started);
        started.Clear();
        return names;
    }

    /// <summary>The left channel of the next stretch of sound.</summary>
    public float[] Hear(double seconds)
    {
        var sound = new float[(int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Fill(sound);
        return [.. sound.Where((_, i) => i % Mixer.Channels == 0)];
    }

    public float Peak(double seconds) => Hear(seconds).Max(Math.Abs);

    /// <summary>Waits until a clip that was started is decoded and sounds.</summary>
    public Ear UntilSound()
    {
        for (var waited = Stopwatch.StartNew(); Peak(0.001) == 0; Thread.Sleep(1))
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "Nothing sounded.");
        return this;
    }
}
