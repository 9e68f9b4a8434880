/*
 * Checks that both fields are filled, hands the sign-in to UserLogin and waits for its events. An
 * attempt locks the buttons and listens for success and failure; the outcome drops both listeners.
 * Success closes the dialog after a short delay, while failure unlocks the buttons and shows the
 * reason.
 */
using Quorvex.Game.Services.Web;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Platform.Input;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Accounts.Screens;

/// <summary>Signs in with an e-mail address and a password, and shows how that went.</summary>
public sealed class LoginDialog : Component
{
    const float CloseDelay = 1;
    const string NoResetOnDevice = "Accounts are kept on this computer, so a password cannot be reset by mail.";

    public required Button SignInBtn { get; init; }
    public required Button CloseBtn { get; init; }
    public required Button RegisterBtn { get; init; }
    public required Button ForgotPasswordBtn { get; init; }
    public required Label StatusLabel { get; init; }
    public required TextInput EmailField { get; init; }
    public required TextInput PasswordField { get; init; }

    /// <summary>What the sign-in under way is heard by.</summary>
    Subscriptions Attempt => field ??= Owned(new Subscriptions());

    public void SignInPressed()
    {
        // Only the address is trimmed; spaces in a password count as typed.
        var (email, password) = (EmailField.Text.Trim(), PasswordField.Text);
        if (email == "")
        {
            StatusLabel.Text = "Please enter an email";
            return;
        }
        if (password == "")
        {
            StatusLabel.Text = "Please enter a password";
            return;
        }

        StatusLabel.Text = "Signing in";
        SetButtons(enabled: false);
        // Submitting the password field does not depend on the buttons, so this can run again
        // during an attempt; clearing first keeps a single pair of handlers. They are added before
        // the request, so that even an immediate answer is heard.
        Attempt.Clear();
        Attempt.Add(UserLogin.OnLogin, OnLogin);
        Attempt.Add(UserLogin.OnLoginFailed, OnLoginFailed);
        UserLogin.SignInWithEmail(email, password, false);
    }

    public void RegisterPressed()
    {
        Close();
        ZyUIManager.Current.OpenCustomDialog<RegisterDialog>();
    }

    public void ForgotPasswordPressed()
    {
        if (Outside.Get<IWebService>().IsOnDevice)
            StatusLabel.Text = NoResetOnDevice;
        else
            Links.Open(APIEndpoints.GetUrl(APIEndpoints.ForgotPassword));
    }

    public void Close() => this.CloseDialog();

    protected override void OnCreated() => StatusLabel.Text = "";

    protected override void OnEnabled()
    {
        WhileEnabled(SignInBtn.Clicked, SignInPressed);
        WhileEnabled(RegisterBtn.Clicked, RegisterPressed);
        WhileEnabled(ForgotPasswordBtn.Clicked, ForgotPasswordPressed);
        WhileEnabled(EmailField.Submitted, _ => Keyboard.Focus = PasswordField);
        WhileEnabled(PasswordField.Submitted, _ => SignInPressed());
    }

    protected override void OnFirstFrame() => Keyboard.Focus = EmailField;

    // A sign-out also raises it, as when the account merge is cancelled: that is no sign-in.
    void OnLogin()
    {
        // Returning before the clear keeps both handlers, so the attempt still hears its own
        // outcome.
        if (!UserLogin.IsUserSignedIn())
            return;
        Attempt.Clear();
        StatusLabel.Text = "Signed in successfully";
        // The buttons stay disabled through this second, as only a failure enables them again.
        After(CloseDelay, Close);
    }

    void OnLoginFailed(string msg)
    {
        Attempt.Clear();
        Reset();
        // Set after Reset, which blanks the label; in the other order the reason would be lost.
        StatusLabel.Text = msg;
    }

    void Reset()
    {
        SetButtons(enabled: true);
        StatusLabel.Text = "";
    }

    /// <summary>
    /// The forgotten-password button is left out, so it keeps working during an attempt.
    /// </summary>
    void SetButtons(bool enabled) => SignInBtn.Interactable = CloseBtn.Interactable = RegisterBtn.Interactable = enabled;
}
