using Quorvex.Rules.Spin;

namespace Quorvex.Game.Poker.Spin.Lumidra;

/// <summary>
/// A spin hand that the bonus deals from a pack made for it. While the main hand uses that pack, it is the hand's
/// <see cref="Hands.Hand.Pack"/>, so that every card dealt, drawn or given back goes to it; the hand's own waits aside.
/// </summary>
public class LumidraHand : SpinHand
{
    public const int LumidraSlot = SpinGrid.Columns - 1;

    Pack? ownPack;

    public bool UseBonusPack => ownPack is not null;

    public Pack? BonusPack => UseBonusPack ? Pack : null;

    LumidraHandInterface? LumidraView => Interface as LumidraHandInterface;

    public Pack GetActivePack() => Pack;

    /// <summary>Only the main hand deals from a bonus pack; null puts the hand's own back.</summary>
    public void SetBonusPack(Pack? pack)
    {
        ClearBonusPack();
        if (pack is null || Index != 0)
            return;
        ownPack = Pack;
        Pack = pack;
    }

    public void ClearBonusPack()
    {
        if (ownPack is not { } own)
            return;
        (Pack, ownPack) = (own, null);
        Pack.Shuffle(Rng.Source);
    }

    /// <summary>The last reel spins onto the bonus card's stand-in.</summary>
    public void DealLumidra()
    {
        ReturnCardToPack(LumidraSlot);
        var placeholder = new LumidraCard();
        Cards[LumidraSlot] = placeholder;
        StartDealSpin(LumidraSlot, placeholder);
    }

    /// <summary>The stand-in turns into the next card of the pack, which is the map's fifth card.</summary>
    public void ReplaceLumidraWithRealCard()
    {
        if (Cards[LumidraSlot] is not LumidraCard)
        {
            Log.Error("LM not set");
            return;
        }
        var card = Cards[LumidraSlot] = Pack.Deal();
        LumidraView?.SetVisibleCardSprite(LumidraSlot, card);
    }

    /// <summary>
    /// Puts this hand's own card of that code in the slot and the old one at the back of the pack. A hold moves to the
    /// new card, which then fills its column.
    /// </summary>
    public void SwapCard(int index, Card card)
    {
        if (Pack.FindMatchingCard(card) is not { } taken)
        {
            Log.Error($"The {card} is not in the pack of hand {Index}.");
            return;
        }
        var old = CardAt(index);
        var held = old.Held;
        old.Hold(false);
        Pack.Add(old);
        Cards[index] = taken;
        taken.Hold(held);
        if (!held)
        {
            LumidraView?.SetVisibleCardSprite(index, taken);
            return;
        }
        for (var row = 0; row < SpinGrid.Rows; row++)
            SpinCards[row][index] = taken;
        LumidraView?.SetAllCardSprites(index, taken);
    }
}
