using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Services.Web;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Services.Player;

/// <summary>Loads, keeps and saves what the device knows of the player.</summary>
public static partial class Persistence
{
    public const string FacebookTokenKey = "facebook_token";

    const string RecordKey = "user_state";
    const string DamagedRecordKey = "user_state_backup";
    const string OldRecordKey = "USER";
    const string CredentialsKey = "logincredentials";
    const string TokenKey = "logintoken";
    const string DeviceKey = "vkey";
    const string DisplayNameKey = "user_display_name";

    static UserData? userData;

    /// <summary>Whether the live record was read as saved, rather than made new for a new player or a damaged save.</summary>
    internal static bool IsSavedRecord { get; private set; }

    /// <summary>The one live record. A new one is not written until its first save; setting null deletes it.</summary>
    [AllowNull]
    public static UserData UserDetails
    {
        get => userData ?? LoadRecord();
        set
        {
            userData = value;
            Store(RecordKey, value);
        }
    }

    /// <summary>The record of earlier versions, or a guest's where there is none. Setting null deletes it.</summary>
    [AllowNull]
    public static User User
    {
        get => Json.Read<User>(Prefs.GetString(OldRecordKey)) ?? MakeOldGuest();
        set => Store(OldRecordKey, value);
    }

    /// <summary>Empty ones when none are stored. Setting null, or ones that are not valid, deletes them.</summary>
    [AllowNull]
    public static LoginCredentials LoginCredentials
    {
        get => Json.Read<LoginCredentials>(SecurePrefs.Get(CredentialsKey)) ?? new();
        set
        {
            SecurePrefs.Set(CredentialsKey, value is { IsValid: true } ? Json.Write(value) : null);
            OnLoginCredentialsStored.Raise();
        }
    }

    /// <summary>Raised when sign-in details are stored or deleted.</summary>
    public static Signal OnLoginCredentialsStored { get; } = new();

    /// <summary>The web service's session token, or empty. Setting null deletes it.</summary>
    [AllowNull]
    public static string LoginToken
    {
        get => SecurePrefs.Get(TokenKey);
        set
        {
            SecurePrefs.Set(TokenKey, value);
            Prefs.Flush();
        }
    }

    /// <summary>Names this installation to the web service.</summary>
    public static string VKey
    {
        get
        {
            if (!Prefs.Has(DeviceKey))
                Prefs.SetString(DeviceKey, Rng.NewGuid());
            return Prefs.GetString(DeviceKey);
        }
    }

    public static string DisplayName
    {
        get => Prefs.GetString(DisplayNameKey, "Guest");
        set => Prefs.SetString(DisplayNameKey, value);
    }

    public static bool IsLoggedIn() => LoginToken != "" || IsLoggedIntoFacebook();

    public static bool IsLoggedIntoFacebook() => SecurePrefs.Has(FacebookTokenKey);

    static UserData LoadRecord()
    {
        IsSavedRecord = false;
        if (!Prefs.Has(RecordKey))
        {
            if (UserData.MakeIdsIfAbsent())
                Prefs.SetInt(UserData.SessionKey, 0);
            return userData = NewRecord();
        }

        var text = Prefs.GetString(RecordKey);
        userData = APIResponse.Build<UserData>(text);

        // A value that cannot be read is set aside for support as it was stored, text or not, since the next save
        // would destroy it.
        if (userData.RequestFailed && Json.Read<UserData>(text) is null)
        {
            var aside = FreeDamagedRecordKey();
            Prefs.Copy(RecordKey, aside);
            Log.Error($"The player record is damaged and is kept as {aside}; a new one is started.");
            DataFolder.Trouble.Raise($"Your saved game was damaged, so a new one was started. The old one is kept as {aside}.");
            UserDetails = NewRecord();
        }
        else
        {
            IsSavedRecord = true;
            userData.Credits = Holdable(userData.Credits);
        }
        userData.RequestFailed = false;
        LoadSavedProfilePictures();
        return userData;
    }

    /// <summary>An earlier damaged record is never written over.</summary>
    static string FreeDamagedRecordKey() =>
        Enumerable.Range(1, int.MaxValue).Select(n => n == 1 ? DamagedRecordKey : $"{DamagedRecordKey}_{n}").First(key => !Prefs.Has(key));

    /// <summary>A balance that a hand-edited or damaged save put out of the wallet's range is brought back into it.</summary>
    static long Holdable(long credits)
    {
        var held = Math.Clamp(credits, 0, CreditManager.MaxCoins);
        if (held != credits)
            Log.Warning($"The saved balance {credits} is outside what the wallet holds, so it is read as {held}.");
        return held;
    }

    static UserData NewRecord() => new() { Credits = AppConstants.AppStartingCurrency, Level = 1 };

    static User MakeOldGuest()
    {
        UserData.MakeIdsIfAbsent();
        return User = new() { FormattedName = "Guest", Level = 1 };
    }

    static void Store(string key, object? record)
    {
        if (record is null)
            Prefs.Delete(key);
        else
            Prefs.SetString(key, Json.Write(record));
    }
}
