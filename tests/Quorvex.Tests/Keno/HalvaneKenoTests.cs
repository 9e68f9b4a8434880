using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Keno;

public class HalvaneKenoTests
{
    static readonly int[] Balls = [14, 61, 38, 2, 47, 19, 72, 33, 50, 8, 66, 41, 77, 29, 5, 54, 10, 70, 36, 44];

    static Profile Tester(long coins = 10_000) => Profile.Returning(coins) with { IsDebugBuild = true };

    static int[] Bets => [.. KenoGame.Current.Cards.Select(card => card.Bet)];

    static HalvaneDisplayController Board => Assert.IsType<HalvaneDisplayController>(KenoCardDisplayController.Current);

    public static TheoryData<string> Scenes => [App.FourCardSuperPays, App.FourCardBonusPays, App.FourCardMQL, App.FourCardQV];

    // A card with a bet and too few spots leaves the other cards' keys usable; a small board's cell and a card's row
    // on the pays open their card, and a tap on the merged board after a quick pick of every card marks nothing.
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Cards_open_from_their_keys_and_small_boards_while_one_lacks_spots(string scene) => App.Play(Tester(), app =>
    {
        app.Scene(scene).Tap("CARD A").Spots(5);
        Assert.True(app.CanTap("CARD C"), "the other cards' keys while card A lacks spots");
        app.Tap("ALL CARDS").Tap("Card C spot 40").Wait(0.2);
        Assert.Equal(2, KenoGame.Current.ActiveCard?.Index);
        Assert.Equal(KenoCardDisplayController.DisplayState.Single, Board.CurrentDisplayState);
        app.Tap("ALL CARDS").Tap("Card D row").Wait(0.2);
        Assert.Equal(3, KenoGame.Current.ActiveCard?.Index);

        app.Tap("ALL CARDS").Tap("ALL CARDS").Tap("QUICK PICK").Until(() => app.CanTap("START"), "the quick pick of every card");
        Assert.Equal(KenoCardDisplayController.DisplayState.Draw, Board.CurrentDisplayState);
        var spots = KenoGame.Current.Cards.Select(card => card.Picked).ToList();
        var free = Enumerable.Range(1, 80).First(number => KenoGame.Current.Cards.All(card => !card.GetBoardValue(number)!.IsPicked));
        app.Tap($"Spot {free}").Wait(0.2);
        Assert.Equal(spots, KenoGame.Current.Cards.Select(card => card.Picked));
    });

    // From the draw's start to its end no card key, nor the page of small boards or a card's row, opens a card or changes a bet.
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Mid_draw_the_card_keys_and_the_small_boards_open_nothing(string scene) => App.Play(Tester(), app =>
    {
        app.Scene(scene).Tap("QUICK PICK").Until(() => app.CanTap("START"), "the quick pick of every card");
        app.Tap("ALL CARDS");
        Assert.Equal(KenoCardDisplayController.DisplayState.Overview, Board.CurrentDisplayState);
        var bets = Bets;
        var before = CreditManager.DenominatedCredits;
        var charge = KenoBetManager.Current.TotalBet;
        app.NextBalls(Balls).Tap("START").UntilState<Draw>().Wait(0.5);
        Assert.DoesNotContain(new[] { "CARD A", "CARD B", "CARD D", "ALL CARDS" }, app.CanTap);
        app.Tap("Card B spot 3").Tap("Card C row").Wait(0.2);
        Assert.Null(KenoGame.Current.ActiveCard);
        Assert.Equal(KenoCardDisplayController.DisplayState.Overview, Board.CurrentDisplayState);
        Assert.Equal(bets, Bets);
        app.UntilPick();
        Assert.Equal(before - charge + KenoGame.Current.TotalWinnings, CreditManager.DenominatedCredits);
        Assert.True(app.CanTap("CARD B"), "the card keys once the next pick begins");
    });

    // Each card's quick-pick count follows the spots marked by hand on it, between the usual count and the most a card
    // holds; a quick pick of every card gives each its own count, and the erase of all cards sets them back.
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Each_card_keeps_its_own_quick_pick_count(string scene) => App.Play(Tester(), app =>
    {
        app.Scene(scene);
        var game = KenoGame.Current;
        var usual = game.DefaultNumQuickPicks;
        Assert.InRange(usual + 2, game.MinimumPicks, game.MaximumPicks);
        var spots = Enumerable.Range(1, usual + 2).Select(i => i * 3).ToArray();
        app.Tap("CARD B").Spots(spots);
        Assert.Equal(usual + 2, Board.QuickPicksPerBoard[1]);
        app.Spots(spots[..2]);
        Assert.Equal(usual, Board.QuickPicksPerBoard[1]);
        app.Spots(spots[2..4]);
        Assert.Equal(usual, Board.QuickPicksPerBoard[1]);
        app.Spots(spots[..4]);

        app.Tap("ALL CARDS").Tap("ALL CARDS").Tap("QUICK PICK").Until(() => app.CanTap("START"), "the quick pick of every card");
        Assert.Equal([usual, usual + 2, usual, usual], game.Cards.Select(card => card.Picked));
        app.Tap("ERASE").Until(() => !Board.IsBusy, "the erase of every card").Tap("QUICK PICK").Until(() => app.CanTap("START"), "the quick pick of every card");
        Assert.All(game.Cards, card => Assert.Equal(usual, card.Picked));
    });
}
