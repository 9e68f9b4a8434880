/*
 * Checks the expected values behind hold advice against figures worked out another way: known
 * values, a full count of the draws, and the pays of finished hands. Tests reach the adviser
 * through Advise, then read BestHold, BestValue or ExpectedValues, which is indexed by hold
 * pattern. Values are in coins at the highest bet. Hands.ForEach runs through whole decks, and
 * MadeHands supplies the finished hands.
 */
using Quorvex.Rules.Adviser;
using Quorvex.Rules.Poker;
using static Quorvex.Rules.Poker.Family;

namespace Quorvex.Rules.Tests.Adviser;

public class StoplightTests
{
    /// <summary>
    /// All five bits set, 31: nothing is drawn, so the value at this index is the worth of the hand
    /// as it lies.
    /// </summary>
    const int HoldAll = HoldPattern.Count - 1;

    /// <summary>
    /// The first card counts 16 and the last 1, so 24 holds the first two cards, 17 holds the joker
    /// and the king, and 0 throws all five away.
    /// </summary>
    [Theory]
    [InlineData(F0SF0, "Js Jh 3d 7c 9s", 24, 7.682701)]
    [InlineData(F0SF0, "2s 4c 6h 8d Ts", 0, 1.794048)]
    [InlineData(F9SF1, "2s 2c 7h 9d Ks", 24, 15.294789)]
    [InlineData(F8SF0, "joker 3c 6h 9d Ks", 17, 8.524803)]
    public void The_best_hold_and_its_worth_are_exact(Family family, string cards, int pattern, double value)
    {
        var advice = Advise(family, Hands.Codes(cards));
        Assert.Equal(pattern, advice.BestHold);
        Assert.Equal(value, advice.BestValue, 6);
    }

    [Fact]
    public void Perfect_play_of_full_pay_jacks_or_better_returns_the_published_figure()
    {
        // Hands that differ only in the names of their suits are worth the same, so one stands for them all.
        var alike = new Dictionary<(int, int, int, int), (int[] Hand, int Count)>();
        Hands.ForEach(52, hand =>
        {
            Span<int> suits = [0, 0, 0, 0];
            foreach (var code in hand)
                suits[code / 13] |= 1 << code % 13;
            // Each entry is the set of ranks held in one suit. Sorting forgets which suit it was,
            // so hands that differ by a swap of suits get the same key.
            suits.Sort();
            var key = (suits[0], suits[1], suits[2], suits[3]);
            // ForEach reuses its array, so the first hand of a kind must be copied; later ones
            // only raise its count.
            alike[key] = alike.TryGetValue(key, out var seen) ? (seen.Hand, seen.Count + 1) : ([.. hand], 1);
        });

        var coins = alike.Values.AsParallel().Sum(kind => kind.Count * Advise(F0SF0, kind.Hand).BestValue);
        // Dividing by the five coins bet and the 2,598,960 hands of a 52-card deck gives the
        // return in percent.
        Assert.Equal(99.5439, 100 * coins / 5 / 2_598_960, 4);
    }

    [Theory]
    [InlineData(F10SF0, "2s As Ah 4s 5s")]
    [InlineData(F8SF0, "Ks joker Qs 5d 5c")]
    [InlineData(F7SF0, "3s Ad 3c As 3h")]
    public void Every_hold_is_worth_the_average_pay_of_all_its_draws(Family family, string cards)
    {
        var (dealt, paytable) = (Hands.Codes(cards), new Paytable(family));
        var pays = Enum.GetValues<EvalType>().Select(paytable.GetMaxBetPay).ToArray();
        var (coins, draws) = (new double[HoldPattern.Count], new int[HoldPattern.Count]);
        // A final hand counts towards exactly one hold, the dealt cards it still contains, because
        // a discarded card cannot be drawn again.
        Hands.ForEach(Pack.Size(paytable.HasJoker), final =>
        {
            var pattern = 0;
            foreach (var card in dealt)
                pattern = pattern * 2 + (final.Contains(card) ? 1 : 0);
            coins[pattern] += pays[(int)PokerEvaluator.Evaluate(final, paytable)];
            draws[pattern]++;
        });
        Assert.Equal(coins.Zip(draws, (sum, count) => sum / count), Advise(family, dealt).ExpectedValues);
    }

