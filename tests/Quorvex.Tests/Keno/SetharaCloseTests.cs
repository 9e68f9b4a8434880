using Quorvex.Game.Keno.Variants.Sethara;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Keno;

public class SetharaCloseTests
{
    static Profile Tester => Profile.Returning(100_000) with { IsDebugBuild = true };

    static readonly int[] Spots = [5, 15, 25, 35, 45, 55];

    static void StartBonus(App app, string scene)
    {
        if (scene == App.FourCardSethara)
            app.Scene(scene).FourCardSetharaSpots().NextBalls(App.FourCardSetharaTrigger);
        else
            app.Scene(scene).Tap("BET ONE").Spots(Spots).NextBalls(App.BallsEndingOn(25, [5, 15], Spots));
        app.Tap("START").Until(() => SetharaKenoGame.Instance?.IsBonusRound == true || FourCardSetharaKenoGame.Instance?.IsBonusRound == true, "the bonus");
    }

    static int StandardWinnings => SetharaKenoGame.Instance?.StandardWinnings ?? FourCardSetharaKenoGame.Instance!.StandardWinnings;

    // At the slowest speed twelve free games outlast what a close lets play on: the screen that goes pays the game's
    // win, what the free games have won and what those left win when drawn at once, and the next start has it all.
    [Theory]
    [InlineData(App.SetharaKeno)]
    [InlineData(App.FourCardSethara)]
    public void A_close_in_the_middle_of_a_bonus_pays_all_of_it(string scene)
    {
        using var installation = new Installation(Tester);
        long before = 0, charge = 0, paid = 0, baseWin = 0;
        installation.Run(app =>
        {
            app.UntilLobby();
            before = CreditManager.DenominatedCredits;
            StartBonus(app, scene);
            charge = before - CreditManager.DenominatedCredits;
            baseWin = StandardWinnings;
            // Left to hear the close's payments too.
            CreditManager.OnCreditsAccumulated.Subscribe(coins => paid += CreditManager.GetCreditValueOfCoins(coins));
        });
        installation.Run(app =>
        {
            app.UntilLobby();
            Assert.True(baseWin > 0);
            Assert.True(paid >= baseWin, $"paid {paid} of a base win of {baseWin}");
            Assert.Equal(before - charge + paid, CreditManager.DenominatedCredits);
        });
    }
}
