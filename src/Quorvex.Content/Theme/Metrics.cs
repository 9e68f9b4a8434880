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

public static class Sizes
{
    public const float SmallButton = 64;
    public const float Button = 88;
    public const float Row = 84;
    public const float Corner = 18;
    public const float Dialog = 900;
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
