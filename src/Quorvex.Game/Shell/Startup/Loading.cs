using Quorvex.Game.Services.Purchasing;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Sprites;
using Quorvex.Game.States.Keeping;

namespace Quorvex.Game.Shell.Startup;

/// <summary>Drives the first load and every change of game. What is asked of it during a load is dropped, callback and all.</summary>
public sealed partial class Loading : Singleton<Loading>
{
    const float SettleSeconds = 0.3f;

    static bool firstSceneLoaded;
    static IEnumerable<Wait>? waiting;

    public required LoadingInterface Cover { get; init; }

    /// <summary>From an accepted request until the cover has faded out.</summary>
    public static bool IsLoading { get; private set; }

    /// <summary>Whether the first table is still loading behind the lobby, which already shows and takes clicks.</summary>
    public static bool IsLoadingBehindLobby { get; private set; }

    public static bool IsAppInitialised => firstSceneLoaded && !IsShowingDailyBonus;

    public static void LoadDefaultGame() => Load(GameManagement.GetGameLoadInfo(AppConstants.DefaultGame));

    /// <summary>Loads a game with the default family, and leaves the menu as it is.</summary>
    public static void Load(GameLoadInfo info) => Begin(Current.LoadDefaultFamily(info, FamilyType.DoubleDoubleBonus, hideMenu: false));

    /// <summary>The callback runs once the game is ready, while it is still covered.</summary>
    public static void Load(GameLoadInfo info, float delay, Action? callback = null) =>
        Begin(Current.LoadGameAsync(info, family: null, delay, callback));

    /// <summary>As the load without a family, but selects <paramref name="family"/> and closes the menu before the callback.</summary>
    public static void Load(GameLoadInfo info, FamilyType family, float delay, Action? callback = null) =>
        Begin(Current.LoadGameAsync(info, family, delay, callback));

    /// <summary>Covers the screen around the callback, without loading a scene.</summary>
    public static void LoadGameFamily(GameLoadInfo info, Action callback) => Begin(Current.LoadFamily(info, callback));

    internal static void LoadScreenComplete() => IsLoading = waiting is not null;

    /// <summary>A game kept in play brings the player back to its table, with the menu closed.</summary>
    protected override void OnFirstFrame()
    {
        if (GameInPlay.Stored is { ContestId: null } kept && TableOf(kept) is { } table)
            Begin(LoadDefaultFamily(table, kept.Family, hideMenu: true));
        else
            LoadDefaultGame();
    }

    /// <summary>The table of a kept game, where this edition offers it: its game, its hands and its pay family.</summary>
    static GameLoadInfo? TableOf(GameInPlay kept)
    {
        if (GameManagement.Find(kept.Game) is not { } data || (data.MultipleHandsAvailable && !data.AvailableHands.Contains(kept.Hands)))
            return null;
        if (kept.Family is { } family && GameFamilyData.GetGameFamilies(kept.Game)?.GetFamilies(kept.Hands) is { } offered && !offered.Contains(family))
            return null;
        return data.MultipleHandsAvailable ? GameManagement.GetGameLoadInfo(data, kept.Hands) : GameManagement.GetGameLoadInfo(data);
    }

    /// <summary>A table without pay families (keno) has only the menu to close.</summary>
    static void ShowFamily(FamilyType? family, bool hideMenu)
    {
        if (family is { } chosen)
            PokerGameMenu.Instance?.LoadDefaultPaytable(chosen, hideMenu);
        else if (hideMenu)
            PokerGameMenu.Instance?.Close();
    }

    static void Begin(IEnumerable<Wait> load)
    {
        if (IsLoading)
            return;
        IsLoading = true;

        // A game chosen in the lobby while the first table still loads behind it is loaded next.
        if (IsLoadingBehindLobby)
            waiting = load;
        else
            Current.Run(load);
    }

