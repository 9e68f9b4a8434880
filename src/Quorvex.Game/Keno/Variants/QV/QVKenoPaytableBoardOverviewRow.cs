using Quorvex.Game.Keno.Pays;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>
/// One QV keno card's summary: its bet, spots, hits and pays, the multiplier in force, and the one earned for the next
/// game, which slides into the place of the one in force as the next draw starts.
/// </summary>
public class QVKenoPaytableBoardOverviewRow : KenoPaytableBoardOverviewRow, IQVPayRow
{
    /// <summary>Marks the earned multiplier as the next game's.</summary>
    public required Node NextGame { get; init; }
    public required Label NextMulti { get; init; }
    public required Label CurrMulti { get; init; }

    /// <summary>What the row shows of the card's two multipliers, and their move.</summary>
    public QVMultiplierLabels Multipliers => field ??= new(Node, NextGame, NextMulti, CurrMulti);

    protected override void OnCreated() => Multipliers.Init();

    public override void UpdateHits(int hits) => HitLabel.Text = $"HITS: {hits}";

    public override void UpdatePicked(int picked) => PickedLabel?.Text = $"MARKED: {picked}";

    /// <summary>The pays are shown with the multiplier they were paid at, by the other form.</summary>
    public override void UpdatePays(int pays)
    {
    }

    public void ShowCardPicks(KenoCard card) => UpdatePicked(card.Picked);

    public void ShowCardHits(KenoCard card) => UpdateHits(card.Hits);

    public void UpdatePays(int basePays, int totalPays, int multi) => PaysLabel.Text = QVMultiplierLabels.PaysText(basePays, totalPays, multi);

    public override void ClearLastGame()
    {
        HitLabel.Text = "HITS: 0";
        PaysLabel.Text = "";
    }
}
