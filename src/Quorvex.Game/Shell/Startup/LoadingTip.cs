/*
 * Writes a randomly picked line into a label each time the component is enabled.
 */
namespace Quorvex.Game.Shell.Startup;

/// <summary>Shows a random tip each time it appears.</summary>
public sealed class LoadingTip : Component
{
    public required Label Tip { get; init; }

    public IReadOnlyList<string> Tips { get; init; } =
    [
        "Bet Max to Level Up Faster!",
        "Click on the Bet Amount to Change Denominations",
        "You Can Deal Cards at 3 Different Speeds",
        "Play Each Day to Earn Bigger Daily Bonuses",
        "Login with Facebook to Save Your Progress",
    ];

    /// <summary>
    /// Nothing remembers the last pick, so the same tip can come up twice running.
    /// </summary>
    public void ChangeTip() => Tip.Text = Tips[Rng.Range(0, Tips.Count)];

    protected override void OnEnabled() => ChangeTip();
}
