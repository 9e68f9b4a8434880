/*
 * Lays out the admin dialog: three figures in wells, three columns of shortcut buttons, and a row
 * for resetting preferences. The buttons call methods of the AdminDialog captured by As, so the
 * component has to be created before the column that names it. The reset row works through its own
 * DevMenu and needs nothing from AdminDialog.
 */
using Quorvex.Game.Shell.Options;

namespace Quorvex.Content.Dialogs;

public static class AdminDialogs
{
    /// <summary>
    /// A new shortcut needs only another pair of caption and method in one of the Actions calls;
    /// the method must take no arguments and return nothing.
    /// </summary>
    public static Node Admin() => Dialog.Frame("Admin", new AdminDialog
    {
        SessionCount = Label.Strong().As(out var session),
        SaysSinceInstall = Label.Strong().As(out var days),
        DailyBonusStreak = Label.Strong().As(out var streak),
    }.As(out var admin), Column(Space.Large,
        Row(Space.Medium, Panels.Well(session).Growing(), Panels.Well(days).Growing(), Panels.Well(streak).Growing()),
        Row(Space.Medium,
            Actions("Player",
                ("Add 1000 coins", admin.OnAddCoins),
                ("Set low credits", admin.OnSetLowCredits),
                ("Add 5 sessions", admin.Add5Sessions),
                ("Reset sessions", admin.ResetSessions)),
            Actions("Bonuses",
                ("Daily bonus", admin.DoDailyBonus),
                ("Add a streak day", admin.IncrementDailyBonusStreak),
                ("Reset hourly bonus", admin.ResetHourlyBonus),
                ("Reset rating", admin.ResetRating)),
            Actions("Show",
                ("Purchase success", admin.ShowPurchaseSuccess),
                ("Purchase failure", admin.ShowPurchaseFailure),
                ("Level up", admin.ShowLevelUp),
                ("Play tutorial", admin.OnPlayTutorial),
                ("Rate in store", admin.RateInStore))).Aligned(Align.Start),
        DevPanel()).Aligned(Align.Stretch))
        .Sized(Sizes.WideDialog);

    /// <summary>
    /// No click action is attached here, unlike the buttons from Actions: DevMenu receives the
    /// button as a property.
    /// </summary>
    public static Node DevPanel() => Panels.ListRow(
            Label.Small("Erases every stored preference, coins included. Restart the game afterwards.").Left().Growing(),
            Button.Danger("Reset preferences").Compact().As(out var reset))
        .With(new DevMenu { ResetPlayerPrefsButton = reset });

    /// <summary>
    /// Puts the title first, then one button per pair in the order given, so "Player" becomes a
    /// heading over four buttons.
    /// </summary>
    static Node Actions(string title, params (string Caption, Action Do)[] actions) => Column(Space.Small,
        [Label.Overline(title), .. actions.Select(action => Button.Secondary(action.Caption).Compact().OnClick(action.Do))])
        .Aligned(Align.Stretch).Growing();
}
