using Quorvex.Game.Adviser;
using Quorvex.Game.Poker.Saving;
using Quorvex.Game.Shell;

namespace Quorvex.Game.Poker.Table;

// The lesson that a screen may carry, and the trainer's panel.
public partial class GameInterface
{
    /// <summary>The lesson placed on this screen. Its object stays inactive until the lesson starts.</summary>
    public Tutorial? Tutorial { get; init; }

    Routine? wakingTutorial;

    /// <summary>While set, the screen offers no bonus of its own.</summary>
    public bool TutorialActive { get; private set; }

    /// <summary>
    /// Wakes the lesson, which deals on the table's own hands: a game under way, or one that the table is bringing back
    /// from the last run, is played out first, and the lesson starts when the table next rests.
    /// </summary>
    public void ActivateTutorial()
    {
        if (Tutorial is not null && !IsFreeForLesson)
        {
            if (wakingTutorial is not { IsRunning: true })
                wakingTutorial = Run(ActivateTutorialAtRest());
            return;
        }
        TutorialActive = true;
        GameOverText.Active = false;
        if (Tutorial is null)
            return;
        Tutorial.Node.Active = true;
        Tutorial.StartTutorial();
    }

    bool IsFreeForLesson => IsAtRest && HandInPlayKeeper.Instance?.IsBringingBack != true;

    IEnumerable<Wait> ActivateTutorialAtRest()
    {
        yield return Wait.Until(() => IsFreeForLesson);
        ActivateTutorial();
    }

    public void DeactivateTutorial()
    {
        wakingTutorial?.Stop();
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
