namespace Quorvex.Game.Meta.Social;

/// <summary>One friend in a list: a picture and a first name.</summary>
public class FriendCell : Component
{
    public required Image FriendImage { get; init; }

    public required Label FriendName { get; init; }

    public string FacebookId { get; set; } = "";

    public void SetFriendName(string name) => FriendName.Text = name;

    public void SetFriendImage(Sprite picture) => FriendImage.Sprite = picture;
}
