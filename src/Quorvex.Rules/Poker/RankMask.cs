/*
 * Supplies the masks that HandShape and HandTests combine with a hand's rank bits; the binary
 * literals rely on Card.Ranks numbering the two as 0 and the ace as 12.
 */
namespace Quorvex.Rules.Poker;

/// <summary>Sets of card ranks, one bit a rank from the two upward.</summary>
static class RankMask
{
    public const int Ten = 1 << (int)Card.Ranks.Ten;
    public const int Jack = 1 << (int)Card.Ranks.Jack;
    public const int King = 1 << (int)Card.Ranks.King;
    public const int Ace = 1 << (int)Card.Ranks.Ace;

    public const int TwoToFour = 0b0_0000_0000_0111;
    public const int ThreeToFive = 0b0_0000_0000_1110;
    public const int FiveToTen = 0b0_0001_1111_1000;
    public const int SixToKing = 0b0_1111_1111_0000;
    public const int JackToKing = 0b0_1110_0000_0000;
    /// <summary>
    /// The ace is the highest bit, so A-2-3-4-5 fails the five-rank span test in HandShape and
    /// needs this mask.
    /// </summary>
    public const int AceToFive = 0b1_0000_0000_1111;
    public const int All = 0b1_1111_1111_1111;

    public const int JackToAce = JackToKing | Ace;
    public const int TenToAce = Ten | JackToAce;
}
