/*
 * Lists the shell's dialogs and builds the node that manages them. Templates ties a dialog type
 * and a name to the method that builds it, so a dialog's layout lives in its own class and only
 * its entry lives here. Manager makes the dialog layer with its HUD group and dimmer, and hands
 * them to a ZyUIManager along with the opening and closing motion.
 */
using Quorvex.Content.Dialogs.Contests;
using Quorvex.Game.Adviser;
using Quorvex.Game.Contests.Dialogs;
using Quorvex.Game.Meta.Achievements.Display;
using Quorvex.Game.Meta.Achievements.Testing;
using Quorvex.Game.Meta.Jackpots;
using Quorvex.Game.Meta.Rating;
using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Meta.Social;
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Services.Accounts.Screens;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Options;
using Quorvex.Game.Shell.Player;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Content.Dialogs;

/// <summary>The shell's dialogs, which the game opens by type, and the layer they open on. A family brings its own.</summary>
public static class DialogCatalog
{
    /// <summary>
    /// The builders are passed as methods, so making this list builds none of those dialogs. The
    /// name is a separate key and need not match the type: AchievementDialog goes by
    /// "AchievementsDialog", and some names carry a prefix such as "IAP/" or "Social/". Renaming a
    /// class therefore leaves its name here as it was, and code that uses the name must change
    /// along with it. PaysDialog supplies its template ready made.
    /// </summary>
    public static IReadOnlyList<DialogTemplate> Templates { get; } =
    [
        DialogTemplate.Of<GenericDialog>("GenericDialog", NoticeDialogs.Generic),
        DialogTemplate.Of<SettingsDialog>("SettingsDialog", SettingsDialogs.Settings),
        DialogTemplate.Of<HelpDialog>("HelpDialog", HelpDialogs.Help),
        DialogTemplate.Of<AboutDialog>("AboutDialog", AboutDialogs.About),
        DialogTemplate.Of<AdminDialog>("AdminDialog", AdminDialogs.Admin),
        DialogTemplate.Of<ReviewPrePromptDialog>("ReviewPrePromptDialog", RatingDialogs.PrePrompt),
        DialogTemplate.Of<ReviewHighDialog>("ReviewHighDialog", RatingDialogs.High),
        DialogTemplate.Of<ReviewLowDialog>("ReviewLowDialog", RatingDialogs.Low),
        DialogTemplate.Of<WelcomeDialog>("WelcomeDialog", WelcomeDialogs.Welcome),
        DialogTemplate.Of<TutorialPromptDialog>("TutorialPromptDialog", TutorialDialogs.Prompt),
        DialogTemplate.Of<VideoAwardDialog>("VideoAwardDialog", AwardDialogs.Video),
        DialogTemplate.Of<FirstLoginAwardDialog>("FirstLoginAwardDialog", AwardDialogs.FirstLogin),
        DialogTemplate.Of<ProfileDialog>("ProfileDialog", ProfileDialogs.Profile),
        DialogTemplate.Of<LevelUpDialog>("LevelUpDialog", LevelUpDialogs.LevelUp),
        DialogTemplate.Of<BetDenomSelectDialog>("BetDenomSelectDialog", DenominationDialogs.Select),
        PaysDialog.Template,
        DialogTemplate.Of<AchievementDialog>("AchievementsDialog", AchievementDialogs.List),
        DialogTemplate.Of<AchievementTestingPanel>("AchievementTestingPanel", AchievementDialogs.TestingPanel),
        DialogTemplate.Of<ContestDialog>("ContestDialog", ContestLobbyDialog.Build),
        DialogTemplate.Of<ContestCashOutDialog>("ContestCashOutDialog", ContestRoundDialogs.CashOut),
        DialogTemplate.Of<ContestResultDialog>("ContestResultDialog", ContestRoundDialogs.Result),
        DialogTemplate.Of<ContestRewardDialog>("ContestRewardDialog", ContestRoundDialogs.Reward),
        DialogTemplate.Of<LoginDialog>("LoginDialog", AccountDialogs.Login),
        DialogTemplate.Of<RegisterDialog>("RegisterDialog", AccountDialogs.Register),
        DialogTemplate.Of<AccountMergeDialog>("AccountMergeDialog", AccountDialogs.Merge),
        DialogTemplate.Of<AccountMergeConfirmationDialog>("AccountMergeConfirmationDialog", AccountDialogs.MergeConfirmation),
        DialogTemplate.Of<ProgressiveWinDialog>("ProgressiveWinDialog", JackpotDialogs.Win),
        DialogTemplate.Of<PurchaseDialog>("IAP/PurchaseDialog", StoreDialogs.Purchase),
        DialogTemplate.Of<PurchaseCompleteDialog>("IAP/PurchaseCompleteDialog", StoreDialogs.PurchaseComplete),
        DialogTemplate.Of<PurchaseFailureDialog>("IAP/PurchaseFailureDialog", StoreDialogs.PurchaseFailure),
        DialogTemplate.Of<OutOfCoinsDialog>("IAP/OutOfCoinsDialog", OfferDialogs.OutOfCoins),
        DialogTemplate.Of<SendGiftsDialog>("Social/SendGiftsDialog", SocialDialogs.SendGifts),
        DialogTemplate.Of<NewPlayerOfferDialog>("IAP/NewPlayerOfferDialog", OfferDialogs.NewPlayerOffer),
    ];

    /// <summary>
    /// The dimmer goes into the group first and the HUD is added while the manager's initializer
    /// runs, so the HUD comes after it among the children. The spread copies the asset paths as
    /// they stand at this call, so paths registered later are not preloaded; register a family's
    /// dialogs first. The manager is captured for the Setting callback, which loads the popup
    /// templates.
    /// </summary>
    public static Node Manager() => Group("Dialogs", Dimmer().Inactive().As(out var dimmer)).OnLayer(Layers.Dialogs).As(out var panel)
        .With(new ZyUIManager
        {
            ScreenSafeArea = panel,
            HudPanel = panel.Add(Group("HUD").OnLayer(Layers.Masthead)),
            CanvasModalLayer = dimmer,
            CanvasModalMiddleLayerTemplate = Dimmer,
            PopupPreloadNames = [.. ZyAssetManager.Paths],
            DialogOpenEase = Ease.OutBack,
            DialogOpenDuration = Motion.DialogOpen,
            DialogCloseEase = Ease.InBack,
            DialogCloseDuration = Motion.DialogClose,
        }.As(out var manager))
        .Setting(_ => manager.LoadPopupTemplates());

    /// <summary>
    /// Used in two ways: called once for the main modal layer, and passed as a method so that the
    /// manager can make further layers. It starts fully faded out; faded in, its own alpha of 225
    /// out of 255 still lets about 12% of the scene through.
    /// </summary>
    static Node Dimmer() => Image.Solid(Palette.Night.WithAlpha(225)).Named("Dimmer").Fill().Blocking().Faded(0);
}
