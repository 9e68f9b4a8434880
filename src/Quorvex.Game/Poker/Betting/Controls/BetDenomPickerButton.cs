/*
 * Keeps an image in step with the wallet's denomination, on enabling and after each change, and
 * opens the dialog where the player changes it.
 */
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Screens;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Poker.Betting.Controls;

/// <summary>On a button: shows the denomination, and opens the dialog that changes it.</summary>
public sealed class BetDenomPickerButton : Component
{
    public required Image Image { get; init; }

    /// <summary>Each is named after its denomination, as "5c" or "$1".</summary>
    public required IReadOnlyList<Sprite> DenomImages { get; init; }

    public void SetInteractable(bool interactable) => Node.Interactable = interactable;

    protected override void OnEnabled()
    {
        WhileEnabled(Node.Require<Button>().Clicked, OpenDialog);
        WhileEnabled(BetDenomSelectDialog.OnDenomChanged, _ => ShowDenom());
        ShowDenom();
    }

    static void OpenDialog()
    {
        AppAudio.PlayClick();
        // Closing the dialog sets the credits of the screen in play again. If no dialog is
        // returned, the assignment is skipped.
        ZyUIManager.Current.OpenCustomDialog<BetDenomSelectDialog>()?.Dialog.CloseDelegate = () => GameScreen.InPlay?.SetCredits();
    }

    void ShowDenom()
    {
        var denom = CreditManager.Denom;
        // Below 100 the name is in cents, from there in dollars: 25 gives 25c, 500 gives $5.
        var name = denom < 100 ? $"{denom}c" : $"${denom / 100}";
        // Without a sprite of that name, the picture already shown stays.
        Image.Sprite = DenomImages.LastOrDefault(sprite => sprite.Name == name) ?? Image.Sprite;
    }
}
