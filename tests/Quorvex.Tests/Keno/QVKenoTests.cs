using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.QV;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Tests.Keno;

public class QVKenoTests
{
    const string Scene = App.QVKeno;

    /// <summary>Cards A to D: three spots, four, three and three.</summary>
    static readonly int[][] Spots = [[1, 2, 3], [10, 11, 12, 13], [30, 31, 32], [40, 41, 42]];

    /// <summary>A hits 3 of 3 (pays 15, earns 7), B 2 of 4 (pays 2, earns 4), C none, D 1 of 3 (pays 1, earns 2).</summary>
    static readonly int[] Balls = [1, 2, 3, 10, 11, 40, 50, 51, 52, 53, 54, 55, 56, 57, 58, 59, 60, 61, 62, 63];

    static readonly int[] Misses = [.. Enumerable.Range(60, 20)];

    const int Bet = 8, FirstWin = 15 + 2 + 0 + 1, SecondWin = 15 * 7 + 2 * 4 + 0 + 1 * 2;

    static Profile Tester(long coins = 10_000) => Profile.Returning(coins) with { IsDebugBuild = true };

    static QVKenoCard[] Cards => [.. QVKenoGame.Current.QVCards];

    static int[] Next => [.. Cards.Select(card => card.MultiplierNext)];

    /// <summary>Each card's row on the pays, of QV keno's summary rows or of the Halvane board's card rows.</summary>
    static CardRow[] Rows => QVKenoPaytableBoard.Instance is { } summary
        ? [.. summary.OverviewRows.Cast<QVKenoPaytableBoardOverviewRow>().Select(row => new CardRow(row.Multipliers, row.NextMulti, row.CurrMulti, row.PaysLabel))]
        : [.. QVHalvanePaytableBoard.Instance!.CardRows.Cast<QVHalvanePaytableBoardOverviewRow>().Select(row => new CardRow(row.Multipliers, row.NextMulti, row.CurrMulti, row.PaysLabel))];

    /// <summary>What each card's row shows of the next game's multiplier.</summary>
    static string[] NextShown => [.. Rows.Select(row => row.Multipliers.IsNextShown ? row.Next.Text : "")];

    static string[] CurrentShown => [.. Rows.Select(row => row.Multipliers.IsCurrentShown ? row.Current.Text : "")];

    static string[] Pays => [.. Rows.Select(row => row.Pays.Text)];

    sealed record CardRow(QVMultiplierLabels Multipliers, Label Next, Label Current, Label Pays);

    static App Mark(App app, string scene = Scene)
    {
        app.Scene(scene);
        for (var card = 0; card < Spots.Length; card++)
            app.Tap($"CARD {(char)('A' + card)}").Spots(Spots[card]);
        return app.Tap("ALL CARDS").Tap("ALL CARDS");
    }

    // QV Halvane keno plays the same cards on a table that pays as QV keno's for 3 to 8 spots.
    [Theory]
    [InlineData(Scene)]
    [InlineData(App.FourCardQV)]
    public void Each_card_earns_a_multiplier_from_its_hits_that_pays_its_next_game_once(string scene) => App.Play(Tester(), app =>
    {
        var ear = Ear.Connected();
        Mark(app, scene).NextBalls(Balls);
        var before = CreditManager.DenominatedCredits;
        app.PlayRound();
        Assert.DoesNotContain("multiplier", ear.TakeClips(), StringComparison.Ordinal);
        Assert.Equal(before - Bet + FirstWin, CreditManager.DenominatedCredits);
        Assert.Equal([7, 4, 1, 2], Next);
        Assert.Equal(["7X", "4X", "", "2X"], NextShown);
        Assert.Equal(["PAYS: 15", "PAYS: 2", "", "PAYS: 1"], Pays);

        app.NextBalls(Balls).Tap("START").Wait(0.5);
        Assert.Equal(0, Cards.Sum(card => card.Hits));
        Assert.Equal(["multiplier-high"], ear.TakeClips().Split(' ').Where(clip => clip.StartsWith("multiplier", StringComparison.Ordinal)));
        app.Wait(1);
        Assert.Equal([1, 1, 1, 1], Next);
        Assert.Equal([7, 4, 1, 2], Cards.Select(card => card.MultiplierCurrent));
        app.UntilPick();
        Assert.Equal(before - 2 * Bet + FirstWin + SecondWin, CreditManager.DenominatedCredits);
        Assert.Equal(["PAYS: 15 X 7 = 105", "PAYS: 2 X 4 = 8", "", "PAYS: 1 X 2 = 2"], Pays);
        Assert.Equal(["7X", "4X", "", "2X"], CurrentShown);
    });

