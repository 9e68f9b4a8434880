/*
 * Paints the labels of a card's summary row in one colour at a time. Init stores the card, and
 * until then UpdateHits cannot turn the row red, since it reads that card's winnings. A bet
 * change, ClearLastGame or ResetRowHighlight repaints from the bet label, which also removes the
 * red.
 */
using Quorvex.Game.Keno.Pays;
using Quorvex.Rules.Keno;
using SkiaSharp;

namespace Quorvex.Game.Keno.Variants.MultiCard;

/// <summary>The pay panel of twenty cards.</summary>
public class MultiCardKenoPaytableBoard : MultiKenoPaytableBoard;

/// <summary>A card's summary row: white without a bet, yellow with one, red while the card's hits win.</summary>
public class MultiCardKenoPaytableOverviewRow : KenoPaytableBoardOverviewRow
{
    public static SKColor NonPlayedColor { get; } = SKColors.White;
    public static SKColor PlayedColor { get; } = SKColors.Yellow;
    public static SKColor HighlightColour { get; } = SKColors.Red;

    public KenoCard? Card { get; private set; }

    IEnumerable<Label> Labels => [IdLabel, HitLabel, PaysLabel, .. BetLabel is { } bet ? [bet] : Array.Empty<Label>(), .. PickedLabel is { } picked ? [picked] : Array.Empty<Label>()];

    protected override void OnEnabled() => WhileEnabled(KenoBetManager.OnBetChanged, ChangeDefaultColorBasedOnBet);

    public override void Init(KenoCard card)
    {
        base.Init(card);
        Card = card;
    }

    public override void ClearLastGame()
    {
        HitLabel.Text = "0";
        PaysLabel.Text = "0";
        ChangeDefaultColorBasedOnBet();
    }

    public override void UpdateHits(int hits)
    {
        base.UpdateHits(hits);
        // A count without winnings leaves the colour alone, so red from an earlier count stays
        // until a repaint.
        if (Card is { Winnings: > 0 })
            HighlightRow();
    }

    public void ChangeDefaultColorBasedOnBet()
    {
        // Reads the label's text, not the card's bet: "0" gives white, while "5" or a missing bet
        // label gives yellow.
        var color = BetLabel?.Text == "0" ? NonPlayedColor : PlayedColor;
        foreach (var label in Labels)
            label.Color = color;
    }

    public void ResetRowHighlight() => ChangeDefaultColorBasedOnBet();

    public void HighlightRow()
    {
        foreach (var label in Labels)
            label.Color = HighlightColour;
    }
}
