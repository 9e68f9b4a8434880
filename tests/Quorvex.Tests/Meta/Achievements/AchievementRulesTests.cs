/*
 * Checks the rules behind the achievements mostly by calling the manager and tracker directly,
 * without playing through the screens. Rows count down stages until they unlock, then offer coins
 * that can be collected once. The last test plays two real hands, because telling one royal from
 * the other depends on which cards were held.
 */
using Quorvex.Game.Meta.Achievements;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Meta.Achievements;

public class AchievementRulesTests
{
    static readonly Profile SwitchedOn = Profile.Bare.WithAchievements();

    [Fact]
    public void A_row_unlocks_after_its_stages_pays_once_and_a_relock_leaves_nothing_to_collect() => App.Play(SwitchedOn, _ =>
    {
        var rookie = AchievementManager.GetAchievementInformation(Achievement.Rookie);
        Assert.Equal((true, 20, 0), (rookie.Locked, rookie.StagesLeftToUnlock, AchievementManager.GetAmountOfAchievementsWithAvailableCollections));
        List<Achievement> unlocked = [];
        // Subscribed before the first call, so the list holds each unlock announced, in order.
        AchievementManager.OnAchievementUnlocked.Subscribe(unlocked.Add);

        // Nineteen of the twenty stages leave the row locked with one to go; the next call unlocks
        // it and the one after that must announce nothing more.
        for (var call = 0; call < 19; call++)
            AchievementManager.UnlockAchievement(Achievement.Rookie, false);
        Assert.Equal((true, 1), (rookie.Locked, rookie.StagesLeftToUnlock));
        AchievementManager.UnlockAchievement(Achievement.Rookie, false);
        AchievementManager.UnlockAchievement(Achievement.Rookie, false);
        AchievementManager.UnlockAchievement(Achievement.LivingLegend, forceUnlock: true);
        // Forcing this row announces nothing, which is why the expected list has two entries and
        // not three.
        AchievementManager.UnlockAchievement(Achievement.CGame, forceUnlock: true);
        Assert.Equal([Achievement.Rookie, Achievement.LivingLegend], unlocked);

        rookie.CollectCoins();
        rookie.CollectCoins();
        // Two collections pay 10 once, and the one row still waiting is LivingLegend.
        Assert.Equal((10, 1), (CreditManager.Credits, AchievementManager.GetAmountOfAchievementsWithAvailableCollections));

        // Locking the row drops its uncollected coins, and unlocking it again does not bring them
        // back, so the count falls from 1 to 0.
        AchievementManager.ReLockAchievement(Achievement.LivingLegend);
        AchievementManager.UnlockAchievement(Achievement.LivingLegend, forceUnlock: true);
        Assert.Equal(0, AchievementManager.GetAmountOfAchievementsWithAvailableCollections);
    });

    [Fact]
    public void The_level_rows_unlock_at_the_level_they_name() => App.Play(SwitchedOn, _ =>
    {
        AchievementManager.UnlockLevelUpAchievements(4);
        var noobie = AchievementManager.GetAchievementInformation(Achievement.Noobie);
        Assert.Equal((true, 1), (noobie.Locked, noobie.StagesLeftToUnlock));
        AchievementManager.UnlockLevelUpAchievements(5);
        Assert.False(noobie.Locked);
        // Noobie had one stage left at level 4 and opened at 5; by the same count, 20 left at
        // level 5 puts this row at level 25.
        Assert.Equal(20, AchievementManager.GetAchievementInformation(Achievement.InItToWinIt).StagesLeftToUnlock);
    });

    /// <summary>
    /// Order does not matter, nor does a fifth card that pairs one of the four. The failing hands
    /// have only three cards that count: a king of another suit, a nine in place of the king, and a
    /// flush with two low cards.
    /// </summary>
    [Theory]
    [InlineData("Th Jh Qh Kh 2c", true)]
    [InlineData("Tc Th Jh Qh Kh", true)]
    [InlineData("Ah 9c Qh Th Kh", true)]
    [InlineData("Th Jh Qh Kc 2s", false)]
    [InlineData("Th Jh Qh Qd 9h", false)]
    [InlineData("2h 5h Qh Kh Ah", false)]
    public void Four_to_a_royal_is_four_of_ten_to_ace_in_one_suit(string cards, bool passes) =>
        Assert.Equal(passes, AchievementTracker.IsFourToARoyal(Card.ParseAll(cards)));

    [Fact]
    public void A_royal_drawn_without_a_card_held_is_an_underdog_and_one_drawn_to_four_is_not() =>
        App.Play(Profile.Returning().WithAchievements(), app =>
        {
            // The sixth card replaces the 3c, the only one not held, and completes the royal.
            app.SitDown().Deal("Th Jh Qh Kh 3c Ah").Hold(1, 2, 3, 4).Draw();
            Assert.True(AchievementManager.GetLockedState(Achievement.UnderDog));
            Assert.False(AchievementManager.GetLockedState(Achievement.TheNuts));

            // Nothing is held, so the last five of these ten cards are the whole drawn hand.
            app.Deal("2c 5d 8h 9s 3d Ts Js Qs Ks As").Draw();
            Assert.False(AchievementManager.GetLockedState(Achievement.UnderDog));
            Assert.Equal(2, AchievementTracker.GamesCount);
        });
}
