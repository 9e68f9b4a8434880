/*
 * Shows achievements in the lobby, in their list, as a pop-up and in the testing panel. All
 * exhibits start from the Achiever profile, whose stored data holds unlocked, paid and partly
 * finished achievements, and each then drives the app from the lobby.
 */
using Quorvex.Game.Meta.Achievements;
using Quorvex.Game.Meta.Achievements.Display;
using Quorvex.Game.Meta.Achievements.Testing;

namespace Quorvex.Workbench.Exhibits;

sealed class AchievementGallery : Gallery
{
    /// <summary>Some achievements unlocked, one of them already paid, and some on their way.</summary>
    static Profile Achiever => Profile.Returning(coins: 15_000).WithAchievements().Having(() =>
    {
        Settings.Override(AchievementManager.Setting, "true");
        foreach (var achievement in new[] { Achievement.BuyIn, Achievement.PocketRockets, Achievement.Stacks, Achievement.BigBet })
            AchievementManager.UnlockAchievement(achievement, forceUnlock: true);
        // Paid out after the loop above has unlocked it, which leaves the other three unlocked but
        // not collected.
        AchievementManager.GetAchievementInformation(Achievement.BigBet).CollectCoins();
        // Seven steps without forcing, so that this one shows progress.
        for (var stage = 0; stage < 7; stage++)
            AchievementManager.UnlockAchievement(Achievement.Rookie, false);
        // Set directly instead of being stepped towards in a loop.
        AchievementManager.GetAchievementInformation(Achievement.LongHaul).StagesLeftToUnlock = 760;
    });

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("Lobby.Achievements", Achiever, app => app.UntilLobby().Wait(0.5)),
        new("AchievementDialog", Achiever, app =>
        {
            app.UntilLobby().Open<AchievementDialog>();
            var list = app.Until<AchievementListDisplay>();
            // The list's item count must reach the number of achievements, or the picture could
            // catch it half filled.
            app.Until(() => list.ListItems.Count == AchievementManager.Achievements.Count, "the whole list");
        }),
        new("AchievementPopUp", Achiever, app =>
        {
            app.UntilLobby();
            // Unlocked in the running app rather than in the profile, so that the pop-up appears
            // while it is being watched.
            AchievementManager.UnlockAchievement(Achievement.TheNuts, forceUnlock: true);
            app.Until("THE NUTS").Wait(1);
        }),
        new("AchievementTestingPanel", Achiever, app =>
        {
            app.UntilLobby().Open<AchievementTestingPanel>();
            app.Wait(0.3);
        }) { Dialog = nameof(AchievementTestingPanel) },
    ];
}
