namespace Quorvex.Game.Analytics.Testing;

/// <summary>The smallest use of the facade, for a test scene: starts it, and logs a level-up on request.</summary>
public sealed class TallyxTestScript : Component
{
    public void LogLevelUp() => Tallyx.LogLevelUpPlayer(1);

    protected override void OnFirstFrame() => Tallyx.Init();
}
