namespace Quorvex.Game.Shell.Startup;

public sealed class LoadingSpinner : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float RotateSpeed { get; init; } = -250;

    // Each cover starts it upright, however long the last one stayed.
    protected override void OnEnabled() => Node.Rotation = 0;

    protected override void OnFrame() => Node.Rotation = (Node.Rotation + RotateSpeed * GameTime.Delta) % 360;
}
