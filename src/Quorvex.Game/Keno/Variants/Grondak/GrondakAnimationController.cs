using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Effects;
using Quorvex.Game.Shell.Menu;

namespace Quorvex.Game.Keno.Variants.Grondak;

/// <summary>
/// The Grondak scenery: the volcano at every game start, one game in three a dinosaur or Grondak in turn, and a
/// pterodactyl that flies by every minute while the game menu is closed.
/// </summary>
public class GrondakAnimationController : Component
{
    public const float PterodactylTime = 60;
    public const float WaitOneSeconds = 1;
    const int Animations = 4;

    Routine? pterodactylRoutine;
    int animationIndex;

    public required SceneryAnimation Pterodactyl { get; init; }
    public required SceneryAnimation Volcano { get; init; }
    public required SceneryAnimation Grondak { get; init; }
    public required SceneryAnimation GrondakLook { get; init; }
    public required SceneryAnimation Dinosaur { get; init; }
    public required SceneryAnimation DinosaurRoar { get; init; }

    /// <summary>The current index, which then moves on: 0, 1, 2, 3 and round again.</summary>
    public int AnimationIndex
    {
        get
        {
            var index = animationIndex;
            animationIndex = (animationIndex + 1) % Animations;
            return index;
        }
    }

    /// <summary>Whether a fly-by is on its way.</summary>
    public bool PterodactylWaiting => pterodactylRoutine is { IsRunning: true };

    protected override void OnEnabled()
    {
        WhileEnabled(GrondakKenoGame.OnGameStart, OnGameStart);
        WhileEnabled(GameMenu.OnStateChanged, OnMenuOpen);
        // The screen opens with the menu closed, which no change of the menu tells.
        if (!GameMenu.IsOpen)
            OnMenuOpen(false);
    }

    protected override void OnDisabled() => StopPterodactyl();

    /// <summary>Only one fly-by waits at a time, however often the menu closes.</summary>
    public void OnMenuOpen(bool menuOpened)
    {
        StopPterodactyl();
        if (!menuOpened)
            pterodactylRoutine = Run(PterodactylReplay());
    }

    IEnumerable<Wait> PterodactylReplay()
    {
        while (true)
        {
            yield return Wait.Seconds(PterodactylTime);
            PlayAnimator(Pterodactyl);
            yield return Wait.Seconds(WaitOneSeconds);
            AudioController.Get<GrondakAudioManager>()?.PlayPterodactyl();
        }
    }

    void StopPterodactyl()
    {
        pterodactylRoutine?.Stop();
        pterodactylRoutine = null;
    }

    public virtual void OnGameStart()
    {
        AudioController.Get<GrondakAudioManager>()?.PlayVolcano();
        PlayAnimator(Volcano);
        if (Rng.Source.Next(3) != 0)
            return;
        var next = GetNextAnimator();
        if (next == DinosaurRoar)
            WaitOneSecond(() => AudioController.Get<GrondakAudioManager>()?.PlayDinosaurRoar());
        PlayAnimator(next);
    }

    public SceneryAnimation GetNextAnimator()
    {
        switch (AnimationIndex)
        {
            case 0:
                return Dinosaur;
            case 1:
                return GrondakLook;
            case 2:
                return DinosaurRoar;
            case 3:
                return Grondak;
            default:
                Log.Warning("There is no animator that corresponds to that index, returning the Grondak animator to avoid a null reference exception.");
                return Grondak;
        }
    }

    public static void PlayAnimator(SceneryAnimation animator) => animator.Enabled = true;

    public void WaitOneSecond(Action callback) => After(WaitOneSeconds, callback);
}
