using Quorvex.Game.Keno;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Tests.Keno;

public class KenoHammerTests
{
    static readonly string[] Keys = ["START", "START", "START", "BET ONE", "BET MAX", "ERASE", "QUICK PICK", "QUICK PICK", "Spot 7", "Spot 33", "Spot 61", "Spot 80"];

    // Every bet taken is played exactly once and paid exactly once, and a round starts only from a press of START.
    [Fact]
    public void Hammering_the_controls_in_every_state_takes_no_bet_it_does_not_play_and_pays_no_round_twice() =>
        App.Play(Profile.Returning(coins: 1_000_000), app =>
        {
            app.Scene(App.ClassicKeno).Tap("SPEED").Tap("SPEED").Tap("BET ONE").Spots(7, 33, 61);
            var (taken, bets, draws, rollups, paid, owed, starts) = (0, 0L, 0, 0, 0L, 0L, 0);
            using var deducted = CreditManager.OnCreditsDeducted.Subscribe(coins => (taken, bets) = (taken + 1, bets + coins));
            using var added = CreditManager.OnCreditsAccumulated.Subscribe(coins => paid += coins);
            using var states = StateManager.StateBegins.Subscribe(state =>
            {
                if (state is Draw)
                    draws++;
                if (state is Rollup)
                {
                    rollups++;
                    owed += CreditManager.GetCoinValueOfCredits(KenoGame.Current.TotalWinnings);
                }
            });

            var random = new Random(21);
            for (var step = 0; step < 40 * 12; step++)
            {
                var key = Keys[random.Next(Keys.Length)];
                var inPick = StateManager.IsIn<Pick>();
                app.Tap(key);
                starts += key == "START" && inPick ? 1 : 0;
                app.Wait(random.NextDouble() / 6);
            }
            app.UntilPick().Wait(2);

            Assert.True(draws > 10, $"draws {draws} taken {taken} starts {starts} rollups {rollups}");
            Assert.Equal(draws, taken);
            Assert.Equal(draws, rollups);
            Assert.True(draws <= starts);
            Assert.Equal(owed, paid);
            Assert.False(KenoGameInterface.AutoPlayEnabled);
        });
}
