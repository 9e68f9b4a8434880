using Quorvex.Platform.Input;

namespace Quorvex.Platform.UI;

/// <summary>A rectangle that reacts to the pointer and draws nothing. Every control is one.</summary>
public class PointerArea : Node
{
    public PointerArea(string name = "") : base(name) => TakesPointer = true;

    public Signal Entered { get; } = new();

    public Signal Exited { get; } = new();

    public Signal Pressed { get; } = new();

    /// <summary>The press that began here ended, wherever the pointer is now.</summary>
    public Signal Released { get; } = new();

    /// <summary>Pressed and released here, and not taken over by a drag of something around it.</summary>
    public Signal Clicked { get; } = new();

    public Signal DragStarted { get; } = new();

    /// <summary>With the distance moved on the canvas.</summary>
    public Signal<Vector2> Dragged { get; } = new();

    public Signal DragEnded { get; } = new();

    /// <summary>With the wheel's notches.</summary>
    public Signal<float> Scrolled { get; } = new();

    public bool IsHovered => Pointer.Hovered == this;

    public bool IsPressed => Pointer.Held == this && IsHovered;

    internal virtual bool TakesDrags => Dragged.HasListeners || DragStarted.HasListeners;
}

public static class PointerAreaCompose
{
    /// <summary>Binds a click for the life of the control, to something that lives at least as long.</summary>
    public static T OnClick<T>(this T area, Action action) where T : PointerArea => area.Setting(a => a.Clicked.Subscribe(action));
}
