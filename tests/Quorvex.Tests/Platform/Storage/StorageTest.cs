/*
 * Gives each storage test a temporary folder, a fake clock and a list of the troubles reported,
 * and takes them down afterwards. Derived tests use the helpers to reopen the folder or to change
 * the database behind the stores' back.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Quorvex.Tests.Platform.Storage;

/// <summary>A test with a new data folder open. There is one to a process, so these tests run alone.</summary>
[CollectionDefinition(nameof(StorageTest), DisableParallelization = true)]
[Collection(nameof(StorageTest))]
public abstract class StorageTest : IDisposable
{
    readonly TempFolder folder = new();
    readonly IDisposable listening;

    protected StorageTest()
    {
        // The clock and the listener are in place before opening, so trouble during Open is timed
        // and heard too.
        Clock.Provider = Time;
        listening = DataFolder.Trouble.Subscribe(Told.Add);
        DataFolder.Open(Folder);
    }

    protected FakeTimeProvider Time { get; } = new();

    protected List<string> Told { get; } = [];

    protected string Folder => folder.Path;

    protected string Database => folder["save.db"];

    public void Dispose()
    {
        DataFolder.Abandon();
        Clock.Provider = TimeProvider.System;
        listening.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart()
    {
        DataFolder.Close();
        DataFolder.Open(Folder);
    }

    protected void KillAndRestart()
    {
        // Unlike Close, Abandon saves nothing more, so only committed frames survive.
        DataFolder.Abandon();
        DataFolder.Open(Folder);
    }

    protected void Sql(string text)
    {
        // Without pooling, disposing the connection really closes the file.
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        command.ExecuteNonQuery();
    }
}
