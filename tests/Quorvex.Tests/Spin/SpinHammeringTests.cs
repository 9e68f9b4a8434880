using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Tests.Spin;

public class SpinHammeringTests
{
    static readonly string[] Keys = ["JAM", "DEAL", "LINES", "DRAW", "BET", "JAM", "HANDS", "BET MAX", "NEXT"];

    /// <summary>
    /// Presses whichever play and bet keys show, one a frame in turn, for forty seconds, and settles the books: every game
    /// takes its bet and pays its win once, and each deal follows a press that asked for one.
    /// </summary>
    [Theory]
    [InlineData("Spin")]
    [InlineData("TripleSpin")]
    [InlineData("SpinLumidra")]
    public void Hammering_the_keys_never_deals_unasked_nor_pays_twice(string scene) => App.Play(Profile.Returning(coins: 1_000_000), app =>
    {
        app.Scene(scene).NextCards("Th Jh Qh Kh Ah");
        var start = CreditManager.DenominatedCredits;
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

        for (var frame = 0; frame < 60 * 40; frame++)
        {
            var key = Keys[frame % Keys.Length];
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
            if (app.CanTap("DRAW"))
                app.Tap("DRAW");
            return StateManager.IsIn<Idle>();
        }).Frames(120);

        Assert.InRange(games, 10, 1000);
        Assert.True(won >= 250, $"The royal that was dealt first paid {won}.");
        Assert.Equal(start - bets + won, CreditManager.DenominatedCredits);
    });
}
