namespace Quorvex.Game.Poker.Spin.Lumidra;

/// <summary>An unseen hand that draws the four cards of a bonus deal from a fresh pack of its own, to which the fifth is added.</summary>
public sealed class LumidraSilentHand
{
    readonly Pack pack = new(addJoker: false);

    public List<Card> Cards { get; } = [];

    public void DealInitial4Cards(Random random)
    {
        pack.Shuffle(random);
        for (var index = 0; index < 4; index++)
            Cards.Add(pack.Deal());
    }

    public void SetLumidra(Card card) => Cards.Add(card);
}
