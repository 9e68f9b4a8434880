using System.Text.Json;

namespace Quorvex.Game.Shell.Common;

/// <summary>One object to a file of <see cref="Files.Data"/>. The caller's type, never the file, decides what is built.</summary>
public static class BinarySaveSystem
{
    static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    /// <exception cref="IOException">It could not be written; the old file stands.</exception>
    public static void SaveClass<T>(T value, string path)
    {
        if (!Files.Data.WriteBytes(path, JsonSerializer.SerializeToUtf8Bytes(value, Format)))
            throw new IOException($"{path} could not be saved.");
    }

    /// <summary>Null when the file is missing or empty.</summary>
    /// <exception cref="JsonException">The file does not hold a <typeparamref name="T"/>.</exception>
    public static T? LoadClass<T>(string path) where T : class =>
        Files.Data.ReadBytes(path) is { Length: > 0 } bytes ? JsonSerializer.Deserialize<T>(bytes, Format) : null;
}
