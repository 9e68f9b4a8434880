using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Tests.Poker;

public class HammeringTests
{
    static readonly string[] Keys = ["JAM", "DEAL", "BET MAX", "DRAW"];

    /// <summary>
    /// Presses whichever of the play keys show, one a frame in turn, through whole games, and settles the books: every game
    /// takes its bet and pays its win once, and each deal follows a press that asked for one.
    /// </summary>
    [Theory]
    [InlineData(1, "Th Jh Qh Kh Ah")]
    [InlineData(3, "Ks Kh Kd 4s 4h")]
    [InlineData(10, "2s 7h 9c Jd 4s")]
    public void Pressing_jam_deal_and_bet_max_at_every_frame_pays_each_game_once_and_deals_only_when_asked(int hands, string first) =>
        App.Play(Profile.Returning(coins: 100_000), app =>
        {
            app.SitDown(hands).NextCards(first);
            var start = CreditManager.DenominatedCredits;
            var (games, bets, won) = app.Hammer(Keys, seconds: 40, finishing: ["DRAW"]);
            Assert.True(StateManager.IsIn<Idle>());
            Assert.InRange(games, 10, 1000);
            Assert.Equal(games * 10L * hands, bets);
            Assert.Equal(start - bets + won, CreditManager.DenominatedCredits);
        });

    /// <summary>Until the store's dialog is placed, any dialog at its resource name stands for it.</summary>
    static Profile Broke => Profile.Returning(coins: 5).WithDenomination(1).BeforeEachStart(() =>
    {
        if (ZyAssetManager.Load(OutOfCoins.DialogPath) is null)
            ZyAssetManager.Add(new DialogTemplate(OutOfCoins.DialogPath, Quorvex.Content.Dialogs.NoticeDialogs.Generic, typeof(GenericDialog)));
    });

    [Theory]
    [InlineData("DEAL")]
    [InlineData("BET MAX")]
    public void Too_few_coins_take_nothing_and_offer_more(string key) => App.Play(Broke, app =>
    {
        app.SitDown();
        app.Tap(key).Frames(30);
        Assert.True(StateManager.IsIn<Idle>());
        Assert.Equal(5, CreditManager.Credits);
        Assert.Single(ZyUIManager.Current.OpenDialogs);
    });
}
