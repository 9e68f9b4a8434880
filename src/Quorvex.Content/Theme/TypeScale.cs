namespace Quorvex.Content.Theme;

/// <summary>
/// The type scale: font sizes in canvas units, on the canvas 1080 units high. A new screen takes its sizes from the
/// principal steps (Hero 140 down to Small 25) and, where it needs a step between them, from the in-between steps that
/// the shipped screens use. A size that is neither is a role of its screen, in that screen's class beside the scale
/// (<see cref="TableSizes"/> and the like). The smallest step still reads in a window of 1024 by 576.
/// </summary>
public static class TypeSize
{
    /// <summary>A dialog's one big figure.</summary>
    public const float Hero = 140;

    /// <summary>A dialog's or screen's title.</summary>
    public const float Title = 68;

    /// <summary>A big amount: the balance, a prize.</summary>
    public const float Meter = 64;

    /// <summary>An amount that leads a panel or a bar.</summary>
    public const float Figure = 54;

    public const float Heading = 46;

    /// <summary>The display face's everyday size: captions, keys, tabs.</summary>
    public const float Caption = 40;

    /// <summary>A caption that shares its line with others.</summary>
    public const float Label = 36;

    public const float Body = 32;

    /// <summary>Emphasised text, and the overline above a heading.</summary>
    public const float Strong = 30;

    public const float Small = 25;

    // In-between steps, each shared by several shipped screens.
    public const float Lead = 50;
    public const float Prompt = 48;
    public const float Callout = 44;
    public const float Subheading = 42;
    public const float Emphasis = 38;
    public const float Control = 34;
    public const float Detail = 28;
    public const float Note = 27;
    public const float Fine = 26;
    public const float Tiny = 24;

    /// <summary>
    /// The least that any text is drawn at, where a size is worked from the room it has: 10.7 pixels in the smallest
    /// window, above the 10 that the workbench's shots hold every text to.
    /// </summary>
    public const float Least = 20;
}

/// <summary>The text styles, each at a step of the <see cref="TypeSize"/> scale.</summary>
public static class TypeScale
{
    public static TextStyle Caption { get; } = new(Fonts.Display, TypeSize.Caption, Palette.White)
    {
        Tracking = 0.025f,
        LineHeight = 1.05f,
        Shadow = Palette.Night.WithAlpha(150),
    };

    public static TextStyle Hero { get; } = Caption with { Size = TypeSize.Hero, Fill = Palette.Gold };

    public static TextStyle Title { get; } = Caption with { Size = TypeSize.Title, Fill = Palette.Gold, Tracking = 0.04f };

    public static TextStyle Meter { get; } = Caption with { Size = TypeSize.Meter };

    public static TextStyle Heading { get; } = Caption with { Size = TypeSize.Heading, Fill = Palette.Gold };

    public static TextStyle Overline { get; } = Caption with { Size = TypeSize.Strong, Fill = Palette.Muted, Tracking = 0.05f };

    public static TextStyle Body { get; } = new(Fonts.Text, TypeSize.Body, Palette.Text) { LineHeight = 1.35f };

    public static TextStyle Strong { get; } = new(Fonts.Strong, TypeSize.Strong, Palette.White);

    public static TextStyle Small { get; } = new(Fonts.Text, TypeSize.Small, Palette.Muted);
}
