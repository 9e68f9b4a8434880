namespace Quorvex.Content.Theme;

/// <summary>The text styles. The smallest still reads in a window of 1024 by 576.</summary>
public static class TypeScale
{
    public static TextStyle Caption { get; } = new(Fonts.Display, 40, Palette.White)
    {
        Tracking = 0.025f,
        LineHeight = 1.05f,
        Shadow = Palette.Night.WithAlpha(150),
    };

    public static TextStyle Hero { get; } = Caption with { Size = 140, Fill = Palette.Gold };

    public static TextStyle Title { get; } = Caption with { Size = 68, Fill = Palette.Gold, Tracking = 0.04f };

    public static TextStyle Meter { get; } = Caption with { Size = 64 };

    public static TextStyle Heading { get; } = Caption with { Size = 46, Fill = Palette.Gold };

    public static TextStyle Overline { get; } = Caption with { Size = 30, Fill = Palette.Muted, Tracking = 0.05f };

    public static TextStyle Body { get; } = new(Fonts.Text, 32, Palette.Text) { LineHeight = 1.35f };

    public static TextStyle Strong { get; } = new(Fonts.Strong, 30, Palette.White);

    public static TextStyle Small { get; } = new(Fonts.Text, 25, Palette.Muted);
}
