/*
 * Checks in which sessions a start invites a guest to log in, and what makes the invitation go
 * away. InSession prepares the session counter, the game is loaded, and the Upsell headline tells
 * whether the invitation is up.
 */
using Quorvex.Game.Services.Accounts.Screens;
using Quorvex.Game.Services.Player;

namespace Quorvex.Tests.Services.Accounts;

public class LoginPromptTests
{
    const string Upsell = "600 FREE COINS WITH FIRST LOGIN!";

    /// <summary>A guest for whom nothing else is due, in the given session.</summary>
    static Profile InSession(int session) => Profile.Returning().Having(() =>
    {
        // Starts at 2 because a returning player's next start is already session 2: InSession(2)
        // adds nothing, InSession(15) adds 13.
        for (var earlier = 2; earlier < session; earlier++)
            UserData.StartSession();
    });

    /// <summary>
    /// Of these sessions, the multiples of three show it.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(12, true)]
    [InlineData(15, true)]
    public void It_invites_a_guest_on_some_sessions(int session, bool shown) => App.Play(InSession(session), app =>
    {
        app.UntilLoaded().Wait(1);
        Assert.Equal(shown, app.Sees(Upsell));
    });

    [Fact]
    public void After_the_fifteenth_session_it_comes_once()
    {
        using var installation = new Installation(InSession(16));
        // Session 16 is no multiple of three and still shows it; choosing to play as guest keeps
        // it away from the next start.
        installation.Run(app => app.UntilLoaded().PastOffer().Until(Upsell).Tap("Play as guest").UntilGone(Upsell));
        installation.Run(app =>
        {
            app.UntilLoaded().Wait(1);
            Assert.False(app.Sees(Upsell));
        });
    }

    [Fact]
    public void Only_a_guest_choice_or_an_account_takes_it_away() => App.Play(InSession(3), app =>
    {
        app.UntilLoaded().PastOffer().Until(Upsell).Tap("ACCOUNT").Until<RegisterDialog>();
        app.Wait(0.5).Tap("Close").UntilDialogsClose();
        Assert.True(app.Sees(Upsell));
        // The invitation still covers the lobby, so the button behind it cannot be reached.
        Assert.False(app.CanTap("3 HANDS"));

        app.Tap("ACCOUNT").Wait(0.5).Tap("E-mail address").Type("ann@example.com")
            .Tap("Password").Type("pw").Tap("Confirm password").Type("pw").Tap("REGISTER");
        app.UntilGone(Upsell).Until("FIRST LOGIN COMPLETE");
    });

    /// <summary>
    /// Session 3 would invite a guest, so only the stored credentials can keep it away.
    /// </summary>
    [Fact]
    public void A_player_with_an_account_is_not_asked() => App.Play(InSession(3).Having(() =>
        Persistence.LoginCredentials = new() { Username = "ann@example.com", Password = "pw" }), app =>
    {
        app.UntilLoaded().Wait(1);
        Assert.False(app.Sees(Upsell));
    });
}
