using Quorvex.Game.Services.Web;
using Quorvex.Local;
using Quorvex.Local.Web;
using static Quorvex.Tests.Services.Web.LoopbackServer;

namespace Quorvex.Tests.Services.Web;

public class WebClientTests
{
    public static TheoryData<string, Answer, string, bool> Answers => new()
    {
        { "an error status, whatever its body", new(500, """{"success":true}"""), "FAIL", false },
        { "an empty body", Answer.Ok(""), "", false },
        { "a body of FAIL", Answer.Ok("FAIL"), "FAIL", false },
        { "a page in place of JSON", Answer.Ok("<html>Bad Gateway</html>"), "<html>Bad Gateway</html>", false },
        { "a closed connection", new(200, "", Drop: true), "FAIL", false },
        { "an answer after the time-out", new(200, """{"success":true}""", DelaySeconds: 6), "FAIL", false },
        { "keys that the reply does not know", Answer.Ok("""{"success":true,"motd":"hi","extra":{"a":[1]}}"""), """{"success":true,"motd":"hi","extra":{"a":[1]}}""", true },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Only_a_readable_answer_in_time_can_succeed(string what, Answer answer, string text, bool success) => App.Play(Profile.Bare, app =>
    {
        using var server = new LoopbackServer(_ => answer);
        Settings.Override(WebServiceChoice.Setting, server.Address);
        app.Show(Logic("Requests", new NetworkRequest()));

        string? received = null;
        NetworkRequest.SendPostRequest(server.Address + "/ql_api/users/coins/", new DailyActivityRequest { Qlid = 7 }, reply => received = reply);
        Assert.Null(received);
        app.Until(() => received is not null, what);

        Assert.Equal(text, received);
        var reply = APIResponse.Build<SuccessValidationResponse>(received!);
        Assert.Equal((success, !success), (reply.Success, reply.RequestFailed));
        Assert.Equal(["POST /ql_api/users/coins/ platform=android&ql_app=qv&store=android&qlid=7"],
            server.Received.Select(exchange => $"{exchange.Method} {exchange.Target} {exchange.Body}"));
    });

    [Fact]
    public void The_slow_stand_in_answers_too_late_in_game_time_and_holds_no_frame_up() => App.Play(Profile.Bare, app =>
    {
        Settings.Override("StandIns:WebService", "Slow");
        app.Show(Logic("Requests", new NetworkRequest()));

        string? received = null;
        NetworkRequest.SendPostRequest(LocalWebService.Address + "/ql_api/active_today/", new DailyActivityRequest(), reply => received = reply);
        app.Wait(StandIn.SlowSeconds - 1);
        Assert.Null(received);
        app.Wait(2);
        Assert.Equal(APIResponse.Failure, received);
    });

    [Fact]
    public void Without_a_sender_in_the_scene_nothing_is_sent_and_nobody_called() => App.Play(Profile.Bare, app =>
    {
        using var server = new LoopbackServer(_ => Answer.Ok("""{"success":true}"""));
        var called = false;
        NetworkRequest.SendPostRequest(server.Address + "/ql_api/active_today/", new DailyActivityRequest(), _ => called = true);
        app.Wait(1);
        Assert.False(called);
        Assert.Empty(server.Received);
    });

    [Theory]
    [InlineData("https://web.example.com/", "https://web.example.com")]
    [InlineData("https://web.example.com/quorvex//", "https://web.example.com/quorvex")]
    [InlineData("http://127.0.0.1:8080", "http://127.0.0.1:8080")]
    [InlineData("http://localhost:9000/", "http://localhost:9000")]
    [InlineData("http://[::1]:9000", "http://[::1]:9000")]
    [InlineData("http://web.example.com", null)]
    [InlineData("ftp://web.example.com", null)]
    [InlineData("https://user:pass@web.example.com", null)]
    [InlineData("https://web.example.com/?a=1", null)]
    [InlineData("web.example.com", null)]
    public void The_address_must_be_secure_unless_it_is_this_machine(string setting, string? used) =>
        Assert.Equal(used, WebServiceChoice.Accept(setting));

    [Theory]
    [InlineData("""{"success":false,"token":"ab\"c","msg":"x","Password": 12} qlid=1&token=t0k&chilli_connect_secret=s&level=3""",
        """{"success":false,"token":***,"msg":"x","Password": ***} qlid=1&token=***&chilli_connect_secret=***&level=3""")]
    [InlineData("""{"email":"ann.lee@example.com","msg":"welcome"} qlid=2&email=ann.lee%40example.com to bo@mail.example""",
        """{"email":"a***@example.com","msg":"welcome"} qlid=2&email=*** to b***@mail.example""")]
    public void Secrets_and_e_mail_addresses_are_masked_in_logged_texts(string text, string logged) => Assert.Equal(logged, Redact.Secrets(text));
}
