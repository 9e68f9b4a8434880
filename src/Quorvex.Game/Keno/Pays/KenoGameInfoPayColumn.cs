using System.Collections.Immutable;

namespace Quorvex.Game.Keno.Pays;

/// <summary>One column of the help screen: a figure for each paying number of hits, and a strike where it pays nothing.</summary>
public sealed class KenoGameInfoPayColumn : Component
{
    Label?[] markedLabels = [];

    public required Label TitleLabel { get; init; }
    public required Node ColumnTransform { get; init; }
    public required Func<Node> StrikeTemplate { get; init; }
    public required Func<Label> MarkedLabelTemplate { get; init; }
    public required Func<Node> WhiteLineTemplate { get; init; }

    public int NumLabels => markedLabels.Length;

    public IReadOnlyList<Label?> MarkedLabels => markedLabels;

    public void SetTitle(int numMarked) => TitleLabel.Text = $"{numMarked} {(numMarked == 1 ? "SPOT" : "SPOTS")}\nMARKED";

    /// <param name="colAnchorMinY">Where the column's background ends: at the line of its highest paying count of hits.</param>
    public void Initialise(int numMarked, ImmutableArray<int> pays, IReadOnlyList<(Vector2 Min, Vector2 Max)> anchorData, float colAnchorMinY)
    {
        SetTitle(numMarked);
        KenoGameInfo.Place(ColumnTransform, new(0, colAnchorMinY), new(1, 1));
        for (var k = 1; k < anchorData.Count; k++)
            Node.Add(KenoGameInfo.Place(WhiteLineTemplate(), new(0, anchorData[k].Min.Y), new(1, anchorData[k].Max.Y)));
        markedLabels = new Label?[pays.Length];
        for (var i = 0; i < pays.Length && i + 1 < anchorData.Count; i++)
        {
            var (min, max) = anchorData[i + 1];
            if (pays[i] > 0)
            {
                var label = KenoGameInfo.Place(MarkedLabelTemplate(), new(0, min.Y), new(1, max.Y));
                label.Text = $"{pays[i]}";
                Node.Add(label);
                markedLabels[i] = label;
            }
            else
            {
                Node.Add(KenoGameInfo.Place(StrikeTemplate(), min, max));
            }
        }
    }

    public bool HasMarkSpot(int index) => index < NumLabels && markedLabels[index] is not null;

    public void SetPayValue(int index, int pay)
    {
        if (index < NumLabels)
            markedLabels[index]?.Text = $"{pay:N0}";
    }
}

/// <summary>Marks the help screen's dialog template.</summary>
public sealed class KenoGameInfoDialog : Component;
