using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Workbench.Exhibits;

sealed class LobbyGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("Lobby", Profile.Returning(), app => app.UntilLobby()),
        new("LobbyThreeHands", Profile.Returning(), app => app.UntilLobby().Tap("3 HANDS")),
        new("LobbyMenu", Profile.Returning(), app => app.UntilLobby().Tap("Menu")),
        new("WelcomeDialog", Profile.New, app => app.Until("COLLECT").Wait(1)),
        new("LoadingCover", Profile.Returning(), app =>
            app.UntilLobby().Until<LoadingInterface>().As(out var cover).Run(cover.ShowLoadScreen(AppConstants.DefaultGame))),
    ];
}
