namespace Quorvex.Platform.Input;

/// <summary>Something the player did. Points are the window's pixels, from its top left corner.</summary>
public abstract record InputEvent;

public sealed record PointerMoved(Vector2 Pixel) : InputEvent;

public sealed record PointerPressed(Vector2 Pixel) : InputEvent;

public sealed record PointerReleased(Vector2 Pixel) : InputEvent;

public sealed record PointerLeft : InputEvent;

/// <param name="Notches">Positive away from the player, which scrolls towards the top.</param>
public sealed record WheelTurned(float Notches) : InputEvent;

/// <param name="Shortcut">Whether Control, or the platform's command key, is held.</param>
public sealed record KeyPressed(Key Key, bool Shift = false, bool Shortcut = false) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

/// <summary>The keys that edit text; the letters are those of the clipboard's shortcuts.</summary>
public enum Key { Backspace, Delete, Left, Right, Home, End, Tab, Enter, Escape, A, C, V, X }
