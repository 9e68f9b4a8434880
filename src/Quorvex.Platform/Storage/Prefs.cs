using System.Globalization;

namespace Quorvex.Platform.Storage;

/// <summary>Small saved values by key. A key that is missing, or holds another type, reads as the default.</summary>
public static class Prefs
{
    const string Shelf = "prefs";

    public static IReadOnlyList<string> Keys => DataFolder.State.Names(Shelf);

    public static int GetInt(string key, int fallback = 0) =>
        Get(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Get(key) is double value ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (long)value);

    /// <summary>SQLite cannot hold NaN, so that deletes the key.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsNaN(value) ? null : (double)value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool Has(string key) => Get(key) is not null;

    /// <summary>Copies the value as it is stored, whatever its type; a missing one deletes <paramref name="to"/>.</summary>
    public static void Copy(string key, string to) => Set(to, Get(key));

    public static void Delete(string key) => Set(key, null);

    public static void DeleteAll() => DataFolder.State.Clear(Shelf);

    /// <summary>Has this frame's writes forced out to the disk once it ends. Part of a frame is never saved.</summary>
    public static void Flush() => DataFolder.State.SyncNextCommit();

    /// <summary>The value as text whatever its type, for tools. Null when the key is missing.</summary>
    public static string? GetRaw(string key) => Get(key) switch
    {
        null => null,
        double number => ((float)number).ToString(CultureInfo.InvariantCulture),
        var value => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Sets a value from text, for tools. A key keeps its type where the text allows, and a new one takes the type
    /// the text looks like. Text in double quotes is always a string.
    /// </summary>
    public static void SetRaw(string key, string text)
    {
        var old = Get(key);
        if (text is ['"', .. var quoted, '"'])
            SetString(key, quoted);
        else if (old is null or long && int.TryParse(text, CultureInfo.InvariantCulture, out var whole))
            SetInt(key, whole);
        else if ((old is double || (old is null && text.Contains('.')))
            && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            SetFloat(key, number);
        else
            SetString(key, text);
    }

    static object? Get(string key) => DataFolder.State.Get(Shelf, key);

    static void Set(string key, object? value) => DataFolder.State.Set(Shelf, key, value);
}
