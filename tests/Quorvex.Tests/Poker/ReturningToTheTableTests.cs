/*
 * Follows the player between table and lobby: when the hourly bonus is announced, and how long the
 * hint to other games stays up.
 */
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Poker;

public class ReturningToTheTableTests
{
    [Fact]
    public void Back_from_the_lobby_the_table_tells_a_second_later_that_the_hourly_bonus_is_ready() => App.Play(Profile.Returning(), app =>
    {
        var closed = 0.0;
        // Keeps the time at which the menu last closed; an opening leaves it unchanged. The delay
        // of the dialog is measured from here.
        GameMenu.OnStateChanged.Subscribe(open => closed = open ? closed : GameTime.Now);
        app.OpenTable().Tap("MORE GAMES").UntilLobby().OpenTable();
        app.Wait(2);
        Assert.Null(Stage.Find<BonusReadyDialog>());

        // Three hours on, the same round trip that showed no dialog before must bring it, between
        // 1 and 1.5 seconds after the menu closes.
        app.AdvanceClock(TimeSpan.FromHours(3)).Tap("MORE GAMES").UntilLobby().OpenTable();
        app.Until<BonusReadyDialog>();
        Assert.InRange(GameTime.Now - closed, 1, 1.5);
        app.Tap("COLLECT").UntilGone("Bonus ready!").Until<PurchaseDialog>();
        var coins = CreditManager.Credits;
        app.Tap("Hourly bonus").Until(() => CreditManager.Credits == coins + AppConstants.HourlyBonusAward, "the hourly bonus");
    });

    [Fact]
    public void The_way_to_other_games_is_pointed_out_until_the_first_deal() => App.Play(Profile.Returning(), app =>
    {
        app.OpenTable();
        Assert.True(app.Sees("TRY ANOTHER GAME"));
        app.Deal();
        Assert.False(app.Sees("TRY ANOTHER GAME"));
    });
}
