using System.Text.RegularExpressions;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Platform.Input;

namespace Quorvex.Game.Services.Accounts.Screens;

/// <summary>Makes an e-mail account, after checking what the player typed.</summary>
public sealed class RegisterDialog : Component
{
    const float CloseDelay = 1;
    const int MaxPasswordLength = 20;

    /// <summary>The longest address that mail can carry; a longer text is refused before the pattern reads any of it.</summary>
    public const int MaxEmailLength = 254;

    /// <summary>
    /// A local part of dotted word groups, one letter, or two or more word characters; then a dotted IPv4 address or labels
    /// ending in a top-level label of 2 to 4 letters. Matched without backtracking, and to the very end of the text.
    /// </summary>
    public const string MatchEmailPattern =
        @"^(([\w-]+\.)+[\w-]+|([a-zA-Z]{1}|[\w-]{2,}))@((([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\."
        + @"([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])){1}|([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{2,4})\z";

    static readonly Regex EmailPattern = new(MatchEmailPattern, RegexOptions.NonBacktracking);

    public required Button RegisterBtn { get; init; }
    public required Button CloseBtn { get; init; }
    public required Button LoginBtn { get; init; }
    public required Label StatusLabel { get; init; }
    public required TextInput EmailField { get; init; }
    public required TextInput PasswordField { get; init; }
    public required TextInput ConfirmPasswordField { get; init; }

    /// <summary>What the sign-up is heard by, from the first attempt until one succeeds.</summary>
    Subscriptions Attempt => field ??= Owned(new Subscriptions());

    public static bool IsValidEmail(string? email) => email is { Length: <= MaxEmailLength } && EmailPattern.IsMatch(email);

    /// <summary>Shows the first thing that is wrong.</summary>
    public bool IsRegistrationValid()
    {
        var password = PasswordField.Text;
        var problem = !IsValidEmail(EmailField.Text.Trim()) ? "Please enter a valid email address"
            : password == "" ? "Please enter a password"
            : password.Length > MaxPasswordLength ? "Passwords must be no more than 20 characters"
            : ConfirmPasswordField.Text != password ? "Passwords do not match"
            : null;
        if (problem is not null)
            SetStatus(problem);
        return problem is null;
    }

    public void RegisterPressed()
    {
        if (!IsRegistrationValid())
            return;
        RegisterBtn.Interactable = CloseBtn.Interactable = false;
        SetStatus("Signing up");
        if (Attempt.IsEmpty)
        {
            Attempt.Add(UserLogin.OnRegistrationSuccess, RegistrationSuccess);
            Attempt.Add(UserLogin.OnRegistrationFailed, RegistrationFailed);
        }
        UserLogin.SignInWithEmail(EmailField.Text.Trim(), PasswordField.Text, true);
    }

    public void OnLoginButton()
    {
        Close();
        ZyUIManager.Current.OpenCustomDialog<LoginDialog>();
    }

    public void SetStatus(string status) => StatusLabel.Text = status;

    public void Close() => this.CloseDialog();

    protected override void OnCreated() => SetStatus("");

    protected override void OnEnabled()
    {
        WhileEnabled(RegisterBtn.Clicked, RegisterPressed);
        WhileEnabled(LoginBtn.Clicked, OnLoginButton);
        WhileEnabled(EmailField.Submitted, _ => Keyboard.Focus = PasswordField);
        WhileEnabled(PasswordField.Submitted, _ => Keyboard.Focus = ConfirmPasswordField);
        WhileEnabled(ConfirmPasswordField.Submitted, _ => RegisterPressed());
    }

    protected override void OnFirstFrame() => Keyboard.Focus = EmailField;

    void RegistrationSuccess()
    {
        Attempt.Clear();
        SetStatus("Sign up successful");
        ZyUIManager.Current.CloseCustomDialog<LoginDialog>();
        After(CloseDelay, Close);
    }

    // Listening goes on, for the next attempt.
    void RegistrationFailed(string error)
    {
        RegisterBtn.Interactable = CloseBtn.Interactable = true;
        SetStatus(error switch
        {
            "email" => "This email has already been registered",
            "nickname" => "This nickname is already in use",
            _ => error,
        });
    }
}
