using Quorvex.Game.Adviser;
using Quorvex.Game.Contests;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Screens;

namespace Quorvex.Game.Shell.Options;

/// <summary>Decides which of the settings apply to this edition and this moment.</summary>
public sealed class SettingsDialog : Component
{
    public required Node TrainerOptions { get; init; }
    public required Node ProgressiveOptions { get; init; }
    /// <summary>Only at a table, which has pays to show.</summary>
    public required Button SeePaysButton { get; init; }
    public required Node LogoutButton { get; init; }

    protected override void OnCreated()
    {
        TrainerOptions.Active = StoplightInterface.UseStoplight && !ContestController.InContest;
        ProgressiveOptions.Active = AppConstants.ProgressivesAvailable;
        SeePaysButton.Active = !GameMenu.IsOpen;
        WhileAlive(SeePaysButton.Clicked, SeePaysClicked);
    }

    public static void SeePaysClicked() => GameScreen.InPlay?.OpenSeePays();
}
