namespace Quorvex.Game.Meta.Achievements.Display;

/// <summary>The list of achievements. It has no behaviour of its own beyond saying whether it is open.</summary>
public sealed class AchievementDialog : Component
{
    public static bool Active { get; private set; }

    /// <summary>Raised when it goes, so that what counts the coins still to collect can count again.</summary>
    public static Signal Closed { get; } = new();

    protected override void OnEnabled() => Active = true;

    protected override void OnDisabled()
    {
        Active = false;
        Closed.Raise();
    }
}
