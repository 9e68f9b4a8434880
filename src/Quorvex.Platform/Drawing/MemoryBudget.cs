namespace Quorvex.Platform.Drawing;

/// <summary>
/// How much the picture's caches may hold, in screens: the bytes of one picture of the whole window. The art is painted
/// anew whenever it is dropped, so a budget trades memory against the frames that paint it again.
/// </summary>
public static class MemoryBudget
{
    /// <summary>
    /// Art painted once for each size it is shown at. The lobby shows about four screens of it; a table whose reels or
    /// hands paint every face ahead at their size holds five or six, and with less room dropped faces before they showed.
    /// </summary>
    public const int ArtScreens = 8;

    /// <summary>What a graphics driver keeps of the art and the labels' text, as textures, beyond the window itself.</summary>
    public const int TextureScreens = 8;

    public static long ScreenBytes => 4L * Screen.Width * Screen.Height;

    public static long ArtBytes => ArtScreens * ScreenBytes;

    public static long TextureBytes => TextureScreens * ScreenBytes;
}
