namespace Quorvex.Content.Widgets;

public static class Panels
{
    /// <summary>The blue felt behind a whole screen. It hides and blocks everything under it.</summary>
    public static Image Backdrop() => new Image(Surfaces.Backdrop) { IsOpaque = true }.Named("Backdrop").Fill().Blocking();

    public static Image Panel(Node content) => new Image(Surfaces.Panel).Padded(Space.Medium).Holding(content.Fill());

    public static Image Well(Node content) => new Image(Surfaces.Well).Padded(Space.Medium).Holding(content.Fill());

    /// <summary>One line of a list, its cells from left to right.</summary>
    public static Image ListRow(params ReadOnlySpan<Node> cells) =>
        new Image(Surfaces.Row) { Layout = new StackLayout(Axis.Horizontal, Space.Medium) }
            .Sized(height: Sizes.Row).Padded(Insets.Of(Space.Medium, 0)).Holding(cells);

    /// <summary>A coin and an amount in a pill.</summary>
    public static Image CoinMeter(Label amount) =>
        new Image(Surfaces.Pill) { Layout = new StackLayout(Axis.Horizontal, Space.Small) }
            .Sized(height: Sizes.IconButton).Padded(new Insets(Space.Small, 0, Space.Large, 0))
            .Holding(new Image(CoinArt.Coin).Sized(Sizes.MeterCoin, Sizes.MeterCoin), amount);

    /// <summary>A picture with a pool of golden light behind it.</summary>
    public static Node Spotlight(Sprite picture, float height) => new Node().Holding(
        new Image(Surfaces.Halo) { Tint = Palette.Trim.WithAlpha(130) }.Floating().Sized(height * 2.2f, height * 1.4f),
        new Image(picture).Sized(height: height));

    public static Image Rule() => new Image(Surfaces.Rule).Sized(height: Sizes.Rule);
}
