/*
 * Sends pointer, wheel and key events to small stages and checks which control reacts. Most tests
 * gather callbacks in a trace list, and Shows compares it with the expected text and empties it
 * for the next step. Together they cover click routing, scrolling, text editing and change
 * reports.
 */
using Quorvex.Platform.Input;

namespace Quorvex.Tests.Platform;

public class InputTests
{
    static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void No_click_is_lost_in_a_slow_frame_and_none_is_made_up() => App.Play(Profile.Bare, app =>
    {
        var clicks = 0;
        var group = app.Show(Group("Group", Button.Primary("Go").OnClick(() => clicks++)));

        // All four events go out in one call, so both clicks have to be found within a single
        // frame.
        app.Send(new PointerPressed(Middle), new PointerReleased(Middle), new PointerPressed(Middle), new PointerReleased(Middle));
        Assert.Equal(2, clicks);

        // Pressing on the button and releasing elsewhere, or the reverse, is no click.
        app.Drag(Middle, Vector2.Zero).Drag(Vector2.Zero, Middle);
        // Each switch is turned off alone and restored after its tap, so each must block the click
        // by itself. InputLocked works the other way round, hence the negation.
        Action<bool>[] switches = [on => group.Interactable = on, on => group.InputLocked = !on, on => group.BlocksPointer = on];
        foreach (var set in switches)
        {
            set(false);
            app.TapAt(Middle);
            set(true);
        }
        Assert.Equal(2, clicks);
    });

    [Fact]
    public void The_highest_layer_and_then_the_last_sibling_takes_the_click() => App.Play(Profile.Bare, app =>
    {
        List<string> trace = [];
        Button Noting(string name) => Button.Primary(name).OnClick(() => trace.Add(name));
        app.Show(Group("Group", Noting("lifted").OnLayer(1).As(out var lifted), Noting("first").As(out var first), Noting("last")));

        app.TapAt(Middle);
        // Fully transparent, the lifted button no longer takes the click, which falls to the last
        // sibling; moving "first" to the end then makes that one the last.
        lifted.Alpha = 0;
        app.TapAt(Middle);
        first.SiblingIndex = int.MaxValue;
        app.TapAt(Middle);

        trace.Shows("lifted, last, first");
    });

    [Fact]
    public void A_list_scrolls_by_wheel_and_drag_without_clicking_its_rows() => App.Play(Profile.Bare, app =>
    {
        List<string> trace = [];
        var list = app.Show(ScrollView.List([.. Enumerable.Range(1, 30).Select(n => Button.MenuRow($"Row {n}").OnClick(() => trace.Add($"{n}")))])
            .Sized(400, 400));
        Assert.False(app.Sees("Row 30"));

        app.Drag(Middle, Middle - new Vector2(0, 100));
        // A drag of 100 window pixels is 150 stage units, as the stage is drawn at two thirds.
        Assert.Equal(150, list.Offset, 0.5);
        // The pointer moves over the list first, so that the wheel has a target; the oversized
        // turn stops at the end of the range.
        app.Send(new PointerMoved(Middle), new WheelTurned(-1000));
        Assert.Equal(list.Range, list.Offset);

        // The second tap lands 300 units above the centre, outside the 400-unit list, so rows
        // scrolled out of view must not take it.
        app.Tap("Row 30").TapAt(Middle - new Vector2(0, 200));
        trace.Shows("30");
    });

    [Fact]
    public void Fields_edit_select_paste_and_pass_the_keyboard_on() => App.Play(Profile.Bare, app =>
    {
        List<string> trace = [];
        var form = app.Show(Column(20,
            TextInput.Field("Name").Sized(600).As(out var name), TextInput.Field("Secret", masked: true).Sized(600).As(out var secret)));
        secret.Submitted.Subscribe(trace.Add);

        // Backspace removes the card symbol whole, though it is two chars. Then "x" is selected
        // and replaced, giving "anne", and Home with Delete leaves "nne".
        app.Tap("Name").Type("annx\U0001F0A1").Press(Key.Backspace).Press(Key.Left, shift: true).Type("e").Press(Key.Home).Press(Key.Delete);
        Assert.Equal("nne", name.Text);

        // The line break is dropped on paste and the tag stays plain text: five characters, hence
        // five dots.
        app.Shell.Clipboard = "p<b>w\n";
        app.Press(Key.Tab).Press(Key.V, shortcut: true).Press(Key.Enter);
        trace.Shows("p<b>w");
        Assert.Contains("•••••", app.Texts);

        app.Shell.Clipboard = "";
        // Copying from a masked field must not put the secret on the clipboard.
        app.Press(Key.A, shortcut: true).Press(Key.C, shortcut: true);
        Assert.Empty(app.Shell.Clipboard);

        // The field had the keyboard, but a locked form submits nothing.
        form.InputLocked = true;
        app.Press(Key.Enter);
        trace.Shows("");
    });

    [Fact]
    public void Tabs_toggles_sliders_and_drop_downs_report_only_real_changes() => App.Play(Profile.Bare, app =>
    {
        List<string> trace = [];
        app.Show(Column(20,
            Controls.Tabs(Toggle.Tab("One").As(out var one), Toggle.Tab("Two").As(out var two)).Sized(600),
            Slider.Adjustable("Level").Sized(600).As(out var slider),
            Dropdown.Choice("Pick").Sized(600).Setting(choice => choice.Options = ["Red", "Green"]).As(out var pick)));
        one.Changed.Subscribe(on => trace.Add($"one {on}"));
        two.Changed.Subscribe(on => trace.Add($"two {on}"));
        slider.Changed.Subscribe(value => trace.Add($"slider {value:0.0}"));
        pick.Changed.Subscribe(index => trace.Add($"pick {index}"));

        // "One" is already on, so its tap reports nothing. The slider is tapped in its middle,
        // giving 0.5, and "Green" is index 1.
        app.Tap("One").Tap("Two").Tap("Level").Tap("Pick").Tap("Green");
        one.SetSilently(true);

        trace.Shows("one False, two True, slider 0.5, pick 1");
        Assert.False(app.Sees("Red"));
    });
}
