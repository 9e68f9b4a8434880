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

    /// <summary>
    /// Sets the weight of the bonus of every Lumidra paytable, out of its total of 1000: a deal at the maximum bet brings it
    /// when a roll below the total is at most the weight, so that 999 brings it every time.
    /// </summary>
    public App LumidraWeight(int weight)
    {
        var paytables = PaytableController.Instance?.GameConfigs.SelectMany(config => config.Paytables).OfType<LumidraPaytable>().ToList() ?? [];
        if (paytables.Count == 0)
            throw Failure("Only the Lumidra table has a bonus weight.");
        if (paytables.Any(paytable => weight < 0 || weight >= paytable.LumidraTotals))
            throw Failure($"The weight is from 0 to {paytables[0].LumidraTotals - 1}, not {weight}.");
        paytables.ForEach(paytable => paytable.LumidraActiveWeight = weight);
        return this;
    }

    /// <summary>Waits until the award plays over the main hand's last reel.</summary>
    public App UntilLumidraAward() =>
        Until(() => Stage.FindAll<LumidraBonusAnimationBehaviour>().Any(award => award.AnimatedGroup.IsLive), "the Lumidra award");
}
