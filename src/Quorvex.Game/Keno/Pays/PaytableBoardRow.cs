using SkiaSharp;

namespace Quorvex.Game.Keno.Pays;

/// <summary>One line of a pay panel: a number of hits and what it wins.</summary>
public sealed class PaytableBoardRow : Component
{
    SKColor defaultColor;
    SKColor highlightColor;

    public required Label HitLabel { get; init; }
    public required Label WinLabel { get; init; }

    /// <summary>Lit behind the line while it is the winning one.</summary>
    public Node? Glow { get; init; }

    /// <summary>The hit count the line stands for; 0 until it is filled.</summary>
    public int Hit { get; private set; }

    public bool IsHighlighted { get; private set; }

    public void SetHighlightColor(SKColor color) => (highlightColor, defaultColor) = (color, HitLabel.Color);

    public void SetHit(int hit)
    {
        Hit = hit;
        HitLabel.Text = $"{hit}";
    }

    public void SetWin(int win) => WinLabel.Text = $"{win:N0}";

    public void ClearText() => HitLabel.Text = WinLabel.Text = "";

    public void Highlight(bool on)
    {
        IsHighlighted = on;
        HitLabel.Color = WinLabel.Color = on ? highlightColor : defaultColor;
        Glow?.Active = on;
    }
}
