/*
 * Builds the dialog in which a tournament's game is chosen. Menu gives one list of lobby tiles
 * both to ContestMenuDialog and to the three-column grid, so the dialog works on the very tiles
 * shown.
 */
using Quorvex.Content.Scenes.Lobby;
using Quorvex.Game.Contests.Dialogs;
using Quorvex.Game.Shell.Catalogue;

namespace Quorvex.Content.Dialogs.Contests;

public static class ContestMenuDialogs
{
    /// <summary>The pay schedules of the contest's game, as the lobby's tiles.</summary>
    public static Node Menu()
    {
        var tiles = FamilyTiles.All();
        // Games without a logo are left out, so a lookup here can miss. ToDictionary throws if two
        // entries with logos share a game.
        var logos = GameManagement.Games.Where(game => game.Logo is not null).ToDictionary(game => game.Game, game => game.Logo!);
        var logo = new Image().Sized(height: ContestSizes.MenuLogoHeight).With(new GameLogo { GameLogoSprites = logos });
        return Dialog.Frame("Choose the tournament's game", new ContestMenuDialog { Logo = logo.Get<GameLogo>()!, Games = tiles },
            Column(Space.Medium, logo, Grid(3, new(440, 190), new(Space.Medium, Space.Medium), [.. tiles.Select(tile => tile.Node)])))
            .Sized(Sizes.WideDialog);
    }
}
