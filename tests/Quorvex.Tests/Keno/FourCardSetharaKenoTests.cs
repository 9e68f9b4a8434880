using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Keno.Variants.Sethara;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Tests.Keno;

public class FourCardSetharaKenoTests
{
    const string Scene = App.FourCardSethara;

    static Profile Tester => Profile.Returning(100_000) with { IsDebugBuild = true };

    static App Ready(App app) => app.Scene(Scene).Tap("SPEED").Tap("SPEED").Tap("BET ONE").FourCardSetharaSpots();

    static int[] Bets => [.. KenoGame.Current.Cards.Select(card => card.Bet)];

    // Cards A and B win on the last ball, one of their spots; card C wins without it and card D hits nothing: A and B
    // play twelve free games at one multiplier of 3 to 5 while C and D sit out behind their veils, and the game's win
    // and theirs are paid in one count-up, after which every card has its bet back.
    [Fact]
    public void The_cards_whose_win_ends_on_their_spot_play_twelve_free_games_at_one_multiplier_and_are_paid_once() => App.Play(Tester, app =>
    {
        Ready(app);
        var game = FourCardSetharaKenoGame.Instance!;
        var bets = Bets;
        Assert.Equal([2, 2, 2, 2], bets);
        var draws = new List<(int[] Balls, int Multiplier, int[] Bets)>();
        var rollups = 0;
        var bonusTotal = 0;
        using var states = StateManager.StateBegins.Subscribe(state =>
        {
            if (state is Game.Keno.States.Draw)
                draws.Add((game.CurrentDrawBag.Chosen, game.Multiplier, Bets));
            rollups += state is SetharaRollup ? 1 : 0;
        });
        using var games = KenoDrawController.OnDrawComplete.Subscribe(() => bonusTotal = Math.Max(bonusTotal, game.BonusTotalWinnings));

        var before = CreditManager.DenominatedCredits;
        var charge = KenoBetManager.Current.TotalBet;
        Assert.Equal(2 * bets.Sum(), charge);
        app.NextBalls(App.FourCardSetharaTrigger).Tap("START");
        app.Until(() => game.IsBonusRound, "the bonus");
        var baseWin = game.StandardWinnings;
        Assert.Equal(3 * KenoWinHelper.CalculateWinnings(game.Paytable, 6, 3, bet: 2, multiplier: 1), baseWin);
        Assert.Equal([true, true, false, false], game.CardDimmers.Select(dimmer => !dimmer.Active));
        Assert.Equal([2, 2, 0, 0], Bets);

        app.Until(() => FourCardSetharaBonusAnimation.Instance!.IsClosed, "the door to rise");
        Assert.False(app.CanTap("Spot 40"));
        var seal = FourCardSetharaKenoCardDisplayController.Instance!.MultiplierSprites[game.BonusMultiplier - 3];
        Assert.Same(seal, FourCardSetharaBonusAnimation.Instance!.StartMulti.Sprite);
        Assert.Same(seal, FourCardSetharaKenoCardDisplayController.Instance!.BonusMultiplierBoxImage.Sprite);
        app.UntilFreeGamesLeft(6);
        Assert.Equal(before - charge, CreditManager.DenominatedCredits);
        Assert.True(game.CardDimmers[2].Active && game.CardDimmers[3].Active, "the veils of the cards that sit out");

        app.UntilFreeGamesLeft(0).Until(StateManager.IsIn<SetharaRollup>, "the bonus's count-up");
        app.UntilPick().Wait(1);
        var board = FourCardSetharaKenoCardDisplayController.Instance!;
        Assert.Equal(App.FourCardSetharaTrigger.Order(), board.SetharaValues.Where(cell => cell.IsDrawn).Select(cell => cell.Number).Order());
        Assert.True(board.SetharaValues.Single(cell => cell.Number == 25).IsScarab);
        var tray = Assert.IsType<KenoBallDrawController>(KenoDrawController.Current, exactMatch: false);
        Assert.Equal(App.FourCardSetharaTrigger.Order(), tray.DrawBallInstances.Select(ball => ball.Number).Order());

        Assert.Equal(13, draws.Count);
        var multiplier = draws[1].Multiplier;
        Assert.InRange(multiplier, 3, 5);
        Assert.Equal([1, .. Enumerable.Repeat(multiplier, 12)], draws.Select(draw => draw.Multiplier));
        Assert.All(draws.Skip(1), draw => Assert.Equal([2, 2, 0, 0], draw.Bets));
        Assert.NotEmpty(draws[1].Balls.Intersect(App.FourCardSetharaTrigger));
        Assert.Equal(1, rollups);
        Assert.Equal(before - charge + baseWin + bonusTotal, CreditManager.DenominatedCredits);
        Assert.Equal(bonusTotal, FourCardSetharaGameInterface.Instance!.View.FinalBonusNumber.Shown ?? 0);
        Assert.Equal(bets, Bets);
        Assert.All(game.CardDimmers, dimmer => Assert.False(dimmer.Active));
        Assert.Equal(1, game.Multiplier);
        Assert.False(game.IsBonusRound || game.WasBonusRound);
    });

    // A card with its spot on the last ball but no win, and a win whose last ball is on no card, start no bonus.
    [Fact]
    public void A_last_ball_on_a_spot_of_a_card_that_wins_nothing_starts_no_bonus() => App.Play(Tester, app =>
    {
        Ready(app);
        var game = FourCardSetharaKenoGame.Instance!;
        var before = CreditManager.DenominatedCredits;
        var charge = KenoBetManager.Current.TotalBet;
        app.NextBalls(App.BallsEndingOn(25, [7, 17, 27], App.FourCardSetharaCards.SelectMany(card => card))).PlayRound().Wait(1);

        Assert.False(game.IsBonusRound || game.WasBonusRound);
        Assert.True(FourCardSetharaKenoCardDisplayController.Instance!.SetharaValues.Single(cell => cell.Number == 25).IsScarab);
        Assert.True(game.Cards[2].Winnings > 0);
        Assert.Equal(before - charge + game.TotalWinnings, CreditManager.DenominatedCredits);
    });

    // The door is as tall as the canvas, which a window squarer than sixteen by nine makes taller: once open it must lie
    // wholly below it, or it covers the meters and keys through the free games.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_open_door_leaves_the_whole_window_free_through_the_free_games(int width, int height) => App.Play(Tester, app =>
    {
        Ready(app.Resize(width, height));
        app.NextBalls(App.FourCardSetharaTrigger).Tap("START");
        app.Until(() => FourCardSetharaBonusAnimation.Instance!.IsClosed, "the door to rise").UntilFreeGamesLeft(10);
        var door = FourCardSetharaBonusAnimation.Instance!.PanelLeft;
        Assert.True(door.Active);
        Assert.True(door.CanvasBounds.Max.Y <= Screen.Canvas.Min.Y + 0.5f, $"the open door reaches {door.CanvasBounds.Max.Y}, above the window's foot {Screen.Canvas.Min.Y}");
    });
}
