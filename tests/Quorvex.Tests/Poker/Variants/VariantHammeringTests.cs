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
            var (games, bets, won) = app.Hammer(Keys, seconds: 60, finishing: ["DRAW", "SPIN", "JAM"], finishSeconds: 120);
            Assert.True(StateManager.IsIn<Idle>());
            Assert.InRange(games, 5, 1000);
            Assert.Equal(start - bets + won, CreditManager.DenominatedCredits);
        });
}
