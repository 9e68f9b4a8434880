namespace Quorvex.Game.Meta.Bonuses;

// How the screen and its award panels come and go.
public sealed partial class DailyBonusController
{
    const float FadeSeconds = 0.5f;
    const float BenefitDelay = 1;

    /// <summary>The whole screen. It starts invisible, and lets the pointer through.</summary>
    public required Node CanvasGrp { get; init; }

    public required Node Container { get; init; }

    /// <summary>Marks the height at which the container shows.</summary>
    public required Node MoveToPos { get; init; }

    /// <summary>Active for as long as an award runs.</summary>
    public required Node RaycastBlocker { get; init; }

    /// <summary>The award panels, in the order in which they fade in.</summary>
    public required IReadOnlyList<Node> SpinBenefits { get; init; }

    IEnumerable<Wait> Show()
    {
        RaycastBlocker.Active = CanvasGrp.BlocksPointer = true;
        Container.CanvasPosition = Container.CanvasPosition with { Y = MoveToPos.CanvasPosition.Y };
        Wheel.HideRollup();
        RollupCounter.Show(false);
        foreach (var panel in SpinBenefits)
            panel.Alpha = 0;
        yield return Wait.Frame;

        (CanvasGrp.Interactable, CanvasGrp.Alpha) = (true, 1);
        var benefits = Tween.Sequence(Node);
        foreach (var panel in SpinBenefits)
            benefits.Pause(BenefitDelay).Append(panel.FadeTo(1, FadeSeconds).Eased(Ease.Linear));
    }

    IEnumerable<Wait> Hide()
    {
        yield return Wait.For(CanvasGrp.FadeTo(0, FadeSeconds));
        Wheel.ResetWheel();
        RaycastBlocker.Active = CanvasGrp.BlocksPointer = CanvasGrp.Interactable = false;
    }
}
