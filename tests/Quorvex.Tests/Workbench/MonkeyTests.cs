using System.Text.Json;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Game.States.Keeping;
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
    [InlineData(null, "10000 start start|9995 Idle bet|saved|10020 Rollup pay|saved", "10020 start start")]
    [InlineData("Run 2 started with 10000 coins, but the run before saved 10020.", "10000 start start|9995 Idle bet|saved|10020 Rollup pay|saved", "10000 start start")]
    [InlineData(null, "10000 start start|9995 Idle bet|kept none|saved|10020 Rollup pay", "9995 start start|kept 5 JacksOrBetter/1 Hold")]
    [InlineData(null, "10000 start start|9995 Idle bet|saved|10020 Rollup pay", "10020 start start")]
    [InlineData("Run 2 started with 10000 coins, but the run before saved 9995, or 10020 in a frame that a kill may have lost.",
        "10000 start start|9995 Idle bet|saved|10020 Rollup pay", "10000 start start")]
    [InlineData(null, "10000 start start|9995 Idle bet", "", "10000 start start")]
    [InlineData(null, "0 start start|10000 WelcomeDialog other", "0 start start|10000 WelcomeDialog other|saved", "10000 start start")]
    [InlineData("WelcomeDialog paid twice by run 2.", "0 start start|10000 WelcomeDialog other|saved", "10000 start start|20000 WelcomeDialog other|saved")]
    [InlineData("WelcomeDialog paid twice by run 3.", "0 start start|10000 WelcomeDialog other", "10000 start start|9995 ContestController other|saved", "9995 start start|19995 WelcomeDialog other|saved")]
    // A bet in play at the kill must be found kept by the next start, and then paid by its round or returned whole.
    [InlineData("Run 2 lost 45 coins: Idle had taken them as a bet, the run before ended before its round paid, and this start found no game kept to finish it or return its bet (none).",
        "10000 start start|9955 Idle bet|saved", "9955 start start|kept none")]
    [InlineData(null, "10000 start start|9955 Idle bet|saved", "9955 start start|kept 45 Spin/1 Hold|saved|9960 SpinRollupState pay|round Spin/1 45 5|saved")]
    [InlineData(null, "10000 start start|9955 Idle bet|saved", "9955 start start|kept 45 Spin/1 Hold|saved|10000 GameKeeper`2 return|saved")]
    [InlineData("Run 2: the round of Spin/1 was played for a bet of 1 coins, as the game records it, but the kept game of Spin/1 (kept in Hold) took 45.",
        "10000 start start|9955 Idle bet|saved", "9955 start start|kept 45 Spin/1 Hold|saved|9956 SpinRollupState pay|round Spin/1 1 1|saved")]
    [InlineData("Run 2: the round of MQL/1 won 25 coins, as the game records it, but the wallet was paid 5.",
        "10000 start start|9995 Idle bet|saved", "9995 start start|kept 5 MQL/1 Hold|saved|10000 Rollup pay|round MQL/1 5 25|saved")]
    [InlineData("Run 2: GameKeeper`2 returned 90 coins of a bet, but the kept game of Spin/1 (kept in Hold) had taken 45.",
        "10000 start start|9955 Idle bet|saved", "9955 start start|kept 45 Spin/1 Hold|saved|10045 GameKeeper`2 return|saved")]
    [InlineData("Run 2 would pay twice: it found a game of Spin/1 kept in Hold with a bet of 45 coins, but the run before had no bet in play that was not already paid or returned.",
        "10000 start start|9955 Idle bet|saved|9960 Rollup pay|round Spin/1 45 5|saved", "9960 start start|kept 45 Spin/1 Hold")]
    [InlineData("Run 1: the round of Spin/1 was played for a bet of 45 coins, as the game records it, but no bet was taken for it.",
        "10000 start start|round Spin/1 45 0")]
    // A round that pays nothing changes no balance: the mark after it says that its frame was saved.
    [InlineData(null, "10000 start start|9995 Idle bet|saved|round Spin/1 5 0|saved|9990 Idle bet", "9995 start start|kept none")]
    // A run killed before it looked for the kept game tells nothing of it: the next start must find it, as this one would have.
    [InlineData(null, "10000 start start|9995 Idle bet|saved|round Spin/1 5 0", "9995 start start", "9995 start start|kept 5 Spin/1 Draw|round Spin/1 5 0")]
    [InlineData("Run 3 lost 5 coins: Idle had taken them as a bet, the run before ended before its round paid, and this start found no game kept to finish it or return its bet (none).",
        "10000 start start|9995 Idle bet|saved", "9995 start start", "9995 start start|kept none")]
    // A contest's hand takes nothing from the wallet, and its kept game nothing is owed for.
    [InlineData(null, "10000 start start|round JacksOrBetter/1 0 0|saved", "10000 start start|kept 0 JacksOrBetter/1 Hold|round JacksOrBetter/1 0 0")]
    public void A_soak_start_must_show_the_balance_last_saved_and_every_bet_must_be_paid_by_its_round_or_returned(string? fault, params string[] runs)
    {
        var judge = new SoakJournal();
        var faults = runs.Select((lines, index) => judge.Next(index + 1, lines.Split('|', StringSplitOptions.RemoveEmptyEntries))).ToList();
        Assert.Equal([.. Enumerable.Repeat<string?>(null, runs.Length - 1), fault], faults);
    }

    public enum Between { Nothing, RecordLost, PaidGameKeptAgain }

    /// <summary>
    /// The judge reads the journals that the game itself writes: a game cut short in Hold and finished after the restart
    /// passes, and a fixture that loses the kept game, or keeps again one that was paid, is caught and named.
    /// </summary>
    [Theory]
    [InlineData(Between.Nothing, null)]
    [InlineData(Between.RecordLost, "Run 2 lost 50 coins: Idle had taken them as a bet")]
    [InlineData(Between.PaidGameKeptAgain, "Run 2 would pay twice: it found a game of QV/1 kept in Deal with a bet of 50 coins")]
    public void The_soak_judge_catches_a_kept_game_lost_or_paid_twice_across_a_kill(Between between, string? fault)
    {
        var judge = new SoakJournal();
        using var installation = new Installation(Profile.Returning(coins: 10_000));
        var (lines, kept) = (new List<string>(), "");
        installation.Run(app => Journal(lines, app, () =>
        {
            app.OpenTable().Deal("Qs Qh 3c 7d 9s");
            kept = JsonSerializer.Serialize(GameInPlay.Stored);
            if (between == Between.PaidGameKeptAgain)
                app.HoldAll().Draw().Frames(2);
            app.Kill();
        }));
        Assert.Null(judge.Next(1, lines));

        installation.Profile = installation.Profile.Having(() =>
        {
            if (between == Between.RecordLost)
                GameInPlay.Forget();
            else if (between == Between.PaidGameKeptAgain)
                GameInPlay.Store(JsonSerializer.Deserialize<GameInPlay>(kept)!);
        });
        lines.Clear();
        installation.Run(app => Journal(lines, app, () =>
        {
            app.UntilLoaded().Until(() => GameInPlay.Stored is null ? StateManager.IsIn<Idle>() : StateManager.IsIn<Hold>(), "the kept game back in Hold or paid");
            app.PastOffer().AsGuest().UntilDialogsClose();
            if (GameInPlay.Stored is not null)
                app.Until(() => app.CanTap("DRAW"), "DRAW").HoldAll().Draw();
            app.Until(() => StateManager.IsIn<Idle>() && GameInPlay.Stored is null, "the kept game to be paid").Frames(2).Close();
        }));
        var judged = judge.Next(2, lines);
        if (fault is null)
            Assert.Null(judged);
        else
            Assert.True(judged?.StartsWith(fault, StringComparison.Ordinal), judged);
    }

    static void Journal(List<string> lines, App app, Action play)
    {
        using var journal = new StringWriter();
        using (new CoinLedger(journal))
        using (new RoundWatch(journal, new Random(1)))
            play();
        lines.AddRange(journal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }
}
