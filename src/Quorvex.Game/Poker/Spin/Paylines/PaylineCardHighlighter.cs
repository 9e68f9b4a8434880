/*
 * Builds one hidden box for every row of every reel, then lights those under the cards that count
 * towards a win. Init must come before ShowPayline, which looks its boxes up by place.
 * PaylineRenderer calls ShowPayline and Hide by turns to make a winning line flash.
 */
using SkiaSharp;

namespace Quorvex.Game.Poker.Spin.Paylines;

/// <summary>Outlines the cards that make a winning line's rank, with a box for every place of the grid.</summary>
public class PaylineCardHighlighter : Component
{
    /// <summary>
    /// Indexed by column, then row, the reverse of GetCardTransform's arguments.
    /// </summary>
    HighlightObjects[][] highlights = [];
    bool initialised;

    /// <summary>The box that marks a card, under its outline.</summary>
    public required Func<Node> MaskTemplate { get; init; }

    public float LineThickness { get; init; } = 14;

    public SpinHandInterface HandInterface => Node.FindAbove<SpinHandInterface>() ?? throw new InvalidOperationException($"{Node} lies in no spin hand.");

    public void Init()
    {
        var view = HandInterface;
        highlights = [.. view.Reels.Select((reel, column) => Enumerable.Range(0, reel.ReelSize).Select(row => Build(view, column, row)).ToArray())];
        initialised = true;
        Hide();
    }

    public void Hide()
    {
        // The renderer hides its lines whether or not the boxes exist yet.
        if (!initialised)
            return;
        foreach (var box in highlights.SelectMany(column => column))
            box.Parent.Active = false;
    }

    public void ShowPayline(PaylineConfig line, IReadOnlyList<bool> relevant)
    {
        Hide();
        // The shorter list sets the end, so neither is read past its last column.
        for (var column = 0; column < line.EvalIndices.Count && column < relevant.Count; column++)
        {
            if (!relevant[column])
                continue;
            // Lines that cross here share this box, so texture and colour are both set anew; white
            // leaves a texture its own colours.
            var box = highlights[column][line.EvalIndices[column]];
            box.Parent.Active = true;
            (box.Outline.Texture, box.Outline.Color) = line.LineTexture is { } texture ? (texture, SKColors.White) : (null, line.LineColor);
        }
    }

    public Node GetCard(int row, int column) => HandInterface.GetCardTransform(row, column);

    HighlightObjects Build(SpinHandInterface view, int column, int row)
    {
        var card = view.GetCardTransform(row, column);
        var holder = Node.Add(new Node($"Highlight - {column} {row}") { BlocksPointer = false });
        // Placed once, from where the card's image stands during Init; the box does not follow a
        // spinning strip.
        holder.Position = Node.ToLocal(card.CanvasPosition);

        var size = card.Size;
        var mask = holder.Add(MaskTemplate());
        // At the default thickness of 14 the mask is 7 units wider and taller than the card.
        mask.Size = size + new Vector2(LineThickness * 0.5f);

        var (left, right, bottom, top) = (-size.X / 2, size.X / 2, -size.Y / 2, size.Y / 2);
        Vector2[] corners = [new(left, bottom), new(left, top), new(right, top), new(right, bottom)];
        // The path returns to its first corner and runs on halfway up the left side, so its ends
        // overlap along an edge instead of meeting at a corner.
        var outline = holder.Add(new Polyline
        {
            Name = "outline",
            Size = size,
            Thickness = LineThickness,
            Points = [.. corners, corners[0], (corners[0] + corners[1]) / 2],
        });
        return new(holder, mask, outline);
    }

    sealed record HighlightObjects(Node Parent, Node Mask, Polyline Outline);
}
