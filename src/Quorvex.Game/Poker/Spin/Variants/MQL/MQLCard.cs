namespace Quorvex.Game.Poker.Spin.Variants.MQL;

/// <summary>A card that a reel of a bonus game's dealt row lands on: the real card behind the mask of its reel.</summary>
public sealed class MQLCard : Card
{
    /// <summary>A joker is never masked.</summary>
    public MQLCard(Suits suit, Ranks rank, bool mask, int reelIndex) : base(rank, suit)
    {
        if (IsJoker)
            return;
        (Mask, ReelIndex) = (mask, reelIndex);
    }

    public bool Mask { get; }

    /// <summary>The column of the card.</summary>
    public int ReelIndex { get; }
}
