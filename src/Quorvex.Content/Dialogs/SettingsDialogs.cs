/*
 * Builds the settings dialog: switches on the left, a column of further actions on the right, and
 * a row of outward links below. The parts depend on each other in a fixed order. The switches come
 * first because SettingsInterface takes their toggles, and the action buttons and links follow
 * because their clicks call that instance. SettingsDialog gets whole rows and buttons, while
 * SettingsInterface gets the controls themselves.
 */
using Quorvex.Game.Meta.Social;
using Quorvex.Game.Services.Accounts.Screens;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Options;

namespace Quorvex.Content.Dialogs;

public static class SettingsDialogs
{
    public static Node Settings()
    {
        // Reset statistics can be wired before the settings object exists because its handler is
        // static. Where a row's Option call is captured as well as its toggle, the component can
        // treat the whole line, icon and name included, as one thing.
        var switches = Section("Sound and play",
            Option(Icons.Volume(3), "Volume", Button.Volume(out var volume).Sized(SettingsSizes.VolumeWidth, Sizes.SmallButton).Padded(Space.Small)),
            Option(Icons.Music, "Music", out var music),
            Option(Icons.Bell, "Notifications", out var notifications),
            Option(Icons.Star, "XP bar", out var xpBar).As(out var xpOption),
            Column(Space.Small,
                Option(Icons.Medal, "Trainer", out var trainer),
                Button.Secondary("Reset statistics").Compact().OnClick(SettingsInterface.OnResetTrainerStats).As(out var resetStats)).Aligned(Align.Stretch).As(out var training),
            Option(Icons.Crown, "Progressive jackpots", out var jackpots).As(out var jackpotOption));

        // The messenger and store buttons are created here without clicks: the component needs the
        // buttons, and their handlers need the component. The store click is added in the next
        // section and the messenger's in the outward links. DisabledContestSettings groups the XP
        // row with the store button.
        var settings = new SettingsInterface
        {
            VolumeButton = volume,
            MusicToggle = music,
            LocalNotificationsToggle = notifications,
            XpProgressBarToggle = xpBar,
            GoldTrainerToggle = trainer,
            ProgressiveJackpotsToggle = jackpots,
            ResetTrainerStats = resetStats,
            WhatsAppButton = Outward("Messenger", Icons.Message, AppConstants.OneLinkURL).As(out var messenger),
            DisabledContestSettings = [xpOption, Way(Button.Primary("Store", Icons.Cart)).As(out var store)],
        };

        // Support stands alone in the column, so it undoes the growth that Way sets for buttons
        // sharing a Pair, and it is hidden when no support address is set. Logout has two
        // captures: the component whose LogoutPressed runs on a click, and the button that
        // SettingsDialog receives.
        var ways = Section("More",
            Pair(store.OnClick(settings.OpenStore), Way(Button.Secondary("See pays", Icons.Trophy)).As(out var seePays)),
            Pair(
                Way(Button.Secondary("Help", Icons.Help)).OnClick(settings.OpenHelp),
                Way(Button.Secondary("About", Icons.Info)).OnClick(settings.OnAbout)),
            Way(Button.Secondary("Support", Icons.Mail)).Growing(0).With(new SupportButon())
                .Setting(support => support.Active = SupportManager.Email != ""),
            Pair(
                Way(Button.Secondary("Logout", Icons.Logout)).With(new LogoutButton().As(out var logoutButton))
                    .OnClick(() => logoutButton.LogoutPressed()).As(out var logout),
                Way(Button.Danger("Quit", Icons.Power)).OnClick(settings.Quit)));

        // Kept as an array because it is used twice, as the row's children and for the test that
        // hides the row when none of its buttons is active. Each button's own visibility was
        // already decided in Outward.
        Node[] outwards =
        [
            Outward("Like", Icons.Thumb, AppConstants.FacebookPageLink).OnClick(settings.LikeOnFacebook),
            Outward("Facebook", Icons.Link, AppConstants.MakerFacebookLink).OnClick(settings.OpenFacebook),
            Outward("Twitter", Icons.Link, AppConstants.MakerTwitterLink).OnClick(settings.OpenTwitter),
            Outward("SMS invite", Icons.Message, AppConstants.OneLinkURL).OnClick(settings.OpenSMSInvite),
            Outward("Mail invite", Icons.Mail, AppConstants.OneLinkURL).OnClick(settings.OpenEmailInvite),
            messenger.OnClick(settings.OpenWhatsAppInvite),
        ];

        return Dialog.Frame("Settings", new SettingsDialog
        {
            TrainerOptions = training,
            ProgressiveOptions = jackpotOption,
            SeePaysButton = seePays,
            LogoutButton = logout,
        }, Column(Space.Large,
            Row(Space.Large, switches.Sized(SettingsSizes.SwitchesWidth), ways.Growing()).Aligned(Align.Start),
            Row(Space.Small, outwards).Setting(row => row.Active = outwards.Any(button => button.Active))).Aligned(Align.Stretch))
            .Sized(SettingsSizes.Width).With(settings);
    }

    static Node Section(string title, params ReadOnlySpan<Node> rows) =>
        Column(Space.Small, [Label.Overline(title).Left(), .. rows]).Aligned(Align.Stretch);

    /// <summary>
    /// Returns the whole row and hands out only the switch, so callers can place or hide the line
    /// and still give the toggle to a component.
    /// </summary>
    static Node Option(Sprite icon, string name, out Toggle toggle) => Option(icon, name, Toggle.Switch(name).As(out toggle));

    static Node Option(Sprite icon, string name, Node control) =>
        Panels.ListRow(new Image(icon) { Tint = Palette.Trim }.Sized(Sizes.LineIcon, Sizes.LineIcon), Label.Strong(name).Left().Growing(), control);

    /// <summary>
    /// Growing makes two of these share the width of a Pair equally.
    /// </summary>
    static Button Way(Button button) => button.Sized(height: Sizes.Row).Growing();

    static Node Pair(Node left, Node right) => Row(Space.Small, left, right);

    /// <summary>Hidden unless its address is configured.</summary>
    static Button Outward(string caption, Sprite icon, string address) =>
        Button.Secondary(caption, icon).Compact().Growing().Setting(button => button.Active = address != "");
}
