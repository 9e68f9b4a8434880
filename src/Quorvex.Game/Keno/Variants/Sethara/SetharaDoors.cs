using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>
/// What closes over a Sethara board as a bonus begins and as it ends, showing then what the bonus won, and takes every
/// press that reaches it while it is shut. The one-card and the four-card screen share this course and differ only in
/// how their doors move and what their faces show.
/// </summary>
public abstract class SetharaDoors<TSelf> : Singleton<TSelf>, ISetharaDoors where TSelf : SetharaDoors<TSelf>
{
    public const float CloseDuration = 1;
    public const float ClosedDuration = 3;

    /// <summary>After the end of a bonus, when the doors are put away.</summary>
    public const float ImageLifetime = 5;

    Routine? disableImage;

    /// <summary>Across the board.</summary>
    public abstract bool IsClosed { get; }

    protected override void OnFirstFrame() => OpenPanels(null, 0, silent: true);

    public void StartBonus(Action panelsClosedCallback, Action panelsOpenedCallback)
    {
        disableImage?.Stop();
        EnableImage();
        HideWinnings();
        SetStartSprites();
        ClosePanels(() =>
        {
            panelsClosedCallback();
            OpenPanels(panelsOpenedCallback, ClosedDuration, silent: false);
        }, CloseDuration, 0);
    }

    public void EndBonus(int bonusWinnings, Action panelsClosedCallback, Action panelsOpenedCallback)
    {
        SetFinalSprites(bonusWinnings);
        ClosePanels(() =>
        {
            DisplayWinnings(bonusWinnings);
            panelsClosedCallback();
            OpenPanels(panelsOpenedCallback, ClosedDuration, silent: false);
        }, CloseDuration, 0);
        disableImage = After(ImageLifetime, DisableImage);
    }

    /// <summary>The doors move shut in <see cref="CloseDuration"/>, whatever is asked.</summary>
    public void ClosePanels(Action? callback, float duration, float delay)
    {
        AudioController.Get<SetharaAudio>()?.BonusDoorClose();
        After(delay, () => Shut(CloseDuration, callback));
    }

    public void OpenPanels(Action? callback, float delay, bool silent)
    {
        if (!silent)
            AudioController.Get<SetharaAudio>()?.BonusDoorOpen();
        After(delay, () => Open(callback));
    }

    /// <summary>Moves the doors across the board in that time, and then calls back.</summary>
    protected abstract void Shut(float duration, Action? then);

    /// <summary>Puts the doors out of sight, the win's digits hidden, and calls back.</summary>
    protected abstract void Open(Action? then);

    public abstract void SetStartSprites();

    public abstract void SetFinalSprites(int bonusWinnings);

    public abstract void DisplayWinnings(int win);

    public abstract void HideWinnings();

    public abstract void EnableImage();

    public abstract void DisableImage();
}
