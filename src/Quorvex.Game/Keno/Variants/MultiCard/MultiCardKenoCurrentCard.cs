/*
 * Swaps between a group naming one card and a label for all cards as the game's display events
 * arrive, starting with the label.
 */
using Quorvex.Game.Keno.Board;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.MultiCard;

/// <summary>Names the card shown, in its colour, or says that all cards are.</summary>
public sealed class MultiCardKenoCurrentCard : Component
{
    public required Image Color { get; init; }
    public required Node CardGrp { get; init; }
    public required Label CardLabel { get; init; }
    public required Node AllLabel { get; init; }

    protected override void OnCreated() => ShowOverview();

    protected override void OnEnabled()
    {
        WhileEnabled(KenoGame.OnDisplayCard, ShowCard);
        WhileEnabled(KenoGame.OnDisplayOverview, ShowOverview);
    }

    void ShowCard(KenoCard card)
    {
        CardLabel.Text = card.GetLetterIdentifier();
        // The styles repeat when cards outnumber them: with 8 styles, index 10 takes style 2.
        // Without a board or a style of this type, the tint stays as it was.
        if (KenoCardDisplayController.Instance is { } board && board.Styles[card.Index % board.Styles.Count] is MultiCardKenoBoardStyles style)
            Color.Tint = style.BorderColor;
        CardGrp.Active = true;
        AllLabel.Active = false;
    }

    void ShowOverview()
    {
        CardGrp.Active = false;
        AllLabel.Active = true;
    }
}
