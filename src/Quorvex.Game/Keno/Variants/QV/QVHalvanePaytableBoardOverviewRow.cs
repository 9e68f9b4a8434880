using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>
/// A QV card's row on the Halvane pays: its spots as small balls, its hits and pays, the multiplier in force, and the one
/// earned for the next game, which slides into the place of the one in force as the next draw starts.
/// </summary>
public class QVHalvanePaytableBoardOverviewRow : EightCardKenoPaytableBoardRow, IQVPayRow
{
    /// <summary>Marks the earned multiplier as the next game's.</summary>
    public required Node NextGame { get; init; }
    public required Label NextMulti { get; init; }
    public required Label CurrMulti { get; init; }

    /// <summary>What the row shows of the card's two multipliers, and their move.</summary>
    public QVMultiplierLabels Multipliers => field ??= new(Node, NextGame, NextMulti, CurrMulti);

    protected override void OnCreated()
    {
        base.OnCreated();
        Multipliers.Init();
    }

    public void ShowCardPicks(KenoCard card) => UpdatePicked(card.Picked, card);

    public void ShowCardHits(KenoCard card) => UpdateHits(card.Hits, card);

    /// <summary>The pay at multiplier 1, and with a multiplier in force what it comes to; the row's own pay stays as it was.</summary>
    public void UpdatePays(int basePays, int totalPays, int multi) => PaysLabel.Text = QVMultiplierLabels.PaysText(basePays, totalPays, multi);
}
