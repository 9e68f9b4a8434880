using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Several;

namespace Quorvex.Game.Keno.Variants.Grondak.FourCard;

/// <summary>
/// The four-card Grondak screen: its start key's light flashes once a second from the moment a round can start until
/// the draw begins. However often the key's state is set, one flash runs: a new one takes the place of the last.
/// </summary>
public class FourCardGrondakUserInterface : MultiHalvaneGameInterface
{
    public const float TimeBetweenFlashes = 1;

    Routine? flashStartButtonRoutine;
    bool activeSprite;

    [SetsRequiredMembers]
    public FourCardGrondakUserInterface(MultiHalvaneGameInterface parts) : base(parts)
    {
    }

    /// <summary>Whether the start key's light is flashing.</summary>
    public bool IsFlashing => flashStartButtonRoutine is { IsRunning: true };

    protected override bool BlinksByItself => false;

    protected override void OnDrawStateBegins()
    {
        base.OnDrawStateBegins();
        StopFlashRoutine();
    }

    /// <summary>Without a bet the key is shut and a flash under way goes on; with one, a flash starts afresh whenever a round can start.</summary>
    public override void SetStartButtonState()
    {
        if (KenoBetManager.Instance is not { TotalBet: > 0 })
        {
            EnableStartButton(false);
            return;
        }
        var canStart = CanStart;
        EnableStartButton(canStart);
        if (!canStart)
            return;
        CancelFlash();
        flashStartButtonRoutine = Run(FlashStartButton());
    }

    IEnumerable<Wait> FlashStartButton()
    {
        while (true)
        {
            yield return Wait.Seconds(TimeBetweenFlashes);
            // A key that cannot be pressed stays dark, whatever the flash.
            StartImage.Sprite = GetSprite(ActiveSprite && StartBtn.Interactable);
        }
    }

    /// <summary>Flips the light, and reads whether it is now on.</summary>
    public bool ActiveSprite => activeSprite = !activeSprite;

    public Sprite? GetSprite(bool lit) => lit ? LitStart : NotInteractable;

    /// <summary>The flash stops and the light goes out.</summary>
    public void StopFlashRoutine()
    {
        CancelFlash();
        activeSprite = false;
        StartImage.Sprite = NotInteractable;
    }

    void CancelFlash()
    {
        flashStartButtonRoutine?.Stop();
        flashStartButtonRoutine = null;
    }
}
