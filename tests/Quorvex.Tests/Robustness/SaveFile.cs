using Microsoft.Data.Sqlite;

namespace Quorvex.Tests.Robustness;

/// <summary>The save of an installation, changed and read behind the game's back, as a hand or a fault would.</summary>
static class SaveFile
{
    public static void Sql(Installation installation, string text) => Scalar(installation, text);

    public static object? Scalar(Installation installation, string text)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(installation.Folder, "save.db")};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }
}
