/*
 * Serves reads from a dictionary that Load fills once, so Get never waits for the disk. Set alters
 * that dictionary at once and notes the change in a second one, which Commit writes in one
 * transaction and empties only on success. With a null database, values still work in memory but
 * Commit does nothing. Dispose writes nothing, so a last Commit has to come before it.
 */
using System.Data.Common;

namespace Quorvex.Platform.Storage;

/// <summary>Every saved value, held in memory, with the changes that the database has yet to take.</summary>
sealed class SaveState : IDisposable
{
    static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Holds the latest change per key, null for a deletion, so ten sets of one key between commits
    /// write one row.
    /// </summary>
    readonly Dictionary<SaveKey, object?> changes = [];
    Dictionary<SaveKey, object> values = [];
    Action<string> tell = Log.Error;
    SaveDatabase? database;
    /// <summary>
    /// Null unless the latest attempt to write failed; it spaces out the retries and keeps the
    /// player from being told again.
    /// </summary>
    DateTime? failedAt;
    bool syncWanted;

    public static SaveState Load(string path, Action<string> tell)
    {
        var state = new SaveState { database = new(path), tell = tell };
        try
        {
            state.ReadOrSetAside(state.database);
        }
        catch (Exception failure) when (failure is DbException || Files.IsFailure(failure))
        {
            // The file may be sound, so this run must not write a new player's values over it.
            state.Dispose();
            Log.Error($"The saved game could not be read: {failure.Message}");
            tell($"Your saved game at {path} could not be read. It is left as it is, and this visit will not be saved.");
        }
        return state;
    }

    public object? Get(string shelf, string name) => values.GetValueOrDefault(new(shelf, name));

    /// <summary>A null value deletes.</summary>
    public void Set(string shelf, string name, object? value)
    {
        // Compares type as well as value: 1L over a stored 1.0 is still a change. Deleting a
        // missing key ends here.
        if (Equals(Get(shelf, name), value))
            return;

        var key = new SaveKey(shelf, name);
        changes[key] = value;
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
    }

    public List<string> Names(string shelf) =>
        [.. values.Keys.Where(key => key.Shelf == shelf).Select(key => key.Name).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Names builds a new list, so Set can remove from the dictionary meanwhile.
    /// </summary>
    public void Clear(string shelf) => Names(shelf).ForEach(name => Set(shelf, name, null));

    public void SyncNextCommit() => syncWanted = true;

    /// <summary>Changes that cannot be written are kept, and go with a later commit.</summary>
    public void Commit(bool lastChance = false)
    {
        if (database is null || changes.Count == 0)
            return;
        // Duration drops the sign: a clock set back an hour counts as an hour passed, and does not
        // block retries.
        if (!lastChance && failedAt is { } failed && (Clock.UtcNow - failed).Duration() < RetryPause)
            return;
        try
        {
            database.Write(changes);
            changes.Clear();
            failedAt = null;
            if (syncWanted)
                database.SyncInBackground();
            syncWanted = false;
        }
        catch (DbException failure)
        {
            // Drops only the connection; the next Write opens another.
            database.Dispose();
            var isNews = failedAt is null;
            failedAt = Clock.UtcNow;
            if (!isNews)
                return;
            Log.Error($"The game could not be saved: {failure.Message}");
            tell("Your progress cannot be saved: the disk may be full or the data folder read-only. The game will keep trying.");
        }
    }

    public void Dispose()
    {
        database?.Dispose();
        database = null;
    }

    void ReadOrSetAside(SaveDatabase source)
    {
        try
        {
            values = source.ReadAll();
        }
        catch (InvalidDataException damage)
        {
            Log.Error($"The saved game is damaged: {damage.Message}");
            // SetAside moves the file before the player is told. If the move fails, Load's handler
            // gives up saving for this run.
            tell($"Your saved game was damaged, so a new one was started. The old one is kept as {source.SetAside()}.");
        }
    }
}
