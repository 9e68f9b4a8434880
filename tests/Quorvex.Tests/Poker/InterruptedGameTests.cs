using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Tests.Poker;

/// <summary>Games that a closed window or a dead process cuts short, and what the next start makes of them.</summary>
public class InterruptedGameTests
{
    /// <summary>A game's XP reaches the eleventh level, which pays 275 coins.</summary>
    static Profile NearLevel11 => Profile.Returning(coins: 10_000).AtLevel(10, xpBeyond: 2999);

    [Fact]
    public void A_kill_during_the_roll_up_keeps_the_games_xp_and_the_level_up_still_pays()
    {
        using var installation = new Installation(NearLevel11);
        var (xp, coins) = (0, 0L);
        installation.Run(app =>
        {
            app.OpenTable().Deal("Ks Kh Kd 4s 4h").HoldAll().Tap("DRAW").UntilState<Rollup>().Frames(2);
            (xp, coins) = (XPManager.UserXP, CreditManager.Credits);
            app.Kill();
        }).Run(app =>
        {
            Assert.Equal((xp, 11), (XPManager.UserXP, XPManager.UserLevel));
            Assert.Equal(coins, CreditManager.Credits);
            app.UntilLobby().Until<LevelUpDialog>();
            app.Wait(1).Until("275 COINS").Tap("OK").UntilDialogsClose();
            Assert.Equal(coins + 275, CreditManager.Credits);
        }).Run(app =>
        {
            app.UntilLobby().Wait(2);
            Assert.Null(Stage.Find<LevelUpDialog>());
        });
    }

    [Fact]
    public void The_level_up_opens_once_the_table_rests_and_the_royals_cheering_is_over() => App.Play(NearLevel11, app =>
    {
        app.OpenTable().NextCards("Th Jh Qh Kh Ah").Tap("DEAL");
        var (state, cheering) = ("", true);
        app.Until(() =>
        {
            if (Stage.Find<LevelUpDialog>() is null)
                return false;
            (state, cheering) = (StateManager.Current.ActiveState!.GetType().Name, GameInterface.Current.IsCelebrating());
            return true;
        }, "the level-up", seconds: 20);
        Assert.Equal(("QVIdle", false), (state, cheering));
    });
}
