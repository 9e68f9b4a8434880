namespace Quorvex.Game.Shell.Audio;

/// <summary>Holds the clips of one area of the app, on a node of its own, and is found by its type.</summary>
public abstract class AudioController : Component
{
    // No two of these are related by inheritance: the newer replaces the older.
    static readonly List<AudioController> Instances = [];

    /// <summary>The controller of that type or of one derived from it. Null, and logged, when there is none.</summary>
    public static T? Get<T>() where T : AudioController
    {
        if (typeof(T) == typeof(AudioController))
        {
            Log.Error("Cannot get audio of type AudioController, T must derive from AudioController.");
            return null;
        }

        var found = Instances.OfType<T>().FirstOrDefault();
        if (found is null)
            Log.Error($"No audio of type {typeof(T).Name}");
        return found;
    }

    protected override void OnCreated()
    {
        foreach (var existing in Instances.FindAll(IsRelated))
        {
            Log.Error("Cannot Have two instances of the same poolable audio which are either the same or have the same concrete "
                + $"type. type: {GetType().Name}, existing type {existing.GetType().Name}. Destroying existing");
            Instances.Remove(existing);
            existing.Node.Destroy();
        }
        Instances.Add(this);
    }

    protected override void OnDestroyed() => Instances.Remove(this);

    protected static void PlayOnce(SoundClip? clip) => AudioSourcePool.PlayClip(clip, loop: false);

    bool IsRelated(AudioController other) => GetType().IsInstanceOfType(other) || other.GetType().IsInstanceOfType(this);
}
