using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>
/// The two doors that close over the board as a bonus begins and as it ends, when they show what it won. They jump
/// open, out beyond the screen's sides, and take every press that reaches them while they are shut.
/// </summary>
public class SetharaBonusAnimation : Singleton<SetharaBonusAnimation>
{
    public const float CloseDuration = 1;
    public const float ClosedDuration = 3;

    /// <summary>After the end of a bonus, when the doors are put away.</summary>
    public const float ImageLifetime = 5;

    Routine? disableImage;

    public readonly record struct DoorFaces(Sprite Left, Sprite Right);

    public required Image PanelLeft { get; init; }
    public required Image PanelRight { get; init; }

    /// <summary>The digits of the bonus's win, left to right.</summary>
    public required IReadOnlyList<Image> Numbers { get; init; }

    /// <summary>Entry d shows digit d.</summary>
    public required IReadOnlyList<Sprite> NumberSprites { get; init; }

    public required DoorFaces StartSprites { get; init; }
    public required DoorFaces FinalWinSprites { get; init; }
    public required DoorFaces FinalNoWinSprites { get; init; }

    /// <summary>Both doors across the board.</summary>
    public bool IsClosed => PanelLeft.Position.X == 0 && PanelRight.Position.X == 0 && PanelLeft.Active;

    /// <summary>How far out an open door lies: a screen and a half, in canvas units, so that no window shows it.</summary>
    static float OpenOffset
    {
        get
        {
            var width = (int)Screen.Canvas.Size.X;
            return width + width / 2;
        }
    }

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

    /// <summary>The doors tween shut in <see cref="CloseDuration"/>, whatever is asked.</summary>
    public void ClosePanels(Action? callback, float duration, float delay)
    {
        AudioController.Get<SetharaAudio>()?.BonusDoorClose();
        After(delay, () =>
        {
            PanelLeft.MoveTo(PanelLeft.Position with { X = 0 }, CloseDuration);
            PanelRight.MoveTo(PanelRight.Position with { X = 0 }, CloseDuration).Then(() => callback?.Invoke());
        });
    }

    public void OpenPanels(Action? callback, float delay, bool silent)
    {
        if (!silent)
            AudioController.Get<SetharaAudio>()?.BonusDoorOpen();
        After(delay, () =>
        {
            HideWinnings();
            PanelLeft.Position = PanelLeft.Position with { X = -OpenOffset };
            PanelRight.Position = PanelRight.Position with { X = OpenOffset };
            callback?.Invoke();
        });
    }

    public void SetStartSprites() => SetPanelSprites(StartSprites);

    public void SetFinalSprites(int bonusWinnings) => SetPanelSprites(bonusWinnings > 0 ? FinalWinSprites : FinalNoWinSprites);

    public void SetPanelSprites(DoorFaces faces)
    {
        PanelLeft.Sprite = faces.Left;
        PanelRight.Sprite = faces.Right;
    }

    public void DisplayWinnings(int win)
    {
        HideWinnings();
        if (win > 0)
            SetharaSpriteNumbers.Show(Numbers, NumberSprites, win);
    }

    public void HideWinnings()
    {
        foreach (var image in Numbers)
            image.Active = false;
    }

    public void EnableImage() => PanelLeft.Active = PanelRight.Active = true;

    public void DisableImage() => PanelLeft.Active = PanelRight.Active = false;
}