    [Fact]
    public void A_made_hand_is_worth_what_its_paytable_pays()
    {
        // These families are left out below, because their advice does not have to match the pays
        // of their paytable.
        Family[] ownScale = [F11SF1, F12SF1, F111SF0, F114SF0, F116SF0, F181SF0];
        Family[] withWheel = [F182SF1, F183SF1, F184SF1, F187SF0, F189SF1, F1810SF0];
        var advised = Enum.GetValues<Family>().Where(StoplightBinding.HasStoplightFile).ToList();
        Assert.Equal(56, advised.Count);
        Assert.All(advised.Except(ownScale).Where(family => PaytableValues.GetPaytable(family) is not null), family =>
        {
            var paytable = new Paytable(family);
            foreach (var hand in MadeHands())
            {
                // In the withWheel families, four of a kind is worth 427.922 coins on top of its
                // pay.
                var spins = withWheel.Contains(family) && PokerEvaluator.EvaluateSpecific(hand, [], EvalType.FourKind);
                var pay = paytable.GetMaxBetPay(PokerEvaluator.Evaluate(hand, paytable)) + (spins ? 427.922 : 0);
                Assert.Equal(pay, Advise(family, hand).ExpectedValues[HoldAll], 0.001);
            }
        });
    }

    /// <summary>
    /// The fifth card can decide the worth, even by its suit: four fives with Jh give 800, with Js
    /// 250.
    /// </summary>
    [Theory]
    [InlineData(F114SF0, "5s 5c Jh 5h 5d", 800)]
    [InlineData(F114SF0, "5s 5c Js 5h 5d", 250)]
    [InlineData(F114SF0, "Js Jc Jh Jd 5d", 800)]
    [InlineData(F12SF1, "As Ac Ah Ad Ks", 1600)]
    [InlineData(F12SF1, "Qs Qc Qh Qd As", 800)]
    [InlineData(F12SF1, "Qs Qc Qh Qd 3s", 250)]
    [InlineData(F116SF0, "3s 3c 3h 3d As", 4000)]
    [InlineData(F116SF0, "3s 3c 3h 3d 4s", 2000)]
    [InlineData(F111SF0, "Qs Qc 3h 7d 9s", 0)]
    public void Some_families_are_advised_on_a_scale_of_their_own(Family family, string cards, double pay) =>
        Assert.Equal(pay, Advise(family, Hands.Codes(cards)).ExpectedValues[HoldAll]);

    [Theory]
    [InlineData("As Ks Qs Js")]
    [InlineData("As As Qs Js Ts")]
    [InlineData("As Ks Qs Js -")]
    [InlineData("As Ks Qs Js joker")]
    public void A_hand_that_the_deck_cannot_deal_is_refused(string cards) =>
        Assert.Throws<ArgumentException>(() => Advise(F0SF0, Hands.Codes(cards)));

    static HoldAdvice Advise(Family family, int[] hand) => Assert.IsType<HoldAdvice>(StoplightBinding.CheckHand(family, hand));

    /// <summary>Runs, and every pairing of two ranks as four of a kind, a full house, three of a kind and pairs.</summary>
    static IEnumerable<int[]> MadeHands()
    {
        string[] runs = ["As Ks Qs Js Ts", "As Ks Qs Js 2s", "9s 8s 7s 6s 5s", "Ks 8s 7s 6s 5s", "9h 8s 7s 6s 5s"];
        string[] groups = ["Xs Xc Xh Xd Ys", "Xs Xc Xh Yd Ys", "Xs Xc Xh Yd 8s", "Xs Xc Yh Yd 8s", "Xs Xc Yh 7d 8s"];
        // Ranks 7 and 8 stay out because the shapes use 7d and 8s as fillers; X as 8 would deal 8s
        // twice. Equal X and Y could repeat a card too. The 56 pairings in five shapes give 280
        // hands.
        var pairings =
            from x in "2456TJKA"
            from y in "2456TJKA"
            where x != y
            from shape in groups
            select shape.Replace('X', x).Replace('Y', y);
        return runs.Concat(pairings).Select(Hands.Codes);
    }
}
