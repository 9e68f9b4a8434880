using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Web;

namespace Quorvex.Game.Services.Accounts;

// The account's picture, which the web service keeps.
public static partial class UserLogin
{
    /// <param name="path">As the web service reports it. Only a path on the service's own host is fetched.</param>
    public static void DownloadQuillonUserImage(string path)
    {
        if (!path.StartsWith('/'))
        {
            if (path != "")
                Log.Warning("The account picture is not on the web service, and is not fetched.");
            return;
        }
        NetworkRequest.SendGetTextureRequest(APIEndpoints.GetUrl(path), picture => OnUserImageDownloaded(picture, PictureType.Quillon));
    }

    public static void OnUserImageDownloaded(Sprite? picture, PictureType type)
    {
        if (picture is not null)
            Persistence.StoreUserPicture(type, picture);
    }
}
