using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.Keno.Variants.QV;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>
/// Four or eight cards on the Halvane board: it opens on the merged board, its small boards open their card when
/// pressed, each card keeps a quick-pick count of its own that follows the spots marked on it, and the pays of the card
/// shown follow its bet. As it stands, bet one brings in a card at a time.
/// </summary>
public class HalvaneBoardVariant(int cards = 4) : FourAndEightCardVariant(cards)
{
    protected override bool SmallCellsOpenCard => true;

    internal override KenoGame Round(KenoLayout layout) => CardBonusVariant.EightCardRound(layout, Cards);

    internal override FourAndEightCardKenoDisplayController Controller(SeveralBoardParts parts, QVKenoCardDisplayController plain) => new HalvaneDisplayController(plain);

    internal override EightCardKenoPaytableBoard PaysBoard(CardRowPays pays) => new HalvanePaytableBoard(PlainPays(pays));
}
