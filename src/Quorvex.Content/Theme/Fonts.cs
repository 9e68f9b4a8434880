namespace Quorvex.Content.Theme;

public static class Fonts
{
    /// <summary>The heaviest text face, for card ranks and bold runs.</summary>
    public static Font Heavy { get; } = new("Fonts/Inter-ExtraBold.otf");

    public static Font Strong { get; } = new("Fonts/Inter-SemiBold.otf") { Bold = Heavy };

    public static Font Text { get; } = new("Fonts/Inter-Medium.otf") { Bold = Heavy };

    /// <summary>Headings, captions and meters. It has capitals only.</summary>
    public static Font Display { get; } = new("Fonts/BebasNeue-Bold.otf") { Fallback = Strong };
}
