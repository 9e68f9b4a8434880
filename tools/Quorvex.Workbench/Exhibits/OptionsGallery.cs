/*
 * Sets up the settings, about, admin, help and rating dialogs, along with the lobby's drop-down
 * menu. InLobby brings the app to the lobby before it runs an exhibit's own steps, and Help builds
 * on it for the help pages. SettingsInFull goes round both, because it opens at a table. Linked
 * also serves NoticeGallery, so a change to its addresses shows there too.
 */
using Quorvex.Game.Meta.Rating;
using Quorvex.Game.Shell.Options;

namespace Quorvex.Workbench.Exhibits;

public sealed class OptionsGallery : Gallery
{
    /// <summary>A deployment with every outside address set.</summary>
    public static Profile Linked { get; } = Profile.Returning()
        .WithSetting("Links:Invite", "https://get.example/qv")
        .WithSetting("Links:Site", "https://maker.example/")
        .WithSetting("Links:SupportMail", "help@maker.example")
        .WithSetting("Links:FacebookPage", "https://social.example/game")
        .WithSetting("Links:MakerFacebook", "https://social.example/maker")
        .WithSetting("Links:MakerTwitter", "https://news.example/maker");

    /// <summary>
    /// An exhibit whose name does not begin with that of its dialog gives the dialog in Dialog.
    /// InLobby has no parameter for it, so it is added by "with" to the exhibit returned.
    /// </summary>
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        InLobby("LobbyDropDown", Linked with { IsDebugBuild = true }, app => app.Tap("Menu")),
        InLobby("Settings", Profile.Returning(), app => app.Open<SettingsDialog>()) with { Dialog = nameof(SettingsDialog) },
        new("SettingsInFull", Linked.WithProgressives(), app => app.OpenTable().Open<SettingsDialog>()) { Dialog = nameof(SettingsDialog) },
        InLobby("About", Profile.Returning(), app => app.Open<AboutDialog>()) with { Dialog = nameof(AboutDialog) },
        InLobby("AboutWithLinks", Linked, app => app.Open<AboutDialog>()) with { Dialog = nameof(AboutDialog) },
        InLobby("Admin", Profile.Returning() with { IsDebugBuild = true }, app => app.Open<AdminDialog>()) with { Dialog = nameof(AdminDialog) },
        Help("HelpPlaying", "How to play"),
        Help("HelpMultipliers", "Multipliers"),
        Help("HelpCoins", "Coins and levels"),
        Help("HelpBonuses", "Bonuses"),
        InLobby("Rating", Profile.Returning(), app => app.FromMenu("Rate").Tap("4 stars")) with { Dialog = nameof(ReviewPrePromptDialog) },
        InLobby("RatingHigh", Profile.Returning(), app => app.Open<ReviewHighDialog>()) with { Dialog = nameof(ReviewHighDialog) },
        InLobby("RatingLow", Profile.Returning(), app => app.Open<ReviewLowDialog>()) with { Dialog = nameof(ReviewLowDialog) },
    ];

    /// <summary>
    /// As an Action, arrange may end in a tap or in an opened dialog; what the last call returns is
    /// dropped.
    /// </summary>
    static Exhibit InLobby(string name, Profile profile, Action<App> arrange) => new(name, profile, app => arrange(app.UntilLobby()));

    /// <summary>
    /// The page is the caption tapped once Help is open from the menu: "HelpCoins" taps "Coins and
    /// levels".
    /// </summary>
    static Exhibit Help(string name, string page) =>
        InLobby(name, Profile.Returning(), app => app.FromMenu("Help").Tap(page)) with { Dialog = nameof(HelpDialog) };
}
