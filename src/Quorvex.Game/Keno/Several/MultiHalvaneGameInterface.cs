using System.Diagnostics.CodeAnalysis;

namespace Quorvex.Game.Keno.Several;

/// <summary>
/// A several-card screen whose start key blinks while a round can start, and whose overview at the maximum bet still
/// offers quick pick and erase.
/// </summary>
public class MultiHalvaneGameInterface : MultiKenoGameInterface
{
    const float BlinkSeconds = 1;

    Sprite? startSprite;

    /// <summary>A screen over the controls and meters of a plain one, <paramref name="parts"/>, with its start key's light.</summary>
    [SetsRequiredMembers]
    public MultiHalvaneGameInterface(KenoGameInterface parts, Sprite notInteractable, Image startImage) : base(parts) =>
        (NotInteractable, StartImage) = (notInteractable, startImage);

    /// <summary>A screen with the controls, meters and start light of <paramref name="parts"/>.</summary>
    [SetsRequiredMembers]
    protected MultiHalvaneGameInterface(MultiHalvaneGameInterface parts) : base(parts) =>
        (NotInteractable, StartImage) = (parts.NotInteractable, parts.StartImage);

    /// <summary>The picture of the start key's light while it is out: between blinks, and while no round can start.</summary>
    public Sprite NotInteractable { get; }

    /// <summary>The start key's light, whose own picture is the lit one.</summary>
    public Image StartImage { get; }

    /// <summary>The start key's light while it is on.</summary>
    protected Sprite? LitStart => startSprite;

    /// <summary>Whether the light blinks by itself while a round can start; a screen that flashes it its own way says no.</summary>
    protected virtual bool BlinksByItself => true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        startSprite = StartImage.Sprite;
        if (BlinksByItself)
            Run(Blink());
        else
            StartImage.Sprite = NotInteractable;
    }

    protected override void OnOverviewBetChanged()
    {
        if (AllCardsAtMax)
        {
            EnableBetMaxButton(false);
            EnableStartButton(false);
            EnableEraseButton(true);
            EnableQuickPickButton(true);
        }
        else
        {
            EnableBetMaxButton(true);
        }
    }

    IEnumerable<Wait> Blink()
    {
        while (true)
        {
            if (!StartBtn.Interactable)
            {
                StartImage.Sprite = NotInteractable;
                yield return Wait.Seconds(BlinkSeconds);
                continue;
            }
            StartImage.Sprite = NotInteractable;
            yield return Wait.Seconds(BlinkSeconds);
            StartImage.Sprite = startSprite;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
