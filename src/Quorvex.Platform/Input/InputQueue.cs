/*
 * Events wait first in, first out until Deliver drains them, after Pointer has cleared its
 * one-frame flags. Route passes each to Pointer or to the focused text field. Each runs in its own
 * Guard call.
 */
namespace Quorvex.Platform.Input;

/// <summary>Holds the host's events until the next frame delivers them, all of them and in order.</summary>
public static class InputQueue
{
    static readonly Queue<InputEvent> Waiting = [];

    public static void Post(InputEvent input) => Waiting.Enqueue(input);

    internal static bool IsEmpty => Waiting.Count == 0;

    internal static void Deliver()
    {
        Pointer.BeginFrame();
        // An event that a listener posts during this loop is delivered in the same frame, because
        // the loop ends only when the queue is empty.
        while (Waiting.TryDequeue(out var input))
        {
            Activity.Note();
            Guard.Run(input, Route);
            Lifecycle.RunFirstFrames();
        }
    }

    static void Route(InputEvent input)
    {
        switch (input)
        {
            case PointerMoved moved: Pointer.Move(moved.Pixel); break;
            case PointerPressed pressed: Pointer.Press(pressed.Pixel); break;
            case PointerReleased released: Pointer.Release(released.Pixel); break;
            case PointerLeft: Pointer.Leave(); break;
            case WheelTurned wheel: Pointer.Turn(wheel.Notches); break;
            // Without a field that accepts input, the key is dropped.
            case KeyPressed key: Keyboard.Focus?.Press(key); break;
            case TextTyped typed: Keyboard.Focus?.Type(typed.Text); break;
        }
    }
}
