namespace Quorvex.Game.States.Keeping;

/// <summary>
/// The chances a game in play has taken (the card a multiplier comes over, its value, a wheel's prize), in the order it
/// took them. A game taken back after a restart is played through the same steps, so it meets the same chances in the
/// same order, and takes the kept ones again: what the player saw decided is never decided anew.
/// </summary>
public sealed class KeptChoices
{
    readonly List<int> taken = [];
    readonly Queue<int> replay = new();
    bool takenBack;

    /// <summary>Raised with each chance taken, so that the game in play is kept with it in the same frame.</summary>
    public static Signal Taken { get; } = new();

    public IReadOnlyList<int> All => taken;

    /// <summary>The kept value at this step of a game taken back; otherwise <paramref name="chance"/>'s, which is kept.</summary>
    public int Take(Func<int> chance)
    {
        var value = replay.TryDequeue(out var kept) ? kept : chance();
        taken.Add(value);
        Taken.Raise();
        return value;
    }

    /// <summary>A game begins: a new one forgets the last one's chances, one that is taken back keeps its own.</summary>
    public void BeginGame()
    {
        if (takenBack)
        {
            takenBack = false;
            return;
        }
        taken.Clear();
        replay.Clear();
    }

    public int[]? Keep() => taken.Count == 0 ? null : [.. taken];

    public void TakeBack(int[]? kept)
    {
        taken.Clear();
        replay.Clear();
        foreach (var value in kept ?? [])
            replay.Enqueue(value);
        takenBack = true;
    }
}
