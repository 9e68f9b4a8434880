using SkiaSharp;

namespace Quorvex.Game.Poker.Pays;

/// <summary>The cells and colours that a scene gives a pay table.</summary>
public sealed class PayTableParts
{
    /// <summary>Each cell is, or holds, the label of a hand's name.</summary>
    public required CellColumn<Node> LabelCol { get; init; }

    public required IReadOnlyList<PayColumn> ValueCols { get; init; }

    /// <summary>A clear bar behind each row, which shows while the row flashes.</summary>
    public CellColumn<Node>? WinBars { get; init; }

    public required SKColor BackgroundColor { get; init; }

    public required SKColor HighlightColor { get; init; }

    public required SKColor LabelColorNormal { get; init; }

    public required SKColor LabelColorHighlight { get; init; }
}

/// <summary>The pays at one bet. The background is tinted when that bet is the one played.</summary>
public sealed record PayColumn(CellColumn<Label> Pays, Image Background, Label? BetLabel);
