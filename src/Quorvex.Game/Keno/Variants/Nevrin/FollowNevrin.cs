namespace Quorvex.Game.Keno.Variants.Nevrin;

/// <summary>Keeps its node where the Nevrin ball is, every frame, in whatever parent each has.</summary>
public sealed class FollowNevrin : Component
{
    public required Node Nevrin { get; init; }

    protected override void OnAfterUpdates()
    {
        if (Nevrin.IsLive)
            Node.CanvasPosition = Nevrin.CanvasPosition;
    }
}
