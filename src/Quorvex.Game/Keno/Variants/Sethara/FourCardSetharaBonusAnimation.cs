using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>
/// The one door of the four-card temple, which rises over the cards as a bonus begins, with the multiplier drawn for
/// it, and as it ends, with what it won in gold; it sinks again out of sight below the screen and takes every press
/// that reaches it while it stands.
/// </summary>
public class FourCardSetharaBonusAnimation : Singleton<FourCardSetharaBonusAnimation>
{
    public const float CloseDuration = 1;
    public const float ClosedDuration = 3;

    /// <summary>After the end of a bonus, when the door is put away.</summary>
    public const float ImageLifetime = 5;

    /// <summary>Where the open door rests: a whole canvas below, so that no window shows it.</summary>
    public const float OpenY = -1080;

    public enum PanelState { Start, EndWin, EndLoss }

    Routine? disableImage;

    public required Image PanelLeft { get; init; }

    /// <summary>The bonus's win on the door.</summary>
    public required SetharaSpriteNumbers SpriteNumbers { get; init; }

    public required Node StartSprite { get; init; }
    public required Node FinalWinSprite { get; init; }
    public required Node FinalNoWinSprite { get; init; }

    /// <summary>The multiplier drawn, on the door.</summary>
    public required Image StartMulti { get; init; }

    /// <summary>The door across the cards.</summary>
    public bool IsClosed => PanelLeft.Active && PanelLeft.Position.Y == 0;

    protected override void OnFirstFrame() => OpenPanels(null, 0, silent: true);

    public void StartBonus(Action panelsClosedCallback, Action panelsOpenedCallback)
    {
        disableImage?.Stop();
        EnableImage();
        HideWinnings();
        SetPanelSprites(PanelState.Start);
        if (FourCardSetharaKenoGame.Instance is { } game)
        {
            var multiplier = game.DrawBonusMultiplier();
            var sprites = FourCardSetharaKenoCardDisplayController.Instance?.MultiplierSprites;
            if (sprites is { Count: > 0 })
                StartMulti.Sprite = sprites[Math.Clamp(multiplier - 3, 0, sprites.Count - 1)];
        }
        ClosePanels(() =>
        {
            panelsClosedCallback();
            OpenPanels(panelsOpenedCallback, ClosedDuration, silent: false);
        }, CloseDuration, 0);
    }

    public void EndBonus(int bonusWinnings, Action panelsClosedCallback, Action panelsOpenedCallback)
    {
        SetFinalSprites(bonusWinnings);
        DisplayWinnings(bonusWinnings);
        ClosePanels(() =>
        {
            panelsClosedCallback();
            OpenPanels(panelsOpenedCallback, ClosedDuration, silent: false);
        }, CloseDuration, 0);
        disableImage = After(ImageLifetime, DisableImage);
    }

    /// <summary>The door rises in <see cref="CloseDuration"/>, whatever is asked.</summary>
    public void ClosePanels(Action? callback, float duration, float delay)
    {
        AudioController.Get<SetharaAudio>()?.BonusDoorClose();
        After(delay, () => PanelLeft.MoveTo(PanelLeft.Position with { Y = 0 }, CloseDuration).Then(() => callback?.Invoke()));
    }

    public void OpenPanels(Action? callback, float delay, bool silent)
    {
        if (!silent)
            AudioController.Get<SetharaAudio>()?.BonusDoorOpen();
        After(delay, () => PanelLeft.MoveTo(PanelLeft.Position with { Y = OpenY }, CloseDuration).Then(() =>
        {
            callback?.Invoke();
            HideWinnings();
        }));
    }

    public void SetPanelSprites(PanelState state)
    {
        StartSprite.Active = FinalWinSprite.Active = FinalNoWinSprite.Active = false;
        switch (state)
        {
            case PanelState.Start: StartSprite.Active = true; break;
            case PanelState.EndWin: FinalWinSprite.Active = true; break;
            case PanelState.EndLoss: FinalNoWinSprite.Active = true; break;
            default: Log.Error($"Unknown State in SetharaFourCardBonusAnimation: {state}"); break;
        }
    }

    public void SetFinalSprites(int bonusWinnings) => SetPanelSprites(bonusWinnings > 0 ? PanelState.EndWin : PanelState.EndLoss);

    public void DisplayWinnings(int win)
    {
        if (win <= 0)
            HideWinnings();
        else
            SpriteNumbers.DisplayNumber(win, hideZero: false);
    }

    public void HideWinnings() => SpriteNumbers.DisplayNumber(0, hideZero: true);

    public void EnableImage() => PanelLeft.Active = true;

    public void DisableImage() => PanelLeft.Active = false;
}
