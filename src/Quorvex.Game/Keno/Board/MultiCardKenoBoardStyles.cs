using SkiaSharp;

namespace Quorvex.Game.Keno.Board;

/// <summary>
/// One card's look on the multi-card board: the cell's tile at rest, drawn and hit, a round badge in the card's colour
/// carrying its label, and the colour that frames the board while the card is shown.
/// </summary>
public class MultiCardKenoBoardStyles : KenoBoardValueBadgeStyles
{
    public required Sprite NormalTile { get; init; }
    public required Sprite DrawnTile { get; init; }
    public required Sprite HitTile { get; init; }
    public Sprite? HitBadge { get; init; }
    public required SKColor BorderColor { get; init; }
    public required SKColor HitColor { get; init; }
    public required SKColor PickedColor { get; init; }

    /// <summary>The colour of the letter on the badge.</summary>
    public SKColor PickBadgeTextColor { get; init; } = SKColors.Black;

    /// <summary>The card's letter; "*" on the merged board, for a number that several cards hold.</summary>
    public required string PickBadgeLabel { get; init; }
}
