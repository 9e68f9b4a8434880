using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Board;

namespace Quorvex.Game.Keno.Drawing;

/// <summary>Also flies a ball for each number, from the machine to its slot, where it stays until the round is cleared.</summary>
public class KenoBallDrawController : KenoDrawController
{
    readonly List<KenoDrawBall> drawBallInstances = [];

    public KenoBallDrawController()
    {
    }

    /// <summary>A draw of another kind over the same tray and balls.</summary>
    [SetsRequiredMembers]
    protected KenoBallDrawController(KenoBallDrawController parts)
    {
        (DrawBallStartPos, DrawBallViaPos, DrawBallTargetPositions) = (parts.DrawBallStartPos, parts.DrawBallViaPos, parts.DrawBallTargetPositions);
        (DrawBallTemplate, DrawBallParent, DrawAnimator) = (parts.DrawBallTemplate, parts.DrawBallParent, parts.DrawAnimator);
        (BallDrawDuration, DelayBetweenDrawAnimationAndBallRelease, ReverseDrawTargets) = (parts.BallDrawDuration, parts.DelayBetweenDrawAnimationAndBallRelease, parts.ReverseDrawTargets);
    }

    public required Vector2 DrawBallStartPos { get; init; }
    public Vector2? DrawBallViaPos { get; init; }

    /// <summary>The slot of each draw position, in the balls' parent.</summary>
    public required IReadOnlyList<Vector2> DrawBallTargetPositions { get; init; }

    public required Func<KenoDrawBall> DrawBallTemplate { get; init; }
    public required Node DrawBallParent { get; init; }
    public float BallDrawDuration { get; init; } = 0.2f;
    public float DelayBetweenDrawAnimationAndBallRelease { get; init; } = 0.2f;

    /// <summary>The machine, told to play while the balls are released.</summary>
    public Animator? DrawAnimator { get; init; }

    public IReadOnlyList<KenoDrawBall> DrawBallInstances => drawBallInstances;

    /// <summary>The scale of a ball, of its template's size.</summary>
    protected virtual float BallSize => 1;

    public override void BeginDraw()
    {
        if (IsDrawing)
            return;
        DrawAnimator?.SetBool("doPlay", true);
        base.BeginDraw();
    }

    protected override IEnumerable<Wait> BeforeNumbers()
    {
        yield return Wait.Seconds(DelayBetweenDrawAnimationAndBallRelease);
    }

    /// <summary>The ball takes its hit look from the board's picks alone, before the round marks the number.</summary>
    public override void Draw(int index, int number)
    {
        Vector2[] path = DrawBallViaPos is { } via
            ? [DrawBallStartPos, via, DrawBallTargetPositions[index]]
            : [DrawBallStartPos, DrawBallTargetPositions[index]];
        Place(number, path, BallDrawDuration);
        base.Draw(index, number);
    }

    /// <summary>The balls of an earlier draw in their slots at once, as it left them, in place of the tray's.</summary>
    public void ShowDrawn(int[] numbers)
    {
        ClearLastGame();
        foreach (var (index, number) in Order(numbers))
            Place(number, [DrawBallTargetPositions[index], DrawBallTargetPositions[index]], RestingFlight);
    }

    // A flight too short to see, which still turns the ball upright.
    const float RestingFlight = 0.01f;

    void Place(int number, Vector2[] path, float duration)
    {
        var ball = DrawBallTemplate();
        DrawBallParent.Add(ball.Node);
        ball.Node.Scale = new Vector2(BallSize);
        ball.Node.Position = path[0];
        ball.Init(number, path, duration, KenoCardDisplayController.Instance?.IsHitValue(number) == true);
        drawBallInstances.Add(ball);
    }

    public override void AnimationComplete()
    {
        DrawAnimator?.SetBool("doPlay", false);
        base.AnimationComplete();
    }

    public override void ClearLastGame()
    {
        foreach (var ball in drawBallInstances)
            ball.Node.Destroy();
        drawBallInstances.Clear();
    }
}
