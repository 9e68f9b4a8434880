/*
 * Reads the player's Facebook friends and the pictures of friends and player. GetGameFriends asks
 * for the list, and OnFriends stores it and finds a picture for each entry: first in FriendImages,
 * then on disk, then by LoadFriendImgFromID, which puts the download in both places. An id must
 * pass IsPlainId before it becomes part of a file name or a picture query.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quorvex.Game.Analytics;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Common;

namespace Quorvex.Game.Services.Social;

// Friends and pictures. Ids come from other players too (leaderboard rows), so only plain ones name a file or a query.
public sealed partial class FacebookAuthenticator
{
    const int FriendPictureSize = 128;

    public static bool IsPlainId(string? facebookId) => facebookId is not null && PlainId().IsMatch(facebookId);

    /// <summary>Within <see cref="Files.Data"/>; null for an id that could name another file.</summary>
    public static string? GetFriendImageDiskPath(string facebookFriendID) => IsPlainId(facebookFriendID) ? facebookFriendID + ".png" : null;

    public static bool IsFriendImageCached(string facebookFriendID) =>
        GetFriendImageDiskPath(facebookFriendID) is { } path && Files.Data.Exists(path);

    /// <summary>False when the file is missing or does not decode.</summary>
    public bool LoadFacebookImageFromDisk(string facebookFriendID)
    {
        if (GetFriendImageDiskPath(facebookFriendID) is not { } path
            || Files.Data.ReadBytes(path) is not { } bytes || Utilities.CreateTextureFromByteArray(bytes) is not { } picture)
            return false;
        FriendImages[facebookFriendID] = picture;
        return true;
    }

    /// <summary>
    /// A picture already in memory stays, because TryAdd does not replace it, but the file is
    /// written anew either way.
    /// </summary>
    public void StoreFacebookImageToDisk(string facebookFriendID, Sprite picture)
    {
        if (GetFriendImageDiskPath(facebookFriendID) is not { } path)
            return;
        FriendImages.TryAdd(facebookFriendID, picture);
        Files.Data.WriteAsync(path, picture.EncodePng(FriendPictureSize, FriendPictureSize));
    }

    /// <summary>
    /// The callback also runs without a picture: it gets null when the reply has no bytes or they
    /// do not decode.
    /// </summary>
    public void FetchProfilePicture(Action<Sprite?> callback) =>
        Sdk.Get("/me/picture?type=large", reply => callback(Picture(reply.Picture)));

    /// <summary>Calls back only with a picture.</summary>
    public void LoadFriendImgFromID(string userID, Action<Sprite> callback)
    {
        if (!IsPlainId(userID))
            return;
        Sdk.Get($"/{userID}/picture?width={FriendPictureSize}&height={FriendPictureSize}", reply =>
        {
            if (reply.Error != "")
            {
                Log.Error(reply.Error + ": for friend " + userID);
                return;
            }
            if (Picture(reply.Picture) is not { } picture)
            {
                Log.Info("LoadFriendImg: No Texture returned");
                return;
            }
            StoreFacebookImageToDisk(userID, picture);
            callback(picture);
        });
    }

    public void GetGameFriends()
    {
        if (Sdk.CurrentAccess is not { } access || Prefs.Has(FriendsRefusedKey))
            return;
        // The login ends in another call of this method once the profile is read. If the player
        // refused the permission, FriendsRefusedKey is set by then and the check above returns, so
        // the login is not requested again and again.
        if (!access.Permissions.Contains(FriendsPermission))
        {
            RequestLogin();
            return;
        }
        var token = SecurePrefs.Get(Persistence.FacebookTokenKey);
        Sdk.Get($"/me/friends?access_token={Uri.EscapeDataString(token)}&fields=id,first_name,name,last_name,"
            + $"picture.width({FriendPictureSize}).height({FriendPictureSize})&limit=100", OnFriends);
    }

    void OnFriends(Platform.Services.GraphReply reply)
    {
        if (reply.Error != "")
        {
            Log.Error("GetGameFriendsCallback " + reply.Error);
            return;
        }
        Log.Info("GetGameFriendsCallback Success");
        // Without a "data" array the earlier friends and count stay as they were.
        if (reply.Result?["data"] is not JsonArray data)
            return;
        var friends = data.OfType<JsonObject>().ToList();
        Prefs.SetInt(FriendCountKey, data.Count);
        Friends = friends;
        foreach (var friend in friends)
        {
            var id = GetDataValueForKey(friend, "id");
            // An entry without an id gives "", which is not plain, so it is neither read nor
            // downloaded. A cached file that does not decode falls through to the download, which
            // overwrites it.
            if (FriendImages.ContainsKey(id) || (IsFriendImageCached(id) && LoadFacebookImageFromDisk(id)))
                continue;
            LoadFriendImgFromID(id, _ => { });
        }
        Tallyx.LogFriendCountUpdate(data.Count);
    }

    static Sprite? Picture(byte[]? bytes) => bytes is null ? null : Utilities.CreateTextureFromByteArray(bytes);

    /// <summary>
    /// The pattern ends in \z because $ would also match before a final line break and let "12\n"
    /// through. The + rejects an empty id, and "../a" fails on its dots and slash.
    /// </summary>
    [GeneratedRegex("^[A-Za-z0-9_-]+\\z")]
    private static partial Regex PlainId();
}
