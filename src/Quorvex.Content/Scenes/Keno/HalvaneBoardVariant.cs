using Quorvex.Game.Keno.Variants.EightCard;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>
/// Four cards on the Halvane board: it opens on the merged board, its small boards open their card when pressed, and
/// each card keeps a quick-pick count of its own that follows the spots marked on it.
/// </summary>
public abstract class HalvaneBoardVariant : FourAndEightCardVariant
{
    protected override bool SmallCellsOpenCard => true;

    internal override FourAndEightCardKenoDisplayController Controller(SeveralBoardParts parts, Image icon) => new HalvaneDisplayController
    {
        BoardValues = parts.Cells,
        Styles = parts.Styles,
        DrawBoardStyle = parts.Merged,
        BoardSelectionBtns = parts.CardKeys,
        BoardsOverviewBtn = parts.AllKey,
        SingleView = parts.Single,
        Overviews = parts.Pages,
        OverviewBoards = parts.Boards,
        OverviewBtnImage = icon,
        OverviewBtnSingleView = QVKenoArt.MergedView,
        OverviewBtnQuadView = [QVKenoArt.PageView, QVKenoArt.SecondPageView],
    };
}
