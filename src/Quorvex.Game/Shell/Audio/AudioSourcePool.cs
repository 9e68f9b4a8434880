/*
 * Plays clips on a shared list of sources and finds them again by clip, so callers hold no handle.
 * PlayClip takes a source that is not playing or adds one, while StopClipIfPlaying and IsPlaying
 * search the same list. Without an instance, playing and stopping do nothing and IsPlaying gives
 * false.
 */
namespace Quorvex.Game.Shell.Audio;

/// <summary>The sources that effects play on. It grows only when all of them are busy.</summary>
public sealed class AudioSourcePool : Singleton<AudioSourcePool>
{
    readonly List<SoundSource> sources = [];

    public static void PlayClip(SoundClip? clip, bool loop)
    {
        if (clip is not null)
            Instance?.IdleSource().Play(clip, loop);
    }

    public static void StopClipIfPlaying(SoundClip? clip)
    {
        // The query is lazy, but stopping a source only changes that source, not the list being
        // walked.
        foreach (var source in Playing(clip))
        {
            source.Stop();
            source.Clip = null;
        }
    }

    public static bool IsPlaying(SoundClip? clip) => Playing(clip).Any();

    protected override bool FirstStays => true;

    protected override void OnCreated()
    {
        if (!IsInstance)
            Log.Error("Only one instance of AudioSourcePool should exist");
    }

    static IEnumerable<SoundSource> Playing(SoundClip? clip) =>
        Instance?.sources.Where(source => source.IsPlaying && source.Clip == clip) ?? [];

    SoundSource IdleSource()
    {
        if (sources.Find(source => !source.IsPlaying) is { } idle)
            return idle;

        // The count is read before the source is added, so names run from AudioSource_0.
        Node.Add(Logic($"AudioSource_{sources.Count}", new SoundSource().As(out var added)));
        sources.Add(added);
        return added;
    }
}
