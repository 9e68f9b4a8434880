using Quorvex.Game.Shell.Menu;

namespace Quorvex.Game.Shell.Options;

/// <summary>Decides which of the settings apply to this edition and this moment.</summary>
public sealed class SettingsDialog : Component
{
    public required Node TrainerOptions { get; init; }
    public required Node ProgressiveOptions { get; init; }
    public required Node SeePaysButton { get; init; }
    public required Node LogoutButton { get; init; }

    protected override void OnCreated()
    {
        TrainerOptions.Active = false;
        ProgressiveOptions.Active = AppConstants.ProgressivesAvailable;
        SeePaysButton.Active = !GameMenu.IsOpen;
    }
}
