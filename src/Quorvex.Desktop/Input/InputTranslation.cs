/*
 * Maps one SDL event at a time to an engine input event, keeping no state between calls. Pointer
 * positions are multiplied by the pixel density, so at a density of 2 a press at (100, 50) lands
 * at (200, 100). The wheel's vertical turn wins, and a sideways one counts, negated, only when the
 * vertical is zero. A case whose guard fails, such as a right click, falls through to null, and
 * the frame loop then neither posts it nor counts it as input.
 */
namespace Quorvex.Desktop.Input;

/// <summary>Turns SDL's events into the engine's. Touches arrive as the mouse.</summary>
static class InputTranslation
{
    /// <summary>
    /// The mask holds both the left and the right key's bits, so a test against it must be for
    /// non-zero, not for equality.
    /// </summary>
    static readonly SDL_Keymod ShortcutKey = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>Null for an event that the engine has no use for.</summary>
    public static InputEvent? Of(in SDL_Event given, float pixelDensity) => given.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new PointerMoved(new Vector2(given.motion.x, given.motion.y) * pixelDensity),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when given.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new PointerPressed(new Vector2(given.button.x, given.button.y) * pixelDensity),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when given.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new PointerReleased(new Vector2(given.button.x, given.button.y) * pixelDensity),
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE => new PointerLeft(),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new WheelTurned(given.wheel.y != 0 ? given.wheel.y : -given.wheel.x),
        SDL_EventType.SDL_EVENT_TEXT_INPUT when given.text.GetText() is { } text => new TextTyped(text),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(given.key.key) is { } key =>
            new KeyPressed(key, Shift: (given.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, IsShortcut(given.key.mod)),
        _ => null,
    };

    // Windows reports AltGr, which types letters, as Control with Alt.
    static bool IsShortcut(SDL_Keymod held) => (held & ShortcutKey) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;

    /// <summary>
    /// Null fails the guard in Of, which drops the press. Letters come through with or without the
    /// shortcut key held, while typed characters arrive separately as text input.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };
}
