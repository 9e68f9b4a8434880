namespace Quorvex.Platform.Storage;

/// <summary>
/// Where the player's data lives. What a frame writes to <see cref="Prefs"/>, <see cref="Secrets"/> and
/// <see cref="Records{T}"/> is saved as one transaction. While no folder is open they work in memory.
/// </summary>
public static class DataFolder
{
    static FolderLock? held;
    static string? location;

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "QuorvexPoker");

    /// <summary>Something the player must be told, in their words. Subscribe before <see cref="Open"/>.</summary>
    public static Signal<string> Trouble { get; } = new();

    public static bool IsOpen => location is not null;

    public static string Location => location ?? throw new InvalidOperationException("No data folder is open.");

    internal static SaveState State { get; private set; } = new();

    /// <exception cref="DataFolderInUseException">Another copy of the app has the folder open.</exception>
    public static void Open(string path)
    {
        Abandon();
        path = Path.GetFullPath(path);
        held = FolderLock.Take(path);
        location = path;
        State = SaveState.Load(Path.Combine(path, "save.db"), Trouble.Raise);
    }

    public static void CommitFrame() => State.Commit();

    public static void Close()
    {
        State.Commit(lastChance: true);
        Abandon();
    }

    /// <summary>Lets go as a killed process would: what was not committed is lost.</summary>
    public static void Abandon()
    {
        Files.FinishBackgroundWork();
        State.Dispose();
        State = new();
        held?.Dispose();
        held = null;
        location = null;
    }
}
