namespace Quorvex.Workbench.Exhibits;

/// <summary>Finds the flaws of a screen that can be measured.</summary>
public static class Inspection
{
    /// <summary>
    /// The smallest text a player can read, in the window's pixels: the size of a text's letters as drawn (their em, of
    /// which capitals take about 0.7), after it has shrunk to fit and with every scale above it. At 1024 by 576, the
    /// smallest window, 10 pixels are 18.75 units of the canvas; the theme's least size, 20, draws at 10.7 there.
    /// </summary>
    public const float SmallestTextPixels = 10;

    public static IEnumerable<string> Flaws()
    {
        foreach (var (label, item) in Sight.Labels())
        {
            var pixels = DrawnPixels(label, item);
            var flaw = label.LacksGlyph ? "lacks a glyph"
                : label.IsCutShort ? "is cut short"
                : !IsScrollable(label) && !item.Clip.Contains(item.Bounds) ? "is clipped"
                : !IsScrollable(label) && Frame(label)?.CanvasBounds.Contains(item.Bounds) == false ? "overflows its frame"
                : pixels < SmallestTextPixels ? $"is drawn at {pixels:0.0} px, under the {SmallestTextPixels} px that can be read"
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

    /// <summary>
    /// What is wrong with the dialog on top: that it is not <paramref name="expected"/>, a type that it should carry, or
    /// that one lies there where none should. Null when all is well.
    /// </summary>
    public static string? WrongDialog(string? expected)
    {
        var top = ZyUIManager.Instance?.OpenDialogs is [.., var last] ? last : null;
        return (expected, top) switch
        {
            (null, null) => null,
            (null, _) => $"{Describe(top)} lies on top, a dialog that the exhibit does not name.",
            (_, null) => $"No dialog is open, where {expected} should lie on top.",
            _ when top.Node.Components.Any(component => component.GetType().Name.Equals(expected, StringComparison.OrdinalIgnoreCase)) => null,
            _ => $"{Describe(top)} lies on top, where {expected} should.",
        };
    }

    static string Describe(ZyDialog dialog)
    {
        var carried = dialog.Node.Components.Select(component => component.GetType().Name).Where(name => name != nameof(ZyDialog));
        return $"The dialog {string.Join(" and ", carried.DefaultIfEmpty(dialog.Node.Name))}";
    }

    /// <summary>The size of a label's smallest letter in the window's pixels.</summary>
    public static float DrawnPixels(Label label, DisplayItem item) =>
        label.FittedFontSize * new Vector2(item.Transform.M21, item.Transform.M22).Length() * Screen.PixelsPerUnit;

    static bool IsScrollable(Node node) => node.Parent?.FindAbove<ScrollView>() is not null || node.Parent?.FindAbove<TextInput>() is not null;

    /// <summary>The button or panel that a node is meant to stay inside. One that floats may hang over the edge.</summary>
    static Node? Frame(Node node) => node.Floats || node.Parent is null ? null
        : node.Parent is Button or Image { Sprite.Size.X: 0 } ? node.Parent
        : Frame(node.Parent);
}
