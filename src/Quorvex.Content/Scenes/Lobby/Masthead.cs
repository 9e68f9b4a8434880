using Quorvex.Content.Dialogs;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Content.Scenes.Lobby;

/// <summary>The lobby's top bar: the player, the coins, and a drop-down menu.</summary>
public static class Masthead
{
    public const float Height = 108;

    public static Node Build()
    {
        var masthead = new MastheadController
        {
            CreditCounter = new CreditCounter { Counter = Label.Meter().WithSize(54).As(out var coins) }.As(out var counter),
            MenuObject = new PointerArea("Drop-down").Fill().As(out var dropDown),
            WelcomeDialog = WelcomeDialogs.Welcome,
        };

        // The drop-down fills the screen, so that a click beside its panel closes it.
        dropDown.OnClick(masthead.MenuPressed).Holding(
            Image.Solid(Palette.Night.WithAlpha(110)).Fill(),
            Panels.Panel(Column(Space.Tiny, LobbyFeatures.MenuEntries(masthead)).Aligned(Align.Stretch))
                .Padded(Space.Small).Sized(360).At(Anchor.TopRight, -Space.Large, -Height - Space.Tiny));

        return Group("Masthead",
            dropDown,
            new Image(LobbyArt.Masthead).At(Anchor.TopEdge).Sized(height: Height).Padded(Insets.Of(Space.Large, 0)).Holding(
                Row(Space.Small, Panels.CoinMeter(coins.Growing().With(counter)).Sized(440)),
                Row(Space.Medium, [.. LobbyFeatures.Promotions(masthead), Button.Icon("Menu", Icons.Menu).OnClick(masthead.MenuPressed)])
                    .At(Anchor.Right)))
            .OnLayer(Layers.Masthead).With(masthead);
    }
}
