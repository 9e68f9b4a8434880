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

    /// <summary>The monkey goes to any game of the catalogue as a menu would, the dormant families' too, and plays it.</summary>
    [Fact]
    public void The_monkey_plays_the_dormant_families_too()
    {
        var outcome = Monkey.Play(seed: 11, steps: 400);

        // Which dormant game the seed reaches first depends on how many the catalogue holds.
        string[] dormantStates = ["state SpinDrawState", "state LumidraDraw", "state MQLHold", "state DMQLDeal", "state FiftyAndHundredPlayDraw"];
        Assert.Null(outcome.Fault);
        Assert.Contains(outcome.Reached.Keys, key => dormantStates.Contains(key));
    }

    [Fact]
    public void The_ledger_names_a_coin_that_nothing_in_the_game_paid() => App.Play(Profile.Returning(), app =>
    {
        using var ledger = new CoinLedger();
        CreditManager.AddCoins(5);

        Assert.StartsWith("+5 coins with no cause", ledger.Fault);
    });

    [Fact]
    public void A_seed_of_any_64_bits_plays_and_one_that_fits_31_bits_plays_as_it_always_did()
    {
        Assert.Null(Monkey.Play(seed: long.MaxValue - 6, steps: 40).Fault);
        Assert.Equal((7, 775_766_680), (Monkey.ShuffleSeed(7), Monkey.ShuffleSeed(775_766_680)));
        Assert.NotEqual(Monkey.ShuffleSeed(1L << 40), Monkey.ShuffleSeed(1L << 41));
    }

    /// <summary>Each row is the journals of the runs in turn, with the fault expected of the last, if any.</summary>
    [Theory]
    [InlineData(null, "10000 start|9995 Idle|saved|10020 Rollup|saved", "10020 start")]
    [InlineData("Run 2 started with 10000 coins, but the run before saved 10020.", "10000 start|9995 Idle|saved|10020 Rollup|saved", "10000 start")]
    [InlineData(null, "10000 start|9995 Idle|saved|10020 Rollup", "9995 start")]
    [InlineData(null, "10000 start|9995 Idle|saved|10020 Rollup", "10020 start")]
    [InlineData("Run 2 started with 10000 coins, but the run before saved 9995, or 10020 in a frame that a kill may have lost.",
        "10000 start|9995 Idle|saved|10020 Rollup", "10000 start")]
    [InlineData(null, "10000 start|9995 Idle", "", "10000 start")]
    [InlineData(null, "0 start|10000 WelcomeDialog", "0 start|10000 WelcomeDialog|saved", "10000 start")]
    [InlineData("WelcomeDialog paid twice by run 2.", "0 start|10000 WelcomeDialog|saved", "10000 start|20000 WelcomeDialog|saved")]
    [InlineData("WelcomeDialog paid twice by run 3.", "0 start|10000 WelcomeDialog", "10000 start|9995 Idle|saved", "9995 start|19995 WelcomeDialog|saved")]
    public void A_soak_start_must_show_the_balance_last_saved_or_that_of_a_frame_a_kill_may_have_lost(string? fault, params string[] runs)
    {
        var judge = new SoakJournal();
        var faults = runs.Select((lines, index) => judge.Next(index + 1, lines.Split('|', StringSplitOptions.RemoveEmptyEntries))).ToList();
        Assert.Equal([.. Enumerable.Repeat<string?>(null, runs.Length - 1), fault], faults);
    }
}
