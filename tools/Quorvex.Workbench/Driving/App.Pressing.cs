using Quorvex.Platform.Input;

namespace Quorvex.Workbench.Driving;

// What a player does. All of it goes through the same queue as the window's input.
public sealed partial class App
{
    const double PatienceSeconds = 5;
    const int DragSteps = 20;

    /// <summary>Whether a control with this caption or name shows, uncovered, and would react.</summary>
    public bool CanTap(string text) => Reachable(text) is { AcceptsInput: true };

    /// <summary>
    /// The topmost control with this caption or name, case ignored, scrolled into view.
    /// Like a player, it waits a moment for one that is still on its way or covered.
    /// </summary>
    public PointerArea Control(string text)
    {
        for (var frames = 0; frames * FrameSeconds < PatienceSeconds; frames++)
        {
            if (Reachable(text) is { } control)
                return control;
            Frames();
        }
        throw Failure($"No control \"{text}\" can be reached.");
    }

    /// <summary>Presses and releases the control, whether it is enabled or not.</summary>
    public App Tap(string text) => Tap(Control(text));

    public App Tap(Node node) => TapAt(Screen.ToPixels(node.CanvasPosition));

    /// <summary>Two taps on the same spot in consecutive frames.</summary>
    public App DoubleTap(string text)
    {
        var pixel = Screen.ToPixels(Control(text).CanvasPosition);
        return TapAt(pixel).TapAt(pixel);
    }

    public App TapAt(Vector2 pixel) => Send(new PointerPressed(pixel), new PointerReleased(pixel));

    public App Drag(Node from, Node to) => Drag(Screen.ToPixels(from.CanvasPosition), Screen.ToPixels(to.CanvasPosition));

    public App Drag(Vector2 fromPixel, Vector2 toPixel)
    {
        Send(new PointerPressed(fromPixel));
        for (var step = 1; step <= DragSteps; step++)
            Send(new PointerMoved(Vector2.Lerp(fromPixel, toPixel, step / (float)DragSteps)));
        return Send(new PointerReleased(toPixel));
    }

    public App Type(string text) => Keyboard.Focus is null ? throw Failure("No field has the keyboard.") : Send(new TextTyped(text));

    public App Press(Key key, bool shift = false, bool shortcut = false) => Send(new KeyPressed(key, shift, shortcut));

    /// <summary>Delivers the events in one frame.</summary>
    public App Send(params InputEvent[] inputs)
    {
        Array.ForEach(inputs, InputQueue.Post);
        return Frames();
    }

    static PointerArea? Reachable(string text)
    {
        foreach (var control in Sight.Controls().Where(control => Sight.Answers(control, text)))
        {
            if (!Sight.CanReach(control) && control.Parent?.FindAbove<ScrollView>() is { } view && Sight.CanReach(view))
                view.Reveal(control);
            if (Sight.CanReach(control))
                return control;
        }
        return null;
    }
}
