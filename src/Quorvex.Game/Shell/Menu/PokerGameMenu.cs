/*
 * Turns presses on tabs and family items into a running game. A tab press goes through
 * GameGroupActivated, which settles the tab, its default hand count and the families on show. An
 * item press then compares that choice with what is being played, and closes the menu, loads a
 * scene, or switches the family within the present scene. ActiveGameTab and ActiveGameItem carry
 * the choice between these steps, and both kinds of press are ignored while a load is running.
 */
using Quorvex.Game.Analytics;
using Quorvex.Game.Poker;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Screens;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Game.Shell.Menu;

/// <summary>The menu in which a player picks a game's tab, a number of hands and a family of paytables.</summary>
public sealed class PokerGameMenu : GameMenu
{
    /// <summary>Raised when another tab is chosen, or another number of hands.</summary>
    public static Signal<GameMenuGroup> OnGameGroupChanged { get; } = new();

    public static new PokerGameMenu? Instance => GameMenu.Instance as PokerGameMenu;

    /// <summary>The tabs; at least one.</summary>
    public required IReadOnlyList<GameMenuGroup> GameGroups { get; init; }

    public required GameFamilyList Games { get; set; }

    /// <summary>Takes the place of <see cref="Games"/> when the app starts on a screen that is not wide.</summary>
    public GameFamilyList? TabletGames { get; init; }

    /// <summary>
    /// Reads as the first tab until one is activated, so an item enabled earlier already has a
    /// group to take its face from.
    /// </summary>
    public GameMenuGroup ActiveGameTab { get => field ?? GameGroups[0]; private set; }

    public PokerGameMenuItem? ActiveGameItem { get; private set; }

    public override Game? CurrentGame => GameConfig.Instance?.Game;

    public void LoadDefaultPaytable(FamilyType family, bool hideMenu)
    {
        ActiveGameItem = Games.GetGameItem(family);
        PaytableController.Instance?.LoadGameType(family);
        UpdateHighlightedGameMenuItem();
        if (hideMenu)
            Close();
    }

    public void GameMenuItemPressed(PokerGameMenuItem item)
    {
        if (Loading.IsLoading)
            return;

        OnLoadGame();
        var (game, hands) = (ActiveGameTab.Game, ActiveGameTab.HandsController?.ActiveHands);
        // Compared before ActiveGameItem is overwritten below. Under a tab with a hands controller
        // it is false even for the same item, so the load goes ahead.
        var isPlaying = game == CurrentGame && hands is null && item == ActiveGameItem;
        ActiveGameItem = item;
        Games.SetSelectedFamily(item.FamilyType);
        if (isPlaying)
        {
            Close();
            return;
        }

        var info = hands is { } count ? GameManagement.GetGameLoadInfo(game, count) : GameManagement.GetGameLoadInfo(game);
        // Another game needs its scene, and so does a hand count whose scene is not the active
        // one; otherwise only the family changes.
        if (game != CurrentGame || (hands is not null && Stage.ActiveScene != info.SceneName))
            Loading.Load(info, item.FamilyType, delay: 0, () => SceneLoaded(item));
        else
            Loading.LoadGameFamily(info, () => SwitchFamily(item));
    }

    public void GameGroupButtonPressed(GameMenuGroup group)
    {
        if (Loading.IsLoading)
            return;

        AppAudio.PlayClick();
        // Must run while ActiveGameTab is still the old tab. A new tab with a controller clears
        // that controller's buttons when it is selected.
        if (group.HandsController is null)
            ActiveGameTab.HandsController?.DisableAllHandButtons();
        GameGroupActivated(group);
        OnGameGroupChanged.Raise(group);
    }

    public override void UpdateHighlightedGameMenuItem()
    {
        if (Dealer.Instance is not null)
            Games.SetSelectedFamily(ActiveGameTab.Game == CurrentGame ? ActiveGameItem?.FamilyType : null);
    }

    /// <summary>
    /// Missing level data sends no event and, unlike the other two cases, logs nothing.
    /// </summary>
    public override void LogGameStart(GameMenuItem item)
    {
        if (item is not PokerGameMenuItem chosen)
            Log.Error("GameMenuItems must be of type PokerGameMenuItem");
        else if (Dealer.Instance is null)
            Log.Info("Dealer is null");
        else if (XPManager.GetCurrentLevelData() is { } level)
            Track.LogStartGameEvent(level.LevelNumber, FamilyLabels.GetFamilyTypeString(chosen.FamilyType), $"{CurrentGame}");
    }

    protected override void OnFirstFrame()
    {
        // The list is swapped before ShowOnly filters it, and before the base raises OnMenuLoaded,
        // which sizes the grid from the active items.
        if (TabletGames is not null && !ScreenSafeArea.IsWidescreen)
            Games = TabletGames;
        GameGroupActivated(GameGroups[0]);
        base.OnFirstFrame();
    }

    protected override void DisableUnavailableGames()
    {
        foreach (var tab in GameGroups.Where(tab => !GameManagement.GetGameData(tab.Game).IsAvailable))
        {
            tab.Node.Active = false;
            if (Device.IsDebugBuild)
                Log.Info($"disabling {tab.Game} as it is set to NOT available in GameData");
        }
    }

    void GameGroupActivated(GameMenuGroup group)
    {
        ActiveGameTab = group;
        group.HandsController?.OnGameMenuGroupSelected(group);
        foreach (var tab in GameGroups)
            tab.Enable(tab == group);
        // Follows the hands controller's choice, because GetFamilies asks for the chosen count: a
        // tab offering 3 and 5 hands gets the families for 3.
        Games.ShowOnly(group.GetFamilies());
        UpdateHighlightedGameMenuItem();
    }

    void SceneLoaded(PokerGameMenuItem item)
    {
        UpdateAfter();
        LogGameStart(item);
        Close();
    }

    void SwitchFamily(PokerGameMenuItem item)
    {
        LogGameStart(item);
        LoadDefaultPaytable(item.FamilyType, hideMenu: true);
    }
}
