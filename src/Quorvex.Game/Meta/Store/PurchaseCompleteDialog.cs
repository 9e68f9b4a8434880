using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Screens;

namespace Quorvex.Game.Meta.Store;

/// <summary>Thanks the player for a purchase that has been paid.</summary>
public sealed class PurchaseCompleteDialog : Component
{
    protected override void OnFirstFrame()
    {
        this.Dialog.CloseDelegate = OnClose;
        AppAudio.PlayCollect();
    }

    static void OnClose() => GameScreen.InPlay?.SetCredits();
}
