/*
 * Stores entered ticks as text under RewardTimer's key for the singular reward, then shows the
 * time read back beside the present UTC time.
 */
using System.Globalization;
using Quorvex.Game.Meta.Timers;
using Quorvex.Game.Shell.Development;

namespace Quorvex.Game.Meta.Development;

/// <summary>For developers: sets the older singular reward timer's last reward, as the ticks entered.</summary>
public sealed class DailyBonusTicksTest : InputFieldTest
{
    static readonly string Key = RewardTimer.KeyFor(RewardTimer.RewardType.Singular);

    public required Label CurrentSetting { get; init; }

    protected override void OnSetInputValue()
    {
        // The invariant culture keeps the stored digits independent of the device's locale; text
        // that is no long stores nothing.
        if (long.TryParse(Input.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks))
            Prefs.SetString(Key, ticks.ToString(CultureInfo.InvariantCulture));
        Show();
    }

    protected override void OnEnabled() => Show();

    void Show()
    {
        // If no time can be read, the label keeps its earlier text.
        if (RewardTimer.ReadTicks(Prefs.GetString(Key)) is { } last)
            CurrentSetting.Text = $"Set Daily Bonus Ticks:\nLast: {last:yyyy-MM-dd HH:mm:ss}\nNow: {Clock.UtcNow:yyyy-MM-dd HH:mm:ss}";
    }
}
