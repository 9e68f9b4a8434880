namespace Quorvex.Game.Poker.Spin;

/// <summary>How long a spin runs. A hand takes the one on its own node, or else the scene's default.</summary>
public class SpinConfig : Component
{
    /// <summary>The config of the scene, on a node that carries no hand. It goes with its node.</summary>
    public static SpinConfig? Default { get; private set; }

    /// <summary>Revolutions of every strip. Below 2 a strip of two images lands on a filler card rather than its own.</summary>
    public required int NumSpins { get; init; }

    /// <summary>Canvas units a second, which turn a spin's distance into its length.</summary>
    public required float ReelSpinSpeed { get; init; }

    /// <summary>Further revolutions for each column, so that the reels land one after another from the left.</summary>
    public int ExtraSpinsPerIndex { get; init; }

    protected override void OnCreated()
    {
        if (Node.Get<SpinHand>() is null)
            Default = this;
    }

    protected override void OnDestroyed()
    {
        if (Default == this)
            Default = null;
    }
}
