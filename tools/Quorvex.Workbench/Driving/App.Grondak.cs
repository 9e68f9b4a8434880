using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Variants.Grondak;
using Quorvex.Game.States;
using KenoDrawState = Quorvex.Game.Keno.States.Draw;

namespace Quorvex.Workbench.Driving;

// Playing Grondak keno, whose eggs fall where the round's luck puts them.
public sealed partial class App
{
    public const string GrondakKeno = "Grondak";

    /// <summary>The eggs of the round in play that lie on its drawn numbers.</summary>
    public static int EggsOnDrawnNumbers =>
        GrondakKenoGame.EggPositions.Count(cell => cell >= 0 && KenoGame.Current.CurrentDrawBag.Chosen.Contains(cell + 1));

    /// <summary>Lays the next round's three eggs on these numbers, from 1, as its draw starts.</summary>
    public App NextEggs(params int[] numbers)
    {
        var game = GrondakKenoGame.Instance ?? throw Failure("Only Grondak keno lays eggs.");
        if (numbers.Length != GrondakKenoGame.AmountOfEggs || numbers.Distinct().Count() != numbers.Length || numbers.Any(number => number is < 1 or > 80))
            throw Failure($"A round lays {GrondakKenoGame.AmountOfEggs} eggs on different numbers from 1 to 80, not {string.Join(' ', numbers)}.");
        game.ForcedEggPositions = [.. numbers.Select(number => number - 1)];
        return this;
    }

    /// <summary>
    /// Plays rounds that start with these balls until one lays at least that many eggs on its drawn numbers, and stops
    /// as that round begins to draw; each round before it is played out and paid.
    /// </summary>
    public App UntilEggRound(int eggs, int[] balls, int rounds = 80)
    {
        for (var round = 0; round < rounds; round++)
        {
            NextBalls(balls).Tap("START").Until(StateManager.IsIn<KenoDrawState>, "the draw to begin");
            if (EggsOnDrawnNumbers >= eggs)
                return this;
            UntilPick();
        }
        throw Failure($"No round of {rounds} laid {eggs} eggs on its drawn numbers.");
    }
}
