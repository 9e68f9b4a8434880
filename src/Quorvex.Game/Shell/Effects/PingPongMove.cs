namespace Quorvex.Game.Shell.Effects;

/// <summary>Moves its node back and forth between two others.</summary>
public sealed class PingPongMove : Component
{
    public required Node A { get; init; }

    public required Node B { get; init; }

    /// <summary>Crossings a second.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>Mirrors the node while it moves to the left.</summary>
    public bool FaceMovementDirection { get; init; }

    protected override void OnFrame()
    {
        var before = Node.Position;
        var share = 1 - (float)Math.Abs(GameTime.Now * Speed % 2 - 1);
        Node.CanvasPosition = Vector2.Lerp(A.CanvasPosition, B.CanvasPosition, share);
        if (FaceMovementDirection)
            Node.Scale = Node.Scale with { X = Math.Abs(Node.Scale.X) * (Node.Position.X < before.X ? -1 : 1) };
    }
}
