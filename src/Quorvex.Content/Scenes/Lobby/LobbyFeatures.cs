using Quorvex.Game.Shell.Menu;

namespace Quorvex.Content.Scenes.Lobby;

/// <summary>Everything that the lobby offers besides the games, place by place.</summary>
static class LobbyFeatures
{
    /// <summary>Beside the tiles, or under them on a tall screen. There is room for four.</summary>
    public static Node[] Cards() =>
    [
    ];

    /// <summary>Along the foot, from left to right.</summary>
    public static Node[] Shortcuts(GameMenu menu) =>
    [
        Spacer(),
    ];

    /// <summary>On the masthead, to the right of the coin meter.</summary>
    public static Node[] BesideCoins(MastheadController masthead) =>
    [
    ];

    /// <summary>On the masthead, to the left of the menu button.</summary>
    public static Node[] Promotions() =>
    [
    ];

    /// <summary>The masthead's drop-down menu, from the top.</summary>
    public static Node[] MenuEntries(MastheadController masthead) =>
    [
    ];
}
