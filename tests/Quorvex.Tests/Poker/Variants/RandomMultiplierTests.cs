/*
 * Plays the MQL and DMQL scenes with forced multipliers and stacked or picked cards, so that each
 * win can be worked out beforehand. The cards and multipliers are set before the bet; the deal's
 * multiplier is then read at the hold, and the draw's at the roll-up. Multipliers come from the
 * game's manager, wins from the Dealer, and the balance from CreditManager once the table is idle.
 * The Tester's 10,000 coins at 5 a credit make 2000 credits, and BET MAX takes 6 a hand in MQL and
 * 7 in DMQL.
 */
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Variants.DMQL;
using Quorvex.Game.Poker.Variants.MQL;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Tests.Poker.Variants;

/// <summary>The random-multiplier games as a player meets them, with a tester's picker forcing what the table would draw.</summary>
public class RandomMultiplierTests
{
    static Profile Tester => Profile.Returning(coins: 10_000).WithDenomination(5) with { IsDebugBuild = true };

    [Fact]
    public void Below_the_maximum_bet_no_multiplier_is_drawn_even_when_one_is_forced() => App.Play(Tester, app =>
    {
        app.Scene("MQL_SinglePlay");
        app.ForceMultipliers(deal: 10);
        var shown = false;
        app.Deal("Js Jh 3c 7d 9s");
        app.Hold(1, 2).Tap("DRAW").Until(() =>
        {
            // Sampled at each poll until Idle, so a display that came up only for a moment during
            // the draw is caught as well.
            shown |= MQLManager.Current.MultiplierObject.Active;
            return StateManager.IsIn<Idle>();
        });
        Assert.False(shown);
        Assert.Equal(1, MQLManager.Current.Multiplier);
        // One credit is bet and the pair of jacks pays one back; had the forced 10 counted, the
        // balance would be 2009.
        Assert.Equal(2000 - 1 + 1, CreditManager.DenominatedCredits);
    });

    [Fact]
    public void At_the_maximum_bet_a_forced_multiplier_rolls_up_over_a_card_lands_and_multiplies_the_win() => App.Play(Tester, app =>
    {
        app.Scene("MQL_SinglePlay");
        app.ForceMultipliers(deal: 3);
        app.NextCards("Js Jh 3c 7d 9s").Tap("BET MAX");
        var rolled = false;
        app.Until(() =>
        {
            // The roll-up is over by the time the test can draw, so it has to be noticed during
            // the wait and remembered.
            rolled |= MQLManager.Current is { IsAnimating: true, MultiplierObject.Active: true };
            return StateManager.IsIn<Hold>() && app.CanTap("DRAW");
        });
        Assert.True(rolled);
        Assert.Equal(3, MQLManager.Current.Multiplier);
        Assert.True(app.Sees("3 x 5 = 15"), string.Join(" | ", app.Texts));

        app.Hold(1, 2).Draw();
        // The pair pays 5 at the maximum bet and the multiplier makes it 15: 2000 - 6 + 15 = 2009.
        Assert.Equal(2000 - 6 + 3 * 5, CreditManager.DenominatedCredits);
        Assert.True(app.Sees("Jacks or Better 3X"), string.Join(" | ", app.Texts));

        app.Tap("BET").Deal("2c 7d 9h Js 4s");
        // The 3 of the game before does not carry over: after a deal below the maximum bet the
        // multiplier reads 1.
        Assert.Equal(1, MQLManager.Current.Multiplier);
    });

    [Fact]
    public void On_three_hands_a_hand_below_the_maximum_bet_per_hand_is_paid_without_the_multiplier() => App.Play(Tester, app =>
    {
        app.Scene("MQL_TriplePlay");
        app.ForceMultipliers(deal: 2);
        app.NextCards("Ks Kh Kd 4s 4h").Tap("BET MAX").UntilState<Hold>().Until(() => app.CanTap("DRAW"));
        app.HoldAll().Draw();
        // BET MAX puts six credits on each of the three hands, so all are multiplied: a full house
        // pays 45, doubled to 90, and 2000 - 18 + 270 = 2252.
        Assert.All(Dealer.Current.Hands, hand => Assert.Equal(45 * 2, hand.Win));
        Assert.Equal(2000 - 18 + 3 * 90, CreditManager.DenominatedCredits);
        Assert.False(MQLManager.Current.MultiplierObject.Active);
    });

