using Quorvex.Game.Adviser;
using Quorvex.Game.Shell;

namespace Quorvex.Game.Poker.Table;

// The lesson that a screen may carry, and the trainer's panel.
public partial class GameInterface
{
    /// <summary>The lesson placed on this screen. Its object stays inactive until the lesson starts.</summary>
    public Tutorial? Tutorial { get; init; }

    /// <summary>While set, the screen offers no bonus of its own.</summary>
    public bool TutorialActive { get; private set; }

    public void ActivateTutorial()
    {
        TutorialActive = true;
        GameOverText.Active = false;
        if (Tutorial is null)
            return;
        Tutorial.Node.Active = true;
        Tutorial.StartTutorial();
    }

    public void DeactivateTutorial()
    {
        TutorialActive = false;
        GameOverText.Active = IsAtRest;
        Tutorial?.Node.Active = false;
    }

    /// <summary>Shows the trainer's panel by the player's setting. Hidden, it grades nothing.</summary>
    public static void CheckTrainerSettings()
    {
        if (StoplightInterface.Instance is not { } trainer)
            return;
        var shown = AppSettings.GoldTrainer;
        trainer.Node.Active = shown;
        if (shown)
            trainer.ArrangeTrainerDisplay();
        else
            trainer.HideTrainerDisplay();
    }
}
