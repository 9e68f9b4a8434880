/*
 * Plays the fifty- and hundred-hand tables at the maximum bet and checks how one deal turns into
 * many results. Cards stacked with NextCards fix the deal, and the hold decides whether the hands
 * draw apart or all repeat it. The win summary is then compared with the hands themselves or with
 * known pays. The player's 50,000 coins at 5 a credit make 10,000 credits, and the balance is
 * checked once the table is back in Idle.
 */
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Poker.Variants.FiftyAndHundred;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Poker.Variants;

/// <summary>Fifty and a hundred hands: one deal and one hold for all, each hand drawing its own cards, the results counted by rank.</summary>
public class ManyHandsTests
{
    static Profile Player => Profile.Returning(coins: 50_000).WithDenomination(5);

    /// <summary>
    /// Turns a hand into numbers, with -1 for a place without a card, so that two snapshots can be
    /// compared card by card.
    /// </summary>
    static int[] Codes(Hand hand) => [.. hand.Cards.Select(card => card?.Eval ?? -1)];

    [Fact]
    public void In_turbo_a_hundred_hands_draw_silently_in_the_frame_after_the_main_hand_and_the_summary_counts_every_paying_hand() =>
        App.Play(Player, app =>
        {
            var ear = new Ear();
            app.Scene("HundredPlay").UntilLastSpeed();
            Assert.True(GameInterface.IsTurbo);
            // The first five cards are the deal; 4h 8c 2d are left for the main hand to draw to
            // its two held jacks.
            app.NextCards("Js Jh 3c 7d 9s 4h 8c 2d").Tap("BET MAX").UntilState<Hold>().Until(() => app.CanTap("DRAW"));
            var start = CreditManager.DenominatedCredits;
            app.Hold(1, 2);

            var hands = Dealer.Current.Hands;
            var before = hands.Select(Codes).ToList();
            int? mainDrawn = null;
            var othersDrawn = new int?[hands.Count];
            var drawSounds = "";
            ear.TakeClips();
            app.Tap("DRAW");
            // Steps frame by frame and notes when each hand first differs from its snapshot. Slot
            // 0 stays null because the main hand is tracked apart, hence the Count - 1; the limit
            // of 600 frames ends the loop if a hand never changes.
            for (var frame = 0; othersDrawn.Count(at => at is not null) < hands.Count - 1 && frame < 600; frame++, app.Frames())
            {
                // The main hand counts as drawn when its last card changes. Its clips are taken in
                // that same frame, so that sounds made afterwards can be checked on their own.
                if (mainDrawn is null && Codes(hands[0])[^1] != before[0][^1])
                    (mainDrawn, drawSounds) = (frame, ear.TakeClips());
                for (var i = 1; i < hands.Count; i++)
                    othersDrawn[i] ??= Codes(hands[i]).SequenceEqual(before[i]) ? null : frame;
            }

            // A single distinct value means that the other hands all changed in one frame; a hand
            // left undrawn would add a null and fail here.
            var drawnAt = Assert.Single(othersDrawn.Skip(1).Distinct());
            Assert.InRange(drawnAt!.Value - mainDrawn!.Value, 0, 1);
            Assert.Equal(3, drawSounds.Split(' ', StringSplitOptions.RemoveEmptyEntries).Count(clip => clip == "deal"));
            Assert.DoesNotContain("deal", ear.TakeClips());

            var paying = hands.Count(hand => hand.Eval != EvalType.None);
            var summary = FiftyAndHundredPlayWinDisplay.Current.WinIndicators;
            Assert.Equal(paying, summary.Sum(entry => entry.AmountPresent));
            Assert.Equal(summary.Count, summary.Select(entry => entry.Eval).Distinct().Count());
            Assert.All(summary, entry => Assert.Equal(hands.Count(hand => hand.Eval == entry.Eval), entry.AmountPresent));

            app.UntilState<Idle>();
            Assert.Equal(start + Dealer.TotalWin, CreditManager.DenominatedCredits);
        });

    [Fact]
    public void On_fifty_hands_a_paying_small_hand_shows_its_win_in_its_own_colour_and_jam_hurries_only_the_roll_up() => App.Play(Player, app =>
    {
        app.Scene("FiftyPlay").NextCards("Ks Kh Kd 4s 4h").Tap("BET MAX").UntilState<Hold>().Until(() => app.CanTap("DRAW"));
        app.HoldAll().Tap("DRAW");
        app.Tap("JAM");
        Assert.True(StateManager.IsIn<Draw>());
        app.UntilState<Rollup>();

        var mini = (MiniHandInterface)Dealer.Current.Hands[7].Interface;
        Assert.Equal(EvaluationColours.GetColour(EvalType.FullHouse), mini.WinIndicatorOutline.Tint);
        Assert.True(mini.AmountDisplayObject!.Active);
        Assert.Equal("45", mini.AmountDisplayText!.Text);
        var entry = Assert.Single(FiftyAndHundredPlayWinDisplay.Current.WinIndicators);
        Assert.Equal((EvalType.FullHouse, 50, "45"), (entry.Eval, entry.AmountPresent, entry.ObjectInScene.Pay.Text));

        // The first JAM left the table in its draw; this one must bring the counter to the full 50
        // * 45 = 2250 within two frames.
        app.Tap("JAM").Frames(2);
        Assert.Equal($"{50 * 45}", GameInterface.Current.WinCounter.Counter.Text);
        app.UntilState<Idle>();
        Assert.Equal(10_000 - 250 + 50 * 45, CreditManager.DenominatedCredits);
    });

    [Fact]
    public void A_dealt_royal_on_fifty_hands_is_counted_once_a_hand_at_the_maximum_bet_s_pay() => App.Play(Player, app =>
    {
        // All five cards of a dealt royal stand, so the wait goes straight to the roll-up with no
        // hold or DRAW tap between.
        app.Scene("FiftyPlay").NextCards("Th Jh Qh Kh Ah").Tap("BET MAX").UntilState<Rollup>();
        var entry = Assert.Single(FiftyAndHundredPlayWinDisplay.Current.WinIndicators);
        Assert.Equal((EvalType.RoyalFlush, 50, "4000"), (entry.Eval, entry.AmountPresent, entry.ObjectInScene.Pay.Text));
        app.UntilState<Idle>();
        Assert.Equal(10_000 - 250 + 50 * 4000, CreditManager.DenominatedCredits);
    });
}
