/*
 * Sets up the lobby, its menu, the welcome dialog, the two loading covers and a game button on a
 * panel made for it. The exhibits that need the lobby at rest begin with UntilLobby. The covers
 * are caught before loading ends: LoadingCover half a second after a game is tapped, StartupCover
 * as soon as GameMenu.Instance exists beneath it.
 */
using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Menu;
using GameId = Quorvex.Game.Game;

namespace Quorvex.Workbench.Exhibits;

sealed class LobbyGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("Lobby", Profile.Returning(), app => app.UntilLobby().Wait(1.5)),
        new("LobbyThreeHands", Profile.Returning(), app => app.UntilLobby().Tap("3 HANDS").Wait(1.5)),
        new("LobbyMenu", Profile.Returning(), app => app.UntilLobby().Tap("Menu").Wait(Motion.Normal)),
        new("WelcomeDialog", Profile.New, app =>
        {
            // Until with a type gives back the component it finds, not the app, so the wait for
            // rest is a statement of its own.
            app.Until<WelcomeDialog>();
            app.UntilRest();
        }),
        new("LoadingCover", Profile.Returning(), app => app.UntilLobby().Tap("Bonus Poker").Wait(0.5)),
        new("StartupCover", Profile.New, app => app.Until(() => GameMenu.Instance is not null, "the lobby to load beneath the cover")),

        // No screen of this edition places one.
        new("GameButton", Profile.Returning(), app => app.UntilLobby().Show(Panels.Panel(
                Column(Space.Medium, Label.Title("Quorvex Poker"), Button.Gold("PLAY").Wide().With(new GameButton { Game = GameId.QV })))
            .OnLayer(Layers.Dialogs))),
    ];
}
