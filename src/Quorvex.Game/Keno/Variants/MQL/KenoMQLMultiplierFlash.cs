using Quorvex.Game.Poker.Variants.MQL;

namespace Quorvex.Game.Keno.Variants.MQL;

/// <summary>A keno multiplier display: it stands still when shown, and flashes only when its game lands a multiplier.</summary>
public sealed class KenoMQLMultiplierFlash : MQLMultiplierFlash
{
    protected override void OnFlashEnabled()
    {
    }

    /// <summary>Shows the main face, as a face of the roll does.</summary>
    public void UpdateSprite() => MultiplierImage.Sprite = MainSprite;
}
