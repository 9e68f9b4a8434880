using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Accounts.Screens;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Local.Web;
using static Quorvex.Tests.Services.Web.LoopbackServer;

namespace Quorvex.Tests.Services.Web;

/// <summary>What goes over the wire to a web service at a configured address.</summary>
public class WireTests
{
    const string Accepted = """{"success":true}""";

    static readonly string SignUpReply = """
        {"success":true,"msg":"signup","token":"t0k3n-of-the-loopback","loginStamp":1,"qlid":4242,"formattedName":"ann",
         "accountLevel":"b","avatarURL":"","credits":10000,"xp":0,"level":1,"payer":false,"handsWon":0,"biggestWin":0,
         "handsPlayed":0,"royalFlush":0}
        """;

    [Fact]
    public void A_new_players_sign_up_posts_the_form_exactly_and_each_later_change_of_coins_is_uploaded() => App.Play(Profile.New, app =>
    {
        using var server = new LoopbackServer(exchange => Answer.Ok(exchange.Path == "/ql_api/single_signin/" ? SignUpReply : Accepted));
        Settings.Override(WebServiceChoice.Setting, server.Address);
        app.UntilLobby().Until<WelcomeDialog>();
        app.Wait(1).Tap("COLLECT").Tap("NO THANKS").Until<NewPlayerOfferDialog>();
        app.PastOffer().UntilDialogsClose();
        app.Open<RegisterDialog>();
        app.Tap("E-mail address").Type("ann@example.com").Tap("Password").Type("pw").Tap("Confirm password").Type("pw").Tap("REGISTER");

        app.Until("FIRST LOGIN COMPLETE").Tap("OK").UntilDialogsClose();
        var signUp = Assert.Single(server.To("/ql_api/single_signin/"));
        Assert.Equal(("POST", "/ql_api/single_signin/?ql_app=qv"), (signUp.Method, signUp.Target));
        Assert.Matches(
            "^method=email&email=ann%40example.com&password=pw&isSignup=1&vkey=[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}&platform=android&ql_app=qv"
            + "&xp=0&level=1&payer=false&credits=10000&royalFlush=0&handsWon=0&handsPlayed=0&biggestWin=0$",
            signUp.Body);
        Assert.Contains($"vkey={Persistence.VKey}&", signUp.Body);
        Assert.Equal((4242, "t0k3n-of-the-loopback"), (UserLogin.GetUser().Qlid, Persistence.LoginToken));

        CreditManager.DeductCredits(10);
        CreditManager.AddCoins(250);
        app.Until(() => server.To("/ql_api/users/details_set/").Count == 3, "the uploads");
        // Requests in flight together may arrive in either order.
        Assert.Equal(
            [
                "platform=android&ql_app=qv&qlid=4242&token=t0k3n-of-the-loopback&xp=0&level=1&royalFlush=0&payer=false&credits=10550&handsWon=0&handsPlayed=0&biggestWin=0",
                "platform=android&ql_app=qv&qlid=4242&token=t0k3n-of-the-loopback&xp=0&level=1&royalFlush=0&payer=false&credits=10600&handsWon=0&handsPlayed=0&biggestWin=0",
                "platform=android&ql_app=qv&qlid=4242&token=t0k3n-of-the-loopback&xp=0&level=1&royalFlush=0&payer=false&credits=10800&handsWon=0&handsPlayed=0&biggestWin=0",
            ],
            server.To("/ql_api/users/details_set/").Select(exchange => exchange.Body).Order(StringComparer.Ordinal));
        Assert.All(server.Received, exchange =>
            Assert.Equal(exchange.Path == "/ql_api/site/connectiontest/" ? "GET" : "POST", exchange.Method));

        // The sign-up announces the player twice before the service has answered; once it has, the day is done.
        Assert.Equal(2, server.To("/ql_api/active_today/").Count);
        UserLogin.AnnounceLogin();
        app.Frames(10);
        Assert.Equal(2, server.To("/ql_api/active_today/").Count);
        Assert.Equal("platform=android&ql_app=qv&store=android&qlid=4242&token=t0k3n-of-the-loopback", server.To("/ql_api/active_today/")[0].Body);
        Assert.DoesNotContain(app.Logged, entry => entry.Message.Contains("t0k3n"));
    });

    [Theory]
    [InlineData("""{"success":false,"msg":"email"}""", "This email has already been registered")]
    [InlineData("""{"success":false,"msg":"nickname"}""", "This nickname is already in use")]
    [InlineData("""{"success":true,"msg":"signup","token":""}""", "")]
    [InlineData("""{"success":true,"msg":"welcome","token":"t0k3n"}""", "")]
    [InlineData("""{"msg":"signup","token":"t0k3n"}""", "")]
    public void A_sign_up_that_is_not_plainly_accepted_signs_nobody_in_and_frees_the_dialog(string reply, string status) =>
        App.Play(Profile.Returning(), app =>
        {
            using var server = new LoopbackServer(_ => Answer.Ok(reply));
            Settings.Override(WebServiceChoice.Setting, server.Address);
            var register = app.UntilLobby().Open<RegisterDialog>();
            app.Tap("E-mail address").Type("ann@example.com").Tap("Password").Type("pw").Tap("Confirm password").Type("pw").Tap("REGISTER");
            Assert.False(register.CloseBtn.Interactable);

            app.Until("Sign in with Quillon failed. Please try again.");
            Assert.Equal((status, true, true), (register.StatusLabel.Text, register.CloseBtn.Interactable, register.RegisterBtn.Interactable));
            Assert.Equal(("", 0, 10_000), (Persistence.LoginToken, UserLogin.GetUser().Qlid, CreditManager.Credits));
            Assert.False(Persistence.LoginCredentials.IsValid);
        });

    [Theory]
    [InlineData("/avatars/7.png", "GET /avatars/7.png")]
    [InlineData("@evil.test/x", null)]
    [InlineData("https://evil.test/x", null)]
    public void Only_a_picture_on_the_services_own_host_is_fetched(string avatar, string? fetched) => App.Play(Profile.Returning(), app =>
    {
        var reply = SignUpReply.Replace("\"avatarURL\":\"\"", $"\"avatarURL\":\"{avatar}\"");
        using var server = new LoopbackServer(exchange => exchange.Path == "/ql_api/single_signin/" ? Answer.Ok(reply) : new(404, ""));
        Settings.Override(WebServiceChoice.Setting, server.Address);
        app.UntilLobby();
        UserLogin.SignInWithEmail("ann@example.com", "pw", true);
        app.Until("FIRST LOGIN COMPLETE").Wait(1);

        Assert.Equal(avatar, UserLogin.GetUser().AvatarPath);
        Assert.Equal(fetched, server.Received.Where(exchange => exchange.Method == "GET" && !exchange.Path.Contains("connectiontest"))
            .Select(exchange => $"{exchange.Method} {exchange.Target}").SingleOrDefault());
    });
}
