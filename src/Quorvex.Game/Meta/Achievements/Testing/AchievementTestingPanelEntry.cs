/*
 * Shows one achievement's state to a developer and toggles it. AchievementTestingPanel calls
 * Initialise, and each press then changes the row through AchievementManager and redraws from that
 * same row.
 */
namespace Quorvex.Game.Meta.Achievements.Testing;

public sealed class AchievementTestingPanelEntry : Component
{
    public required Label InfoLabel { get; init; }

    public required Button Btn { get; init; }

    public required Label BtnLabel { get; init; }

    public Achievement Type { get; private set; }

    public AchievementInformation? Data { get; private set; }

    public void Initialise(Achievement type, AchievementInformation data)
    {
        (Type, Data) = (type, data);
        // Call Initialise once per entry: a second call would connect the button again, and one
        // press would toggle twice.
        WhileAlive(Btn.Clicked, ButtonPressed);
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        if (Data is not { } row)
            return;
        InfoLabel.Text = $"Name: {row.Title}\nCompleted: {!row.Locked}";
        BtnLabel.Text = row.Locked ? "UN-LOCK" : "RE-LOCK";
    }

    /// <summary>With achievements switched off, neither does anything.</summary>
    public void ButtonPressed()
    {
        if (Data is not { } row)
            return;
        // Forcing skips the remaining stages, so a 10,000-hand achievement unlocks with one press.
        if (row.Locked)
            AchievementManager.UnlockAchievement(Type, forceUnlock: true);
        else
            AchievementManager.ReLockAchievement(Type);
        // Reads the row again, so the label shows what really happened, even when nothing changed.
        UpdateDisplay();
    }
}
