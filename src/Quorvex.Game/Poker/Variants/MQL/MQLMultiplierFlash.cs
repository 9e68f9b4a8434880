namespace Quorvex.Game.Poker.Variants.MQL;

/// <summary>On an image: swaps between two faces of the landed multiplier for as long as it is shown.</summary>
public class MQLMultiplierFlash : Component
{
    Routine? flashRoutine;

    public Image MultiplierImage => field ??= Node.Require<Image>();

    public Sprite? MainSprite { get; private set; }

    public Sprite? AlternativeSprite { get; private set; }

    public float FlashTimeOne { get; private set; } = 1;

    public float FlashTimeTwo { get; private set; } = 0.1f;

    public void SetVariables(Sprite sprite, Sprite alternative, float flashTimeOne, float flashTimeTwo) =>
        (MainSprite, AlternativeSprite, FlashTimeOne, FlashTimeTwo) = (sprite, alternative, flashTimeOne, flashTimeTwo);

    public void StartFlash()
    {
        flashRoutine?.Stop();
        flashRoutine = Run(FlashImages());
    }

    public void StopFlash()
    {
        flashRoutine?.Stop();
        MultiplierImage.Sprite = MainSprite;
    }

    protected override void OnEnabled() => OnFlashEnabled();

    protected override void OnDisabled() => StopFlash();

    /// <summary>Whether the alternative face shows for the first time and the main one for the second.</summary>
    protected virtual bool ShowsAlternativeFirst => false;

    /// <summary>Starts flashing. A display that must stand still replaces it.</summary>
    protected virtual void OnFlashEnabled() => StartFlash();

    IEnumerable<Wait> FlashImages()
    {
        while (true)
        {
            var (first, second) = ShowsAlternativeFirst ? (AlternativeSprite, MainSprite) : (MainSprite, AlternativeSprite);
            MultiplierImage.Sprite = first;
            yield return Wait.Seconds(FlashTimeOne);
            MultiplierImage.Sprite = second;
            yield return Wait.Seconds(FlashTimeTwo);
        }
    }
}
