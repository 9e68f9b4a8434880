namespace Quorvex.Workbench.Exhibits;

/// <summary>Finds the flaws of a screen that can be measured.</summary>
public static class Inspection
{
    public static IEnumerable<string> Flaws()
    {
        foreach (var (label, item) in Sight.Labels())
        {
            var flaw = label.LacksGlyph ? "lacks a glyph"
                : label.IsCutShort ? "is cut short"
                : !IsScrollable(label) && !item.Clip.Contains(item.Bounds) ? "is clipped"
                : !IsScrollable(label) && Frame(label)?.CanvasBounds.Contains(item.Bounds) == false ? "overflows its frame"
                : null;
            if (flaw is not null)
                yield return $"\"{Sight.TextOf(label)}\" {flaw} ({label})";
        }

        foreach (var control in Sight.Controls().Where(control => !IsScrollable(control)))
        {
            if (!Screen.Canvas.Contains(control.CanvasBounds))
                yield return $"{control} is off screen";
            else if (Frame(control) is { } frame && !frame.CanvasBounds.Contains(control.CanvasBounds))
                yield return $"{control} overflows its frame";
        }
    }

    static bool IsScrollable(Node node) => node.Parent?.FindAbove<ScrollView>() is not null || node.Parent?.FindAbove<TextInput>() is not null;

    /// <summary>The button or panel that a node is meant to stay inside. One that floats may hang over the edge.</summary>
    static Node? Frame(Node node) => node.Floats || node.Parent is null ? null
        : node.Parent is Button or Image { Sprite.Size.X: 0 } ? node.Parent
        : Frame(node.Parent);
}