    // The call of the earned multipliers holds the draw back for a second, in which the round is under way: the card
    // keys stay shut through it, on the card shown, as through the draw, and open again at the next pick.
    [Fact]
    public void The_card_keys_stay_shut_while_the_earned_multipliers_come_into_force() => App.Play(Tester(), app =>
    {
        string[] keys = ["CARD A", "CARD B", "CARD C", "CARD D", "ALL CARDS"];
        Mark(app).NextBalls(Balls).PlayRound().Tap("CARD B").NextBalls(Balls).Tap("START").Wait(0.5);
        Assert.Equal([7, 4, 1, 2], Next);
        Assert.DoesNotContain(keys, app.CanTap);
        Assert.Equal((KenoCardDisplayController.DisplayState.Single, 1), (KenoCardDisplayController.Current.CurrentDisplayState, KenoGame.Current.ActiveCard?.Index));
        app.UntilPick();
        Assert.All(keys, key => Assert.True(app.CanTap(key), key));
    });

    // On the Halvane board a draw begun from a card shown gives way to the merged board at once, with the card keys
    // shut, so that the rows are in sight as each earned multiplier slides onto its socket; that game then pays at them.
    [Fact]
    public void QV_Halvane_slides_the_earned_multipliers_onto_their_sockets_in_sight_and_pays_the_next_game_at_them() => App.Play(Tester(), app =>
    {
        Mark(app, App.FourCardQV).NextBalls(Balls);
        var before = CreditManager.DenominatedCredits;
        app.PlayRound().Tap("CARD B").NextBalls(Balls).Tap("START").Wait(0.5);
        Assert.Equal(KenoCardDisplayController.DisplayState.Draw, KenoCardDisplayController.Current.CurrentDisplayState);
        Assert.True(QVHalvanePaytableBoard.Instance!.AllCardView.Active, "the card rows in sight as the multipliers move");
        Assert.Equal([true, true, false, true], Rows.Select(row => row.Multipliers.IsMoving));
        Assert.DoesNotContain(new[] { "CARD A", "CARD B", "ALL CARDS" }, app.CanTap);
        app.Wait(1);
        Assert.Equal([false, false, false, false], Rows.Select(row => row.Multipliers.IsMoving));
        Assert.Equal(["7X", "4X", "", "2X"], CurrentShown);
        Assert.Equal(["", "", "", ""], NextShown);
        app.UntilPick();
        Assert.Equal(before - 2 * Bet + FirstWin + SecondWin, CreditManager.DenominatedCredits);
        Assert.Equal(["PAYS: 15 X 7 = 105", "PAYS: 2 X 4 = 8", "", "PAYS: 1 X 2 = 2"], Pays);
    });

