using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Spin.Lumidra;
using Quorvex.Rules.Spin;

namespace Quorvex.Workbench.Driving;

// The Lumidra game, whose bonus comes by chance.
public sealed partial class App
{
    /// <summary>Has every deal at the maximum bet trigger the bonus, as the heaviest weight of a paytable does.</summary>
    public App LumidraEveryDeal()
    {
        foreach (var paytable in PaytableController.Current.GameConfigs.SelectMany(config => config.Paytables).OfType<LumidraPaytable>())
            paytable.LumidraActiveWeight = paytable.LumidraTotals;
        return this;
    }

    /// <summary>Waits until the award plays over the main hand's last reel.</summary>
    public App UntilLumidraAward() =>
        Until(() => Stage.FindAll<LumidraBonusAnimationBehaviour>().Any(award => award.AnimatedGroup.IsLive), "the Lumidra award");
}
