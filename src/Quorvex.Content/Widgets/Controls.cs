/*
 * Makes the form controls from the theme's surfaces and button looks: toggles, text fields,
 * sliders, dropdowns and scrolling lists. Each factory pairs a control with its looks and gives it
 * a standard size, and the looks that are built here are static, so the controls share them. Tabs
 * joins several toggles into one exclusive row.
 */
using System.Diagnostics.CodeAnalysis;
using Quorvex.Content.Art.Kit;

namespace Quorvex.Content.Widgets;

[SuppressMessage("Naming", "CA1708", Justification = "The analyzer takes the extension blocks for members that differ by case.")]
public static class Controls
{
    static readonly TextInputLook FieldLook = new(Surfaces.Field, Surfaces.FocusedField, TypeScale.Strong, Palette.Faint, Palette.Trim);

    /// <summary>
    /// The circle's radius of 20 and half its edge of 3 come to 21.5, which just fits the 22 from
    /// the centre to the side.
    /// </summary>
    static readonly Sprite Knob = new("knob", new(44, 44), (canvas, _) => canvas.Fill(Shape.Circle(22, 22, 20), Ink.Pearl, Palette.Trim, 3));

    static readonly ButtonLook Unticked = Box(ticked: false);
    static readonly ButtonLook Ticked = Box(ticked: true);

    extension(Toggle)
    {
        public static Toggle Switch(string name) => new Toggle(ButtonLooks.SwitchOff, ButtonLooks.SwitchOn).Named(name).Sized(Sizes.SwitchWidth, Sizes.SwitchHeight);

        /// <summary>Gold while it is on. <see cref="Tabs"/> makes a row of them.</summary>
        public static Toggle Checkbox(string name) => new Toggle(Unticked, Ticked).Named(name).Sized(Sizes.Checkbox, Sizes.Checkbox);

        public static Toggle Tab(string caption) => new Toggle(ButtonLooks.Secondary, ButtonLooks.Gold).Captioned(caption).Compact();
    }

    extension(TextInput)
    {
        public static TextInput Field(string prompt, bool masked = false) =>
            new TextInput(FieldLook, prompt) { IsMasked = masked }.Sized(height: Sizes.Field);
    }

    extension(Slider)
    {
        public static Slider Progress(float max = 1) => new Slider(Surfaces.Pill, Surfaces.GoldFill) { Max = max }.Sized(height: Sizes.ProgressBar);

        public static Slider Adjustable(string name) => new Slider(Surfaces.Pill, Surfaces.GoldFill, Knob).Named(name).Sized(height: Sizes.SliderBar);
    }

    extension(Dropdown)
    {
        // The empty caption makes the label that Compact then sizes, and the arrow is held last so
        // that it follows the label in the row.
        public static Dropdown Choice(string name) =>
            new Dropdown(ButtonLooks.Secondary, Surfaces.Panel, option => Button.MenuRow(option))
                .Named(name).Captioned("").Compact().Holding(new Image(Icons.Down).Sized(Sizes.SmallIcon, Sizes.SmallIcon));
    }

    extension(ScrollView)
    {
        /// <summary>A scrolling column. Rows go into its <see cref="ScrollView.Content"/>, and take its width.</summary>
        public static ScrollView List(params ReadOnlySpan<Node> rows) =>
            new ScrollView(Column(Space.Small, rows).Aligned(Align.Stretch, Align.Start)).Padded(new Insets(Right: Space.Medium));
    }

    /// <summary>Tabs of equal width, of which exactly one is on: at first, the first.</summary>
    public static Node Tabs(params Toggle[] tabs)
    {
        // At least one tab is needed, since the first is switched on below.
        Toggle.MakeExclusive(tabs);
        tabs[0].SetSilently(true);
        return Row(Space.Small, [.. tabs.Select(tab => tab.Growing())]);
    }

    static ButtonLook Box(bool ticked)
    {
        var face = new Sprite(ticked ? "ticked box" : "box", (canvas, size) =>
        {
            var box = Surfaces.Box(size, 12, 2);
            canvas.Fill(box, ticked ? Palette.Green : Palette.Night, Palette.Trim, 3);
            // The path must be written with decimal points, since a comma separates numbers in
            // path data and some cultures would write one. In a box of 48 the tick runs from about
            // (12.5, 25) down to (20.6, 33.1) and up to (36, 15.8), 5.3 thick.
            if (ticked)
                canvas.Stroke(FormattableString.Invariant(
                    $"M{size.Width * 0.26f} {size.Height * 0.52f}L{size.Width * 0.43f} {size.Height * 0.69f}L{size.Width * 0.75f} {size.Height * 0.33f}"),
                    Palette.White, size.Width * 0.11f);
        });
        // One face serves all four of the look's pictures, so the box changes only when the toggle
        // swaps Unticked for Ticked.
        return new(face, face, face, face);
    }
}
