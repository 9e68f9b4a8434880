using Quorvex.Game.Services.Online;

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
}
