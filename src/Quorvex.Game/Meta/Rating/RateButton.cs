using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Dialogs;

namespace Quorvex.Game.Meta.Rating;

/// <summary>On a button: offers the rating prompt from the fourth session until the player has rated.</summary>
public sealed class RateButton : Component
{
    const int FirstSession = 4;

    protected override void OnCreated() => WhileAlive(Node.Require<Button>().Clicked, OnRateButtonClick);

    protected override void OnEnabled() => CheckRating();

    protected override void OnFirstFrame() => CheckRating();

    void CheckRating() => Node.Active = !ReviewPrePromptDialog.HasRated && UserData.GetSessionCount() >= FirstSession;

    void OnRateButtonClick() => ZyUIManager.Current.OpenCustomDialog<ReviewPrePromptDialog>()?.Dialog.CloseDelegate = CheckRating;
}
