/*
 * Writes one card's figures into labels, where the optional bet and spots labels may be missing.
 * Init names the card and clears the outcome; the owning panel then pushes new values through the
 * update methods.
 */
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Pays;

/// <summary>The one-line summary of one card, on the panels of games of several cards.</summary>
public class KenoPaytableBoardOverviewRow : Component
{
    public required Label IdLabel { get; init; }
    public required Label HitLabel { get; init; }
    public required Label PaysLabel { get; init; }
    public Label? BetLabel { get; init; }
    public Label? PickedLabel { get; init; }
    public string IdPrefix { get; init; } = "CARD ";

    public virtual void Init(KenoCard card)
    {
        IdLabel.Text = $"{IdPrefix}{card.GetLetterIdentifier()}";
        ClearLastGame();
    }

    public virtual void UpdateHits(int hits) => HitLabel.Text = $"{hits}";

    public virtual void UpdatePays(int pays) => PaysLabel.Text = $"{pays}";

    public virtual void UpdatePicked(int picked) => PickedLabel?.Text = $"{picked}";

    public void UpdateBet(int bet)
    {
        BetLabel?.Text = $"{bet}";
        // ClearLastGame is empty here, so a bet of 0 hides the outcome only in rows that override
        // it.
        if (bet == 0)
            ClearLastGame();
    }

    public virtual void ClearLastGame()
    {
    }
}
