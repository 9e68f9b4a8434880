/*
 * Checks how XPManager turns experience into levels and awards, using the table in
 * XPLevelProgression. UserXP and UserLevel are shared static state, so the cases set both to a
 * matching pair before they act. LevelChanged and XPChanged are subscribed to afterwards, so the
 * lists hold only what AddXP raises.
 */
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Shell.Levels;

public class LevelsTests
{
    /// <summary>
    /// The experience at which level 255, the last one, begins: 200 * (255 - 3)² + 30 = 12,700,830.
    /// The same formula gives 230 for level 4 and 9,830 for level 10.
    /// </summary>
    static readonly long MaxXp = 200L * 252 * 252 + 30;

    static Profile WithLevels => Profile.Bare.BeforeEachStart(() => Stage.Keep(Logic("Levels", new XPLevelProgression())));

    /// <summary>
    /// A gain of 900 from 0 passes several levels but announces only level 5. Going from 230 to 529
    /// stays one point short of halfway to level 5 and announces nothing, and the last row lands
    /// exactly on the top.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, "2", 50)]
    [InlineData(0, 900, 5, "5", 125)]
    [InlineData(230, 299, 4, "", 100)]
    [InlineData(830, 12_700_000, 255, "255", 6375)]
    public void A_gain_levels_up_once_to_the_highest_level_it_reaches(int xp, int gain, int level, string announced, long payout) =>
        App.Play(WithLevels, app =>
        {
            (XPManager.UserXP, XPManager.UserLevel) = (xp, XPLevelProgression.Current.GetLevelNumberForXP(xp));
            List<int> levels = [], xps = [];
            XPManager.LevelChanged.Subscribe(levels.Add);
            XPManager.XPChanged.Subscribe(xps.Add);

            XPManager.AddXP(gain);
            Assert.Equal((xp + gain, level, payout), (XPManager.UserXP, XPManager.UserLevel, XPManager.GetCurrentLevelData()!.CoinPayout));
            Assert.Equal(announced, string.Join(",", levels));
            Assert.Equal([(int)Math.Min(xp + gain, MaxXp)], xps);
        });

    [Fact]
    public void Progress_counts_from_the_level_reached_to_the_next_and_stops_at_the_top() => App.Play(WithLevels, app =>
    {
        var table = XPLevelProgression.Current;
        (XPManager.UserXP, XPManager.UserLevel) = (530, 4);
        // 530 is halfway between 230 for level 4 and 830 for level 5: 50 percent, 300 left, and
        // the 125 coins of level 5 to come.
        Assert.Equal((50f, 300L, 125L), (XPManager.GetLevelPercentage(), XPManager.GetXpLeftForLevelUp(), XPManager.GetPayoutForLevelUp()));
        // A level begins exactly at its requirement: 229 is still level 3 and 230 is level 4.
        Assert.Equal((3, 4, 255), (table.GetLevelNumberForXP(229), table.GetLevelNumberForXP(230), table.GetLevelNumberForXP(MaxXp)));
        Assert.Equal((9830L, 250L), (table.GetXpRequirementForLevel(10), table.GetDataForLevel(10)!.CoinPayout));

        // 100 XP is far from the top, whoever reads the table first.
        Assert.False(table.IsXpMaxed(100));
        (XPManager.UserXP, XPManager.UserLevel) = ((int)MaxXp, 255);
        List<int> heard = [];
        XPManager.XPChanged.Subscribe(heard.Add);
        // At the top a gain is dropped altogether: the experience stays put and no event is
        // raised.
        XPManager.AddXP(500);
        Assert.Equal((1f, (int)MaxXp), (table.GetLevelUpProgressForXP(MaxXp), XPManager.UserXP));
        Assert.Empty(heard);
        // A level past the end of the table gives 0 and logs an error; it does not throw.
        Assert.Equal(0, table.GetXpRequirementForLevel(256));
        Assert.Equal(["Error. No XP requirements fro that level"], app.Logged.Select(entry => entry.Message).TakeLast(1));
    });

    /// <summary>
    /// Two separate calls must compare equal, so the payouts cannot hang on chance or on an earlier
    /// call.
    /// </summary>
    [Fact]
    public void Every_build_of_the_table_pays_the_same() => Assert.Equal(
        CreateLevelProgressionAlgorithmically.ReturnDefaultLevelData(255),
        CreateLevelProgressionAlgorithmically.ReturnDefaultLevelData(255));

    [Fact]
    public void The_level_up_pays_once_however_often_ok_is_pressed() => App.Play(Profile.Returning(coins: 1000), app =>
    {
        app.UntilLobby().Open<LevelUpDialog>();
        Assert.True(app.Sees("250 COINS"));
        Assert.False(app.CanTap("Close"));

        // The second press lands while the dialog is closing and must not pay again: 1,000 plus
        // 250 once is 1,250.
        app.DoubleTap("OK").UntilDialogsClose();
        Assert.Equal(1250, CreditManager.Credits);
    });
}
