namespace Quorvex.Local.Web;

/// <summary>
/// One account of the service on this device. Neither the password nor a session token is kept: only a salted, slow
/// hash of the one and a hash of each of the other.
/// </summary>
public sealed class WebAccount
{
    public int Qlid { get; set; }

    /// <summary>In lower case. Empty for an account made by Facebook.</summary>
    public string Email { get; set; } = "";

    public string FacebookId { get; set; } = "";

    public string PasswordSalt { get; set; } = "";
    public string PasswordHash { get; set; } = "";
    public int PasswordIterations { get; set; }

    /// <summary>The newest last; a few, so that a second device does not sign the first out.</summary>
    public List<string> SessionHashes { get; set; } = [];

    public string FormattedName { get; set; } = "";

    /// <summary>As Facebook gave them.</summary>
    public string FirstName { get; set; } = "";

    public string LastName { get; set; } = "";
    public string AccountLevel { get; set; } = "a";

    public long Credits { get; set; }
    public int Xp { get; set; }
    public int Level { get; set; } = 1;
    public bool Payer { get; set; }
    public long HandsWon { get; set; }
    public long BiggestWin { get; set; }
    public long HandsPlayed { get; set; }
    public long RoyalFlush { get; set; }

    public int Purchases { get; set; }
    public long CoinsBought { get; set; }

    /// <summary>The last day, as yyyy-MM-dd in UTC, on which the player was reported active.</summary>
    public string LastActiveDay { get; set; } = "";
}
