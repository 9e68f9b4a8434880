using System.Security.Cryptography;

namespace Quorvex.Platform.Storage;

/// <summary>Passwords, tokens and the like, encrypted at rest. <see cref="Prefs.DeleteAll"/> leaves them.</summary>
public static class Secrets
{
    const string Shelf = "secrets";

    static Cipher? cipher;
    static bool toldUnreadable;

    /// <summary>A secret that is missing, or can no longer be decrypted, reads as the default.</summary>
    public static string Get(string key, string fallback = "") => Read(key) ?? fallback;

    public static bool Has(string key) => Read(key) is not null;

    public static void Set(string key, string value)
    {
        try
        {
            DataFolder.State.Set(Shelf, key, CurrentCipher().Encrypt(value));
        }
        catch (Exception failure) when (failure is CryptographicException || Files.IsFailure(failure))
        {
            Log.Error($"The secret {key} could not be saved: {failure.Message}");
        }
    }

    public static void Delete(string key) => DataFolder.State.Set(Shelf, key, null);

    public static void DeleteAll() => DataFolder.State.Clear(Shelf);

    /// <summary>Starts the cipher in the background, so that the first secret does not hold up a frame.</summary>
    public static void Prepare() => Task.Run(CurrentCipher().Prepare);

    static string? Read(string key)
    {
        try
        {
            return DataFolder.State.Get(Shelf, key) is string stored ? CurrentCipher().Decrypt(stored) : null;
        }
        catch (Exception failure) when (failure is CryptographicException || Files.IsFailure(failure))
        {
            Log.Warning($"The secret {key} could not be read: {failure.Message}");
            // Every look at a secret meets the same fault, so the player hears of it once a run.
            if (!toldUnreadable)
                DataFolder.Trouble.Raise($"You were signed out: the keys in {CurrentCipher().KeyFolder} that protect your sign-in "
                    + "are missing or cannot be read. Your coins are kept. Sign in again to go on.");
            toldUnreadable = true;
            return null;
        }
    }

    static Cipher CurrentCipher()
    {
        var keyFolder = DataFolder.IsOpen ? Path.Combine(DataFolder.Location, "keys") : null;
        return cipher = cipher is not null && cipher.KeyFolder == keyFolder ? cipher : new(keyFolder);
    }
}
