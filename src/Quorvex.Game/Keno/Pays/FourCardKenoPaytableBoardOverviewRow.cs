namespace Quorvex.Game.Keno.Pays;

/// <summary>A card's summary row on the four-card panel: "bet/spots", with its hits and pays shown only once it has them.</summary>
public class FourCardKenoPaytableBoardOverviewRow : KenoPaytableBoardOverviewRow
{
    public required Label BetPickedLabel { get; init; }
    public Node? BetGrp { get; init; }
    public Node? HitsGrp { get; init; }
    public Node? PaysGrp { get; init; }

    /// <summary>A card without a bet shows neither bet nor outcome.</summary>
    public void UpdateBetPicked(int bet, int picked)
    {
        BetPickedLabel.Text = $"{bet}/{picked}";
        BetGrp?.Active = bet != 0;
        if (bet == 0)
            ClearLastGame();
    }

    public override void UpdateHits(int hits)
    {
        base.UpdateHits(hits);
        HitsGrp?.Active = true;
    }

    public override void UpdatePays(int pays)
    {
        base.UpdatePays(pays);
        PaysGrp?.Active = true;
    }

    public override void ClearLastGame()
    {
        HitsGrp?.Active = false;
        PaysGrp?.Active = false;
    }
}
