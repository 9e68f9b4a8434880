/*
 * Builds the sign-in, registration and progress-merge dialogs, each as a node tree paired with a
 * component. The controls are created inside the component's initializer, captured by As or an out
 * parameter, and placed in the column argument that follows, so the initializer has to stay ahead
 * of the column. Apart from ClosesDialog on the close buttons, no button gets an action here: the
 * components receive the buttons as properties.
 */
using Quorvex.Game.Services.Accounts.Screens;

namespace Quorvex.Content.Dialogs;

/// <summary>Signing in and up with an e-mail address, and choosing between the device's progress and the account's.</summary>
public static class AccountDialogs
{
    /// <summary>
    /// Login, Register and Merge use this width as it is; MergeConfirmation derives its own from
    /// it.
    /// </summary>
    const float Width = 1040;
    /// <summary>
    /// Two wells of 420 take 840 of Merge's 1040, which leaves 200 for the gap between them and the
    /// dialog's padding. Raise this only together with Width.
    /// </summary>
    const float StatsWidth = 420;

    public static Node Login()
    {
        // Made before the dialog because it is used twice: LoginDialog gets it as CloseBtn, and
        // the last Holding places it on the dialog itself, outside the column.
        var close = Dialog.CloseButton().ClosesDialog();
        return Dialog.Plain("Sign in", new LoginDialog
        {
            SignInBtn = Button.Primary("SIGN IN").Growing().As(out var signIn),
            CloseBtn = close,
            RegisterBtn = Button.Secondary("REGISTER").Growing().As(out var register),
            ForgotPasswordBtn = Button.Link("Forgot password?").As(out var forgot),
            StatusLabel = Status(out var status),
            EmailField = TextInput.Field("E-mail address").As(out var email),
            PasswordField = TextInput.Field("Password", masked: true).As(out var password),
        }, Column(Space.Medium,
            Label.Body("Sign in to keep your coins and level with your account."),
            email,
            password,
            Row(Space.Medium, status.Growing(), forgot),
            Dialog.Actions(register, signIn)).Aligned(Align.Stretch))
            .Sized(Width).Holding(close);
    }

    /// <summary>
    /// Follows Login's pattern, but the status label has a row to itself, since no link shares it.
    /// </summary>
    public static Node Register()
    {
        var close = Dialog.CloseButton().ClosesDialog();
        return Dialog.Plain("Create an account", new RegisterDialog
        {
            RegisterBtn = Button.Primary("REGISTER").Growing().As(out var register),
            CloseBtn = close,
            LoginBtn = Button.Secondary("LOG IN").Growing().As(out var login),
            StatusLabel = Status(out var status),
            EmailField = TextInput.Field("E-mail address").As(out var email),
            PasswordField = TextInput.Field("Password", masked: true).As(out var password),
            ConfirmPasswordField = TextInput.Field("Confirm password", masked: true).As(out var confirm),
        }, Column(Space.Medium,
            Label.Body("Your coins, level and statistics go with your account."),
            email,
            password,
            confirm,
            status,
            Dialog.Actions(login, register)).Aligned(Align.Stretch))
            .Sized(Width).Holding(close);
    }

    /// <summary>No close button: the sign-in waits on the choice.</summary>
    public static Node Merge() => Dialog.Plain("This account has progress of its own", new AccountMergeDialog
    {
        DeviceStatsLabel = Stats(out var device),
        AccountStatsBtn = Button.Primary("USE ACCOUNT", Icons.User).Growing().As(out var useAccount),
        AccountStatsLabel = Stats(out var account),
        CancelSignInBtn = Button.Secondary("CANCEL").Growing().As(out var cancel),
    }, Column(Space.Large,
        Label.Body("Play on with the account's coins and level, or cancel the sign-in and keep this device's as a guest."),
        Row(Space.Large, Panels.Well(device).Sized(StatsWidth), Panels.Well(account).Sized(StatsWidth)),
        Dialog.Actions(cancel, useAccount)).Aligned(Align.Stretch)).Sized(Width);

    /// <summary>
    /// Like Merge, it has no close button, so the player leaves through one of the two buttons.
    /// </summary>
    public static Node MergeConfirmation() => Dialog.Plain("Replace this device's progress?", new AccountMergeConfirmationDialog
    {
        ConfirmBtn = Button.Danger("CONFIRM").Growing().As(out var confirm),
        ReturnBtn = Button.Secondary("RETURN").Growing().As(out var back),
    }, Column(Space.Large,
        Panels.Spotlight(CoinArt.Pile(2), AccountSizes.Spotlight),
        Label.Body("The coins, level and XP on this device will be replaced by the account's. This cannot be undone."),
        Dialog.Actions(back, confirm)).Aligned(Align.Stretch)).Sized(Width - AccountSizes.MergeNarrower);

    /// <summary>
    /// Returns the same label that it hands out, so one call both fills the component's property
    /// and names the label for the column.
    /// </summary>
    static Label Status(out Label status) => status = Label.Small().Literal().Left().Colored(Palette.Yellow);

    /// <summary>
    /// The shared fixed height keeps the device's and the account's figures level, whatever text
    /// each label receives.
    /// </summary>
    static Label Stats(out Label stats) => stats = Label.Strong().Left().Sized(height: AccountSizes.StatsHeight);
}
