/*
 * Builds the boot scene as one group of services, covers, pop-ups and sound nodes. KeepAcrossLoads
 * sits on the group, so a node has to be placed inside it to share that lifetime. Managers that
 * open dialogs get them here as properties, such as the jackpot win, and the ad manager is made in
 * a callback because it needs the purchase receivers that Purchasing.Beside passes in.
 */
using Quorvex.Content.Audio;
using Quorvex.Content.Dialogs;
using Quorvex.Content.Scenes.Lobby;
using Quorvex.Game.Contests;
using Quorvex.Game.Meta.Achievements;
using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Meta.GamblersBonus;
using Quorvex.Game.Meta.Jackpots;
using Quorvex.Game.Services.Ads;
using Quorvex.Game.Services.Backend;
using Quorvex.Game.Services.Online;
using Quorvex.Game.Services.Purchasing;
using Quorvex.Game.Services.Social;
using Quorvex.Game.Services.Web;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Content.Scenes;

/// <summary>The objects that start the app. All of them live for the whole run.</summary>
public static class BootScene
{
    /// <summary>
    /// Taken from the game's own constant, so the scene's name here cannot drift from that one.
    /// </summary>
    public const string Name = SceneManagement.Mother;

    /// <summary>
    /// Each call constructs new components, so building the scene twice would give two sets of
    /// managers, each with its own state.
    /// </summary>
    public static IEnumerable<Node> Build() =>
    [
        Group("App",
        [
            Logic("Start-up", new EngineConfig()),
            Logic("Web requests", new NetworkRequest()),
            LoadingCover.Build(),
            Masthead.Build(),
            LoginPrompt.Build(),
            DialogCatalog.Manager(),
            NoticeDialogs.Notification(),
            Overlays.Build(),
            SoundNodes.App(),
            Logic("Levels", new XPLevelProgression()),
            Logic("Hourly bonus", new HourlyBonusSystem()),
            Logic("Ads", Purchasing.Beside(receivers => new AdManager
            {
                GenericPopupTemplate = NoticeDialogs.Generic,
                PurchaseComponents = receivers,
            })),
            Logic("Connection", new Connection()),
            Logic("Facebook", new FacebookAuthenticator()),
            Logic("Apple", new AppleLogin()),
            Logic("Tests", new ABTestCore()),
            Logic("Promotions", new PromoManager { DefaultPromo = OfferDialogs.NewPlayerOffer }),
            Logic("Achievements", new AchievementTracker()),
            AchievementDialogs.PopUp(),
            Logic("Hand collection", new GamblersBonusManager()),
            GamblersBonusDialogs.PopUp(),
            Logic("Contests", new ContestController()),
            Logic("Jackpots", new ProgressiveManager { WinDialog = JackpotDialogs.Win }),
        ]).With(new KeepAcrossLoads()),
    ];
}
