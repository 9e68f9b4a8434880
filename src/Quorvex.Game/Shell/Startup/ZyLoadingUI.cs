namespace Quorvex.Game.Shell.Startup;

/// <summary>An amount of progress, shown on a bar.</summary>
public sealed class ZyLoadingUI : Component
{
    public required Slider ProgressBar { get; init; }

    public int Amount { get; private set; }

    public void SetAmount(int changedAmount) => ProgressBar.Value = Amount = changedAmount;
}
