/*
 * Keeps accounts in a record store keyed by their number and finds them by e-mail address,
 * Facebook id, or number and session token. Create and CreateForFacebook only build an account; it
 * enters the store with Save, which StartSession also calls. A session's token is handed out once,
 * and BySession later checks a token against the kept hashes.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Quorvex.Local.Web;

/// <summary>The accounts of the service on this device, kept with the saved game.</summary>
public static class WebAccounts
{
    const int FirstQlid = 1001;
    const int Iterations = 100_000;
    const int SaltBytes = 16;
    const int HashBytes = 32;
    const int TokenBytes = 32;
    const int SessionsKept = 5;

    static readonly Records<WebAccount> Store = new("web-service-accounts");

    /// <summary>
    /// Accounts made by Facebook have an empty address, so the first test keeps a blank search from
    /// finding one of them.
    /// </summary>
    public static WebAccount? ByEmail(string email) => Store.All.FirstOrDefault(account => account.Email != "" && account.Email == Normal(email));

    public static WebAccount? ByFacebook(string id) => Store.All.FirstOrDefault(account => account.FacebookId != "" && account.FacebookId == id);

    public static WebAccount? ByQlid(int qlid) => Store.Get(Key(qlid));

    /// <summary>
    /// The address is stored trimmed and in lower case, while the display name keeps its capitals.
    /// Save the account before making another, or NextQlid gives the same number again.
    /// </summary>
    public static WebAccount Create(string email, string password)
    {
        var account = new WebAccount { Qlid = NextQlid(), Email = Normal(email), FormattedName = email.Split('@')[0] };
        SetPassword(account, password);
        return account;
    }

    public static WebAccount CreateForFacebook(string id, string firstName, string lastName) => new()
    {
        Qlid = NextQlid(), FacebookId = id, FirstName = firstName, LastName = lastName, FormattedName = $"{firstName} {lastName}".Trim(),
    };

    public static bool HasPassword(WebAccount account, string password)
    {
        // An account made by Facebook has no hash, so no password fits it. Returning here also
        // keeps its zero iterations from Pbkdf2, which throws on them.
        if (account.PasswordHash == "")
            return false;
        // Uses the account's own salt and iteration count, so changing the Iterations constant
        // leaves older passwords working.
        var hash = Hash(password, Convert.FromBase64String(account.PasswordSalt), account.PasswordIterations);
        return CryptographicOperations.FixedTimeEquals(hash, Convert.FromBase64String(account.PasswordHash));
    }

    /// <summary>Starts a session, saves the account and returns the session's token, which only the player keeps.</summary>
    public static string StartSession(WebAccount account)
    {
        var token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(TokenBytes));
        account.SessionHashes.Add(Digest.Of(token));
        // Drops the oldest from the front: six hashes give 6 - 5 = 1 to remove. With three the
        // difference is -2, and Max turns it into 0, as a negative count would throw.
        account.SessionHashes.RemoveRange(0, Math.Max(0, account.SessionHashes.Count - SessionsKept));
        Save(account);
        return token;
    }

    /// <summary>The account whose session this is, or null.</summary>
    public static WebAccount? BySession(int qlid, string token)
    {
        if (token == "" || ByQlid(qlid) is not { } account)
            return null;
        return account.SessionHashes.Any(kept => Digest.Matches(kept, token)) ? account : null;
    }

    public static void Save(WebAccount account) => Store.Put(Key(account.Qlid), account);

    static void SetPassword(WebAccount account, string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        account.PasswordSalt = Convert.ToBase64String(salt);
        account.PasswordIterations = Iterations;
        account.PasswordHash = Convert.ToBase64String(Hash(password, salt, Iterations));
    }

    static byte[] Hash(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, HashBytes);

    /// <summary>
    /// One above the highest number stored. An empty store counts as 1000, so the first account
    /// gets 1001.
    /// </summary>
    static int NextQlid() => Store.Keys.Select(key => int.Parse(key, CultureInfo.InvariantCulture)).DefaultIfEmpty(FirstQlid - 1).Max() + 1;

    /// <summary>
    /// Pads with zeros, so 1001 becomes "000001001"; NextQlid parses the key back to a number.
    /// </summary>
    static string Key(int qlid) => qlid.ToString("D9", CultureInfo.InvariantCulture);

    static string Normal(string email) => email.Trim().ToLowerInvariant();
}
