/*
 * Drives the achievements through the running game, from the unlocking hand to the coins collected
 * in a later run. The first test uses one installation for two runs, so the second sees only what
 * the first stored: pop-ups belong to the first, the list and its payments to the second. The
 * other test plays with the default profile and checks that nothing shows and no achievement key
 * is written.
 */
using Quorvex.Game.Meta.Achievements;
using Quorvex.Game.Meta.Achievements.Display;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Meta.Achievements;

public class AchievementJourneyTests
{
    [Fact]
    public void Switched_on_an_achievement_unlocks_shows_and_pays_once()
    {
        using var installation = new Installation(Profile.Returning(coins: 5000).WithAchievements());
        installation.Run(app =>
        {
            // The title game sits down at the highest bet, which is not yet the player's bet max.
            app.UntilLobby().Wait(1);
            Assert.True(app.CanTap("Achievements") && !app.Sees("ACHIEVEMENT UNLOCKED"));
            app.SitDown().Wait(1);
            Assert.True(AchievementManager.GetLockedState(Achievement.BigBet));
            app.NextCards("Ac As Ad 4h 7s").Tap("BET MAX").HoldAll().Draw();
            // The row is unlocked as soon as the hand is drawn, although its pop-up still has to
            // wait behind the two before it.
            Assert.False(AchievementManager.GetLockedState(Achievement.PocketRockets));

            // The press, the first hand and its three aces, one after the other.
            app.Until("BIG BET").Tap("Close pop-up").Until("BUY IN").Tap("Close pop-up").Until("POCKET ROCKETS").Wait(7.2);
            Assert.False(app.Sees("ACHIEVEMENT UNLOCKED"));
        });
        installation.Run(app =>
        {
            var coins = CreditManager.Credits;
            app.UntilLobby().Tap("Achievements");
            var list = app.Until<AchievementListDisplay>();
            // The rows do not all appear at once, so both the count and the last row's being
            // active are awaited before any row is read.
            app.Until(() => list.ListItems.Count == AchievementManager.Achievements.Count && list.ListItems[^1].Active, "the whole list");
            Assert.Equal(["NOOBIE", "POCKET ROCKETS", "BUY IN", "BIG BET"], list.ListItems.Take(4).Select(TitleOf));
            var rockets = list.ListItems[1].Require<AchievementListItem>();
            // The second tap must add nothing: this row pays 50 once, and the three collected
            // below bring the total to 120.
            app.Tap(rockets.CollectButton).Tap(rockets.CollectButton);
            Assert.Equal((coins + 50, "1/1"), (CreditManager.Credits, rockets.ProgressionDisplay.Text));
            app.Tap("Collect").Tap("Collect").Tap("Collect").Tap("Close").UntilDialogsClose();
            Assert.Equal(coins + 120, CreditManager.Credits);
            Assert.Equal(0, AchievementManager.GetAmountOfAchievementsWithAvailableCollections);
            Assert.False(Stage.Find<AchievementCoinCollectionIcon>()!.Icon.Active);
        });
    }

    static string TitleOf(Node item) => item.Require<AchievementListItem>().Title.Text;

    [Fact]
    public void As_shipped_nothing_of_them_shows_or_is_stored() => App.Play(Profile.Returning(coins: 50_000), app =>
    {
        // Taken before the lobby opens, so that keys the profile itself put there are not blamed
        // on the achievements.
        var keys = Prefs.Keys.ToHashSet();
        app.UntilLobby();
        Assert.False(app.CanTap("Achievements"));
        app.SitDown().PlayHand("Ac As Ad Ah 7s").PlayHand("Th Jh Qh Kh 2c");
        Assert.DoesNotContain(Prefs.Keys, key => !keys.Contains(key)
            && (key.EndsWith(" State") || key.EndsWith(" State.") || key.EndsWith("Unlock.") || key is "Games_Played" or "TotalTimePlayed" or "Session_Count"));
        Assert.False(app.Sees("ACHIEVEMENT UNLOCKED"));
    });
}
