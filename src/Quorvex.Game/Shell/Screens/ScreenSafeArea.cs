namespace Quorvex.Game.Shell.Screens;

/// <summary>The shape of the screen. A window has no notch, so all of it is safe.</summary>
public static class ScreenSafeArea
{
    const float NarrowestWide = 1.51f;

    public static bool IsWidescreen => (float)Screen.Width / Screen.Height > NarrowestWide;
}
