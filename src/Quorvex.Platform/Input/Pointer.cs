/*
 * Turns pointer events into hover, press, click, drag and scroll signals on the areas under the
 * pointer. Each move hit-tests the canvas to set Hovered; a press takes Held and a drag candidate
 * from it, and further moves may turn that candidate into the dragged area. Release ends both.
 * State is changed before the signals that report it are raised, so listeners read the new state.
 */
namespace Quorvex.Platform.Input;

/// <summary>The mouse or finger, and which control it is over, presses or drags.</summary>
public static class Pointer
{
    static PointerArea? dragged;
    static PointerArea? dragCandidate;
    static Vector2 pressedAt;
    static bool isInWindow;
    /// <summary>
    /// The display list version at the last hit test; BeginFrame tests again only when it differs.
    /// </summary>
    static long hoverVersion;

    /// <summary>On the canvas.</summary>
    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>True for the rest of the frame. A quick tap sets this and <see cref="WentUp"/> in one frame.</summary>
    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>Raised for every release, wherever it is, after the control under it was told.</summary>
    public static Signal Released { get; } = new();

    /// <summary>How many pixels a press must travel to become a drag.</summary>
    public static float DragThreshold { get; set; } = 10;

    public static PointerArea? Hovered { get; private set; }

    internal static PointerArea? Held { get; private set; }

    internal static void BeginFrame()
    {
        WentDown = WentUp = false;

        // A control can come to lie under a pointer that did not move.
        if (isInWindow && !IsDown && hoverVersion != DisplayList.Version)
            UpdateHover();
    }

    internal static void Move(Vector2 pixel)
    {
        var previous = Position;
        (Position, isInWindow) = (Screen.ToCanvas(pixel), true);
        UpdateHover();
        if (!IsDown || Position == previous)
            return;

        // The distance is in canvas units, so it is scaled to pixels: at 2 pixels per unit, a
        // threshold of 10 is met after 5 units. The first Dragged then covers the whole way from
        // pressedAt.
        if (dragged is null && dragCandidate is not null && Vector2.Distance(Position, pressedAt) * Screen.PixelsPerUnit >= DragThreshold)
        {
            (dragged, previous) = (dragCandidate, pressedAt);
            // When an area above the held one takes the drag, the held one is released without a
            // click.
            if (Held != dragged)
                LetGo(click: false);
            dragged.DragStarted.Raise();
        }
        // Tested after DragStarted, whose listeners may have ended the drag or disabled the area.
        if (dragged is { AcceptsInput: true })
            dragged.Dragged.Raise(Position - previous);
    }

    internal static void Press(Vector2 pixel)
    {
        if (IsDown)
            Release(pixel);
        // Moving before IsDown is set updates Hovered without counting the jump as a drag.
        Move(pixel);
        (IsDown, WentDown, pressedAt) = (true, true, Position);
        Held = Hovered is { AcceptsInput: true } ? Hovered : null;
        dragCandidate = NearestArea(static area => area.TakesDrags);
        Keyboard.Focus = Held as TextInput;
        DisplayList.Invalidate();
        Held?.Redraw();
        Held?.Pressed.Raise();
    }

    internal static void Release(Vector2 pixel)
    {
        Move(pixel);
        if (!IsDown)
            return;

        (IsDown, WentUp) = (false, true);
        // A click needs the pointer to be still over the held area, and a drag that took over has
        // already cleared Held.
        LetGo(click: Held == Hovered);
        var ended = dragged;
        dragged = dragCandidate = null;
        ended?.DragEnded.Raise();
        Released.Raise();
    }

    internal static void Leave()
    {
        isInWindow = false;
        Hover(null);
    }

    internal static void Turn(float notches) => NearestArea(static area => area.Scrolled.HasListeners)?.Scrolled.Raise(notches);

    /// <summary>
    /// Climbs from Hovered through its ancestors to the first area that accepts input and meets the
    /// condition, or returns null.
    /// </summary>
    static PointerArea? NearestArea(Func<PointerArea, bool> wants)
    {
        var area = Hovered;
        while (area is not null && !(area.AcceptsInput && wants(area)))
            area = area.Parent?.FindAbove<PointerArea>();
        return area;
    }

    static void LetGo(bool click)
    {
        if (Held is not { } held)
            return;
        Held = null;
        DisplayList.Invalidate();
        held.Redraw();
        held.Released.Raise();
        if (click && held.AcceptsInput)
            held.Clicked.Raise();
    }

    static void UpdateHover()
    {
        var node = DisplayList.HitTest(Position);
        hoverVersion = DisplayList.Version;
        while (node is not (null or PointerArea))
            node = node.Parent;
        Hover(node as PointerArea);
    }

    static void Hover(PointerArea? area)
    {
        if (area == Hovered)
            return;
        var previous = Hovered;
        Hovered = area;
        DisplayList.Invalidate();
        previous?.Redraw();
        area?.Redraw();
        previous?.Exited.Raise();
        // An area that refuses input still becomes Hovered, but without Entered.
        if (area is { AcceptsInput: true })
            area.Entered.Raise();
    }
}
