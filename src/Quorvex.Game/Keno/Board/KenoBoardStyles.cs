using SkiaSharp;

namespace Quorvex.Game.Keno.Board;

/// <summary>The looks of one card's cells, so that several cards can share a board and stay apart.</summary>
public abstract class KenoBoardStyles : Component;

/// <summary>Marks a pick with a badge over the number, and tints a drawn cell.</summary>
public class KenoBoardValueBadgeStyles : KenoBoardStyles
{
    public required Sprite PickBadge { get; init; }
    public SKColor NormalColor { get; init; } = new(24, 25, 182, 255);
    public SKColor DrawnColor { get; init; } = new(245, 0, 2, 255);
}

/// <summary>A picture and a text colour for each look of a cell.</summary>
public class KenoBoardValueStyles : KenoBoardStyles
{
    public readonly record struct BoardValueStyle(Sprite? Sprite, SKColor TextColor);

    public required BoardValueStyle StandardDefault { get; init; }
    public required BoardValueStyle StandardPicked { get; init; }
    public required BoardValueStyle StandardDrawn { get; init; }
    public required BoardValueStyle StandardHit { get; init; }

    public virtual BoardValueStyle GetDefault() => StandardDefault;
    public virtual BoardValueStyle GetPicked() => StandardPicked;
    public virtual BoardValueStyle GetDrawn() => StandardDrawn;
    public virtual BoardValueStyle GetHit() => StandardHit;
}
