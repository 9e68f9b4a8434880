/*
 * Checks that starting the online services twice at once comes to an end, and that each
 * configuration fetch gets one answer whatever the state of the service. A first run with the
 * default settings obtains the configuration; the second run then meets the service up, down or
 * sending garbage, and the same values must be readable each time.
 */
using Quorvex.Game.Services.Online;
using Quorvex.Local.Online;
using Quorvex.Platform.Services;

namespace Quorvex.Tests.Services.Online;

public class OnlineServicesTests
{
    [Theory]
    [InlineData("Up", ConfigOrigin.Remote)]
    [InlineData("Down", ConfigOrigin.Cached)]
    [InlineData("Garbage", ConfigOrigin.Cached)]
    public void The_start_can_be_run_again_always_ends_and_each_fetch_is_answered_once(string health, ConfigOrigin origin)
    {
        using var installation = new Installation(Profile.Returning()
            .Having(() => new FileArea("").WriteText(LocalOnlineServices.FileName, """{ "greeting": "hello", "list": [1, 2] }""")));
        installation.Run(app => app.UntilLobby().Until(() => RemoteConfigManager.HasConfig));
        installation.Profile = installation.Profile.WithSetting("StandIns:Online", health);
        installation.Run(app =>
        {
            List<ConfigOrigin> answers = [];
            RemoteConfigManager.OnConfigResponse.Subscribe(response => answers.Add(response.Origin));
            app.UntilLobby().Wait(1);
            // Drops the answers of the normal start, so that only those to the two fetches below
            // are counted.
            answers.Clear();

            var starter = app.Show(Logic("Starts", new Starter())).Require<Starter>();
            Routine[] starts =
                [starter.Run(InitEngineServices.InitialiseServicesWithEnvironment()), starter.Run(InitEngineServices.InitialiseServicesWithEnvironment())];
            RemoteConfigManager.FetchRemote();
            RemoteConfigManager.FetchRemote();
            // The extra second gives a surplus answer time to arrive and fail the comparison.
            app.Until(() => starts.All(routine => !routine.IsRunning) && answers.Count == 2, seconds: 20).Wait(1);
            Assert.Equal([origin, origin], answers);
            // A list is read back as compact JSON text, without the space it had in the file.
            Assert.Equal(("hello", "[1,2]"), (RemoteConfigManager.GetString("greeting"), RemoteConfigManager.GetString("list")));
        });
    }

    /// <summary>
    /// Does nothing itself; it is the component on which the two start routines run.
    /// </summary>
    sealed class Starter : Component;
}
