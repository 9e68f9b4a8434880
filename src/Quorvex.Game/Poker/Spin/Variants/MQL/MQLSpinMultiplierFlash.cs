using Quorvex.Game.Poker.Variants.MQL;

namespace Quorvex.Game.Poker.Spin.Variants.MQL;

/// <summary>
/// On a multiplier image of the MQL spin presentation: flashes between two faces from the moment it is enabled, the
/// second face first once it has been given its faces in play.
/// </summary>
public sealed class MQLSpinMultiplierFlash : MQLMultiplierFlash
{
    /// <summary>The faces that it starts with, before the presentation gives it others.</summary>
    public Sprite? Main { get; init; }

    public Sprite? Alternative { get; init; }

    public bool Reverse { get; private set; }

    /// <summary>Gives it the faces of a landed multiplier, which it flashes the other way round.</summary>
    public new void SetVariables(Sprite sprite, Sprite alternative, float flashTimeOne, float flashTimeTwo)
    {
        base.SetVariables(sprite, alternative, flashTimeOne, flashTimeTwo);
        Reverse = true;
    }

    protected override bool ShowsAlternativeFirst => Reverse;

    protected override void OnCreated()
    {
        if (Main is { } main && Alternative is { } alternative)
            base.SetVariables(main, alternative, FlashTimeOne, FlashTimeTwo);
    }
}

/// <summary>Blinks a dark image on and off, half a second each, for as long as it is enabled.</summary>
public sealed class FlashObject : Component
{
    public const float Seconds = 0.5f;

    public required Node BlackImage { get; init; }

    protected override void OnEnabled() => Run(Blink());

    IEnumerable<Wait> Blink()
    {
        while (true)
        {
            BlackImage.Active = true;
            yield return Wait.Seconds(Seconds);
            BlackImage.Active = false;
            yield return Wait.Seconds(Seconds);
        }
    }
}
