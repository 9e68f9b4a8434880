using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;

namespace Quorvex.Tests.Poker;

/// <summary>The books of a table whose keys were hammered: the games dealt, the bets they took and the wins they paid.</summary>
readonly record struct Ledger(int Games, long Bets, long Won);

static class Hammering
{
    /// <summary>
    /// Presses whichever of <paramref name="keys"/> show, one a frame in turn, for <paramref name="seconds"/>, failing on a
    /// deal that no press asked for; then presses <paramref name="finishing"/> until the last game is over and the table rests.
    /// </summary>
    public static Ledger Hammer(this App app, IReadOnlyList<string> keys, double seconds, IReadOnlyList<string> finishing, double finishSeconds = 60)
    {
        var (games, bets, won, asked) = (0, 0L, 0L, false);
        StateManager.StateBegins.Subscribe(state =>
        {
            if (state is Deal)
            {
                Assert.True(asked, "A game was dealt that nobody asked for.");
                (games, bets) = (games + 1, bets + BetManager.Current.GetTotalBet());
            }
            else if (state is Rollup)
            {
                won += Dealer.TotalWin;
            }
        });

        for (var frame = 0; frame < 60 * seconds; frame++)
        {
            var key = keys[frame % keys.Count];
            var press = app.CanTap(key);
            asked = press && key is "DEAL" or "BET MAX" && StateManager.IsIn<Idle>();
            if (press)
                app.Tap(key);
            else
                app.Frames();
        }
        asked = false;
        app.Until(() =>
        {
            foreach (var key in finishing)
            {
                if (app.CanTap(key))
                    app.Tap(key);
            }
            return StateManager.IsIn<Idle>();
        }, seconds: finishSeconds).Frames(120);
        return new(games, bets, won);
    }
}
