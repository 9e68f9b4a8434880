using Microsoft.Data.Sqlite;

namespace Quorvex.Platform.Storage;

/// <summary>Names a saved value: the shelf is the store it belongs to.</summary>
readonly record struct SaveKey(string Shelf, string Name);

/// <summary>The SQLite file behind <see cref="SaveState"/>. Values are longs, doubles and strings.</summary>
sealed class SaveDatabase(string path) : IDisposable
{
    const int Corrupt = 11, NotADatabase = 26;

    SqliteConnection? connection;
    Task syncing = Task.CompletedTask;

    string Journal => path + "-wal";

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public Dictionary<SaveKey, object> ReadAll()
    {
        if (!File.Exists(path))
            return [];
        try
        {
            return Read(Connect());
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is Corrupt or NotADatabase)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
        catch (SqliteException) when (!File.Exists(Journal) || new FileInfo(Journal).Length == 0)
        {
            // Where the journal's files cannot be made, SQLite only reads a file that is promised not to change.
            using var frozen = Open($"{new Uri(path).AbsoluteUri}?immutable=1", SqliteOpenMode.ReadOnly);
            return Read(frozen);
        }
    }

    /// <summary>Writes all of the changes or none of them. A null value deletes its key.</summary>
    public void Write(Dictionary<SaveKey, object?> changes)
    {
        var database = Connect();
        using var transaction = database.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var command = database.CreateCommand();
            command.CommandText = value is null
                ? "DELETE FROM entries WHERE shelf = $shelf AND name = $name"
                : "REPLACE INTO entries VALUES ($shelf, $name, $value)";
            command.Parameters.AddRange([new("$shelf", key.Shelf), new("$name", key.Name), new("$value", value ?? DBNull.Value)]);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>A commit survives a kill; this makes it survive a power cut, without holding up the frame.</summary>
    public void SyncInBackground() => syncing = syncing.ContinueWith(_ => Files.Try(Journal, journal =>
    {
        using var file = File.OpenHandle(journal, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        RandomAccess.FlushToDisk(file);
    }), TaskScheduler.Default);

    /// <summary>Moves the file out of the way under a name not used before, and returns that name.</summary>
    public string SetAside()
    {
        Dispose();
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        if (File.Exists(Journal))
            File.Move(Journal, aside + "-wal");
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Closes the file, once the sync in the background is done or has taken too long. The next write opens it again.</summary>
    public void Dispose()
    {
        Files.Await(syncing, "The flushes of the saved game's journal to the disk", Files.WaitLimit);
        connection?.Dispose();
        connection = null;
    }

    SqliteConnection Connect()
    {
        if (connection is not null)
            return connection;

        // SQLite gives its journal the file's own permissions. Where the file cannot be made, SQLite says why.
        if (!File.Exists(path))
            Files.Try(path, file => OwnerOnly.Open(file, FileMode.CreateNew).Dispose());
        var opened = Open(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            Run(opened, """
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS entries
                    (shelf TEXT, name TEXT, value NOT NULL, PRIMARY KEY (shelf, name)) WITHOUT ROWID;
                """);
            return connection = opened;
        }
        catch (SqliteException)
        {
            opened.Dispose();
            throw;
        }
    }

    static SqliteConnection Open(string source, SqliteOpenMode mode)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        var opened = new SqliteConnection(options.ConnectionString);
        opened.Open();
        return opened;
    }

    static void Run(SqliteConnection database, string sql)
    {
        using var command = new SqliteCommand(sql, database);
        command.ExecuteNonQuery();
    }

    static Dictionary<SaveKey, object> Read(SqliteConnection database)
    {
        using var check = new SqliteCommand("PRAGMA quick_check(1)", database);
        if (check.ExecuteScalar() is string verdict and not "ok")
            throw new InvalidDataException(verdict);

        using var select = new SqliteCommand("SELECT shelf, name, value FROM entries", database);
        using var rows = select.ExecuteReader();
        var values = new Dictionary<SaveKey, object>();
        while (rows.Read())
            values[new(rows.GetString(0), rows.GetString(1))] = rows.GetValue(2);
        return values;
    }
}
