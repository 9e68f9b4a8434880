using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Screens;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Workbench.Driving;

public sealed partial class App
{
    /// <summary>
    /// Loads the scene of a game of the catalogue, dormant or not, through the loader and behind its cover, as a menu
    /// would: with the game's first paytable family when it has any, and with the menu closed. Waits until the cover
    /// has lifted and the game's screen is in place.
    /// </summary>
    public App Scene(string name)
    {
        UntilLoaded().PastOffer().RestedAfterStart();
        var (load, hands) = GameManagement.Scenes.FirstOrDefault(scene => scene.Load.SceneName == name);
        if (load.SceneName is null)
            throw Failure($"No game of the catalogue is played in a scene named \"{name}\". Try: {string.Join(", ", GameManagement.Scenes.Select(scene => scene.Load.SceneName))}.");

        if (GameFamilyData.GetGameFamilies(load.Game)?.GetFamilies(hands ?? 0) is [var family, ..])
            Loading.Load(load, family, delay: 0);
        else
            Loading.Load(load, delay: 0, () => GameMenu.Instance?.Close());
        Until(() => Loading.IsLoading, "the loader to take the scene", seconds: 5);
        return Until(() => !Loading.IsLoading && Stage.IsLoaded(name) && GameScreen.InPlay is not null, $"the scene {name} to be in place");
    }
}
