using Quorvex.Game.Shell.Startup;

namespace Quorvex.Workbench.Driving;

public sealed partial class App
{
    public App UntilWheel() => Until("SWIPE TO SPIN");

    /// <summary>Waits for the daily wheel, lets it spin by itself, and waits until it has closed.</summary>
    public App CollectDailyBonus() => UntilWheel().UntilWheelCloses();

    public App UntilWheelCloses() => Until(() => !Loading.IsShowingDailyBonus, "the wheel to close");
}
