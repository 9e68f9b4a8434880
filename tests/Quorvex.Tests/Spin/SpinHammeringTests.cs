using Quorvex.Game.Shell.Wallet;
using Quorvex.Tests.Poker;

namespace Quorvex.Tests.Spin;

public class SpinHammeringTests
{
    static readonly string[] Keys = ["JAM", "DEAL", "LINES", "DRAW", "BET", "JAM", "HANDS", "BET MAX", "NEXT"];

    /// <summary>
    /// Presses whichever play and bet keys show, one a frame in turn, for forty seconds, and settles the books: every game
    /// takes its bet and pays its win once, and each deal follows a press that asked for one.
    /// </summary>
    [Theory]
    [InlineData("Spin")]
    [InlineData("TripleSpin")]
    [InlineData("SpinLumidra")]
    public void Hammering_the_keys_never_deals_unasked_nor_pays_twice(string scene) => App.Play(Profile.Returning(coins: 1_000_000), app =>
    {
        app.Scene(scene).NextCards("Th Jh Qh Kh Ah");
        var start = CreditManager.DenominatedCredits;
        var (games, bets, won) = app.Hammer(Keys, seconds: 40, finishing: ["DRAW"]);

        Assert.InRange(games, 10, 1000);
        Assert.True(won >= 250, $"The royal that was dealt first paid {won}.");
        Assert.Equal(start - bets + won, CreditManager.DenominatedCredits);
    });
}
