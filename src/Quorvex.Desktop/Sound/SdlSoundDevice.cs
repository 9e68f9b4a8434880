using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvex.Desktop.Sound;

/// <summary>The system's default sound output. SDL follows that default as headphones come and go.</summary>
sealed unsafe class SdlSoundDevice : ISoundDevice, IDisposable
{
    // A period of 43 ms at 48 kHz, twice SDL's own: the system waking the device's thread, and SDL's copies at each
    // waking, cost the music at rest several times what mixing it does, and a sound still starts within the time a
    // press takes to feel answered. The environment's SDL_AUDIO_DEVICE_SAMPLE_FRAMES still overrides it.
    const int PeriodFrames = 2048;

    readonly float[] block = new float[PeriodFrames * Mixer.Channels];
    GCHandle<SdlSoundDevice> self;
    SDL_AudioStream* stream;
    Mixer? source;

    /// <summary>Connects the game's speakers to the device. Where there is none, the game runs silent.</summary>
    public SdlSoundDevice()
    {
        self = new(this);
        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{PeriodFrames}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Supply, GCHandle<SdlSoundDevice>.ToIntPtr(self));
        }

        if (stream is null)
            Log.Warning($"No sound device, so the game runs silent: {SDL_GetError()}");
        else
            Speakers.Connect(this);
    }

    public void Start(Mixer mixer)
    {
        source = mixer;
        SetPaused(false);
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // This waits for a running callback, so the handle is not freed under it.
        SDL_DestroyAudioStream(stream);
        stream = null;
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int FrameSize = Mixer.Channels * sizeof(float);
        var device = GCHandle<SdlSoundDevice>.FromIntPtr(handle).Target;
        fixed (float* samples = device.block)
        {
            for (var left = (bytesNeeded + FrameSize - 1) / FrameSize * Mixer.Channels; left > 0; left -= device.block.Length)
            {
                var count = Math.Min(left, device.block.Length);
                device.source?.Fill(new(samples, count));
                SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
            }
        }
    }
}
