using Quorvex.Game.Keno;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Tests.Keno;

public class KenoHammerTests
{
    static readonly string[] ClassicKeys = ["START", "START", "START", "BET ONE", "BET MAX", "ERASE", "QUICK PICK", "QUICK PICK", "Spot 7", "Spot 33", "Spot 61", "Spot 80"];

    static readonly string[] FourCardKeys = [.. ClassicKeys, "CARD A", "CARD C", "ALL CARDS"];

    static readonly string[] EightCardKeys = [.. FourCardKeys, "CARD F", "CARD H", "PICK 3", "PICK 7"];

    static readonly string[] MultiCardKeys =
    [
        "START", "START", "START", "BET ONE", "BET ALL", "CARDS", "BET MAX", "ERASE", "ERASE CARD", "PICK CARD", "PICK ALL", "QUICK PICK",
        "Spot 7", "Spot 33", "Spot 61", "Spot 80", "CARD A", "CARD C", "ALL",
    ];

    /// <summary>
    /// Each keno screen, how it is made ready to play, the keys hammered on it, and the fewest rounds that show the
    /// hammering got through: on several cards a bet often brings in a card without spots, which holds the start.
    /// </summary>
    public static TheoryData<string, string[], string[], int> Screens => new()
    {
        { App.ClassicKeno, ["SPEED", "SPEED", "BET ONE", "Spot 7", "Spot 33", "Spot 61"], ClassicKeys, 11 },
        { App.FourCardKeno, ["SPEED", "SPEED", "BET ONE", "BET ONE", "QUICK PICK"], FourCardKeys, 5 },
        { App.MultiCardKeno, ["SPEED", "SPEED", "CARDS", "PICK ALL"], MultiCardKeys, 4 },
        { App.FourCardMQL, ["SPEED", "SPEED", "QUICK PICK"], FourCardKeys, 4 },
        { App.FourCardSuperPays, ["SPEED", "SPEED", "QUICK PICK"], FourCardKeys, 4 },
        { App.QVKeno, ["SPEED", "SPEED", "QUICK PICK"], FourCardKeys, 4 },
        { App.NevrinKeno, ["SPEED", "SPEED", "QUICK PICK"], FourCardKeys, 4 },
        { App.EightCardKeno, ["SPEED", "SPEED", "QUICK PICK", "PICK 4"], EightCardKeys, 4 },
        { App.EightCard, ["SPEED", "SPEED", "QUICK PICK"], EightCardKeys, 4 },
        { App.FourCardQV, ["SPEED", "SPEED", "QUICK PICK"], FourCardKeys, 4 },
        { App.FourCardGrondak, ["SPEED", "SPEED", "QUICK PICK"], FourCardKeys, 4 },
    };

    // Every bet taken is played exactly once and paid exactly once, and a round starts only from a press of START.
    [Theory]
    [MemberData(nameof(Screens))]
    public void Hammering_the_controls_in_every_state_takes_no_bet_it_does_not_play_and_pays_no_round_twice(string scene, string[] ready, string[] keys, int rounds) =>
        App.Play(Profile.Returning(coins: 1_000_000), app =>
        {
            app.Scene(scene);
            foreach (var key in ready)
                app.Tap(key);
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
                var key = keys[random.Next(keys.Length)];
                // A page of small boards hides the large one, and one key of twenty cards changes its caption.
                if (!Shows(key))
                    continue;
                var inPick = StateManager.IsIn<Pick>();
                app.Tap(key);
                starts += key == "START" && inPick ? 1 : 0;
                app.Wait(random.NextDouble() / 6);
            }
            app.UntilPick().Wait(2);

            Assert.True(draws >= rounds, $"draws {draws} taken {taken} starts {starts} rollups {rollups}");
            Assert.Equal(draws, taken);
            Assert.Equal(draws, rollups);
            Assert.True(draws <= starts);
            Assert.Equal(owed, paid);
            Assert.False(KenoGameInterface.AutoPlayEnabled);
        });

    static bool Shows(string key) => Sight.Controls().Any(control => Sight.Answers(control, key) && Sight.CanReach(control));
}
