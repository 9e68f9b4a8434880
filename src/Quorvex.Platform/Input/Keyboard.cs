namespace Quorvex.Platform.Input;

public static class Keyboard
{
    static TextInput? focus;

    /// <summary>The field that typing goes to. One that is hidden, disabled or locked reads as none.</summary>
    public static TextInput? Focus
    {
        get => focus is { AcceptsInput: true } ? focus : null;
        set
        {
            if (focus == value)
                return;
            var previous = focus;
            focus = value;
            DisplayList.Invalidate();
            previous?.Redraw();
            value?.Redraw();
            previous?.EditEnded.Raise(previous.Text);
        }
    }

    /// <summary>Moves to the next or previous field that the pointer could reach.</summary>
    internal static void MoveFocus(int step)
    {
        var fields = DisplayList.Items.ToArray()
            .Where(item => item.Node is TextInput { AcceptsInput: true } && DisplayList.HitTest(item.Bounds.Center) == item.Node)
            .Select(item => (TextInput)item.Node)
            .ToList();
        if (fields.Count == 0)
            return;
        Focus = fields[(fields.FindIndex(field => field == focus) + step + fields.Count) % fields.Count];
        Focus?.SelectAll();
    }
}
