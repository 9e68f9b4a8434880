using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Nevrin;

/// <summary>Builds Nevrin keno's cards, whose numbers remember what the Nevrin ball drew.</summary>
public class NevrinKenoCardsController : KenoCardsController
{
    public static new NevrinKenoCardsController? Instance => KenoCardsController.Instance as NevrinKenoCardsController;

    public IEnumerable<NevrinCard> NevrinCards => Cards.OfType<NevrinCard>();

    protected override KenoCard NewCard(int index, KenoCardSaveData? saveData, IKenoRound round) =>
        new NevrinCard(index, saveData, KenoCard.BoardSize, round);
}
