namespace Quorvex.Desktop;

/// <summary>
/// Gives memory back while the game rests: the C heap's free pages now and then, and once much has been allocated and
/// the player has let the game be for a moment, the collector's garbage too, compacted and handed back to the system.
/// What the game holds while it waits for the player then does not depend on when the collector last happened to run.
/// </summary>
/// <param name="allocatedBytes">All that the program has allocated since it started.</param>
/// <param name="collect">Collects every generation, compacts them and gives back the pages left empty.</param>
/// <param name="trim">Gives back the C heap's free pages.</param>
public sealed class MemoryTidying(Func<long> allocatedBytes, Action collect, Action trim)
{
    /// <summary>In the game's seconds: a shorter rest is a pause within something that moves.</summary>
    public const double ShortestRest = 0.2;

    /// <summary>A full collection stops the game for some milliseconds, which it takes only while the player waits.</summary>
    public static readonly TimeSpan QuietBeforeCollecting = TimeSpan.FromSeconds(1);

    public static readonly TimeSpan TrimPeriod = TimeSpan.FromSeconds(20);

    /// <summary>Less than this leaves too little garbage to be worth a full collection.</summary>
    public const long CollectAfterAllocating = 32 << 20;

    long collectedAt;
    TimeSpan trimmedAt;

    /// <summary>Gives the game's own collector and the C library's allocator no say in what the game holds at rest.</summary>
    public static MemoryTidying OfThisProcess() => new(
        () => GC.GetTotalAllocatedBytes(),
        () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true),
        NativeHeap.Trim);

    /// <summary>After the game has rested, at <paramref name="now"/> on a clock that <paramref name="lastInput"/> shares.</summary>
    /// <param name="gameSeconds">How long it rested, by the game's clock.</param>
    public void Rested(double gameSeconds, TimeSpan now, TimeSpan lastInput)
    {
        if (gameSeconds <= ShortestRest)
            return;
        if (now - lastInput >= QuietBeforeCollecting && allocatedBytes() - collectedAt >= CollectAfterAllocating)
        {
            collect();
            collectedAt = allocatedBytes();
        }
        else if (now - trimmedAt < TrimPeriod)
            return;
        trim();
        trimmedAt = now;
    }
}
