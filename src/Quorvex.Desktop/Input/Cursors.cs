namespace Quorvex.Desktop.Input;

/// <summary>Shows a hand over what can be clicked and a caret over what can be typed in.</summary>
sealed unsafe class Cursors : IDisposable
{
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    readonly SDL_Cursor* caret = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);

    public void Follow()
    {
        var wanted = Pointer.Hovered switch
        {
            null or { AcceptsInput: false } => SDL_GetDefaultCursor(),
            TextInput => caret,
            Button or Slider or { Clicked.HasListeners: true } or { Pressed.HasListeners: true } => hand,
            _ => SDL_GetDefaultCursor(),
        };
        if (wanted is not null && wanted != SDL_GetCursor())
            SDL_SetCursor(wanted);
    }

    public void Dispose()
    {
        SDL_DestroyCursor(hand);
        SDL_DestroyCursor(caret);
    }
}
