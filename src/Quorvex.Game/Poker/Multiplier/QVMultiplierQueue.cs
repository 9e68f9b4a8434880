using Quorvex.Game.Poker.Betting;

namespace Quorvex.Game.Poker.Multiplier;

/// <summary>On a hand: for each of its lines, the multiplier in play and those waiting for coming games. 1 stands for none.</summary>
public sealed class QVMultiplierQueue : Component
{
    public const int HighestMultiplier = 12;

    /// <summary>One for a poker hand; a hand that is paid on paylines has one for each.</summary>
    public int Lines { get; init; } = 1;

    public int[] Multipliers { get; private set; } = [];

    public Queue<int>[] QueuedMultipliers { get; private set; } = [];

    public Signal<int[]> OnMultipliersChanged { get; } = new();

    public Signal<Queue<int>[]> OnMultiplierQueueChanged { get; } = new();

    public void ResetMultipliers() => Replace(Enumerable.Repeat<IReadOnlyList<int>>([], Lines));

    /// <summary>Appends one value to each line, from line 0 on.</summary>
    public void QueueMultipliers(IReadOnlyList<int> multipliers)
    {
        foreach (var (line, multiplier) in multipliers.Index())
            QueuedMultipliers[line].Enqueue(multiplier);
        OnMultiplierQueueChanged.Raise(QueuedMultipliers);
    }

    public void QueueMultipliers(int lineIndex, IReadOnlyList<int> multipliers)
    {
        foreach (var multiplier in multipliers)
            QueuedMultipliers[lineIndex].Enqueue(multiplier);
        OnMultiplierQueueChanged.Raise(QueuedMultipliers);
    }

    public void QueueMultipliers(int lineIndex, int multiplier, bool emit = true)
    {
        QueuedMultipliers[lineIndex].Enqueue(multiplier);
        if (emit)
            OnMultiplierQueueChanged.Raise(QueuedMultipliers);
    }

    /// <summary>Brings the oldest waiting multiplier of every line into play.</summary>
    public void DeQueueMultipliers()
    {
        foreach (var (line, queue) in QueuedMultipliers.Index())
            Multipliers[line] = queue.TryDequeue(out var oldest) ? oldest : 1;
        Announce();
    }

    /// <summary>Puts back the multipliers in play of a game that is dealt again, leaving those that wait.</summary>
    public void Restore(IReadOnlyList<int> inPlay)
    {
        if (inPlay.Count != Lines || inPlay.Any(value => value is < 1 or > HighestMultiplier))
            return;
        Multipliers = [.. inPlay];
        Announce();
    }

    /// <summary>The multipliers in play, which count only at the maximum bet.</summary>
    public int[] GetMultipliers() => BetManager.Current.IsBetMax ? Multipliers : Ones();

    public IReadOnlyList<IReadOnlyList<int>> GetQueuedMultipliers() => [.. QueuedMultipliers.Select(queue => queue.ToArray())];

    /// <summary>Anything that this hand could not have saved resets it.</summary>
    public void LoadSavedMultipliers(IReadOnlyList<IReadOnlyList<int>>? saved)
    {
        if (saved?.Count == Lines && saved.All(line => line.All(value => value is >= 1 and <= HighestMultiplier)))
            Replace(saved);
        else
            ResetMultipliers();
    }

    protected override void OnFirstFrame() => ResetMultipliers();

    void Replace(IEnumerable<IReadOnlyList<int>> lines)
    {
        QueuedMultipliers = [.. lines.Select(line => new Queue<int>(line))];
        Multipliers = Ones();
        Announce();
    }

    int[] Ones() => [.. Enumerable.Repeat(1, Lines)];

    void Announce()
    {
        OnMultipliersChanged.Raise(Multipliers);
        OnMultiplierQueueChanged.Raise(QueuedMultipliers);
    }
}
