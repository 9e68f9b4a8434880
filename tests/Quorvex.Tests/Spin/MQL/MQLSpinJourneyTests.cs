using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Spin.Variants.MQL;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;
using Quorvex.Rules.Poker;
using Quorvex.Rules.Spin;

namespace Quorvex.Tests.Spin.MQL;

/// <summary>MQL spin played through the screen: the bonus game's masked row, its presentation and its multiplied lines.</summary>
public class MQLSpinJourneyTests
{
    // Kings held. The draw wins jacks or better on lines 1, 2, 5 to 8 and three of a kind on lines 3, 4 and 9.
    const string Dealt = "Ks Kh 4c 7d 9s";
    const string Game = Dealt + "  Kd 4h 8c  7s 7h 2c  Qd 9c Qs";

    /// <summary>At a line's maximum-bet pays, six lines of jacks or better and three of three of a kind.</summary>
    const int Plain = 6 * 5 + 3 * 15;

    static readonly Profile Tester = Profile.Returning() with { IsDebugBuild = true };

    static string Read(Card?[] row) => string.Join(' ', row.Select(card => card?.ShortName ?? "--"));

    static App AllLines(App app)
    {
        for (var line = 1; line < SpinGrid.NineLines.Count; line++)
            app.Tap("LINES");
        return app;
    }

    static App UntilLanded(App app) => app.Until(() => !MQLSpinBonusAnimationManager.IsAnimating(), "the multiplier to land");

    [Theory]
    [InlineData(2)]
    [InlineData(10)]
    public void A_bonus_game_masks_and_locks_the_dealt_row_until_its_multiplier_lands_and_pays_every_line_times_it(int multiplier) =>
        App.Play(Tester, app =>
        {
            var ear = Ear.Connected();
            AllLines(app.Scene("MQLSpin").ForceMultipliers(multiplier)).Tap("BONUS");
            ear.TakeClips();
            app.Deal(Game);
            Assert.True(MQLSpinBonusAnimationManager.IsAnimating());
            Assert.Equal("-- -- -- -- --", Read(app.DrawnGrid()[SpinGrid.DealRow]));
            Assert.False(app.CanTap("DRAW"));
            app.Tap("Card 1");
            Assert.False(Dealer.Current.MainHand.CardAt(0).Held);

            UntilLanded(app).Frames(2);
            Assert.Equal(Dealt, Read(app.DrawnGrid()[SpinGrid.DealRow]));
            // Every reel of the bonus deal lands with the masked card's sound, the last one too.
            var clips = ear.TakeClips().Split(' ');
            Assert.Equal(5, clips.Count(clip => clip == "bonus-card"));
            Assert.DoesNotContain(clips, clip => clip.Contains("reel-stop", StringComparison.Ordinal));
            app.Hold(1, 2).Draw();
            Assert.Equal(Plain * multiplier, Dealer.TotalWin);
            app.Until($"JACKS OR BETTER PAYS 5 X {multiplier} = {5 * multiplier}");
        });

    [Fact]
    public void Without_the_bonus_bet_no_game_is_a_bonus_game() => App.Play(Profile.Returning(coins: 100_000), app =>
    {
        var bonusGames = 0;
        StateManager.StateBegins.Subscribe(state => bonusGames += state is Hold && MQLSpinBonusManager.BonusActive ? 1 : 0);
        AllLines(app.Scene("MQLSpin"));
        for (var game = 0; game < 60; game++)
            app.NextCards(Game).Deal().Hold(1, 2).Draw();
        Assert.Equal(0, bonusGames);
        Assert.Equal(Plain / 5, Dealer.TotalWin);
    });

    [Fact]
    public void A_dealt_top_award_in_a_bonus_game_is_paid_times_the_multiplier_once_it_has_landed() => App.Play(Tester, app =>
    {
        var landedFirst = false;
        StateManager.StateBegins.Subscribe(state => landedFirst |= state is Rollup && !MQLSpinBonusAnimationManager.IsAnimating());
        app.Scene("MQLSpin").ForceMultipliers(2).NextCards("Th Jh Qh Kh Ah").Tap("BET MAX").UntilState<Rollup>().UntilState<Idle>();
        Assert.True(landedFirst);
        Assert.Equal(9 * 4000 * 2, Dealer.TotalWin);
    });

    /// <summary>The nag asks for the bonus bet only while a single line is bet without it.</summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, false, false)]
    [InlineData(0, true, false)]
    public void The_nag_asks_for_the_bonus_bet_at_one_line_without_it(int morelines, bool bonus, bool asks) => App.Play(Profile.Returning(), app =>
    {
        app.Scene("MQLSpin");
        for (var line = 0; line < morelines; line++)
            app.Tap("LINES");
        if (bonus)
            app.Tap("BONUS");
        Assert.Equal(asks, app.Sees("BONUS BET FOR A MULTIPLIER"));
    });

    [Theory]
    [InlineData(150, 5, "FLUSH PAYS 30 X 5 = 150")]
    [InlineData(50, 10, "FLUSH PAYS 5 X 10 = 50")]
    [InlineData(50, 1, "FLUSH PAYS 50")]
    public void A_lines_result_shows_the_sum_by_which_the_multiplier_paid_it(int wins, int multiplier, string text) =>
        Assert.Equal(text, MQLPaylinesRenderer.ResultText("FLUSH", wins, multiplier));
}
