/*
 * Builds the coin balance at the bottom left and the layer of fly-off texts, each a node joined to
 * the behaviour that drives it.
 */
using Quorvex.Game.Shell.Hud;

namespace Quorvex.Content.Widgets;

public static class HudWidgets
{
    public const string Coins = "Coins";

    /// <summary>
    /// The behaviours must get the same label and display that are built here, hence the captures
    /// in mid-chain.
    /// </summary>
    public static Node CoinHud() => Panels.CoinMeter(Label.Meter("0").WithSize(TypeSize.Figure).Growing().As(out var amount))
        .Sized(Sizes.HudMeter).At(Anchor.BottomLeft, Space.Large, Space.Large)
        .With(new ZyHudResourceDisplay { ResourceName = Coins, AmountLabel = amount }.As(out var coins),
            new ZyHud { ResourceDisplays = [coins] });

    public static Node FlyOffs() => Group("Fly-off texts").OnLayer(Layers.Effects)
        .With(new ZyFlyOffTextManager { FlyOffTextTemplate = () => new Node("Fly-off").Holding(Label.Meter()) });
}
