namespace Quorvex.Workbench.Driving;

/// <summary>Reads the screen as a player would.</summary>
public static class Sight
{
    const float FaintestReadable = 0.02f;

    public static IEnumerable<(Label Label, DisplayItem Item)> Labels() =>
        from item in DisplayList.Items.ToArray()
        let label = item.Node as Label
        where label is { Text.Length: > 0 } && item.Alpha > FaintestReadable && !item.Bounds.Intersect(item.Clip).IsEmpty
        select (label, item);

    /// <summary>Every control that is drawn, topmost first, whether or not something lies over it.</summary>
    public static IEnumerable<PointerArea> Controls() =>
        DisplayList.Items.Select(item => item.Node).OfType<PointerArea>().Where(area => area.TakesPointer).Reverse().ToList();

    /// <summary>Whether a press on the middle of the control would land on it.</summary>
    public static bool CanReach(PointerArea control) => DisplayList.HitTest(control.CanvasPosition)?.IsWithin(control) == true;

    /// <summary>Whether the control has this name, or a label of its own with this text.</summary>
    public static bool Answers(PointerArea control, string text)
    {
        var captions = control.FindAll<Label>().Where(label => label.FindAbove<PointerArea>() == control).Select(TextOf).ToList();
        return captions.Append(string.Join(' ', captions)).Append(control.Name).Contains(OneLine(text), StringComparer.OrdinalIgnoreCase);
    }

    public static string TextOf(Label label) => OneLine(label.PlainText);

    public static string OneLine(string text) => string.Join(' ', text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries));
}
