using Quorvex.Game.Keno.Pays;

namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>
/// One QV keno card's summary: its bet, spots, hits and pays, the multiplier in force, and the one earned for the next
/// game, which slides into the place of the one in force as the next draw starts.
/// </summary>
public class QVKenoPaytableBoardOverviewRow : KenoPaytableBoardOverviewRow
{
    /// <summary>Marks the earned multiplier as the next game's.</summary>
    public required Node NextGame { get; init; }
    public required Label NextMulti { get; init; }
    public required Label CurrMulti { get; init; }

    public QVMultiplierLabels Multipliers => field ??= new(Node, NextGame, NextMulti, CurrMulti);

    /// <summary>Whether the row shows a multiplier earned for the next game, and which.</summary>
    public bool IsNextShown => Multipliers.IsNextShown;

    public bool IsCurrentShown => Multipliers.IsCurrentShown;

    protected override void OnCreated() => Multipliers.Init();

    public void SetNextMultiplier(int multiplier) => Multipliers.SetNext(multiplier);

    public void SetCurrentMultiplier(int multiplier) => Multipliers.SetCurrent(multiplier);

    public override void UpdateHits(int hits) => HitLabel.Text = $"HITS: {hits}";

    public override void UpdatePicked(int picked) => PickedLabel?.Text = $"MARKED: {picked}";

    /// <summary>The pays are shown with the multiplier they were paid at, by the other form.</summary>
    public override void UpdatePays(int pays)
    {
    }

    public void UpdatePays(int basePays, int totalPays, int multi) => PaysLabel.Text = QVMultiplierLabels.PaysText(basePays, totalPays, multi);

    public override void ClearLastGame()
    {
        HitLabel.Text = "HITS: 0";
        PaysLabel.Text = "";
    }

    public void ClearCurrentMultiplier() => Multipliers.ClearCurrent();

    public void MoveNextToCurrent() => Multipliers.MoveNextToCurrent();
}
