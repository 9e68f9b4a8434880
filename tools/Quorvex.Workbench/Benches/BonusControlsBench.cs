/*
 * Puts the daily and hourly bonus in four wells: two with a button and two with a text field for a
 * saved value. Build gives each helper a factory, the helper makes the controls, and the component
 * that the factory returns is attached to the well that holds them. The state lines read the
 * static properties of the two bonus systems, so a change made by a control shows without a
 * rebuild.
 */
using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Meta.Development;

namespace Quorvex.Workbench.Benches;

/// <summary>The developers' controls of the bonus clocks, on the real daily and hourly bonus.</summary>
public static class BonusControlsBench
{
    public static Node Build() => Bench.Sheet("Bonus controls bench", "Developer bonus controls", Column(Space.Large,
        Row(Space.Large,
            Control("Daily bonus", () => DailyBonusSystem.IsBonusReady
                    ? $"Due now, for day {DailyBonusSystem.DailyStreak}"
                    : $"Opens {DailyBonusSystem.BonusValidStartTime:yyyy-MM-dd HH:mm:ss} UTC",
                (button, label) => new DailyBonusSetValidTest { Button = button, Label = label }),
            Control("Hourly bonus", () => HourlyBonusSystem.IsBonusReady
                    ? "Ready to collect"
                    : $@"Ready in {HourlyBonusSystem.TimeRemaining:h\:mm\:ss}",
                (button, label) => new HourlyBonusSetValidTest { Button = button, Label = label }))
            .Aligned(Align.Stretch),
        Row(Space.Large,
            Field("Saved streak", "Set Daily Bonus Streak", "days in a row, then Enter",
                (input, current) => new DailyBonusStreakTest { Input = input, CurrentSetting = current }),
            Field("Older timer's last reward", "Set Daily Bonus Ticks", "ticks, then Enter",
                (input, current) => new DailyBonusTicksTest { Input = input, CurrentSetting = current }))
            .Aligned(Align.Stretch)).Aligned(Align.Stretch));

    /// <summary>
    /// The first label polls state through a Readout. The second starts without text and goes to
    /// the component with the button.
    /// </summary>
    static Node Control(string title, Func<string> state, Func<Button, Label, Component> control)
    {
        var button = Button.Primary("SET VALID").Named("Set " + title + " valid").Compact().Sized(300);
        var label = Label.Small().Left();
        return Panels.Well(Column(Space.Small,
                Label.Heading(title).Left(),
                Bench.Live(Label.Strong().Left(), state),
                Row(Space.Medium, label.Growing(), button)).Aligned(Align.Stretch, Align.Start))
            .Growing().With(control(button, label));
    }

    /// <summary>
    /// The offer is only the label's first text, since the same label is handed to the component as
    /// its CurrentSetting.
    /// </summary>
    static Node Field(string title, string offer, string prompt, Func<TextInput, Label, Component> control)
    {
        var input = TextInput.Field(prompt).Named(title);
        var current = Label.Small(offer).Left().Literal();
        return Panels.Well(Column(Space.Small, Label.Heading(title).Left(), current, input).Aligned(Align.Stretch, Align.Start))
            .Growing().With(control(input, current));
    }
}
