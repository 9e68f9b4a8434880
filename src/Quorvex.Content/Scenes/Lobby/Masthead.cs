/*
 * Builds the lobby's top bar and its drop-down menu around one MastheadController. The controller
 * is made before most of the buttons because their handlers are its methods: MenuPressed serves
 * both the menu button and the area around the open panel, and OpenPressed opens the dialogs. It
 * is attached to the outer group at the end.
 */
using Quorvex.Content.Dialogs;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Player;

namespace Quorvex.Content.Scenes.Lobby;

/// <summary>The lobby's top bar: the player, the coins, and a drop-down menu.</summary>
public static class Masthead
{
    /// <summary>
    /// LobbyScene insets its board by this, and the drop-down's panel hangs just below it, so a
    /// change here moves both.
    /// </summary>
    public const float Height = 108;

    public static Node Build()
    {
        var coins = Meters.Coins(out var counter, width: 420);
        var masthead = new MastheadController
        {
            CreditCounter = counter,
            MenuObject = new PointerArea("Drop-down").Fill().As(out var dropDown),
            WelcomeDialog = WelcomeDialogs.Welcome,
        };

        // The drop-down fills the screen, so that a click beside its panel closes it.
        dropDown.OnClick(masthead.MenuPressed).Holding(
            Image.Solid(Palette.Night.WithAlpha(110)).Fill(),
            Panels.Panel(Column(Space.Tiny, LobbyFeatures.MenuEntries(masthead)).Aligned(Align.Stretch))
                .Padded(Space.Small).Sized(LobbySizes.MenuWidth).At(Anchor.TopRight, -Space.Large, -Height - Space.Tiny)
                .Setting(panel => panel.Pivot = Vector2.One).With(Entrance.Pop(from: 0.9f)));

        var menuButton = Button.Icon("Menu", Icons.Menu).OnClick(masthead.MenuPressed);
        var player = PlayerPanels.Lobby(out var profile);
        profile.OnClick(masthead.OpenPressed<ProfileDialog>);

        // The drop-down comes before the bar, so the bar lies over it and the menu button stays
        // within reach while the drop-down fills the screen.
        return Group("Masthead",
            dropDown,
            new Image(LobbyArt.Masthead).At(Anchor.TopEdge).Sized(height: Height).Padded(Insets.Of(Space.Large, 0)).Holding(
                player.At(Anchor.Left),
                Row(Space.Small, [coins, .. LobbyFeatures.BesideCoins(masthead)]),
                Row(Space.Medium, [.. LobbyFeatures.Promotions(), menuButton]).At(Anchor.Right)))
            .OnLayer(Layers.Masthead).With(masthead);
    }
}
