/*
 * Checks what the registration and sign-in dialogs accept before anything is sent. The address
 * rule is tested directly through RegisterDialog.IsValidEmail, by shape and by length. The other
 * tests open a dialog in the lobby, fill its fields, tap its button and read the status label.
 */
using Quorvex.Game.Services.Accounts.Screens;
using Quorvex.Game.Services.Player;

namespace Quorvex.Tests.Services.Accounts;

public class RegistrationTests
{
    /// <summary>
    /// The pairs mark the edges: a domain name of two letters passes and one of a single letter
    /// fails, and the six-letter ending is refused. The line break is there because $ in a .NET
    /// pattern also matches just before a final one. Null gives false and does not throw.
    /// </summary>
    [Theory]
    [InlineData("a@bc.de", true)]
    [InlineData("ann.b-c@mail.example.com", true)]
    [InlineData("ann@192.168.0.1", true)]
    [InlineData("zoë@example.com", true)]
    [InlineData("a@b.de", false)]
    [InlineData("ann@example", false)]
    [InlineData("ann@example.museum", false)]
    [InlineData("-@example.com", false)]
    [InlineData("ann@example.com\n", false)]
    [InlineData("ann@@example.com", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void The_email_pattern_takes_whole_addresses_only(string? email, bool valid) =>
        Assert.Equal(valid, RegisterDialog.IsValidEmail(email));

    /// <summary>Addresses of a given length that the pattern would take, and a long one that it nearly takes.</summary>
    static string Address(int length) => new string('a', length - "@example.com".Length) + "@example.com";

    /// <summary>
    /// Tries the longest allowed address and one character more. The last entry has 11,002
    /// characters in thousands of short domain parts and a one-letter ending, the kind of text on
    /// which a backtracking pattern can take very long to fail.
    /// </summary>
    public static TheoryData<string, bool> LongAddresses => new()
    {
        { Address(RegisterDialog.MaxEmailLength), true },
        { Address(RegisterDialog.MaxEmailLength + 1), false },
        { Address(10_000), false },
        { new string('a', 5000) + "@" + string.Concat(Enumerable.Repeat("ab.", 2000)) + "c", false },
    };

    /// <summary>The pattern reads a bounded text: past the longest address, even one of the pattern's shape is refused unread.</summary>
    [Theory]
    [MemberData(nameof(LongAddresses))]
    public void A_long_near_miss_is_refused_at_once(string email, bool valid) => Assert.Equal(valid, RegisterDialog.IsValidEmail(email));

    /// <summary>
    /// Each row breaks one rule only, so its message can come from no other check; the long
    /// password has 21 characters.
    /// </summary>
    [Theory]
    [InlineData("ann@example", "pw", "pw", "Please enter a valid email address")]
    [InlineData("ann@example.com", "", "", "Please enter a password")]
    [InlineData("ann@example.com", "123456789012345678901", "123456789012345678901", "Passwords must be no more than 20 characters")]
    [InlineData("ann@example.com", "pw", "pW", "Passwords do not match")]
    public void Registration_shows_the_first_problem_and_sends_nothing(string email, string password, string confirm, string status) =>
        App.Play(Profile.Returning(), app =>
        {
            var register = app.UntilLobby().Open<RegisterDialog>();
            (register.EmailField.Text, register.PasswordField.Text, register.ConfirmPasswordField.Text) = (email, password, confirm);
            // The second gives a request time to finish, so credentials still missing afterwards
            // show that none was made.
            app.Tap("REGISTER").Wait(1);
            Assert.Equal(status, register.StatusLabel.Text);
            Assert.True(register.RegisterBtn.Interactable);
            Assert.False(Persistence.LoginCredentials.IsValid);
        });

    [Fact]
    public void A_password_of_twenty_characters_is_enough() => App.Play(Profile.Returning(), app =>
    {
        // Twenty is the limit itself, the counterpart of the 21 refused above.
        var register = app.UntilLobby().Open<RegisterDialog>();
        (register.EmailField.Text, register.PasswordField.Text, register.ConfirmPasswordField.Text) =
            ("ann@example.com", "12345678901234567890", "12345678901234567890");
        app.Tap("REGISTER").Until("Sign up successful");
    });

    [Fact]
    public void Signing_in_needs_both_fields() => App.Play(Profile.Returning(), app =>
    {
        var login = app.UntilLobby().Open<LoginDialog>();
        // Both fields are empty here, and the e-mail is reported first; the password's turn comes
        // once an address is typed.
        app.Tap("SIGN IN");
        Assert.Equal("Please enter an email", login.StatusLabel.Text);
        app.Tap("E-mail address").Type("ann@example.com").Tap("SIGN IN");
        Assert.Equal("Please enter a password", login.StatusLabel.Text);
        Assert.True(login.SignInBtn.Interactable);
    });
}
