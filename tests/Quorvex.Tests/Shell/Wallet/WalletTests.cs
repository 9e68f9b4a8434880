/*
 * Tests the coin balance, the denomination that turns coins into credits, and the meters that show
 * them. CreditManager holds the balance and denomination as shared state, so the tests set them
 * through the profile or at their start. Arithmetic is checked with plain values, while
 * persistence is checked by running one Installation twice. The meter tests compare text and
 * painted pixels, because a count may paint its digits piecemeal on the way.
 */
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Shell.Wallet;

public class WalletTests
{
    /// <summary>
    /// Credits are coins divided by the denomination, rounded down: 24 coins at 5 are worth 4, so a
    /// bet of 4 passes and 5 does not. An empty balance refuses even a bet of 0. The last row
    /// exceeds the int range, so credits must stay long.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, 0, false)]
    [InlineData(24, 5, 4, 4, true)]
    [InlineData(24, 5, 5, 4, false)]
    [InlineData(1234, 5, 246, 246, true)]
    [InlineData(3_499_000_000, 1, 1, 3_499_000_000, true)]
    public void A_bet_needs_the_credits_that_the_balance_is_worth(long coins, int denom, int bet, long credits, bool allowed) =>
        App.Play(Profile.Bare.Having(() => CreditManager.Denom = denom), app =>
        {
            CreditManager.SetCoins(coins);
            Assert.Equal((credits, allowed), (CreditManager.DenominatedCredits, CreditManager.VerifyBet(bet)));
        });

    /// <summary>
    /// Null leaves the preference unset. 7 is positive and small yet still refused, so a range
    /// check alone would not do.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(-25)]
    [InlineData(7)]
    [InlineData(int.MaxValue)]
    public void A_missing_or_impossible_denomination_reads_as_five(int? stored) =>
        App.Play(stored is { } value ? Profile.Bare.Having(() => Prefs.SetInt("video_poker_bet_denom", value)) : Profile.Bare, app =>
        {
            CreditManager.SetCoins(1000);
            Assert.Equal((5, 200L), (CreditManager.Denom, CreditManager.DenominatedCredits));
        });

    [Fact]
    public void Every_change_is_announced_saved_and_survives_a_restart()
    {
        using var installation = new Installation(Profile.Bare.Having(() => CreditManager.Denom = 25));
        installation.Run(app =>
        {
            List<string> heard = [];
            CreditManager.OnCreditsChange.Subscribe(coins => heard.Add($"balance {coins}"));
            CreditManager.OnCreditsAccumulated.Subscribe(coins => heard.Add($"added {coins}"));
            CreditManager.OnCreditsDeducted.Subscribe(coins => heard.Add($"taken {coins}"));

            CreditManager.AddCoins(500);
            CreditManager.AddCredits(10);
            CreditManager.DeductCredits(30);
            CreditManager.DeductCredits(1);

            // At a denomination of 25, 10 credits add 250 coins and 30 take 750. The new balance
            // is announced before the amount that caused it. Deducting from an empty balance is
            // not held at zero: one more credit leaves -25.
            Assert.Equal(["balance 500", "added 500", "balance 750", "added 250", "balance 0", "taken 750", "balance -25", "taken 25"], heard);
            Assert.Equal(-25, UserLogin.GetUser().Credits);
            // The sum no longer fits an int. With the -25 carried over, 4,000,000,000 becomes the
            // 3,999,999,975 read after the restart.
            CreditManager.AddCoins(4_000L * 1_000_000);
        }).Run(app => Assert.Equal((3_999_999_975L, 25), (CreditManager.Credits, CreditManager.Denom)));
    }

    [Fact]
    public void The_chosen_denomination_is_shown_at_once_and_kept_for_the_next_start()
    {
        using var installation = new Installation(Profile.Returning(coins: 12_345));
        installation.Run(app =>
        {
            app.OpenTable().Tap("Denomination").Until<BetDenomSelectDialog>();
            Assert.Equal(16, Stage.FindAll<BetDenomSelectButton>().Count());
            app.Wait(1).Tap("$1").UntilDialogsClose();
            // 12,345 coins at 100 make 123 credits; the remaining 45 coins stay in the balance but
            // do not count as a credit.
            Assert.Equal((100, 123L), (CreditManager.Denom, CreditManager.DenominatedCredits));
            Assert.Equal("$1", Stage.FindAll<BetDenomPickerButton>().Single().Image.Sprite?.Name);
        }).Run(app =>
        {
            app.OpenTable();
            Assert.Equal("$1", Stage.FindAll<BetDenomPickerButton>().Single().Image.Sprite?.Name);
            Assert.Equal(100, CreditManager.Denom);
        });
    }

