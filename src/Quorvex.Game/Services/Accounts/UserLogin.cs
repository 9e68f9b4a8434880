using Quorvex.Game.Services.Backend;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Social;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Services.Accounts;

/// <summary>The player's account, and everyone's way to the player record.</summary>
public static partial class UserLogin
{
    const string GuestAccountLevel = "a";

    /// <summary>The record was replaced: by a sign-in, but also by a sign-out.</summary>
    public static Signal OnLogin { get; } = new();

    public static Signal OnLogout { get; } = new();

    /// <summary>With the service's reason, empty when it gave none.</summary>
    public static Signal<string> OnLoginFailed { get; } = new();

    public static Signal OnRegistrationSuccess { get; } = new();

    /// <summary>With the service's reason, empty when it gave none.</summary>
    public static Signal<string> OnRegistrationFailed { get; } = new();

    public static UserData GetUser() => Persistence.UserDetails;

    public static bool IsUserSignedIn() => GetUser().Qlid != 0 && Persistence.IsLoggedIn();

    /// <summary>
    /// Copies statistics into the live record, and tells everyone who shows them. <paramref name="migrate"/> uploads them:
    /// the device's statistics win over the account's.
    /// </summary>
    public static void SetPlayerStats(UserData stats, bool migrate = false)
    {
        GetUser().CopyFrom(stats).Persist();
        CreditManager.CheckCredits();
        if (migrate)
            UpdateUserDetails();
        AnnounceLogin();
    }

    /// <summary>Raises <see cref="OnLogin"/>, and reports the day's activity if that is still to do.</summary>
    public static void AnnounceLogin()
    {
        OnLogin.Raise();
        PostDailyActivityLog();
    }

    /// <summary>The coins, statistics, name and picture stay on the device.</summary>
    public static void SignOut()
    {
        Persistence.LoginCredentials = null;
        Persistence.LoginToken = null;
        var user = GetUser();
        (user.Qlid, user.AccountLevel) = (0, GuestAccountLevel);
        SetPlayerStats(user);
        FacebookAuthenticator.Instance?.Logout();
        AppleLogin.DeleteUserKey();
        GameServiceManager.SignOut();
        Prefs.Flush();
        OnLogout.Raise();
    }
}
