using static Quorvex.Rules.Poker.Card;
using static Quorvex.Rules.Poker.EvalType;

namespace Quorvex.Rules.Poker;

/// <summary>Finds the cards that make a hand's rank, for highlighting.</summary>
public static class HandAnalyzer
{
    /// <summary>One flag for each position. The joker is wild whether or not <paramref name="wilds"/> flags it.</summary>
    public static bool[] GetCardResultMask(IReadOnlyList<Card> cards, IReadOnlyList<bool> wilds, EvalType eval)
    {
        var positions = Enumerable.Range(0, cards.Count).ToArray();
        var marked = eval switch
        {
            None => [],
            JacksBetter => Group(2, Ranks.Jack),
            KingsBetter => Group(2, Ranks.King),
            PairAces => Group(2, Ranks.Ace),
            TwoPair => TwoPairs(),
            ThreeKind => Group(3),
            FourKind or FourKind_NoWild => Group(4),
            FourAces => Group(4, Ranks.Ace),
            FourAcesOrJacks => Group(4, Ranks.Jack),
            Four234s => Group(4, Ranks.Two, Ranks.Four),
            Four2thru10s => Group(4, Ranks.Two, Ranks.Ten),
            Four5thru10s => Group(4, Ranks.Five, Ranks.Ten),
            Four5thruKs => Group(4, Ranks.Five, Ranks.King),
            FourJQKs => Group(4, Ranks.Jack, Ranks.King),
            FourWilds => Group(4, Ranks.Two, Ranks.Two),
            FourJokers => Group(4, Ranks.Joker),
            _ => positions,
        };
        return [.. positions.Select(position => marked.Contains(position))];

        // The other cards of the same rank as the leader, and the wild ones.
        IEnumerable<int> Followers(int leader) => positions
            .Where(other => other != leader && (cards[other].Rank == cards[leader].Rank || wilds[other] || cards[other].IsJoker));

        int[] Group(int size, Ranks lowest = Ranks.Two, Ranks highest = Ranks.Joker) => positions
            .Where(leader => cards[leader].Rank >= lowest && cards[leader].Rank <= highest)
            .Select(leader => Followers(leader).Prepend(leader).Take(size).ToArray())
            .FirstOrDefault(group => group.Length == size, []);

        // The first two pairs, in the order of their cards, that share no card. A table of a hundred hands asks this of
        // each of its winners in one frame, which every pair's union with every other had cost milliseconds.
        int[] TwoPairs()
        {
            List<(int Leader, int Follower)> pairs = [];
            foreach (var leader in positions)
            {
                foreach (var follower in Followers(leader))
                    pairs.Add((leader, follower));
            }
            foreach (var (a, b) in pairs)
            {
                foreach (var (c, d) in pairs)
                {
                    if (c != a && c != b && d != a && d != b)
                        return [a, b, c, d];
                }
            }
            return [];
        }
    }
}
