/*
 * Plays one winning hand in each of nine poker families, in a single app run per hand count. Each
 * pass gets to its table through the menu, or directly when the menu does not offer the family,
 * then deals a straight flush. It compares the pay, the balance, the win on screen and the queued
 * multiplier. The passes share one wallet, so the balance is read afresh before each hand.
 */
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Poker;

public class FamiliesTests
{
    static readonly FamilyType[] Nine =
    [
        FamilyType.JacksBetter, FamilyType.Bonus, FamilyType.BonusDeluxe, FamilyType.DoubleBonus, FamilyType.DoubleDoubleBonus,
        FamilyType.TripleDoubleBonus, FamilyType.DeucesWild, FamilyType.DeucesWildBonus, FamilyType.JokerPokerKB,
    ];

    /// <summary>By the tile's family, since one family's name may begin another's.</summary>
    static void Choose(App app, int hands, FamilyType family)
    {
        // The first pass starts with the menu open; a later one starts at the previous family's
        // table and has to go back to the lobby first.
        if (!GameMenu.IsOpen)
            app.Tap("MORE GAMES").UntilLobby();
        app.Tap(hands == 1 ? "1 HAND" : $"{hands} HANDS");
        app.Tap(Stage.FindAll<PokerGameMenuItem>().Single(tile => tile.FamilyType == family).Node);
        app.Until(() => !GameMenu.IsOpen, "the table").UntilLoaded();
    }

    public static TheoryData<int> HandCounts => [1, 3, 5, 10];

    [Theory]
    [MemberData(nameof(HandCounts))]
    public void Every_family_plays_a_winning_hand_and_queues_its_multiplier(int hands) => App.Play(Profile.Returning(coins: 1_000_000), app =>
    {
        var offered = GameFamilyData.GetGameFamilies(GameId.QV)!.GetFamilies(hands)!;
        app.UntilLobby();
        foreach (var family in Nine)
        {
            // A contest may bring a family that the menu does not offer on this hand count.
            if (!offered.Contains(family))
                app.SitDown(hands, family);
            else
                Choose(app, hands, family);
            Assert.Equal(family, PaytableController.InPlay.FamilyType);

            var before = CreditManager.DenominatedCredits;
            app.PlayHand("9h Th Jh Qh Kh");
            var pay = PaytableController.InPlay.GetMaxBetPay(EvalType.StraightFlush);
            Assert.All(Dealer.Current.Hands, hand => Assert.Equal((EvalType.StraightFlush, pay), (hand.Eval, hand.Win)));
            // Each hand costs 10 credits, so a pay of 250 on three hands would raise the balance
            // by (250 - 10) * 3 = 720.
            Assert.Equal(before + (pay - 10) * hands, CreditManager.DenominatedCredits);
            Assert.True(app.Sees($"WIN {pay * hands}"), $"{family} on {hands}: {string.Join(" | ", app.Texts)}");
            Assert.All(Dealer.Current.Hands, hand => Assert.Single(hand.Node.Require<QVMultiplierQueue>().QueuedMultipliers[0]));
        }
    });
}
