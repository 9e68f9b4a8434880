using Quorvex.Game.Keno.Pays;

namespace Quorvex.Game.Keno.Variants.Grondak;

/// <summary>The Grondak pays, which follow the round's multiplier as its eggs hatch.</summary>
public class GrondakKenoPaytableBoard : SingleKenoPaytableBoard
{
    /// <summary>Two hatched eggs pay four times, three eight times; fewer pay as the table does.</summary>
    public static int GetMultiplier(int eggsHit)
    {
        switch (eggsHit)
        {
            case 0 or 1:
                return 1;
            case 2:
                return 4;
            case 3:
                return 8;
            default:
                Log.Error($"{eggsHit} eggs is not accounted for in the switch statement, returning a multiplier of 1.");
                return 1;
        }
    }
}
