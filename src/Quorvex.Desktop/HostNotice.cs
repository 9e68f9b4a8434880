using Quorvex.Content.Theme;

namespace Quorvex.Desktop;

/// <summary>
/// A message from the host, laid across the top of whatever is on screen until it is clicked. A system message box
/// would stop the frame loop, and some desktops have none.
/// </summary>
static class HostNotice
{
    public static Node Build(string title, string text) => new PointerArea("Notice").At(Anchor.TopEdge).OnLayer(int.MaxValue)
        .Setting(notice => notice.Layout = new StackLayout(Axis.Vertical, 12))
        .Padded(Insets.Of(160, 32))
        .Holding(
            Image.Solid(Palette.Red.Bottom).Fill().Floating(),
            new Label(new(Fonts.Display, 48, Palette.White), title).Literal(),
            new Label(new(Fonts.Strong, 32, Palette.White), text).Literal().Wrapping(),
            new Label(new(Fonts.Text, 26, Palette.Yellow), "Click to dismiss"))
        .Setting(notice => notice.OnClick(notice.Destroy));
}
