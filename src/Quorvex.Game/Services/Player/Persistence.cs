using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Services.Web;
using Quorvex.Game.Shell;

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
        set => SecurePrefs.Set(CredentialsKey, value is { IsValid: true } ? Json.Write(value) : null);
    }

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

        // A text that cannot be read is set aside for support, since the next save would destroy it.
        if (userData.RequestFailed && Json.Read<UserData>(text) is null)
        {
            Prefs.SetString(DamagedRecordKey, text);
            UserDetails = NewRecord();
        }
        else
            IsSavedRecord = true;
        userData.RequestFailed = false;
        LoadSavedProfilePictures();
        return userData;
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
