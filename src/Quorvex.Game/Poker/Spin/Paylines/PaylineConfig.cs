using Quorvex.Game.Poker.Betting;
using Quorvex.Rules.Spin;
using SkiaSharp;

namespace Quorvex.Game.Poker.Spin.Paylines;

/// <summary>One payline of a hand: the row it takes in each column, and the line and markers that show it.</summary>
public sealed class PaylineConfig
{
    static readonly SKColor Faded = new(128, 128, 128);

    public required Payline Line { get; init; }

    public required SKColor LineColor { get; init; }

    public Sprite? LineTexture { get; init; }

    /// <summary>The tags beside the grid that name the line. Each holds a label for the bet a line.</summary>
    public IReadOnlyList<Image> Markers { get; init; } = [];

    /// <summary>The row beside whose middle-column card the line's result is shown.</summary>
    public int EvalBoxHandIndex => Line.MiddleRow;

    /// <summary>Holds the drawn line.</summary>
    public Node? PaylineParent { get; init; }

    public IReadOnlyList<int> EvalIndices => Line.Rows;

    public IReadOnlyList<Label> BetLabels { get; private set; } = [];

    public static SKColor GetFadedColor() => Faded;

    public void Initialise()
    {
        BetLabels = [.. Markers.Select(marker => marker.Find<Label>(includeInactive: true)).OfType<Label>()];
        if (PaylineParent?.Find<Polyline>(includeInactive: true) is { Texture: null } graphic)
            graphic.Color = LineColor;
        Hide(fadeMarker: true);
    }

    public void Show() => PaylineParent?.Active = true;

    public void Hide(bool fadeMarker)
    {
        PaylineParent?.Active = false;
        if (fadeMarker)
            FadeMarker();
    }

    public void ShowLineOnly()
    {
        Show();
        HighlightMarker();
    }

    public void HighlightMarker()
    {
        foreach (var marker in Markers)
            marker.Tint = SKColors.White;
        EnableBetLabels(true);
        UpdateBetLabel(LineBetManager.Instance?.BaseBetPerLine ?? 0);
    }

    public void FadeMarker()
    {
        foreach (var marker in Markers)
            marker.Tint = Faded;
        EnableBetLabels(false);
    }

    public void EnableBetLabels(bool shown)
    {
        foreach (var label in BetLabels)
            label.Active = shown;
    }

    public void UpdateBetLabel(int bet)
    {
        foreach (var label in BetLabels)
            label.Text = $"{bet}";
    }
}
