namespace Quorvex.Game.Services.Player;

/// <summary>Secrets by key. One that an earlier version left among the plain preferences moves over when it is first read.</summary>
public static class SecurePrefs
{
    public static bool Has(string key) => Secrets.Has(key) || Prefs.Has(key);

    /// <summary>Empty when there is none.</summary>
    public static string Get(string key)
    {
        if (Prefs.Has(key))
            Set(key, Secrets.Get(key, fallback: Prefs.GetString(key)));
        return Secrets.Get(key);
    }

    /// <summary>Null deletes it.</summary>
    public static void Set(string key, string? value)
    {
        if (value is null)
            Secrets.Delete(key);
        else
            Secrets.Set(key, value);
        Prefs.Delete(key);
    }
}
