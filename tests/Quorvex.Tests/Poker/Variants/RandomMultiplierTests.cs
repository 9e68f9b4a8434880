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
            shown |= MQLManager.Current.MultiplierObject.Active;
            return StateManager.IsIn<Idle>();
        });
        Assert.False(shown);
        Assert.Equal(1, MQLManager.Current.Multiplier);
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
            rolled |= MQLManager.Current is { IsAnimating: true, MultiplierObject.Active: true };
            return StateManager.IsIn<Hold>() && app.CanTap("DRAW");
        });
        Assert.True(rolled);
        Assert.Equal(3, MQLManager.Current.Multiplier);
        Assert.True(app.Sees("3 x 5 = 15"), string.Join(" | ", app.Texts));

        app.Hold(1, 2).Draw();
        Assert.Equal(2000 - 6 + 3 * 5, CreditManager.DenominatedCredits);
        Assert.True(app.Sees("Jacks or Better 3X"), string.Join(" | ", app.Texts));

        app.Tap("BET").Deal("2c 7d 9h Js 4s");
        Assert.Equal(1, MQLManager.Current.Multiplier);
    });

    [Fact]
    public void On_three_hands_a_hand_below_the_maximum_bet_per_hand_is_paid_without_the_multiplier() => App.Play(Tester, app =>
    {
        app.Scene("MQL_TriplePlay");
        app.ForceMultipliers(deal: 2);
        app.NextCards("Ks Kh Kd 4s 4h").Tap("BET MAX").UntilState<Hold>().Until(() => app.CanTap("DRAW"));
        app.HoldAll().Draw();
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
        Assert.Equal((3, 1), (DMQLBonusManager.Instance!.Multiplier, DMQLBonusManager.Instance.DrawMultiplier));

        app.Hold(1, 2).Tap("DRAW").UntilState<Rollup>();
        Assert.Equal((3, 5, 8), (DMQLBonusManager.Instance.Multiplier, DMQLBonusManager.Instance.DrawMultiplier, DMQLBonusManager.Instance.TotalMultiplierSum));
        Assert.Equal(5 * 8, Dealer.Current.MainHand.Win);
        app.UntilState<Idle>();
        Assert.Equal(2000 - 7 + 40, CreditManager.DenominatedCredits);
        Assert.True(app.Sees("3X") && app.Sees("5X"), string.Join(" | ", app.Texts));
        Assert.Equal(1, DMQLBonusManager.Instance.TotalMultiplierSum);
    });
}
