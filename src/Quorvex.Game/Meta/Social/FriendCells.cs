using System.Text.Json.Nodes;
using Quorvex.Game.Services.Social;

namespace Quorvex.Game.Meta.Social;

/// <summary>Fills a list with a cell for each of the player's friends.</summary>
static class FriendCells
{
    /// <summary>
    /// In list order. A picture that the authenticator holds shows at once; any other is fetched and shows when it arrives,
    /// and <paramref name="keepFetched"/> puts it in the authenticator's pictures.
    /// </summary>
    /// <param name="create">A new cell in the list, or null when none can be made.</param>
    public static List<T> Fill<T>(IReadOnlyList<JsonObject>? friends, Func<T?> create, bool keepFetched) where T : FriendCell
    {
        List<T> cells = [];
        if (friends is not { Count: > 0 } || FacebookAuthenticator.Instance is not { } facebook)
            return cells;
        foreach (var friend in friends)
        {
            var id = FacebookAuthenticator.GetDataValueForKey(friend, "id");
            Log.Info("Create a gift cell for this friend " + id);
            if (create() is not { } cell)
                break;
            cell.SetFriendName(FacebookAuthenticator.GetDataValueForKey(friend, "first_name"));
            cell.FacebookId = id;
            if (facebook.FriendImages.TryGetValue(id, out var cached))
            {
                Log.Info("Found Friend Image in Cache for FacebookID " + id);
                cell.SetFriendImage(cached);
            }
            else
                facebook.LoadFriendImgFromID(id, picture =>
                {
                    if (keepFetched)
                        facebook.FriendImages[id] = picture;
                    if (!cell.IsDestroyed)
                        cell.SetFriendImage(picture);
                });
            cells.Add(cell);
        }
        return cells;
    }
}