    // Once its digits are painted a count allocates nothing on its way, and a meter comes to rest on its text painted
    // whole, whether the count ran out or was cut short where it stood.
    [Fact]
    public void A_meter_counts_without_allocating_and_rests_on_its_text_painted_whole() => App.Play(Profile.Bare, app =>
    {
        var meter = new CreditCounter { Counter = Label.Strong(), IsCash = true, Prefix = "$" };
        app.Show(meter.Counter.With(meter));
        app.PaintChanges();
        // A first full count warms up the digits, so that the measured count below finds them
        // painted.
        meter.TweenToValue(987_654, 1);
        app.Wait(1.2);

        meter.TweenToValue(12_345, 1);
        var allocating = 0;
        // Covers 0.9 of the one-second count, leaving the meter still moving when it is checked.
        // Each frame is measured separately on this thread.
        for (var frame = 0; frame < 0.9 / App.FrameSeconds; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            app.Frames();
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }
        Assert.Equal(0, allocating);
        Assert.True(meter.IsCounting);

        app.Wait(0.2);
        var counted = app.Pixels();
        Assert.Equal("$123.45", meter.Counter.Text);
        // Clearing the text first makes the same value a real change, so it is painted afresh and
        // can be compared with what the count left behind.
        meter.Counter.Text = "";
        meter.SetValue(12_345);
        Assert.Equal(counted, app.Pixels());

        meter.TweenToValue(0, 1);
        app.Wait(0.5);
        // With complete set to false the meter stops at its present value instead of jumping to 0,
        // and its text must agree with that value.
        meter.SkipTween(complete: false);
        var stopped = app.Pixels();
        Assert.Equal(meter.CurrentValue / 100m, decimal.Parse(meter.Counter.Text.TrimStart('$')));
        var text = meter.Counter.Text;
        meter.Counter.Text = "";
        meter.Counter.Text = text;
        Assert.Equal(stopped, app.Pixels());
    });

    /// <summary>
    /// The rate rises in steps, so the time drops at a border: 100 coins at 30 a second take 3.33
    /// seconds, but 101 at 60 take 1.68. Within a step, a larger win still takes longer.
    /// </summary>
    [Theory]
    [InlineData(100, 3.33f)]
    [InlineData(101, 1.68f)]
    [InlineData(5000, 16.67f)]
    [InlineData(5001, 3.33f)]
    [InlineData(1_000_000, 33.33f)]
    [InlineData(0, 0)]
    public void Larger_wins_count_faster(long win, float seconds) => Assert.Equal(seconds, CreditManager.GetRollupLength(win), 0.01f);

    [Fact]
    public void Money_is_shown_to_the_exact_cent() => App.Play(Profile.Bare, app =>
    {
        var creditMeter = new CreditLabelCreditCounter { Counter = Label.Strong() };
        var plainMeter = new CreditCounter { Counter = Label.Strong(), IsCash = true, Prefix = "(", Suffix = ")" };
        app.Show(Group("Meters", Logic("Credits", creditMeter), Logic("Coins", plainMeter)));

        List<string> shown = [];
        // 131072.01 cannot be held by a float, whose steps are 1/64 at that size, so it would come
        // out as 131072.02. The amounts must therefore be formatted without passing through one.
        foreach (var value in new[] { 123_456L, 123_456_789L, 13_107_201L })
        {
            creditMeter.SetValue(value, cashValue: true);
            plainMeter.SetValue(value);
            shown.Add($"{creditMeter.Counter.Text} {plainMeter.Counter.Text}");
        }
        creditMeter.SetValue(123_456, cashValue: false);
        shown.Add(creditMeter.Counter.Text);

        Assert.Equal(["$1234.56 (1,234.56)", "$1234567.89 (1,234,567.89)", "$131072.01 (131,072.01)", "123456"], shown);
        Assert.Equal("1,200,000", CreditManager.GetCoinStringOf(1_200_000));
    });
}
