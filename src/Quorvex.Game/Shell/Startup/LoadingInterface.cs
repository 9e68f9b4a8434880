using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Catalogue;

namespace Quorvex.Game.Shell.Startup;

/// <summary>The cover over every load. It is up when the app starts, and the end of its fade-out is the end of a load.</summary>
public sealed class LoadingInterface : Component
{
    const float FadeInSeconds = 0.3f;

    public required IReadOnlyDictionary<Game, Sprite> LoadScreens { get; init; }

    public required Sprite FallBackLoadingScreen { get; init; }

    public required Image LoadScreenImg { get; init; }

    /// <summary>The whole cover.</summary>
    public required Node LoadGrp { get; init; }

    public required LoadingTip Tooltip { get; init; }

    /// <summary>Shown during the first load only.</summary>
    public Node? StartupLogoGrp { get; init; }

    /// <summary>Ends when the cover is fully shown.</summary>
    public IEnumerable<Wait> ShowLoadScreen(Game game)
    {
        LoadScreenImg.Sprite = LoadScreens.GetValueOrDefault(game, FallBackLoadingScreen);
        Tooltip.Node.Active = GameManagement.Find(game)?.ShowsLoadingTip ?? true;

        // Not quite clear, since what is invisible lets the pointer through.
        LoadGrp.Alpha = float.Epsilon;
        LoadGrp.BlocksPointer = true;
        LoadGrp.Active = true;
        yield return Wait.For(LoadGrp.FadeTo(1, FadeInSeconds).Eased(Ease.InQuad));
    }

    /// <param name="takesClicks">Whether what lies beneath takes clicks as soon as the cover starts to fade.</param>
    public void HideLoadingScreen(bool firstLoad, bool takesClicks = false)
    {
        AppAudioSettings.ApplyVolume();
        StartupLogoGrp?.Active = false;
        var (delay, fade) = firstLoad ? (0, 0.2f) : (0.8f, 0.5f);
        LoadGrp.BlocksPointer = !takesClicks;
        LoadGrp.FadeTo(0, fade).Delayed(delay).Eased(Ease.OutQuad).Then(() =>
        {
            LoadGrp.Active = false;
            Loading.LoadScreenComplete();
            Log.Info($"Loading Screen Hidden (after {fade} sec fade) Time: {GameTime.Now:0.00}");
        });
    }
}