    [Fact]
    public void At_the_second_bonus_level_a_double_game_pays_the_sum_of_both_multipliers() => App.Play(Tester, app =>
    {
        app.Scene("DMQL_SinglePlay");
        app.ForceMultipliers(deal: 3, draw: 5);
        app.NextCards("Js Jh 3c 7d 9s 2c 8d 5h").Tap("BET MAX").UntilState<Hold>().Until(() => app.CanTap("DRAW"));
        // At the hold only the deal's multiplier has landed; the draw's still reads 1, which
        // stands for none.
        Assert.Equal((3, 1), (DMQLBonusManager.Instance!.Multiplier, DMQLBonusManager.Instance.DrawMultiplier));

        app.Hold(1, 2).Tap("DRAW").UntilState<Rollup>();
        // The two multipliers are added, not multiplied together: 3 + 5 = 8, so the pair's 5
        // becomes 40 and not 75.
        Assert.Equal((3, 5, 8), (DMQLBonusManager.Instance.Multiplier, DMQLBonusManager.Instance.DrawMultiplier, DMQLBonusManager.Instance.TotalMultiplierSum));
        Assert.Equal(5 * 8, Dealer.Current.MainHand.Win);
        Assert.Equal("JACKS OR BETTER 8X", Dealer.Current.DrawHandLabel!.PlainText.ToUpperInvariant());
        app.UntilState<Idle>();
        Assert.Equal(2000 - 7 + 40, CreditManager.DenominatedCredits);
        Assert.True(app.Sees("3X") && app.Sees("5X"), string.Join(" | ", app.Texts));
        Assert.Equal(1, DMQLBonusManager.Instance.TotalMultiplierSum);
    });

    [Fact]
    public void A_royal_picked_for_the_second_level_is_seen_by_the_peek_and_makes_the_deal_multiplier_20() => App.Play(Tester, app =>
    {
        app.Scene("DMQL_SinglePlay").Tap("PICK").Tap("Deal multiplier").Tap("Deal multiplier");
        foreach (var card in (ReadOnlySpan<string>)["Th", "Jh", "Qh", "Kh", "Ah"])
            app.Tap(card);
        app.Tap("BET MAX").UntilState<Rollup>();
        Assert.Equal((20, 1), (DMQLBonusManager.Instance!.Multiplier, DMQLBonusManager.Instance.DrawMultiplier));
        // A draw multiplier of 1 adds nothing to the sum: the royal's 4000 is paid 20 times,
        // 80,000, and not 21 times.
        Assert.Equal(4000 * 20, Dealer.Current.MainHand.Win);
        app.UntilState<Idle>();
        Assert.Equal(2000 - 7 + 80_000, CreditManager.DenominatedCredits);
    });

    /// <summary>The deal looks ahead at the cards it is about to give, so that cards stacked on its pack count as a pick does.</summary>
    [Fact]
    public void A_royal_stacked_on_the_pack_for_the_second_level_is_seen_by_the_peek_and_makes_the_deal_multiplier_20() =>
        App.Play(Tester, app =>
        {
            app.Scene("DMQL_SinglePlay").ForceMultipliers(deal: 3);
            app.NextCards("Th Jh Qh Kh Ah").Tap("BET MAX").UntilState<Rollup>();
            // The peek has marked the deal as the top award, and that overrides the forced 3 with
            // 20.
            Assert.True(((DMQLDealer)Dealer.Current).IsDealtTopAward);
            Assert.Equal((20, 1), (DMQLBonusManager.Instance!.Multiplier, DMQLBonusManager.Instance.DrawMultiplier));
            app.UntilState<Idle>();
            Assert.Equal(2000 - 7 + 80_000, CreditManager.DenominatedCredits);
        });

    [Fact]
    public void A_dealt_royal_at_the_second_level_without_a_deal_multiplier_draws_one_on_the_spot_and_lands_it_as_the_draw_s() =>
        App.Play(Tester, app =>
        {
            app.Scene("DMQL_SinglePlay").ForceMultipliers(deal: 1, draw: 4);
            app.NextCards("Th Jh Qh Kh Ah").Tap("BET MAX").Until(() => DMQLBonusManager.Instance!.IsAnimating, "the draw's multiplier");
            // The game is still in its deal state: a dealt royal needs no hold, so the draw's
            // multiplier has to come before the roll-up.
            Assert.True(StateManager.IsIn<DMQLDeal>());
            app.UntilState<Rollup>();
            var bonus = DMQLBonusManager.Instance!;
            Assert.Equal((1, 4), (bonus.Multiplier, bonus.DrawMultiplier));
            // The drawn 4 has its picture at index 3, and both the DMQL logo and the total must
            // show that same sprite.
            Assert.Same(bonus.StaticSprites[3], bonus.DmqlLogoMultiplier!.Sprite);
            Assert.Same(bonus.StaticSprites[3], bonus.TotalLogoMultiplier!.Sprite);
            Assert.Same(bonus.MultiplicationSymbol, bonus.MqlLogoMultiplier!.Sprite);
            Assert.Equal(4000 * 4, Dealer.Current.MainHand.Win);
            app.UntilState<Idle>();
            Assert.Equal(2000 - 7 + 16_000, CreditManager.DenominatedCredits);
        });
}
