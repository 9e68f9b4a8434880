using System.Text.Json;

namespace Quorvex.Platform.Storage;

/// <summary>
/// A named collection of JSON records by key, saved with the rest of the frame. <see cref="Prefs.DeleteAll"/> leaves it.
/// A read gives a copy, so <see cref="Put"/> it back to change it. A record that does not parse reads as missing.
/// </summary>
public sealed class Records<T>(string collection) where T : class
{
    readonly string shelf = $"records/{collection}";

    /// <summary>In ordinal order.</summary>
    public IReadOnlyList<string> Keys => DataFolder.State.Names(shelf);

    /// <summary>In the order of their keys.</summary>
    public IEnumerable<T> All => Keys.Select(Get).OfType<T>();

    public T? Get(string key)
    {
        try
        {
            return DataFolder.State.Get(shelf, key) is string json ? JsonSerializer.Deserialize<T>(json) : null;
        }
        catch (JsonException failure)
        {
            Log.Warning($"A record of {collection} is damaged: {failure.Message}");
            return null;
        }
    }

    public bool Has(string key) => Get(key) is not null;

    public void Put(string key, T record) => DataFolder.State.Set(shelf, key, JsonSerializer.Serialize(record));

    public void Delete(string key) => DataFolder.State.Set(shelf, key, null);

    public void Clear() => DataFolder.State.Clear(shelf);
}
