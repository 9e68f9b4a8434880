namespace Quorvex.Desktop.Display;

/// <summary>There can be no window. The message is one line for the player.</summary>
sealed class WindowException(string message) : Exception(message)
{
    public static WindowException FromSdl(string what) => new($"{what}: {SDL_GetError()}.");
}