    // A card's row shows what it earned only at the bet and spots it was earned at, and only there is it paid.
    [Fact]
    public void QV_Halvane_shows_and_pays_an_earned_multiplier_only_at_the_bet_and_spots_it_was_earned_at() => App.Play(Tester(), app =>
    {
        Mark(app, App.FourCardQV).NextBalls(Balls).PlayRound();
        app.Tap("BET ONE");
        Assert.Equal(["", "", "", ""], NextShown);
        // Past the maximum every card is back at 1.
        app.Tap("BET MAX").Tap("BET ONE");
        Assert.All(Cards, card => Assert.Equal(1, card.Bet));
        Assert.Equal(["7X", "4X", "", "2X"], NextShown);
        app.Tap("CARD A").Spots(4).Tap("ALL CARDS");
        Assert.Equal(["", "4X", "", "2X"], NextShown);
        app.Tap("CARD A").Spots(4).Tap("ALL CARDS");
        Assert.Equal(["7X", "4X", "", "2X"], NextShown);

        var before = CreditManager.DenominatedCredits;
        app.NextBalls(Balls).PlayRound();
        Assert.Equal(before - Bet + SecondWin, CreditManager.DenominatedCredits);
    });

    public static TheoryData<string> Scenes => [Scene, App.FourCardQV];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void An_earned_multiplier_waits_over_a_restart_at_its_bet_spots_and_denomination_and_not_at_another_denomination(string scene)
    {
        using var installation = new Installation(Tester());
        installation.Run(app => Mark(app, scene).NextBalls(Balls).PlayRound().NextBalls(Balls).PlayRound());
        installation.Run(app =>
        {
            app.UntilLobby().Scene(scene);
            Assert.Equal([7, 4, 1, 2], Next);
            Assert.Equal(["7X", "4X", "", "2X"], NextShown);
            Assert.Equal(["7X", "4X", "", "2X"], CurrentShown);
            app.Tap("Denomination").Tap("25c").UntilGone("Choose a denomination");
            Assert.Equal(["", "", "", ""], NextShown);
            Assert.Equal(["", "", "", ""], CurrentShown);
            app.Tap("Denomination").Tap("5c").UntilGone("Choose a denomination");
            Assert.Equal(["7X", "4X", "", "2X"], NextShown);

            var before = CreditManager.DenominatedCredits;
            app.NextBalls(Balls).PlayRound();
            Assert.Equal(before - Bet + SecondWin, CreditManager.DenominatedCredits);
        });
    }

    // Both games keep their cards' multipliers in the same files: what one earns, the other pays.
    [Theory]
    [InlineData(Scene, Scene)]
    [InlineData(App.FourCardQV, App.FourCardQV)]
    [InlineData(Scene, App.FourCardQV)]
    public void A_multiplier_spent_before_a_kill_does_not_wait_again_after_the_restart(string earnedIn, string spentIn)
    {
        using var installation = new Installation(Tester());
        installation.Run(app => Mark(app, earnedIn).NextBalls(Balls).PlayRound());

        // The second game spends 7, 4, 1 and 2 on a draw that hits nothing, earns nothing, and is killed.
        installation.Run(app =>
        {
            Open(app);
            Assert.Equal(["7X", "4X", "", "2X"], NextShown);
            app.NextBalls(Misses).PlayRound().Kill();
        });
        installation.Run(app =>
        {
            Open(app);
            Assert.Equal([1, 1, 1, 1], Next);
            var before = CreditManager.DenominatedCredits;
            app.NextBalls(Balls).PlayRound();
            Assert.Equal(before - Bet + FirstWin, CreditManager.DenominatedCredits);
        });

        // The other game keeps spots of its own, which a kill leaves unsaved: it is given the same.
        App Open(App app) => spentIn == earnedIn ? app.UntilLobby().Scene(spentIn) : Mark(app.UntilLobby(), spentIn);
    }

