using Quorvex.Game.Poker.Table;

namespace Quorvex.Workbench.Driving;

// The dormant poker games' own ways.
public sealed partial class App
{
    static readonly int[] ForcedMultipliers = [1, 2, 3, 4, 5, 8, 10];

    /// <summary>
    /// Has the tester's picker of a random-multiplier table force the next eligible game's multipliers: the deal's and, on a
    /// double table, the draw's. Opening the picker starts it afresh, so both are chosen at once. Needs a debug build's table.
    /// </summary>
    public App ForceMultipliers(int deal, int draw = 1)
    {
        Tap("PICK");
        foreach (var (which, value) in (ReadOnlySpan<(string, int)>)[("Deal", deal), ("Draw", draw)])
        {
            var steps = Array.IndexOf(ForcedMultipliers, value);
            if (steps < 0)
                throw Failure($"The picker cannot force a multiplier of {value}.");
            for (var step = 0; step < steps; step++)
                Tap($"{which} multiplier");
        }
        return Tap("Close");
    }

    /// <summary>Presses the speed key until the table deals at its last speed.</summary>
    public App UntilLastSpeed() => Until(() =>
    {
        if (GameInterface.Current.IsMaxSpeed)
            return true;
        Tap("SPEED");
        return false;
    }, "the last speed");
}
