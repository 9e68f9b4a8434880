/*
 * Shows one rank's tally on a page of the pager, which treats a counter with Enabled false as
 * free. To claim one, the pager enables it, resets its hits and then sets its rank; later lines of
 * that rank only increment it.
 */
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Pays;
using SkiaSharp;

namespace Quorvex.Game.Poker.Spin.Triple;

/// <summary>One rank on the pager: its name, what a line of it pays and how many lines made it.</summary>
public class TripleSpinPayCatCounter : Component
{
    public required Label WinAmountText { get; init; }
    public required Label NumHitsText { get; init; }
    public required Label PayCatNameText { get; init; }

    /// <summary>The counter's height when the rank's name takes two lines.</summary>
    public float TwoLineHeight { get; init; } = 100;

    public int NumHits { get; private set; }

    public EvalType? PayCat { get; private set; }

    Image Bg => field ??= Node.Require<Image>();

    float BaseHeight { get; set; }

    public void SetPayCat(EvalType eval)
    {
        PayCat = eval;
        Bg.Sprite = TripleSpinPayCatCounterBgProvider.Get(eval);
        WinAmountText.Text = $"{WinAmountHelper.GetWinFor(LineBetManager.Instance?.BetPerLine ?? 0, eval)}";
        var name = EvalLabels.GetMultiLineHandLabel(eval);
        PayCatNameText.Text = name;
        // A counter is reused for other ranks, so a one-line name has to put back the height that
        // a two-line name may have left.
        Node.Height = name.Contains('\n') ? TwoLineHeight : BaseHeight;
    }

    public void SetEnabled(bool active)
    {
        Enabled = active;
        Bg.Tint = active ? SKColors.White : SKColors.Transparent;
        foreach (var text in (ReadOnlySpan<Label>)[WinAmountText, NumHitsText, PayCatNameText])
            text.Active = active;
    }

    /// <summary>
    /// Starts at 1 because the line that claims the counter is itself a hit: three lines of a rank
    /// make one reset and two increments, and show 3.
    /// </summary>
    public void ResetNumHits()
    {
        NumHits = 1;
        UpdateNumHits();
    }

    public void IncrementNumHits()
    {
        NumHits++;
        UpdateNumHits();
    }

    public void UpdateNumHits() => NumHitsText.Text = $"{NumHits}";

    protected override void OnCreated()
    {
        BaseHeight = Node.Height ?? Node.Size.Y;
        UpdateNumHits();
    }
}
