using Quorvex.Game.Analytics;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Game.Keno.Menu;

/// <summary>The keno form of the game menu: a list of keno games, the one on screen highlighted, each loading its scene.</summary>
public sealed class KenoGameMenu : GameMenu
{
    public required IReadOnlyList<KenoGameMenuItem> Games { get; init; }

    public KenoGameMenuItem? ActiveGameItem { get; private set; }

    public static new KenoGameMenu? Instance => GameMenu.Instance as KenoGameMenu;

    public override Game? CurrentGame => KenoGameConfig.Instance?.Game ?? AppConstants.DefaultGame;

    public void GameMenuItemPressed(KenoGameMenuItem item)
    {
        if (Loading.IsLoading)
            return;
        OnLoadGame();
        if (item.Game == CurrentGame)
        {
            ActiveGameItem = item;
            item.SetActiveGame(true);
            Close();
            return;
        }
        if (ActiveGameItem is { } active)
            active.SetActiveGame(false);
        else
        {
            foreach (var each in Games)
                each.SetActiveGame(false);
        }
        ActiveGameItem = item;
        item.SetActiveGame(true);
        // An unregistered game has no scene to load; the menu hides such entries, so this is a guard alone.
        if (GameManagement.Find(item.Game) is not { } data)
            return;
        Loading.Load(GameManagement.GetGameLoadInfo(data), delay: 0, () =>
        {
            UpdateAfter();
            LogGameStart(item);
            Close();
        });
    }

    public override void UpdateHighlightedGameMenuItem()
    {
        foreach (var item in Games)
            item.SetActiveGame(item.Game == CurrentGame);
    }

    /// <summary>Shows only the games that the catalogue has and offers.</summary>
    protected override void DisableUnavailableGames()
    {
        foreach (var item in Games)
            item.Node.Active = GameManagement.Find(item.Game)?.IsAvailable == true;
    }

    public override void LogGameStart(GameMenuItem item)
    {
        if (XPManager.GetCurrentLevelData() is { } level)
            Track.LogStartGameEvent(level.LevelNumber, "keno", $"{CurrentGame}");
    }
}

/// <summary>One keno game of the menu.</summary>
public sealed class KenoGameMenuItem : GameMenuItem
{
    public required Game Game { get; init; }

    public override void ButtonPressed()
    {
        if (Loading.IsLoading)
            return;
        AppAudio.PlayClick();
        KenoGameMenu.Instance?.GameMenuItemPressed(this);
    }
}
