/*
 * Checks the eggs of Grondak keno: where they are laid, how the hatched ones multiply the win, and
 * when they leave the board, along with the signs and the pterodactyl around it. The balls are
 * forced while the eggs land at random, so the payout test plays rounds until it has met the cases
 * it needs. Egg positions count cells from 0 and balls count from 1, hence the cell + 1 in the
 * comparisons.
 */
using Quorvex.Game.Keno.Variants.Grondak;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Tests.Keno;

public class GrondakKenoTests
{
    const string Scene = App.GrondakKeno;

    /// <summary>
    /// Balls holds 14, 38, 47, 72 and 66 of these and misses 3, 25 and 59.
    /// </summary>
    static readonly int[] Spots = [3, 14, 25, 38, 47, 59, 66, 72];

    /// <summary>Five of the eight spots among the first balls; the eggs fall where they will.</summary>
    static readonly int[] Balls = [14, 61, 38, 2, 47, 19, 72, 33, 50, 8, 66, 41, 77, 29, 5, 54, 10, 70, 36, 44];

    static Profile Tester => Profile.Returning(100_000) with { IsDebugBuild = true };

    /// <summary>What the eggs hatched in a round multiply its win by.</summary>
    static readonly Dictionary<int, int> Multipliers = new() { [0] = 1, [1] = 1, [2] = 4, [3] = 8 };

    [Fact]
    public void Each_round_lays_three_eggs_on_different_cells_and_pays_the_table_times_what_the_hatched_eggs_give() => App.Play(Tester, app =>
    {
        app.Scene(Scene).Tap("BET ONE").Spots(Spots);
        var seen = new HashSet<int>();
        var unpickedHatched = false;
        // Stops as soon as rounds with two and with three hatched eggs and an egg hatched on an
        // unpicked number have been seen; 80 rounds is the limit.
        for (var round = 0; round < 80 && !(seen.Contains(2) && seen.Contains(3) && unpickedHatched); round++)
        {
            var before = CreditManager.DenominatedCredits;
            app.NextBalls(Balls).Tap("START").Until(StateManager.IsIn<Game.Keno.States.Draw>, "the draw");
            // Copied during the draw, so the checks after the round use the cells laid for this
            // round.
            var eggs = GrondakKenoGame.EggPositions.ToArray();
            Assert.Equal(GrondakKenoGame.AmountOfEggs, eggs.Distinct().Count());
            Assert.All(eggs, cell => Assert.InRange(cell, 0, KenoCard.BoardSize - 1));
            // An egg hatches when its number is drawn, picked or not: one on cell 13 hatches
            // because ball 14 is drawn.
            var hatched = eggs.Count(cell => Balls.Contains(cell + 1));
            unpickedHatched |= eggs.Any(cell => Balls.Contains(cell + 1) && !Spots.Contains(cell + 1));

            app.UntilPick();
            var game = GrondakKenoGame.Instance!;
            Assert.Equal(hatched, game.EggsHit);
            var expected = KenoWinHelper.CalculateWinnings(game.Paytable, Spots.Length, game.Hits, bet: 1, Multipliers[hatched]);
            Assert.Equal(expected, game.Winnings);
            // BET ONE was pressed once, so a round costs 1 credit; the balance shows that the
            // multiplied win was really paid.
            Assert.Equal(before - 1 + expected, CreditManager.DenominatedCredits);
            seen.Add(hatched);
        }
        Assert.Superset(new HashSet<int> { 2, 3 }, seen);
        Assert.True(unpickedHatched, "an egg on an unpicked number to hatch");
    });

    [Fact]
    public void The_eggs_go_with_the_last_game_and_the_next_round_starts_unmultiplied() => App.Play(Tester, app =>
    {
        app.Scene(Scene).Tap("BET ONE").Spots(Spots).UntilEggRound(2, Balls).UntilPick();
        var game = GrondakKenoGame.Instance!;
        // Two hatched eggs are the fewest that lift the multiplier above 1, so the reset checked
        // below has something to undo.
        Assert.True(game.Multiplier > 1);
        Assert.Equal(GrondakKenoGame.AmountOfEggs, GrondakKenoCardDisplayController.Instance!.EggObjectsInScene.Count);

        app.Tap("BET ONE");
        // A position of -1 means that no egg is laid; pressing BET ONE after the round is what
        // clears them.
        Assert.All(GrondakKenoGame.EggPositions, cell => Assert.Equal(-1, cell));
        Assert.Equal((0, 1), (game.EggsHit, game.Multiplier));
        Assert.Empty(GrondakKenoCardDisplayController.Instance.EggObjectsInScene);
    });

    [Fact]
    public void The_egg_signs_show_only_while_the_player_picks_even_when_a_draw_starts_before_they_begin() => App.Play(Tester, app =>
    {
        app.Scene(Scene).Tap("BET ONE").Spots(Spots);
        var display = app.Until<GrondakBonusInformationDisplay>();
        // Seeing a sign here first proves that they do appear, which gives the later checks for
        // their absence a meaning.
        app.Until(() => display.InformationDisplays.Any(sign => sign.Active), "a sign", seconds: 6);

        // A round played at once after the last, before the next cycle of signs has begun.
        app.PlayRound().NextBalls(Balls).Tap("START").Wait(0.2);
        // Looks once a second for five seconds, so a cycle of signs that was pending when the draw
        // began would be caught.
        for (var second = 0; second < 5; second++)
        {
            app.Wait(1);
            Assert.DoesNotContain(display.InformationDisplays, sign => sign.Active);
        }
    });

    [Fact]
    public void The_pterodactyl_flies_by_every_minute_while_the_menu_is_closed() => App.Play(Profile.Returning(), app =>
    {
        app.Scene(Scene);
        var scenery = app.Until<GrondakAnimationController>();
        app.Wait(GrondakAnimationController.PterodactylTime + 0.5);
        Assert.True(scenery.Pterodactyl.IsPlaying);
        // Another full period lands at the same point of the next flight, which shows that the
        // flight repeats.
        app.Wait(GrondakAnimationController.PterodactylTime);
        Assert.True(scenery.Pterodactyl.IsPlaying);
    });
}
