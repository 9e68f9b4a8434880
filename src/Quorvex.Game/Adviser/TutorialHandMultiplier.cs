namespace Quorvex.Game.Adviser;

/// <summary>One hand's badges in the three-hand lesson: the one it earned for its next game, and the one in play.</summary>
public sealed class TutorialHandMultiplier
{
    const float MoveSeconds = 1;

    /// <summary>Two places: the next game's badge first, then the badge in play.</summary>
    public required IReadOnlyList<Node> MultiplierTransforms { get; init; }

    /// <summary>Shown while a badge waits for the next game.</summary>
    public required Node NextHandLabel { get; init; }

    public Node? NextMultiplier { get; set; }

    public Node? CurrentMultiplier { get; set; }

    public void NextBecomesCurrentMultiplier()
    {
        if (NextMultiplier is not { } badge)
            return;
        badge.MoveTo(badge.PositionAt(MultiplierTransforms[1].CanvasPosition), MoveSeconds);
        CurrentMultiplier = badge;
        NextMultiplier = null;
        NextHandLabel.Active = false;
    }

    public void DestroyCurrent()
    {
        CurrentMultiplier?.Destroy();
        CurrentMultiplier = null;
    }

    public void DestroyNext()
    {
        NextMultiplier?.Destroy();
        NextMultiplier = null;
    }
}
