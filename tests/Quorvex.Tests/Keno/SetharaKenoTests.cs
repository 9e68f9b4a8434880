using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Keno.Variants.Sethara;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Tests.Keno;

public class SetharaKenoTests
{
    const string Scene = App.SetharaKeno;

    static readonly int[] Spots = [5, 15, 25, 35, 45, 55];

    static Profile Tester => Profile.Returning(100_000) with { IsDebugBuild = true };

    static App Ready(App app) => app.Scene(Scene).Tap("SPEED").Tap("SPEED").Tap("BET ONE").Spots(Spots);

    [Fact]
    public void A_win_whose_last_ball_is_a_spot_plays_twelve_free_games_for_one_bet_and_pays_them_with_it_in_one_count_up() => App.Play(Tester, app =>
    {
        Ready(app);
        var game = SetharaKenoGame.Instance!;
        var board = SetharaKenoCardDisplayController.Instance!;
        var draws = new List<(int[] Balls, int Multiplier)>();
        var rollups = 0;
        var bonusTotal = 0;
        using var states = StateManager.StateBegins.Subscribe(state =>
        {
            if (state is SetharaDraw)
                draws.Add((game.CurrentDrawBag.Chosen, game.Multiplier));
            rollups += state is SetharaRollup ? 1 : 0;
        });
        using var games = KenoDrawController.OnDrawComplete.Subscribe(() => bonusTotal = Math.Max(bonusTotal, game.BonusTotalWinnings));

        // Three hits, the last of them on the twentieth ball.
        var baseBalls = App.BallsEndingOn(25, [5, 15], Spots);
        var baseWin = KenoWinHelper.CalculateWinnings(game.Paytable, Spots.Length, 3, bet: 1, multiplier: 1);
        var before = CreditManager.DenominatedCredits;
        app.NextBalls(baseBalls).Tap("START");
        app.Until(() => game.IsBonusRound, "the bonus");
        Assert.Equal(baseWin, game.StandardWinnings);

        app.Until(() => SetharaBonusAnimation.Instance!.IsClosed, "the doors to close");
        Assert.False(app.CanTap("Spot 40"));

        // The second free game wins big, and the third wins again while the second's win is still counting up.
        app.UntilFreeGamesLeft(11).NextBalls([.. Spots, .. App.BallsEndingOn(1, [], Spots).Take(14)]);
        app.UntilFreeGamesLeft(10).NextBalls([.. Spots.Take(4), .. App.BallsEndingOn(1, [], Spots).Take(16)]);
        app.UntilFreeGamesLeft(6);
        Assert.Equal(before - 1, CreditManager.DenominatedCredits);

        // The last free game hits five, so that its line is not the one the pays come back to.
        app.UntilFreeGamesLeft(1).NextBalls([.. Spots.Take(5), .. App.BallsEndingOn(1, [], Spots).Take(15)]);
        app.UntilFreeGamesLeft(0).Until(StateManager.IsIn<SetharaRollup>, "the bonus's count-up");
        Assert.Equal(baseBalls.Order(), board.SetharaValues.Where(cell => cell.IsDrawn).Select(cell => cell.Number).Order());
        Assert.True(board.SetharaValues.Single(cell => cell.Number == 25).IsScarab);
        // The pays show the game that began the bonus again: its three hits and their line, not the last free game's.
        var pays = Stage.Find<SetharaPaytableBoard>()!;
        Assert.Equal((3, "3"), (pays.Hits, pays.HitLabel!.PlainText));
        Assert.Equal([3], pays.BoardRows.Where(row => row.IsHighlighted).Select(row => row.Hit));
        app.UntilPick().Wait(1);

        Assert.Equal(13, draws.Count);
        Assert.Equal([1, .. Enumerable.Repeat(SetharaKenoGame.BonusMultiplier, 12)], draws.Select(draw => draw.Multiplier));
        Assert.NotEmpty(draws[1].Balls.Intersect(baseBalls));
        Assert.Equal(1, rollups);
        Assert.Equal(before - 1 + baseWin + bonusTotal, CreditManager.DenominatedCredits);
        Assert.Equal(bonusTotal, SetharaGameInterface.Instance!.BonusWinCounter.CurrentValue);
        Assert.Equal($"BONUS WIN\n{bonusTotal}", Stage.Find<SetharaPaytableBoard>()!.BonusWinLabel.Text);
        Assert.False(game.IsBonusRound || game.WasBonusRound);
    });

