using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Tests.Poker.Variants;

public class VariantHammeringTests
{
    static readonly string[] Keys = ["JAM", "DEAL", "BET MAX", "DRAW", "SPIN", "SPIN THE WHEEL"];

    /// <summary>
    /// Presses whichever of the play and spin keys show, one a frame in turn, through whole games, and settles the books:
    /// every game takes its bet and pays its win once, and each deal follows a press that asked for one.
    /// </summary>
    [Theory]
    [InlineData("MQL_SinglePlay", "Js Jh Jd 4s 4h")]
    [InlineData("MQL_TriplePlay", "Th Jh Qh Kh Ah")]
    [InlineData("DMQL_SinglePlay", "Th Jh Qh Kh Ah")]
    [InlineData("DMQL_TriplePlay", "Ks Kh Kd 4s 4h")]
    [InlineData("Orbisk", "Ks Kh Kd Kc 4h")]
    [InlineData("FiftyPlay", "Ks Kh Kd 4s 4h")]
    [InlineData("HundredPlay", "2s 7h 9c Jd 4s")]
    public void Pressing_every_key_at_every_frame_pays_each_game_once_and_deals_only_when_asked(string scene, string first) =>
        App.Play(Profile.Returning(coins: 1_000_000).WithDenomination(1), app =>
        {
            app.Scene(scene).NextCards(first);
            var start = CreditManager.DenominatedCredits;
            var (games, bets, won, asked) = (0, 0L, 0L, false);
            StateManager.StateBegins.Subscribe(state =>
            {
                if (state is Deal)
                {
                    Assert.True(asked, "A game was dealt that nobody asked for.");
                    (games, bets) = (games + 1, bets + BetManager.Current.GetTotalBet());
                }
                else if (state is Rollup)
                {
                    won += Dealer.TotalWin;
                }
            });

            for (var frame = 0; frame < 60 * 60; frame++)
            {
                var key = Keys[frame % Keys.Length];
                var press = app.CanTap(key);
                asked = press && key is "DEAL" or "BET MAX" && StateManager.IsIn<Idle>();
                if (press)
                    app.Tap(key);
                else
                    app.Frames();
            }
            asked = false;
            app.Until(() =>
            {
                foreach (var key in (ReadOnlySpan<string>)["DRAW", "SPIN", "JAM"])
                {
                    if (app.CanTap(key))
                        app.Tap(key);
                }
                return StateManager.IsIn<Idle>();
            }, seconds: 120).Frames(120);
            Assert.True(StateManager.IsIn<Idle>());
            Assert.InRange(games, 5, 1000);
            Assert.Equal(start - bets + won, CreditManager.DenominatedCredits);
        });
}
