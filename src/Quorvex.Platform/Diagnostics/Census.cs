namespace Quorvex.Platform.Diagnostics;

/// <summary>
/// Counts what the engine keeps alive, so that long play can be checked to leave them flat. Reading a count walks the
/// stage or every signal, so it is for tools and tests, not for every frame.
/// </summary>
public static class Census
{
    // Weakly: a signal that nobody can reach any more holds no one, whatever was never unsubscribed from it.
    static readonly List<WeakReference<ICountedSignal>> Signals = [];
    static int nextPrune = 1024;

    /// <summary>Every node on the stage, inactive ones included.</summary>
    public static int Nodes => Stage.Root.FindAll<Node>(includeInactive: true).Count();

    /// <summary>Every component on those nodes, enabled or not.</summary>
    public static int Components => Stage.Root.FindAll<Component>(includeInactive: true).Count();

    /// <summary>The components that get the frame's hooks.</summary>
    public static int Enabled => Lifecycle.RunningCount;

    /// <summary>Routines started and not yet ended, delayed calls among them.</summary>
    public static int Routines => RoutineRunner.Count;

    public static int Tweens => TweenRunner.Count;

    /// <summary>The tweens that will end by themselves, such as entrances, fades and counts, and not the endless ones.</summary>
    public static int EndingTweens => TweenRunner.Ending;

    /// <summary>The pixels of art painted once for its size and kept.</summary>
    public static long ArtBytes => SpriteCache.Bytes;

    /// <summary>The pixels of the picture kept of the window's bottom nodes while the nodes above them paint it whole.</summary>
    public static long UnderBytes => Renderer.UnderBytes;

    /// <summary>The pixels of that art and of every label's painted text.</summary>
    public static long RasterBytes => Raster.AllBytes;

    /// <summary>The samples of the sounds decoded for the device.</summary>
    public static long SoundBytes => SoundClip.DecodedBytes;

    /// <summary>
    /// The listeners of every signal that can still be reached. After a full collection, those of dropped objects,
    /// such as a closed dialog's buttons, are gone.
    /// </summary>
    public static int Listeners => LiveSignals().Sum(signal => signal.Handlers.Count());

    /// <summary>The same listeners, counted by the type whose code listens, most first.</summary>
    public static IReadOnlyList<(string Owner, int Count)> ListenersByOwner() =>
    [
        .. LiveSignals().SelectMany(signal => signal.Handlers).GroupBy(handler => NameOf(handler.Method.DeclaringType))
            .Select(owner => (owner.Key, owner.Count())).OrderByDescending(owner => owner.Item2),
    ];

    internal static void Track(ICountedSignal signal)
    {
        lock (Signals)
        {
            if (Signals.Count >= nextPrune)
            {
                Signals.RemoveAll(reference => !reference.TryGetTarget(out _));
                nextPrune = Math.Max(1024, Signals.Count * 2);
            }
            Signals.Add(new(signal));
        }
    }

    static List<ICountedSignal> LiveSignals()
    {
        lock (Signals)
        {
            Signals.RemoveAll(reference => !reference.TryGetTarget(out _));
            return [.. Signals.Select(reference => reference.TryGetTarget(out var signal) ? signal : null).OfType<ICountedSignal>()];
        }
    }

    // A lambda is compiled into a nested type: the owner is the type that wrote it.
    static string NameOf(Type? type) =>
        type is null ? "?" : type.DeclaringType is { } outer && type.Name.Contains('<') ? NameOf(outer) : type.Name;
}

/// <summary>A signal as the <see cref="Census"/> sees it.</summary>
interface ICountedSignal
{
    IEnumerable<Delegate> Handlers { get; }
}
