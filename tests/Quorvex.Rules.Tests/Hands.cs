using Quorvex.Rules.Poker;

namespace Quorvex.Rules.Tests;

static class Hands
{
    /// <summary>The codes of cards such as "Ks Td joker"; a dash is an empty position.</summary>
    public static int[] Codes(string text) =>
        [.. text.Split(' ').Select(card => card == "-" ? Card.NoCard : Card.Parse(card).Eval)];

    /// <summary>Visits every hand of the deck. The array is reused from one visit to the next.</summary>
    public static void ForEach(int deckSize, Action<int[]> visit)
    {
        var hand = new int[5];
        for (hand[0] = 0; hand[0] < deckSize; hand[0]++)
        for (hand[1] = 0; hand[1] < hand[0]; hand[1]++)
        for (hand[2] = 0; hand[2] < hand[1]; hand[2]++)
        for (hand[3] = 0; hand[3] < hand[2]; hand[3]++)
        for (hand[4] = 0; hand[4] < hand[3]; hand[4]++)
            visit(hand);
    }
}
