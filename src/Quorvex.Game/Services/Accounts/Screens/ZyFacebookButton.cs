using Quorvex.Game.Services.Social;
using Quorvex.Game.Shell.Dialogs;

namespace Quorvex.Game.Services.Accounts.Screens;

/// <summary>A Facebook login inside a dialog. Its template binds the click to <see cref="OnLoginClick"/>.</summary>
public sealed class ZyFacebookButton : Component
{
    public void OnLoginClick() => FacebookAuthenticator.Instance?.RequestLogin();

    /// <summary>Closes the dialog that holds the button, if there is one.</summary>
    public void OnLoginSuccess()
    {
        if (Node.FindAbove<ZyDialog>() is { } dialog)
            ZyUIManager.Current.CloseDialog(dialog);
    }
}
