/*
 * Plays Jacks or Better hands through the interface and presses the play key around the end of the
 * win's roll-up. The tests check that the win is paid once, that a hurried roll-up does not run
 * straight into a new deal, and that no card stays held into the next game. The dealt cards
 * contain a pair of jacks, so holding it always wins and brings a roll-up to interrupt.
 */
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Poker;

/// <summary>Quick presses on the play key, as an impatient player makes them, around the end of a game.</summary>
public class BurstTests
{
    const string Jacks = "Jh Jc 2s 5d 8c";

    static Profile Player => Profile.Returning(coins: 1_000_000);

    /// <summary>Presses whichever of the play keys shows, every <paramref name="frames"/> frames.</summary>
    static void PressPlayKey(App app, int times, int frames)
    {
        for (var press = 0; press < times; press++)
        {
            // With none of the keys showing the press is dropped, but its frames still pass, so
            // the rhythm stays the same.
            if (new[] { "JAM", "DEAL", "DRAW" }.FirstOrDefault(app.CanTap) is { } key)
                app.Tap(key);
            app.Frames(frames);
        }
    }


    [Fact]
    public void Presses_that_hurry_a_roll_up_pay_it_once_and_deal_again_only_after_a_pause() => App.Play(Player, app =>
    {
        app.SitDown(10, FamilyType.JacksBetter);
        var start = CreditManager.DenominatedCredits;
        app.Deal(Jacks).Hold(1, 2).Tap("DRAW").UntilState<Rollup>();
        var (win, deals) = (Dealer.TotalWin, 0);
        // Subscribing after the first deal leaves only further deals to be counted.
        StateManager.StateBegins.Subscribe(state => deals += state is Deal ? 1 : 0);

        PressPlayKey(app, times: 8, frames: 6);
        app.Wait(0.2);
        Assert.Equal(0, deals);
        Assert.True(StateManager.IsIn<Idle>());
        // The credits were read before the deal, so the bet must have gone off once and the win
        // been added once.
        Assert.Equal(start - BetManager.Current.GetTotalBet() + win, CreditManager.DenominatedCredits);
        // The key is still blocked 0.2 s after the burst and works after another 0.2 s.
        Assert.False(app.CanTap("DEAL"));

        app.Wait(0.2).Tap("DEAL").UntilState<Hold>();
        Assert.Equal(1, deals);
    });

    [Fact]
    public void A_press_after_a_roll_up_that_ended_by_itself_deals_at_once() => App.Play(Player, app =>
    {
        app.SitDown(10, FamilyType.JacksBetter).PlayHand(Jacks);
        // No wait comes before this tap: the pause applies only to a roll-up that was hurried.
        app.Tap("DEAL");
        Assert.False(StateManager.IsIn<Idle>());
    });

    /// <summary>The first press of a burst lands at each frame around the end of the roll-up, before it and after.</summary>
    [Fact]
    public void Every_deal_after_a_burst_at_any_frame_around_the_end_of_a_roll_up_starts_with_nothing_held() => App.Play(Player, app =>
    {
        app.SitDown(10, FamilyType.JacksBetter);
        List<string> held = [];
        StateManager.StateBegins.Subscribe(state =>
        {
            // The check is made as Hold begins, before the test holds anything, so whatever is
            // found was left over.
            if (state is Hold)
                held.AddRange(Dealer.Current.Hands.Where(Holds).Select(hand => $"hand {hand.Index + 1} at {GameTime.Now:0.00} s"));
        });

        // The 17 rounds move the first press one frame at a time. A roll-up of 20 frames, say, is
        // pressed after 12 frames in the first round and after 28 in the last.
        for (var offset = -8; offset <= 8; offset++)
        {
            app.Deal(Jacks).Hold(1, 2).Tap("DRAW").UntilState<Rollup>();
            var rollup = (int)MathF.Ceiling(CreditManager.GetRollupLength(Dealer.TotalWin) / App.FrameSeconds);
            // A roll-up shorter than the offset would give a negative count, so it is cut to 0.
            app.Frames(Math.Max(0, rollup + offset));
            PressPlayKey(app, times: 4, frames: 5);
            // The burst may have dealt another game, which is drawn out here. The next round can
            // only deal once the game is idle and the key is free.
            app.Until(() =>
            {
                if (app.CanTap("DRAW"))
                    app.Tap("DRAW");
                return StateManager.IsIn<Idle>() && app.CanTap("DEAL");
            }, "the next game to end");
        }
        Assert.Empty(held);
    });

    /// <summary>
    /// The card's flag and the marker on screen are separate, so either one left on counts.
    /// </summary>
    static bool Holds(Hand hand) => hand.Cards.Any(card => card is { Held: true }) || hand.Interface.HeldIndicators.Any(marker => marker.Active);
}
