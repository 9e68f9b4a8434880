/*
 * Stores an entered whole number as the daily streak through DailyBonusSystem, and shows the
 * stored value on enabling and after each entry.
 */
using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Shell.Development;

namespace Quorvex.Game.Meta.Development;

/// <summary>For developers: sets the saved daily streak to the number entered.</summary>
public sealed class DailyBonusStreakTest : InputFieldTest
{
    public required Label CurrentSetting { get; init; }

    protected override void OnSetInputValue()
    {
        if (int.TryParse(Input.Text, out var streak))
        {
            // SaveDailyStreak stores this property, so it is set first. Loading it in an open
            // window adds one: 4 becomes 5.
            DailyBonusSystem.DailyStreak = streak;
            DailyBonusSystem.SaveDailyStreak();
        }
        Show();
    }

    protected override void OnEnabled() => Show();

    void Show() => CurrentSetting.Text = $"Set Daily Bonus Streak ({DailyBonusSystem.GetSavedDailyStreak()})";
}
