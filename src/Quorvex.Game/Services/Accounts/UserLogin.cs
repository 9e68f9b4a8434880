using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Services.Accounts;

/// <summary>The player's account, and everyone's way to the player record.</summary>
public static partial class UserLogin
{
    const string GuestAccountLevel = "a";

    /// <summary>The record was replaced: by a sign-in, but also by a sign-out.</summary>
    public static Signal OnLogin { get; } = new();

    public static Signal OnLogout { get; } = new();

    public static UserData GetUser() => Persistence.UserDetails;

    public static bool IsUserSignedIn() => GetUser().Qlid != 0 && Persistence.IsLoggedIn();

    /// <summary>Copies statistics into the live record, and tells everyone who shows them.</summary>
    public static void SetPlayerStats(UserData stats)
    {
        GetUser().CopyFrom(stats).Persist();
        CreditManager.CheckCredits();
        OnLogin.Raise();
    }

    /// <summary>The coins, statistics, name and picture stay on the device.</summary>
    public static void SignOut()
    {
        Persistence.LoginCredentials = null;
        Persistence.LoginToken = null;
        var user = GetUser();
        (user.Qlid, user.AccountLevel) = (0, GuestAccountLevel);
        SetPlayerStats(user);
        Prefs.Flush();
        OnLogout.Raise();
    }
}
