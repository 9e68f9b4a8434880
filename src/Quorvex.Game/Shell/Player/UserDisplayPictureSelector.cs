/*
 * Lets the player try a picture choice before it is stored. Opening the overlay fills in each
 * source's picture and marks the active one; the choice buttons then change only
 * selectedPictureType and the marks. Accepting stores that type through Persistence and closes,
 * while closing alone leaves the stored picture as it was. The open button is reconsidered on
 * enabling, at login and when the profile picture changes.
 */
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Shell.Player;

/// <summary>An overlay in which a signed-in player with more than one picture chooses the one to show.</summary>
public sealed class UserDisplayPictureSelector : Component
{
    /// <summary>
    /// The pending choice. Each opening resets it to the active type, so a choice abandoned earlier
    /// is not carried over.
    /// </summary>
    PictureType selectedPictureType;

    /// <summary>One source's picture, the button that chooses it and the mark that says it is chosen.</summary>
    public sealed record Choice(PictureType Type, Button Button, Image Image, Node SelectionIcon);

    public required Button OpenButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Button AcceptButton { get; init; }
    public required Node Display { get; init; }
    public required IReadOnlyList<Choice> Choices { get; init; }
    public required Sprite NoProfilePictureImage { get; init; }

    public static bool MultiplePicturesAvailable => Persistence.StoredProfilePictures.Count > 1;

    static bool CanOpen => Persistence.IsLoggedIn() && MultiplePicturesAvailable;

    public void OpenDisplayPictureScreen()
    {
        // Checked here as well as on the button, because this method is public and can be called
        // without it.
        if (!CanOpen)
            return;

        Display.Active = true;
        foreach (var choice in Choices)
            choice.Image.Sprite = Persistence.GetUserPictureOfType(choice.Type) ?? NoProfilePictureImage;
        // Goes through the same path as a press, which sets the pending type and the marks
        // together, and also plays the click for opening.
        OnSelectProfilePicture(Persistence.ActivePictureType);
    }

    protected override void OnEnabled()
    {
        OfferChoice();
        WhileEnabled(UserLogin.OnLogin, OfferChoice);
        WhileEnabled(Persistence.OnUpdateProfilePic, _ => OfferChoice());
        WhileEnabled(OpenButton.Clicked, OpenDisplayPictureScreen);
        WhileEnabled(CloseButton.Clicked, CloseDisplayPictureScreen);
        WhileEnabled(AcceptButton.Clicked, ConfirmChange);
        foreach (var choice in Choices)
            WhileEnabled(choice.Button.Clicked, () => OnSelectProfilePicture(choice.Type));
    }

    void OfferChoice() => OpenButton.Active = CanOpen;

    void OnSelectProfilePicture(PictureType type)
    {
        AppAudio.PlayClick();
        selectedPictureType = type;
        // Visits every choice, so marking the new one also clears the old one.
        foreach (var choice in Choices)
            choice.SelectionIcon.Active = choice.Type == type;
    }

    void ConfirmChange()
    {
        Persistence.SetUserPicture(selectedPictureType);
        CloseDisplayPictureScreen();
    }

    void CloseDisplayPictureScreen()
    {
        Display.Active = false;
        AppAudio.PlayClick();
    }
}
