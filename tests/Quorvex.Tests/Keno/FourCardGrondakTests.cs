using Quorvex.Game.Keno;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.Grondak.FourCard;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Tests.Keno;

public class FourCardGrondakTests
{
    const string Scene = App.FourCardGrondak;

    /// <summary>Two sets of ten numbers, which the twenty balls draw all of.</summary>
    static readonly int[] First = [3, 9, 14, 22, 27, 38, 45, 51, 66, 72];
    static readonly int[] Second = [5, 12, 19, 30, 33, 41, 47, 58, 63, 77];
    static readonly int[] Balls = [.. First.Zip(Second, (a, b) => new[] { a, b }).SelectMany(pair => pair)];

    /// <summary>Cards A and B hold a whole set, C and D part of one: every spot is drawn, and the other set's eggs are drawn but not picked.</summary>
    static readonly int[][] Spots = [First, Second, First[..6], Second[..4]];

    /// <summary>What the eggs counted on a card multiply its win by.</summary>
    static readonly int[] Multipliers = [1, 1, 2, 6, 12];

    static Profile Tester => Profile.Returning(10_000_000) with { IsDebugBuild = true };

    static App Ready(App app) => app.Scene(Scene).Tap("SPEED").Tap("SPEED").CardSpots(Spots);

    static FourCardGrondakGame Game => FourCardGrondakGame.Instance!;

    static FourCardGrondakAnimationController Scenery => FourCardGrondakAnimationController.Instance!;

    // Each card has four eggs on different numbers; only those on its own drawn spots count, and set its own multiplier.
    // A round in which a card counts two or more is paid once the pterodactyl has dropped their eggs, the last card's
    // first, and flown off; a round without goes straight on to be paid.
    [Fact]
    public void Each_card_is_paid_at_the_multiplier_of_the_eggs_on_its_own_drawn_spots_after_the_flight_that_drops_them() => App.Play(Tester, app =>
    {
        Ready(app);
        var (flights, plain, unpickedDrawn) = (0, 0, false);
        for (var round = 0; round < 120 && (flights < 2 || plain < 2 || !unpickedDrawn); round++)
        {
            var before = CreditManager.DenominatedCredits;
            var charge = KenoBetManager.Current.TotalBet;
            app.NextBalls(Balls).Tap("START").Until(StateManager.IsIn<Draw>, "the draw");
            var counted = Enumerable.Range(0, 4).Select(App.CountedEggs).ToArray();
            for (var card = 0; card < 4; card++)
            {
                var eggs = FourCardGrondakGame.EggsOf(card);
                Assert.Equal(FourCardGrondakGame.AmountOfEggsPerBoard, eggs.Distinct().Count());
                Assert.All(eggs, cell => Assert.InRange(cell, 0, KenoCard.BoardSize - 1));
                unpickedDrawn |= eggs.Any(cell => Balls.Contains(cell + 1) && !Spots[card].Contains(cell + 1));
            }
            var earning = counted.Select((eggs, card) => (eggs, card)).Where(pair => pair.eggs >= 2).Select(pair => pair.card).ToArray();

            if (earning.Length > 0)
            {
                app.Until(() => Scenery.PterodactylFlying, "the flight");
                app.Until(() => Scenery.EggsInScene.Count == earning.Length && Scenery.EggsInScene.All(egg => egg.Hatched), "every egg to hatch", seconds: 20);
                Assert.True(Scenery.PterodactylFlying);
                Assert.True(StateManager.IsIn<Draw>());
                Assert.Equal(before - charge, CreditManager.DenominatedCredits);
                var landings = Scenery.PterodactylEggLandingPositions.ToList();
                Assert.Equal(earning.Reverse(), Scenery.EggsInScene.Select(egg => landings.IndexOf(egg.Node.Parent!)));
                Assert.Equal(earning.Reverse().Select(card => Scenery.MultiplierSprites[Multipliers[counted[card]] switch { 2 => 0, 6 => 1, _ => 2 }]),
                    Scenery.EggsInScene.Select(egg => egg.MultiplierDisplay.Sprite));
                flights++;
            }
            app.UntilPick();
            if (earning.Length == 0)
            {
                Assert.False(Scenery.PterodactylFlightActive);
                plain++;
            }

            var total = 0;
            for (var card = 0; card < 4; card++)
            {
                var multiplier = Multipliers[counted[card]];
                Assert.Equal(counted[card], Game.AmountOfEggsHit[card]);
                Assert.Equal(multiplier, Game.GrondakMultipliers[card]);
                var win = KenoWinHelper.CalculateWinnings(Game.Paytable, Spots[card].Length, Spots[card].Length, bet: 1, multiplier);
                Assert.Equal(win, Game.Cards[card].Winnings);
                total += win;
            }
            Assert.Equal(before - charge + total, CreditManager.DenominatedCredits);
        }
        Assert.True(flights >= 2 && plain >= 2 && unpickedDrawn, $"{flights} flights, {plain} rounds without, an unpicked egg drawn: {unpickedDrawn}");

        // The next game start takes the dropped eggs away.
        app.NextBalls(Balls).Tap("START").Until(StateManager.IsIn<Draw>, "the draw");
        Assert.Empty(Scenery.EggsInScene);
        Assert.False(Scenery.PterodactylFlightActive && !Scenery.PterodactylFlying);
    });

