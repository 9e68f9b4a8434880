using Quorvex.Rules.Poker;

namespace Quorvex.Rules.Spin;

/// <summary>A paytable of the Lumidra game: with it, how often a deal at the maximum bet brings the bonus fifth card.</summary>
public class LumidraPaytable(Family family) : Paytable(family)
{
    /// <summary>Out of <see cref="LumidraTotals"/>. A roll at or below it triggers, so even 0 triggers once in so many.</summary>
    public int LumidraActiveWeight { get; set; }

    public int LumidraTotals { get; init; } = 1000;

    /// <summary>The trigger's roll, once a deal.</summary>
    public bool LumidraActive(Random random) => random.Next(LumidraTotals) <= LumidraActiveWeight;
}
