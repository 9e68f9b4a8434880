using Quorvex.Game.Keno.Variants.Sethara;

namespace Quorvex.Workbench.Driving;

// Playing Sethara keno.
public sealed partial class App
{
    public const string SetharaKeno = "Sethara";
    public const string FourCardSethara = "FourCardSethara";

    /// <summary>The twenty balls of a draw whose last is the spot <paramref name="last"/>, with these other spots before it.</summary>
    public static int[] BallsEndingOn(int last, IEnumerable<int> hitsBefore, IEnumerable<int> spots)
    {
        int[] others = [.. hitsBefore.Where(number => number != last)];
        var misses = Enumerable.Range(1, 80).Where(number => number != last && !others.Contains(number) && !spots.Contains(number));
        return [.. others, .. misses.Take(19 - others.Length), last];
    }

    /// <summary>The spots of four-card Sethara's cards A to D: card B shares 25 with card A.</summary>
    public static IReadOnlyList<int[]> FourCardSetharaCards { get; } =
        [[5, 15, 25, 35, 45, 55], [6, 16, 25, 36, 46, 56], [7, 17, 27, 37, 47, 57], [8, 18, 28, 38, 48, 58]];

    /// <summary>Cards A and B win on the last ball, 25, one of their spots; card C wins earlier, and card D hits nothing.</summary>
    public static int[] FourCardSetharaTrigger => BallsEndingOn(25, [5, 15, 6, 16, 7, 17, 27], FourCardSetharaCards.SelectMany(card => card));

    /// <summary>Cards A and C win, and the last ball is off every card.</summary>
    public static int[] FourCardSetharaPlain => BallsEndingOn(80, [5, 15, 25, 35, 7, 17, 27], FourCardSetharaCards.SelectMany(card => card));

    /// <summary>Marks the spots of <see cref="FourCardSetharaCards"/> card by card.</summary>
    public App FourCardSetharaSpots()
    {
        for (var card = 0; card < FourCardSetharaCards.Count; card++)
            Tap($"CARD {(char)('A' + card)}").Spots(FourCardSetharaCards[card]);
        return this;
    }

    /// <summary>Waits until this many of the bonus's free games are left, as the one before ends.</summary>
    public App UntilFreeGamesLeft(int left) =>
        Until(() => (SetharaKenoGame.Instance is { } game && (game.BonusRoundsRemaining == left || (left == 0 && game.WasBonusRound)))
            || (FourCardSetharaKenoGame.Instance is { } four && (four.BonusRoundsRemaining == left || (left == 0 && four.WasBonusRound))), $"{left} free games left", seconds: 120);
}
