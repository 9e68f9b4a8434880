namespace Quorvex.Workbench.Monkey;

/// <summary>
/// Judges each start of a soak against the journal of the run before it. A journal holds a line for each balance, with
/// the game's type that made it, and <see cref="SavedMark"/> once the frame that holds the lines above it was saved.
/// A kill loses at most the frame after the last mark, so a start must show the balance at that mark, or the last one.
/// </summary>
public sealed class SoakJournal
{
    public const string SavedMark = "saved";

    // Awards that an installation gets once, whatever happens to the process.
    static readonly string[] OnceOnly = ["WelcomeDialog"];

    long? saved, unsaved;
    List<string> unsavedPayers = [];

    /// <summary>How many changes each payer made that were kept, the starts included.</summary>
    public Dictionary<string, int> Paid { get; } = [];

    /// <summary>What is wrong with the run that wrote <paramref name="lines"/>, or null. A run that wrote none is skipped.</summary>
    public string? Next(int run, IReadOnlyList<string> lines)
    {
        // The start was read from the save, so it counts as saved.
        var entries = new List<(long Balance, string Payer)>();
        var savedCount = 1;
        foreach (var line in lines)
        {
            if (line == SavedMark)
                savedCount = Math.Max(entries.Count, 1);
            else if (line.Split(' ') is [var balance, var payer] && long.TryParse(balance, out var coins))
                entries.Add((coins, payer));
        }
        if (entries.Count == 0)
            return null;

        var start = entries[0].Balance;
        if (unsaved is { } lost && start == lost)
            unsavedPayers.ForEach(Count);
        else if (saved is { } expected && start != expected)
        {
            return $"Run {run} started with {start} coins, but the run before saved {expected}"
                + (unsaved is { } other ? $", or {other} in a frame that a kill may have lost." : ".");
        }

        entries[..savedCount].ForEach(entry => Count(entry.Payer));
        var after = entries[savedCount..];
        (saved, unsaved, unsavedPayers) = (entries[savedCount - 1].Balance, after.Count > 0 ? after[^1].Balance : null, [.. after.Select(entry => entry.Payer)]);
        return OnceOnly.FirstOrDefault(payer => Paid.GetValueOrDefault(payer) > 1) is { } twice ? $"{twice} paid twice by run {run}." : null;
    }

    void Count(string payer) => Paid[payer] = Paid.GetValueOrDefault(payer) + 1;
}
