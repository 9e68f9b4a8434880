using Quorvex.Game.Shell.Dialogs;

namespace Quorvex.Game.Poker.States;

/// <summary>What a table offers when the wallet cannot cover a bet: the store's out-of-coins dialog, by its resource name.</summary>
public static class OutOfCoins
{
    public const string DialogPath = "IAP/OutOfCoinsDialog";

    public static void OpenDialog()
    {
        if (ZyAssetManager.Load(DialogPath) is { } template && ZyUIManager.Instance is { } dialogs)
            dialogs.OpenDialog(template.Build);
        else
            Log.Warning($"No dialog {DialogPath} to offer coins with.");
    }
}
