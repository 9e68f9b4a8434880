using Quorvex.Game.Keno.Variants.Sethara;

namespace Quorvex.Workbench.Driving;

// Playing Sethara keno.
public sealed partial class App
{
    public const string SetharaKeno = "Sethara";

    /// <summary>The twenty balls of a draw whose last is the spot <paramref name="last"/>, with these other spots before it.</summary>
    public static int[] BallsEndingOn(int last, IEnumerable<int> hitsBefore, IEnumerable<int> spots)
    {
        int[] others = [.. hitsBefore.Where(number => number != last)];
        var misses = Enumerable.Range(1, 80).Where(number => number != last && !others.Contains(number) && !spots.Contains(number));
        return [.. others, .. misses.Take(19 - others.Length), last];
    }

    /// <summary>Waits until this many of the bonus's free games are left, as the one before ends.</summary>
    public App UntilFreeGamesLeft(int left) =>
        Until(() => SetharaKenoGame.Instance is { } game && (game.BonusRoundsRemaining == left || (left == 0 && game.WasBonusRound)), $"{left} free games left", seconds: 120);
}
