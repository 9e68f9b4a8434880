/*
 * Lays out 80 cells with a clear and a close key, gathers them in a plain KenoPick, and lets the
 * variant return the pick that goes on the panel's group.
 */
using Quorvex.Game.Keno;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>The developers' forced-draw panel, opened by a button that the top bar carries. It pays into the real wallet: test builds alone carry it.</summary>
static class KenoPickPanel
{
    static readonly Vector2 CellSize = new(92, 66);

    public static Node Build(Button open, KenoVariant variant)
    {
        var clear = Button.Danger("CLEAR").Compact();
        var close = Button.Primary("DONE").Compact();
        // Cells stand in number order from index 0: 25 is at index 24, the fifth cell of the third
        // row.
        KenoPickBoardValue[] cells = [.. Enumerable.Range(1, 80).Select(Cell)];
        var actions = Dialog.Actions(clear, close);
        var container = Dialog.Panel(Label.Title("Force the next draw"), Column(Space.Medium,
                Label.Small("The next round draws these first, in the order they are marked."),
                Grid(10, CellSize, new(6), [.. cells.Select(cell => cell.Node)]),
                actions))
            .Sized(Sizes.MediumDialog).Blocking();
        // The variant also gets the row of keys, already inside the panel, so a button it adds
        // shows there; the MQL kind puts its multiplier key first this way.
        return Group("Forced draw", container).OnLayer(Layers.Dialogs).With(variant.PickPanel(new KenoPick
        {
            ContainerGrp = container,
            BoardValues = cells,
            ClearBtn = clear,
            CloseBtn = close,
            PickButton = open,
        }, actions));
    }

    static KenoPickBoardValue Cell(int number)
    {
        var cell = KenoCells.PanelCell(CellSize);
        cell.Node.Name = $"Force {number}";
        return cell;
    }
}