    public static TheoryData<string, byte[]> Damaged()
    {
        var whole = new QVKenoMultiplierSaveFile(1, new QVKenoMultiplierTable().ToSave(), new QVKenoMultiplierTable().ToSave()).Encode();
        var shape = new QVKenoMultiplierTable().ToSave();
        var high = new QVKenoMultiplierTable().ToSave();
        high[1][3][1] = 13;
        var nines = new QVKenoMultiplierTable().ToSave();
        foreach (var row in nines.SelectMany(rows => rows))
            Array.Fill(row, 9);
                var random = new byte[2000];
        new Random(3).NextBytes(random);
        return new()
        {
            { "cut short", whole[..(whole.Length - 40)] },
            { "of another shape", new QVKenoMultiplierSaveFile(1, shape[..8], null).Encode() },
            { "with a value out of range", new QVKenoMultiplierSaveFile(1, null, high).Encode() },
            { "of random bytes", random },
            { "of another card", new QVKenoMultiplierSaveFile(2, nines, nines).Encode() },
        };
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_multiplier_file_loads_as_ones_with_one_line_and_the_next_save_replaces_it(string damage, byte[] bytes)
    {
        var path = QVKenoMultiplierFiles.PathOf(1);
        using var installation = new Installation(Tester());
        installation.Run(app => Mark(app).NextBalls(Balls).PlayRound());
        installation.Run(_ => Files.Data.WriteBytes(path, bytes));
        installation.Run(app =>
        {
            app.UntilLobby().Scene(Scene);
            Assert.Single(app.Logged, entry => entry.Message.StartsWith("File not loaded", StringComparison.Ordinal) && entry.Message.Contains(path, StringComparison.Ordinal));
            Assert.Equal([7, 1, 1, 2], Next);
            Assert.All(Cards[1].MultipliersCurrentTable.ToSave().SelectMany(rows => rows.SelectMany(row => row)), value => Assert.Equal(1, value));
        });
        installation.Run(_ =>
        {
            var saved = QVKenoMultiplierSaveFile.Decode(Files.Data.ReadBytes(path)!, out var fault);
            Assert.True(saved is { CardIndex: 1 }, $"{damage}: {fault}");
        });
    }

    // Every card plays at one bet, and the bonus bet doubles what a round takes; at the maximum the keys rest until the next round.
    [Fact]
    public void The_bet_keys_raise_every_card_together_and_the_bonus_bet_matches_them() => App.Play(Tester(), app =>
    {
        Mark(app).Until("BET 8");
        app.Tap("BET ONE").Until("BET 16");
        Assert.Equal([2, 2, 2, 2], Cards.Select(card => card.Bet));
        app.Tap("BET MAX").Until("BET 64");
        Assert.Equal([8, 8, 8, 8], Cards.Select(card => card.Bet));
        Assert.False(app.CanTap("BET ONE") || app.CanTap("BET MAX"));

        var before = CreditManager.DenominatedCredits;
        app.NextBalls(Balls).PlayRound();
        Assert.Equal(before - 64 + 8 * FirstWin, CreditManager.DenominatedCredits);
        app.Tap("BET ONE").Until("BET 8");
    });

    [Fact]
    public void Start_after_an_erase_in_the_overview_takes_nothing_and_a_round_in_play_takes_no_bets_or_marks() => App.Play(Tester(), app =>
    {
        app.Scene(Scene).Tap("ALL CARDS").Tap("QUICK PICK").Until(() => app.CanTap("START"), "the quick pick of every card");
        Assert.All(Cards, card => Assert.InRange(card.Picked, 3, 8));
        var before = CreditManager.DenominatedCredits;
        app.Tap("ERASE");
        Assert.All(Cards, card => Assert.Equal(0, card.Picked));
        KenoGameInterface.Current.StartPressed();
        app.Wait(1);
        Assert.True(StateManager.IsIn<Pick>());
        Assert.Equal(before, CreditManager.DenominatedCredits);

        Mark(app).NextBalls(Balls).Tap("START").Wait(0.3);
        Assert.DoesNotContain(new[] { "BET ONE", "BET MAX", "ERASE", "QUICK PICK", "CARD A", "ALL CARDS", "START" }, app.CanTap);
        app.UntilPick();
    });
}