    IEnumerable<Wait> LoadDefaultFamily(GameLoadInfo info, FamilyType? family, bool hideMenu)
    {
        if (firstSceneLoaded)
        {
            yield return Wait.For(LoadAsync(info));
            Cover.HideLoadingScreen(firstLoad: false);
            yield return Wait.Until(IsGameReady);
            ShowFamily(family, hideMenu);
            yield break;
        }

        AppAudio.PlayLobbyBackgroundMusic(true);
        yield return Wait.For(LoadOverlays());

        // The lobby lies over the table: it shows, and takes clicks, while the table loads behind it. A table kept in
        // play, which the player returns to, stays covered until it is in.
        var behindLobby = !hideMenu;
        if (behindLobby)
        {
            (IsLoadingBehindLobby, IsLoading) = (true, false);
            Cover.HideLoadingScreen(firstLoad: true, takesClicks: true);
        }
        yield return Wait.For(LoadScene(info, settles: !behindLobby));
        if (!behindLobby)
            Cover.HideLoadingScreen(firstLoad: true);
        firstSceneLoaded = true;
        yield return Wait.Until(IsGameReady);
        ShowFamily(family, hideMenu);
        if (!behindLobby)
            yield break;

        // The next load's cover must not meet the first one still fading.
        yield return Wait.Until(() => !Cover.LoadGrp.Active);
        IsLoadingBehindLobby = false;
        if (waiting is { } next)
        {
            (waiting, IsLoading) = (null, false);
            Begin(next);
        }
    }

    IEnumerable<Wait> LoadGameAsync(GameLoadInfo info, FamilyType? family, float delay, Action? callback)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.For(LoadAsync(info));
        yield return Wait.Until(IsGameReady);

        // Guarded, because only the hide ends a load: a fault on the way would leave the cover up for good.
        if (family is { } chosen)
            Guard.Run(() => PokerGameMenu.Instance?.LoadDefaultPaytable(chosen, hideMenu: true));
        if (callback is not null)
            Guard.Run(callback);
        yield return Wait.Frame;
        Cover.HideLoadingScreen(firstLoad: false);
    }

    IEnumerable<Wait> LoadFamily(GameLoadInfo info, Action callback)
    {
        yield return Wait.For(Cover.ShowLoadScreen(info.Game));
        Guard.Run(callback);
        Cover.HideLoadingScreen(firstLoad: false);
    }

    IEnumerable<Wait> LoadAsync(GameLoadInfo info)
    {
        AppAudio.PlayLobbyBackgroundMusic(true);
        yield return Wait.For(Cover.ShowLoadScreen(info.Game));
        yield return Wait.For(LoadScene(info, settles: true));
    }

    /// <param name="settles">Whether to give the new scene a moment before the cover lifts, where there is a cover.</param>
    static IEnumerable<Wait> LoadScene(GameLoadInfo info, bool settles)
    {
        Stage.Load(SceneManagement.MemoryFlush);
        yield return Wait.For(Stage.LoadAsync(info.SceneName));
        if (Device.IsDebugBuild)
            Log.Info($"Loaded Scene Named {info.SceneName} Time {GameTime.Now:0.00}");
        yield return Wait.Frame;
        if (settles)
            yield return Wait.Seconds(SettleSeconds);
    }

    static IEnumerable<Wait> LoadOverlays()
    {
        IsShowingDailyBonus = IsDailyBonusDue();
        yield return Wait.For(LoadAdditiveScene(AdditiveSceneType.GameMenu));
        yield return Wait.For(LoadAdditiveScene(AdditiveSceneType.DailyBonus));
        // The wheel offers the promotion itself once it has paid.
        if (IsShowingDailyBonus)
            AwardDailyBonusIfValid();
        else if (!IsFirstSession)
            PromoManager.Instance?.ShowFirstTimeBuyerPromoIfNonPayer();
    }

    /// <summary>An overlay keeps itself across loads; its scene only brings it in.</summary>
    static IEnumerable<Wait> LoadAdditiveScene(AdditiveSceneType type)
    {
        yield return Wait.For(StreamingSceneController.LoadAdditiveScene(type));
        yield return Wait.Frame;
        yield return Wait.For(StreamingSceneController.UnloadAdditiveScene(type));
    }

    static bool IsGameReady() => GameMenu.Instance is not null && !AddressableSpriteLoadManager.IsLoadingSprites;
}
