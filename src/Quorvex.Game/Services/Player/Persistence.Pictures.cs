using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Social;
using Quorvex.Game.Shell.Common;

namespace Quorvex.Game.Services.Player;

// The player's pictures, and the choice of the one that is shown.
public static partial class Persistence
{
    const string ActivePictureKey = "active_pic_type";

    static readonly Dictionary<PictureType, Sprite> Pictures = [];

    static readonly (PictureType Type, string Key)[] OldPictures =
        [(PictureType.Quillon, "quillon_profile_picture"), (PictureType.Facebook, "facebook_profile_picture")];

    public static Signal<Sprite?> OnUpdateProfilePic { get; } = new();

    /// <summary>The picture that is shown, once it has loaded.</summary>
    public static Sprite? ProfilePic { get; private set; }

    /// <summary>Only the sources that have a picture.</summary>
    public static IReadOnlyDictionary<PictureType, Sprite> StoredProfilePictures => Pictures;

    public static PictureType ActivePictureType
    {
        get => Prefs.GetString(ActivePictureKey) == "facebook" ? PictureType.Facebook : PictureType.Quillon;
        set => Prefs.SetString(ActivePictureKey, value switch
        {
            PictureType.Quillon => "quillon",
            PictureType.Facebook => "facebook",
            _ => throw new ArgumentOutOfRangeException(nameof(value)),
        });
    }

    public static Sprite? GetUserPictureOfType(PictureType type) => Pictures.GetValueOrDefault(type);

    public static void SetUserPicture(PictureType type)
    {
        ActivePictureType = type;
        UpdateProfilePic(GetUserPictureOfType(type));
    }

    public static void UpdateProfilePic(Sprite? picture) => OnUpdateProfilePic.Raise(ProfilePic = picture);

    /// <summary>The first picture that a player gets is the one shown, except in a migration, which brings its own choice.</summary>
    public static void StoreUserPicture(PictureType type, Sprite picture, bool isMigration = false)
    {
        ProfilePicturePersistence.StoreImageData(type, picture.EncodePng((int)picture.Size.X, (int)picture.Size.Y));
        if (Pictures.Count == 0 && !isMigration)
            ActivePictureType = type;
        Keep(type, picture);
    }

    /// <summary>The pictures arrive in a later frame.</summary>
    public static void LoadSavedProfilePictures()
    {
        if (MigrateProfileImageSystem())
            return;
        foreach (var type in Enum.GetValues<PictureType>())
            ProfilePicturePersistence.RetrieveImage(type, bytes => OnPictureRead(type, bytes));
    }

    // A file cut short by a kill reads as missing, so the picture is fetched again rather than lost for good.
    static void OnPictureRead(PictureType type, byte[]? bytes)
    {
        if (bytes is not null && Utilities.CreateTextureFromByteArray(bytes) is { } picture)
            Keep(type, picture);
        else if (type == PictureType.Facebook && IsLoggedIntoFacebook())
            FacebookAuthenticator.Instance?.FetchProfilePicture(fetched =>
            {
                if (fetched is not null)
                    StoreUserPicture(type, fetched);
            });
        else if (type == PictureType.Quillon && UserLogin.IsUserSignedIn())
            UserLogin.DownloadQuillonUserImage(UserDetails.AvatarPath);
    }

    static void Keep(PictureType type, Sprite picture)
    {
        Pictures[type] = picture;
        if (type == ActivePictureType)
            UpdateProfilePic(picture);
    }

    /// <summary>Converts the Base64 pictures of earlier versions, once. Returns whether this was that time.</summary>
    static bool MigrateProfileImageSystem()
    {
        if (Prefs.GetString(ActivePictureKey) != "")
            return false;

        Log.Info("Migrating base64 user images");
        var usesFacebook = Prefs.GetInt("use_ql_pic") != 1 && (Prefs.GetInt("use_facebook_pic") == 1 || IsLoggedIntoFacebook());
        ActivePictureType = usesFacebook ? PictureType.Facebook : PictureType.Quillon;
        foreach (var (type, key) in OldPictures)
        {
            if (Utilities.ConvertBase64ToTexture(Prefs.GetString(key)) is { } picture)
                StoreUserPicture(type, picture, isMigration: true);
            Prefs.Delete(key);
        }
        Array.ForEach(["use_ql_pic", "use_facebook_pic", "user_profile_picture"], Prefs.Delete);
        return true;
    }
}
