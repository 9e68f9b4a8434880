/*
 * Lays out two sheets of sample controls with made-up content, one of widgets and one of text
 * styles beside a dialog frame. Exhibits passes the two building methods uncalled, and each
 * returns one tree of nodes. The button rows of the widget sheet go through States, which turns a
 * factory into four buttons side by side, one for each caption at the head of the column.
 */
namespace Quorvex.Workbench.Exhibits;

sealed class WidgetGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits => [Exhibit.Sheet("Sheet.Widgets", Widgets), Exhibit.Sheet("Sheet.Type", Type)];

    /// <summary>
    /// The captions are 200 wide and spaced as the cells in States are, so each stands over its own
    /// state; change both together. The password field gets its text first and then the keyboard
    /// focus, so it is shown filled, masked and focused.
    /// </summary>
    static Node Widgets() => Row(Space.Huge,
        Column(Space.Medium,
            Row(Space.Medium, [.. new[] { "Normal", "Hover", "Pressed", "Disabled" }.Select(state => Label.Overline(state).Sized(200))]),
            States(() => Button.Primary("Deal").Wide(200)),
            States(() => Button.Secondary("See pays").Wide(200)),
            States(() => Button.Gold("Play").Wide(200)),
            States(() => Button.Danger("Bet max").Wide(200)),
            States(() => Button.Icon("Menu", Icons.Menu)),
            States(() => Button.MenuRow("Help", Icons.Help).Sized(200)),
            States(() => Button.Link("Privacy")),
            Row(Space.Huge, Toggle.Switch("Off"), Toggle.Switch("On").Setting(toggle => toggle.IsOn = true),
                Toggle.Switch("Disabled").Setting(toggle => toggle.Interactable = false), Dialog.CloseButton().Setting(b => b.Floats = false))),
        Panels.Panel(Column(Space.Medium,
            Controls.Tabs(Toggle.Tab("Leaderboard"), Toggle.Tab("Prizes"), Toggle.Tab("Past winners")),
            TextInput.Field("E-mail"),
            TextInput.Field("Password", masked: true).Setting(field => Platform.Input.Keyboard.Focus = field.Setting(f => f.Text = "secret")),
            Dropdown.Choice("Family").Setting(choice => choice.Options = ["Jacks or Better", "Deuces Wild"]),
            Slider.Progress().Setting(bar => bar.Value = 0.6f),
            Slider.Adjustable("Volume").Setting(bar => bar.Value = 0.3f),
            Panels.CoinMeter(Label.Meter("12,875").WithSize(48).Growing()),
            Panels.Well(ScrollView.List([.. Enumerable.Range(1, 9).Select(rank =>
                Panels.ListRow(Label.Heading($"{rank}"), Label.Strong("Ann B.").Left().Growing(), Label.Caption("4,500")))])).Sized(height: 300))
            .Aligned(Align.Stretch)).Sized(760));

    /// <summary>
    /// Takes a factory and not a button, because the four states need four separate instances to
    /// alter.
    /// </summary>
    static Node States(Func<Button> make)
    {
        // The order must match the captions: normal, hover, pressed, disabled. Hover and pressed
        // are shown without a pointer by putting that look in the place of the normal one.
        Node[] buttons =
        [
            make(),
            make().Setting(button => button.Look = button.Look with { Normal = button.Look.Hovered }),
            make().Setting(button => button.Look = button.Look with { Normal = button.Look.Pressed }),
            make().Setting(button => button.Interactable = false),
        ];
        // The holder keeps a column 200 wide even where the button has no width set, as with the
        // icon and the link.
        return Row(Space.Medium, [.. buttons.Select(button => new Node().Sized(200).Holding(button))]);
    }

    /// <summary>
    /// The strong sample mixes Latin, Greek and Cyrillic letters, and the last two body texts set
    /// parsed tags against literal ones.
    /// </summary>
    static Node Type() => Row(Space.Huge,
        Column(Space.Small,
            Label.Hero("Hero 10,000"), Label.Title("Title"), Label.Meter("Meter 2,575"), Label.Heading("Heading"), Label.Caption("Caption"),
            Label.Overline("Overline"), Label.Strong("Strong text keeps its case: Ærø, Ζωή, Юля"), Label.Small("Small print"),
            Label.Body("Body text wraps, and may be <b>bold</b>, <i>italic</i>, <u>underlined</u>, <color=#FFE04A>coloured</color> "
                + "or <size=44>larger</size>."),
            Label.Body("A literal label shows <b>tags</b>.").Literal()).Sized(800),
        Dialog.Panel(Label.Title("Dialog frame"), Column(Space.Large,
            Panels.Spotlight(CoinArt.Pile(3), 240),
            Label.Body("Every dialog has this frame."),
            Dialog.Actions(Button.Secondary("Cancel").Wide(), Button.Primary("OK").Wide()))).Holding(Dialog.CloseButton()));
}
