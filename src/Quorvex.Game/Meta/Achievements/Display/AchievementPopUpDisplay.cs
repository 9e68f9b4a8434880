namespace Quorvex.Game.Meta.Achievements.Display;

/// <summary>Announces each unlock with a pop-up, one at a time, in the order they came.</summary>
public sealed class AchievementPopUpDisplay : Component
{
    static readonly Queue<Achievement> DelayedAchievementsQueue = [];

    /// <summary>From the start of an icon's load until its pop-up has closed, so that no unlock overtakes another.</summary>
    static bool animating;

    public required AchievementPopUpItem AchievementPopUp { get; init; }

    public static bool IsShowing => animating;

    public void OnAchievementUnlocked(Achievement achievement)
    {
        if (animating)
        {
            DelayedAchievementsQueue.Enqueue(achievement);
            return;
        }
        var row = AchievementManager.GetAchievementInformation(achievement);
        ShowAchievementPopUp(row.Title, row.Description, row.Reward, AchievementManager.GetSpriteAssetPath(row));
    }

    /// <summary>Without an icon there is no pop-up, and the next in the queue follows.</summary>
    public void ShowAchievementPopUp(string title, string description, int reward, string iconPath)
    {
        animating = true;
        AchievementIconLoader.LoadAsynchronously(this, iconPath, icon =>
        {
            if (icon is null)
            {
                Closed();
                return;
            }
            AchievementPopUp.Node.Active = true;
            AchievementPopUp.Closing = Closed;
            AchievementPopUp.SetAndDisplay(icon, title, description, reward);
        });
    }

    protected override void OnCreated() => AchievementPopUp.Node.Active = false;

    protected override void OnEnabled() => WhileEnabled(AchievementManager.OnAchievementUnlocked, OnAchievementUnlocked);

    void Closed()
    {
        AchievementPopUp.Closing = null;
        AchievementPopUp.Node.Active = false;
        animating = false;
        if (DelayedAchievementsQueue.TryDequeue(out var next))
            OnAchievementUnlocked(next);
    }
}
