using Quorvex.Game.Services.Social;

namespace Quorvex.Workbench.Driving;

// Facebook friends, from the lobby.
public sealed partial class App
{
    /// <summary>Logs in from the lobby's button as a new profile, and waits for the device's other profiles as friends.</summary>
    public App LogInToFacebookFromLobby(string name = "Ann Baker", int friends = 0) =>
        UntilLobby().Until(() => FacebookAuthenticator.IsInitialised, "Facebook to start").Tap("Login")
            .ChooseFacebookProfile(name)
            .Until(() => FacebookAuthenticator.Current.Friends.Count == friends, $"{friends} friends");
}
