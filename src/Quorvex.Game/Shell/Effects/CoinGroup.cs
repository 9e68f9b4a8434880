namespace Quorvex.Game.Shell.Effects;

/// <summary>A heap that grows by one stack with each index.</summary>
public sealed class CoinGroup : Component
{
    public required IReadOnlyList<Node> Coins { get; init; }

    /// <summary>Shows the stacks up to and including <paramref name="index"/>; -1 hides them all.</summary>
    public void SetCoinGroup(int index)
    {
        foreach (var (i, stack) in Coins.Index())
            stack.Active = i <= index;
    }
}
