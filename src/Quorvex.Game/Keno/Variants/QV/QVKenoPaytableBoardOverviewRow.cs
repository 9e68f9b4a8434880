using Quorvex.Game.Keno.Pays;

namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>
/// One QV keno card's summary: its bet, spots, hits and pays, the multiplier in force, and the one earned for the next
/// game, which slides into the place of the one in force as the next draw starts.
/// </summary>
public class QVKenoPaytableBoardOverviewRow : KenoPaytableBoardOverviewRow
{
    public const float MoveSeconds = 1;

    Vector2 nextHome;
    Tween? move;

    /// <summary>Marks the earned multiplier as the next game's.</summary>
    public required Node NextGame { get; init; }
    public required Label NextMulti { get; init; }
    public required Label CurrMulti { get; init; }

    /// <summary>Whether the row shows a multiplier earned for the next game, and which.</summary>
    public bool IsNextShown => NextMulti.Alpha > 0 && NextGame.Alpha > 0;

    public bool IsCurrentShown => CurrMulti.Alpha > 0;

    // The labels are hidden by their alpha, so that they keep their places in the row for the move between them.
    protected override void OnCreated()
    {
        nextHome = NextMulti.Position;
        Show(NextMulti, false);
        Show(CurrMulti, false);
        Show(NextGame, false);
    }

    public void SetNextMultiplier(int multiplier)
    {
        move?.Complete();
        var shown = multiplier > 1;
        NextMulti.Text = shown ? $"{multiplier}X" : "";
        Show(NextMulti, shown);
        Show(NextGame, shown);
    }

    public void SetCurrentMultiplier(int multiplier)
    {
        move?.Complete();
        CurrMulti.Text = multiplier > 1 ? $"{multiplier}X" : "";
        Show(CurrMulti, multiplier > 1);
    }

    public override void UpdateHits(int hits) => HitLabel.Text = $"HITS: {hits}";

    public override void UpdatePicked(int picked) => PickedLabel?.Text = $"MARKED: {picked}";

    /// <summary>The pays are shown with the multiplier they were paid at, by the other form.</summary>
    public override void UpdatePays(int pays)
    {
    }

    public void UpdatePays(int basePays, int totalPays, int multi) =>
        PaysLabel.Text = basePays <= 0 ? "" : multi < 2 ? $"PAYS: {basePays}" : $"PAYS: {basePays} X {multi} = {totalPays}";

    public override void ClearLastGame()
    {
        HitLabel.Text = "HITS: 0";
        PaysLabel.Text = "";
    }

    public void ClearCurrentMultiplier()
    {
        move?.Complete();
        Show(CurrMulti, false);
    }

    /// <summary>
    /// Over a second the earned multiplier takes the place and size of the one in force, and then becomes it. The row
    /// shown afresh meanwhile ends the move first, so that what it then shows stands.
    /// </summary>
    public void MoveNextToCurrent()
    {
        move?.Complete();
        Show(NextGame, false);
        Show(NextMulti, true);
        var target = NextMulti.PositionAt(CurrMulti.CanvasPosition);
        // The figure grows to the size of the one in force, whatever room each label is given.
        var scale = NextMulti.FontSize > 0 ? CurrMulti.FontSize / NextMulti.FontSize : 1;
        move = Tween.Progress(Node, MoveSeconds, t =>
        {
            NextMulti.Position = Vector2.Lerp(nextHome, target, t);
            NextMulti.Scale = new(float.Lerp(1, scale, t));
        }).Then(() =>
        {
            move = null;
            CurrMulti.Text = NextMulti.Text;
            Show(CurrMulti, true);
            Show(NextMulti, false);
            NextMulti.Position = nextHome;
            NextMulti.Scale = Vector2.One;
        });
    }

    static void Show(Node node, bool shown) => node.Alpha = shown ? 1 : 0;
}
