using Quorvex.Game.Adviser;
using Quorvex.Game.Shell;

namespace Quorvex.Workbench.Driving;

public sealed partial record Profile
{
    /// <summary>An edition whose trainer grades, for a player who has switched it on.</summary>
    public Profile WithTrainer() => WithSetting(StoplightInterface.Setting, "true").Having(() => AppSettings.GoldTrainer = true);
}
