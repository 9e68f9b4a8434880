using Quorvex.Content.Dialogs;
using Quorvex.Game.Meta.Achievements.Display;
using Quorvex.Game.Meta.Rating;
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Services.Purchasing;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Options;

namespace Quorvex.Content.Scenes.Lobby;

/// <summary>Everything that the lobby offers besides the games, place by place.</summary>
static class LobbyFeatures
{
    /// <summary>Beside the tiles, or under them on a tall screen. There is room for four.</summary>
    public static Node[] Cards() =>
    [
        ContestCards.Tournament(),
        BonusCards.Hourly(),
        BonusCards.Video(),
        ContestCards.RoyalFlushClub(),
        .. JackpotDialogs.Meter(),
    ];

    /// <summary>Along the foot, from left to right.</summary>
    public static Node[] Shortcuts(GameMenu menu) =>
    [
        LobbyWidgets.Shortcut("Friends", Icons.Friends).OnClick(menu.FacebookFriendsPressed),
        LobbyWidgets.Shortcut("Invite", Icons.Share).OnClick(menu.FacebookInvitePressed)
            .Setting(invite => invite.Active = AppConstants.OneLinkURL != ""),
        LobbyWidgets.Shortcut("Rate us", Icons.Star).With(new RateButton()),
        Spacer(),
    ];

    /// <summary>On the masthead, to the right of the coin meter.</summary>
    public static Node[] BesideCoins(MastheadController masthead) =>
    [
        Button.Primary("BUY").Compact().Wide(LobbySizes.BuyWidth).OnClick(masthead.OpenPressed<PurchaseDialog>),
        AchievementsButton(masthead.OpenPressed<AchievementDialog>),
    ];

    /// <summary>On the masthead, to the left of the menu button.</summary>
    public static Node[] Promotions() =>
    [
        LobbyWidgets.Promotion(EmblemArt.Offer, "Special offer", Label.Caption().As(out var countdown))
            .With(new IAPOfferButton { ButtonLabel = countdown }.As(out var offer)).OnClick(offer.OnClick),
    ];

    /// <summary>The masthead's drop-down menu, from the top.</summary>
    public static Node[] MenuEntries(MastheadController masthead) =>
    [
        Button.MenuRow("Settings", Icons.Gear).OnClick(masthead.OpenPressed<SettingsDialog>),
        Button.MenuRow("Help", Icons.Help).OnClick(masthead.OpenPressed<HelpDialog>),
        Button.MenuRow("About", Icons.Info).OnClick(masthead.OpenPressed<AboutDialog>),
        Button.MenuRow("Rate", Icons.Star).OnClick(masthead.OpenPressed<ReviewPrePromptDialog>),
        Button.MenuRow("Admin", Icons.Lock).OnClick(masthead.OpenPressed<AdminDialog>)
            .Setting(entry => entry.Active = Device.IsDebugBuild),
    ];

    /// <summary>A trophy with a badge that counts the coins waiting to be collected. Hidden while achievements are off.</summary>
    static Node AchievementsButton(Action open) => Button.Icon("Achievements", Icons.Trophy).OnClick(open).Holding(
            new Image(Surfaces.Pill) { Tint = Palette.Red.Top }.Sized(Sizes.Icon, Sizes.Icon).Floating().At(Anchor.TopRight, -6, -6).As(out var badge)
                .Holding(Label.Caption().WithSize(TypeSize.Detail).As(out var count)))
        .With(new EnableAchievementButton(), new AchievementCoinCollectionIcon { Icon = badge, NumberDisplay = count });
}