    // The slots of a card's row carry its eggs' numbers in egg order, and fill in the order the eggs' numbers are drawn:
    // a counted egg colours its slot, blue up to two, then every coloured slot red at three and gold at four.
    [Fact]
    public void A_cards_egg_slots_fill_in_draw_order_in_the_colour_of_its_count() => App.Play(Tester, app =>
    {
        Ready(app).UntilMultiplierRound(Balls).UntilPick();
        var board = FourCardGrondakKenoPaytableBoard.Instance!;
        var rows = board.CardRows.Cast<FourCardGrondakPayTableRow>().ToArray();
        for (var card = 0; card < 4; card++)
        {
            var row = rows[card];
            var eggs = FourCardGrondakGame.EggsOf(card);
            Assert.Equal(eggs.Select(cell => $"{cell + 1}"), row.EggsText.Select(text => text.Text));
            var drawnEggs = Game.CurrentDrawBag.Chosen.Where(number => eggs.Contains(number - 1)).ToArray();
            var count = Game.AmountOfEggsHit[card];
            var colour = count switch { 4 => board.GoldEgg, 3 => board.RedEgg, _ => board.BlueEgg };
            for (var slot = 0; slot < row.Eggs.Count; slot++)
            {
                var counts = slot < drawnEggs.Length && Spots[card].Contains(drawnEggs[slot]);
                Assert.Same(counts ? colour : board.GreyEgg, row.Eggs[slot].Sprite);
            }
            var multiplier = Game.GrondakMultipliers[card];
            var pays = Game.Cards[card].Winnings;
            Assert.Equal(multiplier > 1 ? $"PAYS: {pays / multiplier} X {multiplier} = {pays}" : $"PAYS: {pays}", row.PaysLabel.Text);
        }

        app.Tap("BET ONE");
        Assert.All(rows, row => Assert.All(row.Eggs, egg => Assert.Same(board.GreyEgg, egg.Sprite)));
        Assert.All(rows, row => Assert.All(row.EggsText, text => Assert.Equal("", text.Text)));
        Assert.All(Enumerable.Range(0, 4), card => Assert.All(FourCardGrondakGame.EggsOf(card), cell => Assert.Equal(-1, cell)));
        Assert.Equal([1, 1, 1, 1], Game.GrondakMultipliers);
    });

    // However often the start key's state is set while a round can start, its light flashes once a second, and the
    // flash ends as the draw begins.
    [Fact]
    public void The_start_light_flashes_once_a_second_however_often_the_start_key_is_set() => App.Play(Tester, app =>
    {
        app.Scene(Scene).CardSpots(Spots);
        var face = Assert.IsType<FourCardGrondakUserInterface>(KenoGameInterface.Instance);
        for (var press = 0; press < 6; press++)
            app.Tap("BET ONE").Wait(0.3);
        Assert.True(face.IsFlashing);
        var (flips, shown) = (0, face.StartImage.Sprite);
        for (var step = 0; step < 80; step++)
        {
            app.Wait(0.05);
            flips += face.StartImage.Sprite == shown ? 0 : 1;
            shown = face.StartImage.Sprite;
        }
        Assert.InRange(flips, 3, 5);

        app.NextBalls(Balls).Tap("START").Until(StateManager.IsIn<Draw>, "the draw");
        Assert.False(face.IsFlashing);
    });
}
