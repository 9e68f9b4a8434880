namespace Quorvex.Game.Shell.Startup;

public sealed class LoadingSpinner : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float RotateSpeed { get; init; } = -250;

    protected override void OnFrame() => Node.Rotation = (Node.Rotation + RotateSpeed * GameTime.Delta) % 360;
}
