/*
 * Opens the keno menu over the classic table, compares its active items with the registered
 * layouts, and then picks the game already being played.
 */
using Quorvex.Content.Scenes.Keno;
using Quorvex.Game.Keno.Menu;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Tests.Keno;

public class KenoMenuTests
{
    [Fact]
    public void The_menu_shows_only_registered_games_and_choosing_the_one_on_screen_just_closes_it() => App.Play(Profile.Returning(), app =>
    {
        app.Scene(App.ClassicKeno).Show(KenoMenu.Build());
        var menu = KenoGameMenu.Instance!;
        // Both sides are sorted, so order is free but a missing, extra or repeated game fails.
        Assert.Equal(KenoLayout.All.Select(layout => layout.Game).Order(), menu.Games.Where(item => item.Node.Active).Select(item => item.Game).Order());
        Assert.True(menu.Games[0].Highlight.Active);

        app.Tap("Classic Keno");
        Assert.False(Loading.IsLoading);
        Assert.False(menu.Container.Active);
        Assert.Same(menu.Games[0], menu.ActiveGameItem);
    });
}