    /// <summary>Six spots: a last ball off them, or on them in a game that pays nothing, marks the scarab and nothing more.</summary>
    [Theory]
    [InlineData(80, new[] { 5, 15, 25 })]
    [InlineData(25, new int[0])]
    public void A_last_ball_that_does_not_start_the_bonus_still_wears_the_scarab_and_the_game_pays_as_usual(int last, int[] hitsBefore) => App.Play(Tester, app =>
    {
        Ready(app);
        var game = SetharaKenoGame.Instance!;
        var before = CreditManager.DenominatedCredits;
        app.NextBalls(App.BallsEndingOn(last, hitsBefore, Spots)).PlayRound().Wait(1);

        Assert.False(game.IsBonusRound || game.WasBonusRound);
        Assert.True(SetharaKenoCardDisplayController.Instance!.SetharaValues.Single(cell => cell.Number == last).IsScarab);
        Assert.Equal(before - 1 + game.Winnings, CreditManager.DenominatedCredits);
    });

    // The screen is laid out once as it opens: narrower than sixteen by nine, with the tablet's banner, plinth and temple
    // beside the pays, all clear of the control bar; the banner shown is the one the screen follows, and the log says why.
    [Theory]
    [InlineData(1024, 768, true, "1.333")]
    [InlineData(1280, 800, true, "1.6")]
    [InlineData(1280, 720, false, "1.778")]
    [InlineData(1024, 576, false, "1.778")]
    public void The_screen_takes_the_tablets_layout_below_sixteen_by_nine_and_logs_the_aspect(int width, int height, bool tablet, string aspect) =>
        App.Play(Tester, app =>
        {
            app.Resize(width, height).Scene(Scene).Tap("BET ONE").Spots(5, 15).Frames(2);
            Assert.Equal(tablet, Stage.Find("Tablet banner") is not null);
            Assert.Equal(tablet, Stage.Find("Plinth") is not null);
            Assert.Equal(!tablet, Stage.Find("Banner") is not null);
            var temple = Stage.Find("Temple")!;
            Assert.Equal(tablet ? "Tablet temple place" : "Wide temple place", temple.Parent!.Name);
            Assert.Equal(tablet ? "Tablet banner" : "Banner", SetharaGameInterface.Instance!.BetNag!.Text.Parent!.Name);
            Assert.True(app.Sees("MARK AT LEAST 3 SPOTS"));
            Assert.Single(app.Logged, entry => entry.Message.StartsWith("Sethara keno is laid out", StringComparison.Ordinal));
            Assert.Contains(app.Logged, entry => entry.Message.EndsWith($"aspect ratio is {aspect}", StringComparison.Ordinal));

            var bar = Stage.Find("Control bar")!.CanvasBounds;
            Assert.All(new[] { Stage.Find("Spot 71")!, Stage.Find("Plinth") ?? temple, temple }, node => Assert.True(node.CanvasBounds.Min.Y >= bar.Max.Y - 0.5f, $"{node} reaches {node.CanvasBounds.Min.Y}, under the bar's top {bar.Max.Y}"));
            Assert.True(Screen.Canvas.Contains(Stage.Find("Pays")!.CanvasBounds));

            // Through a quick pick the banner that shows is the one hidden.
            app.Tap("QUICK PICK");
            Assert.False(SetharaGameInterface.Instance.BetNag.Enabled);
        });
}
