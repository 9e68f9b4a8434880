using Quorvex.Game.Poker.Hands;
using SkiaSharp;

namespace Quorvex.Game.Poker.Variants.FiftyAndHundred;

/// <summary>
/// A small hand of a screen of many. It shows a held card at once and the rest face down until it draws, and names its
/// result only by the colour of its outline (and, where it has one, an amount box in that colour).
/// </summary>
public sealed class MiniHandInterface : HandInterface
{
    public static readonly SKColor Transparency = SKColors.White.WithAlpha(0);

    public required Image WinIndicatorOutline { get; init; }

    /// <summary>Fifty-hand play's box that shows the hand's win. A hundred hands have no room for it.</summary>
    public Node? AmountDisplayObject { get; init; }

    public Label? AmountDisplayText { get; init; }

    public Image? AmountDisplayImage { get; init; }

    public override void ShowEvaluation(EvalType eval)
    {
        FiftyAndHundredPlayWinDisplay.Instance?.AddWin(eval);
        UpdateBackground(eval);
    }

    public void UpdateBackground(EvalType eval)
    {
        var colour = EvaluationColours.GetColour(eval);
        WinIndicatorOutline.Tint = colour;
        if (AmountDisplayObject is null)
            return;
        AmountDisplayImage?.Tint = colour;
        AmountDisplayText?.Text = $"{Hand.Win}";
        AmountDisplayObject.Active = true;
    }

    public void ResetBackground()
    {
        WinIndicatorOutline.Tint = Transparency;
        AmountDisplayObject?.Active = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ResetBackground();
    }
}
