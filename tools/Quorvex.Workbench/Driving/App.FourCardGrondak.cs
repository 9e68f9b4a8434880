using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Variants.Grondak.FourCard;
using Quorvex.Game.States;
using KenoDrawState = Quorvex.Game.Keno.States.Draw;

namespace Quorvex.Workbench.Driving;

// Playing four-card Grondak keno, whose eggs count for a card only on its own drawn spots.
public sealed partial class App
{
    public const string FourCardGrondak = "FourCardGrondak";

    /// <summary>The eggs of a card in the round in play that lie on its spots among the drawn numbers.</summary>
    public static int CountedEggs(int card)
    {
        var game = KenoGame.Current;
        var drawn = game.CurrentDrawBag.Chosen;
        return FourCardGrondakGame.EggsOf(card).Count(cell => cell >= 0 && drawn.Contains(cell + 1) && game.Cards[card].GetBoardValue(cell + 1)?.IsPicked == true);
    }

    /// <summary>Marks these spots on each card in turn, from card A, through its key.</summary>
    public App CardSpots(params int[][] spots)
    {
        for (var card = 0; card < spots.Length; card++)
            Tap($"CARD {(char)('A' + card)}").Spots(spots[card]);
        return Tap("ALL CARDS");
    }

    /// <summary>
    /// Plays rounds that start with these balls until one in which some card counts at least two eggs, and so earns a
    /// multiplier, and stops as that round begins to draw; each round before it is played out and paid.
    /// </summary>
    public App UntilMultiplierRound(int[] balls, int rounds = 80)
    {
        for (var round = 0; round < rounds; round++)
        {
            NextBalls(balls).Tap("START").Until(StateManager.IsIn<KenoDrawState>, "the draw to begin");
            if (Enumerable.Range(0, KenoGame.Current.Cards.Length).Any(card => CountedEggs(card) >= 2))
                return this;
            UntilPick();
        }
        throw Failure($"No round of {rounds} gave a card two eggs on its drawn spots.");
    }
}
