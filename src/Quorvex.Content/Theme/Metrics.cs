namespace Quorvex.Content.Theme;

/// <summary>Gaps and paddings, in canvas units.</summary>
public static class Space
{
    public const float Tiny = 6;
    public const float Small = 12;
    public const float Medium = 20;
    public const float Large = 32;
    public const float Huge = 56;
}

/// <summary>
/// The size roles, in canvas units. A new screen sizes its controls, pictures and dialogs by these; a size that only one
/// screen needs is a role of that screen, beside the type scale (<see cref="TableSizes"/> and the like).
/// </summary>
public static class Sizes
{
    public const float SmallButton = 64;
    public const float Button = 88;

    /// <summary>A square icon button, and a bar or pill that holds one line: a meter, a captioned icon.</summary>
    public const float IconButton = 72;

    /// <summary>The default width of a button made wide.</summary>
    public const float WideButton = 340;

    /// <summary>Across a login button, and any other that carries a long caption beside its icon.</summary>
    public const float LoginButtonWidth = 460;

    public const float Row = 84;
    public const float Field = 80;
    public const float Corner = 18;
    public const float SwitchWidth = 104;
    public const float SwitchHeight = 56;
    public const float Checkbox = 60;
    public const float ProgressBar = 24;
    public const float SliderBar = 28;
    public const float Rule = 2;

    /// <summary>Across a coin meter or the XP bar.</summary>
    public const float Meter = 380;

    /// <summary>The coin meter of the table's corner.</summary>
    public const float HudMeter = 360;

    /// <summary>The coin at the head of a coin meter.</summary>
    public const float MeterCoin = 54;

    /// <summary>A marker inside a control, such as a list's arrow.</summary>
    public const float SmallIcon = 24;

    /// <summary>Across a dialog's one call to action.</summary>
    public const float ActionWidth = 420;

    /// <summary>Across each of two buttons side by side.</summary>
    public const float PairWidth = 300;

    /// <summary>An icon inside a button or a row, beside its caption.</summary>
    public const float InlineIcon = 36;

    /// <summary>An icon that leads a line of text.</summary>
    public const float LineIcon = 40;

    /// <summary>An icon that stands by itself beside text: a clock, a coin, a count.</summary>
    public const float Icon = 44;

    /// <summary>A multiplier badge or an emblem on a card.</summary>
    public const float Badge = 96;

    /// <summary>The picture at the head of a dialog.</summary>
    public const float Emblem = 130;

    public const float BigEmblem = 150;

    public const float Dialog = 900;
    public const float CompactDialog = 1000;
    public const float MediumDialog = 1100;
    public const float WideDialog = 1500;
}

/// <summary>Durations, in seconds.</summary>
public static class Motion
{
    public const float Quick = 0.15f;
    public const float Normal = 0.3f;
    public const float DialogOpen = 0.35f;
    public const float DialogClose = 0.22f;
}

/// <summary>What lies on what. A game's table is layer 0.</summary>
public static class Layers
{
    public const int Menu = 100;
    public const int Masthead = 200;
    public const int LoginPrompt = 300;
    public const int Dialogs = 400;
    public const int Loading = 500;
    public const int DailyBonus = 600;
    public const int Effects = 700;
    public const int Notices = 800;

    /// <summary>The sheets of the outside services, which stand for the system's own.</summary>
    public const int ServiceSheets = 900;
}
