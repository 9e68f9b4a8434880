using Quorvex.Game.Shell.Wallet;
using Quorvex.Workbench.Monkey;

namespace Quorvex.Tests.Workbench;

public class MonkeyTests
{
    [Fact]
    public void A_short_run_of_the_monkey_plays_hands_and_meets_nothing_wrong()
    {
        var outcome = Monkey.Play(seed: 7, steps: 300);

        Assert.Null(outcome.Fault);
        Assert.Contains("state Draw", outcome.Reached.Keys);
    }

    [Fact]
    public void The_ledger_names_a_coin_that_nothing_in_the_game_paid() => App.Play(Profile.Returning(), app =>
    {
        using var ledger = new CoinLedger();
        CreditManager.AddCoins(5);

        Assert.StartsWith("+5 coins with no cause", ledger.Fault);
    });
}
