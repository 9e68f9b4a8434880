/*
 * Writes engine callbacks as text into a list shared with the test, each entry being the given
 * name and the hook. A test compares the joined entries with one expected string, and that check
 * empties the list, so the next covers only later entries.
 */
namespace Quorvex.Tests.Platform;

/// <summary>Notes its hooks in a list.</summary>
sealed class Probe(string name, List<string> trace) : Singleton<Probe>
{
    public Signal? Hears { get; init; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled()
    {
        Note("enabled");
        if (Hears is not null)
            WhileEnabled(Hears, () => Note("heard"));
    }

    protected override void OnFirstFrame() => Note("first");

    protected override void OnAppPaused(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    void Note(string hook) => trace.Add($"{name} {hook}");
}

static class Trace
{
    /// <summary>Checks what was noted since the last check.</summary>
    public static void Shows(this List<string> trace, string expected)
    {
        // An empty list joins to "", so expecting "" asserts that nothing was noted.
        Assert.Equal(expected, string.Join(", ", trace));
        trace.Clear();
    }
}
