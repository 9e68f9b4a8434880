using Quorvex.Game.Services.Online;
using Quorvex.Local.Web;
using Quorvex.Tests.Services.Web;

namespace Quorvex.Tests.Services.Online;

public class ConnectionTests
{
    [Fact]
    public void The_monitor_says_when_the_web_service_comes_and_goes_and_at_every_scene_load() => App.Play(Profile.Returning(), app =>
    {
        List<bool> told = [];
        Connection.OnNetworkStateChange.Subscribe(told.Add);
        // A ping's answer comes over a real request while game time runs as fast as the machine allows, so on a busy
        // machine several attempts can time out before one is answered.
        const double Patience = 600;
        app.UntilLobby().Until(() => Connection.IsConnected, "the connection", Patience).Wait(6);
        Assert.Single(told, state => state);
        told.Clear();

        Settings.Override("Offline", "true");
        app.Wait(5.5);
        Assert.False(Connection.IsConnected);
        Assert.Equal([false], told);

        Settings.Override("Offline", null);
        app.Until(() => Connection.IsConnected, "the connection", Patience).OpenTable(hands: 3);
        Assert.Equal([false, true], told[..2]);
        Assert.True(told.Count > 2 && told.Skip(2).All(state => state), "Each load tells the state again.");
    });

    [Fact]
    public void Against_a_server_that_closes_every_connection_the_checks_back_off_to_a_minute_and_start_again_after_an_answer() =>
        App.Play(Profile.Returning(), app =>
        {
            var closing = true;
            using var server = new LoopbackServer(_ => closing ? new(0, "", Drop: true) : LoopbackServer.Answer.Ok("""{"success":true}"""));
            Settings.Override(WebServiceChoice.Setting, server.Address);
            int Checks() => server.Received.Count(exchange => exchange.Path == "/ql_api/site/connectiontest/");

            // A check makes its few attempts at once; then checks follow 1, 2, 4 ... and at most 60 s apart, where a pause
            // that does not grow would make a check a second.
            app.UntilLobby().Wait(0.5);
            var start = Checks();
            app.Until(() => Checks() > start, "a check").Wait(0.5);
            var perCheck = Checks() - start;
            app.Wait(240);
            Assert.InRange(Checks() - start, 3 * perCheck, 12 * perCheck);
            var early = Checks();
            app.Wait(120);
            Assert.InRange(Checks() - early, perCheck, 3 * perCheck);

            closing = false;
            app.Until(() => Connection.IsConnected, "the connection", 70);
            closing = true;
            var before = Checks();
            app.Wait(10);
            Assert.True(Checks() - before >= 2 * perCheck, "After an answer, the pause starts short again.");
        });
}
