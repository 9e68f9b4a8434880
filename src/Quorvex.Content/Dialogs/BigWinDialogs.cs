using Quorvex.Game.Meta.Social;
using Quorvex.Game.Shell.Sharing;

namespace Quorvex.Content.Dialogs;

public static class BigWinDialogs
{
    /// <summary>The share waits for its screenshot, which is ready only at the end of the frame.</summary>
    public static Node BigWin() => Dialog.Frame("Big win!", new BigWinDialog().As(out var dialog), Column(Space.Large,
            Panels.Spotlight(CoinArt.Pile(CoinArt.PileSizes - 1), BigWinSizes.Spotlight),
            Label.Body("That one deserves an audience. Show your friends!"),
            Button.Primary("Share", Icons.Share).Wide().With(new ShareScreenButton().As(out var camera)).OnClick(camera.OnShareScreen)))
        .Setting(_ => camera.Captured.Subscribe(dialog.OnShare));
}
