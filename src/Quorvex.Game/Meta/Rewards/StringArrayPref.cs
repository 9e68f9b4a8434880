using System.Text;

namespace Quorvex.Game.Meta.Rewards;

/// <summary>
/// A list of ids kept in one preference: Base64 of a byte 3, then one byte per id with its length, then "|", then the
/// ids one after another. So an id is at most 255 characters, and an empty list is never written.
/// </summary>
public static class StringArrayPref
{
    public const int LongestId = 255;

    const byte Marker = 3;

    public static List<string> Get(string key)
    {
        if (!Prefs.Has(key))
            return [];
        try
        {
            var bytes = Convert.FromBase64String(Prefs.GetString(key));
            if (bytes.Length == 0 || bytes[0] != Marker)
            {
                Log.Warning(key + " is not a string array");
                return [];
            }

            // A length of 124 is itself a "|", so the bar is the first one after which the lengths add up.
            for (var bar = Array.IndexOf(bytes, (byte)'|', 1); bar > 0; bar = Array.IndexOf(bytes, (byte)'|', bar + 1))
            {
                var text = Encoding.UTF8.GetString(bytes, bar + 1, bytes.Length - bar - 1);
                if (bytes[1..bar].Sum(length => length) == text.Length)
                    return Split(text, bytes[1..bar]);
            }
            return Corrupt(key);
        }
        catch (FormatException)
        {
            return Corrupt(key);
        }
    }

    /// <summary>Stores nothing, and says so, for an empty list or one whose ids cannot be kept.</summary>
    public static bool Set(string key, IReadOnlyList<string> ids)
    {
        if (ids.Count == 0)
            return Refuse("The string array cannot have 0 entries when setting " + key);
        if (ids.Any(id => id is null))
            return Refuse("Can't save null entries in the string array when setting " + key);
        if (ids.Any(id => !Fits(id)))
            return Refuse("Strings cannot be longer than 255 characters when setting " + key);
        byte[] head = [Marker, .. ids.Select(id => (byte)id.Length), (byte)'|'];
        Prefs.SetString(key, Convert.ToBase64String([.. head, .. Encoding.UTF8.GetBytes(string.Concat(ids))]));
        return true;
    }

    public static bool Fits(string id) => id.Length <= LongestId;

    static List<string> Split(string text, byte[] lengths)
    {
        List<string> ids = [];
        var at = 0;
        foreach (var length in lengths)
        {
            ids.Add(text.Substring(at, length));
            at += length;
        }
        return ids;
    }

    static List<string> Corrupt(string key)
    {
        Log.Warning("Corrupt preference file for " + key);
        return [];
    }

    static bool Refuse(string why)
    {
        Log.Warning(why);
        return false;
    }
}
