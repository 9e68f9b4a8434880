using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Pays;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Tests.Keno;

/// <summary>What the keno pay displays read: the help screen's grid, a card's pays and the several-card summaries.</summary>
public class KenoPaysTests
{
    static Profile Tester => Profile.Returning(100_000) with { IsDebugBuild = true };

    static string Text(Label? label) => label is null ? "" : Sight.TextOf(label);

    // The grid shows what a card pays at the bet chosen on the help screen, which leaves the game's own bet alone.
    [Theory]
    [InlineData(App.ClassicKeno, "BET 1", "BET 2")]
    [InlineData(App.QVKeno, "TOTAL BET 8", "TOTAL BET 16")]
    public void The_help_grid_shows_each_count_of_spots_at_the_bet_stepped_there(string scene, string atOne, string atTwo) => App.Play(Tester, app =>
    {
        app.Scene(scene).UntilPick();
        var bets = KenoBetManager.Current;
        // A single card takes its marks once a bet is pressed; its first press bets one.
        if (bets.Cards.Count == 1)
            app.Tap("BET ONE");
        Assert.True(bets.Cards.All(card => card.Bet == 1));
        app.Tap("PAYS").Until<KenoGameInfoDialog>();
        var info = app.Until<KenoGameInfo>();
        app.Frames(2);
        var most = KenoGame.Current.MaximumPicks;
        Assert.Equal("1 SPOT MARKED", Text(info.GetPayColumn(1).TitleLabel));
        Assert.Equal($"{most} SPOTS MARKED", Text(info.GetPayColumn(most).TitleLabel));

        var table = KenoGame.Current.Paytable!;
        string[] Column(int spots, int bet) =>
            [.. table.GetWinsForPick(spots).Select(pay => pay > 0 ? (bet * pay).ToString("N0") : "")];
        string[] Shown(int spots) => [.. info.GetPayColumn(spots).MarkedLabels.Select(Text)];
        Assert.Equal(atOne, Text(info.BetLabel));
        Assert.Equal(Column(most, 1), Shown(most));
        Assert.False(info.BetDownBtn.Interactable);

        app.Tap("BET UP");
        Assert.Equal(atTwo, Text(info.BetLabel));
        Assert.Equal(Column(most, 2), Shown(most));
        Assert.Equal(Column(4, 2), Shown(4));
        Assert.True(bets.Cards.All(card => card.Bet == 1));

        // What the grid says a round costs is what the game takes for it.
        app.Tap("BET DOWN").Tap("Close").UntilDialogsClose();
        Assert.Equal(atOne, $"{(scene == App.QVKeno ? "TOTAL " : "")}BET {bets.TotalBet}");
        var before = CreditManager.DenominatedCredits;
        for (var card = 0; card < bets.Cards.Count; card++)
        {
            if (bets.Cards.Count > 1)
                app.Tap($"CARD {(char)('A' + card)}");
            app.Spots(1 + card * 10, 2 + card * 10, 3 + card * 10);
        }
        if (bets.Cards.Count > 1)
            app.Tap("ALL CARDS").Tap("ALL CARDS");
        app.NextBalls([.. Enumerable.Range(60, 20)]).PlayRound();
        Assert.Equal(before - bets.TotalBet, CreditManager.DenominatedCredits);
    });

    // A card's pays list the paying counts of hits for its spots at its bet; after a draw the hits are counted and the
    // winning line is lit through the count-up, then blinks until the bet changes. A round without hits reads 0.
    [Fact]
    public void A_cards_pays_follow_its_spots_and_bet_and_light_the_winning_line() => App.Play(Tester, app =>
    {
        int[] spots = [3, 14, 25, 38, 47];
        app.Scene(App.ClassicKeno).Tap("BET ONE").Spots(spots);
        var pays = Stage.Find<SingleKenoPaytableBoard>()!;
        var table = KenoGame.Current.Paytable!.GetWinsForPick(spots.Length);
        (string Hit, string Win)[] Expected(int bet) =>
            [.. table.Index().Where(pay => pay.Item > 0).Select(pay => ($"{pay.Index + 1}", $"{bet * pay.Item:N0}"))];
        (string, string)[] Rows() => [.. pays.BoardRows.Where(row => row.Hit > 0).Select(row => (Text(row.HitLabel), Text(row.WinLabel)))];
        Assert.Equal(Expected(1), Rows());
        Assert.Equal(("5", "0"), (Text(pays.PickedLabel), Text(pays.HitLabel)));
        app.Tap("BET ONE");
        Assert.Equal(Expected(2), Rows());

        // Three of the five: 3, 14 and 25.
        int[] misses = [.. Enumerable.Range(50, 17)];
        app.NextBalls([3, 14, 25, .. misses]).Tap("START").Until(StateManager.IsIn<Rollup>, "the count-up");
        var lit = () => pays.BoardRows.Where(row => row.IsHighlighted).Select(row => row.Hit).ToArray();
        Assert.Equal("3", Text(pays.HitLabel));
        Assert.Equal([3], lit());
        app.UntilPick();
        var seen = new HashSet<int>();
        for (var frame = 0; frame < 3 * 60 * pays.FlashRate; frame++)
        {
            app.Frames();
            seen.Add(lit().Length);
        }
        Assert.Equal([0, 1], seen.Order());

        app.Tap("BET ONE");
        Assert.Equal(("0", 0), (Text(pays.HitLabel), lit().Length));
        app.NextBalls([.. Enumerable.Range(60, 20)]).PlayRound();
        Assert.Equal("0", Text(pays.HitLabel));
    });

    // Pays that list nothing say what fills them: a bet on a card that has none, spots on one that has a bet.
    [Fact]
    public void Empty_pays_say_what_fills_them() => App.Play(Tester, app =>
    {
        app.Scene(App.FourCardKeno).Tap("CARD C");
        Assert.Equal(0, KenoGame.Current.ActiveCard!.Bet);
        app.Frames(2);
        Assert.True(app.Sees("PRESS BET ONE TO PLAY THIS CARD"));
        app.Tap("BET ONE").Frames(2);
        Assert.True(app.Sees("MARK YOUR SPOTS TO SEE WHAT THEY PAY"));
        app.Spots(3, 14, 25).Frames(2);
        Assert.False(app.Sees("MARK YOUR SPOTS") || app.Sees("PRESS BET ONE TO PLAY"));
    });

    /// <summary>What a summary row shows, left to right, as a player reads it.</summary>
    static string[] SummaryRows() => [.. MultiKenoPaytableBoard.Instance!.OverviewRows.Select(row =>
        string.Join(' ', Sight.Labels().Where(item => item.Label.IsWithin(row.Node)).Select(item => Sight.TextOf(item.Label))))];

    // Four cards' "All cards" rows read each card's bet and spots as they are marked, quick picked and erased, and after
    // a draw its hits and what it won; a card without a bet shows its name alone, and a win of nothing no pays.
    [Fact]
    public void The_all_cards_rows_read_each_cards_bet_spots_hits_and_win() => App.Play(Tester, app =>
    {
        app.Scene(App.FourCardKeno).Tap("CARD A").Tap("BET ONE").Tap("BET ONE").Spots(3, 14, 25, 38)
            .Tap("CARD B").Tap("BET ONE").Spots(47, 59, 66).Tap("ALL CARDS").Frames(2);
        Assert.Equal(["CARD A 2/4", "CARD B 1/3", "CARD C", "CARD D"], SummaryRows());

        app.Tap("CARD D").Tap("BET ONE").Tap("QUICK PICK").Until(() => app.CanTap("START"), "card D's quick pick").Tap("ALL CARDS").Frames(2);
        var d = KenoGame.Current.Cards[3].Values.Where(value => value.IsPicked).Select(value => value.Number).ToArray();
        Assert.InRange(d.Length, 2, 10);
        Assert.Equal(["CARD A 2/4", "CARD B 1/3", "CARD C", $"CARD D 1/{d.Length}"], SummaryRows());

        // A catches 3, 14 and 25, B catches 47, and D whichever of those it holds.
        int[] caught = [3, 14, 25, 47];
        int[] spots = [3, 14, 25, 38, 47, 59, 66, .. d];
        app.NextBalls([.. caught, .. Enumerable.Range(1, 80).Where(number => !spots.Contains(number)).Take(16)]).PlayRound().Frames(2);
        Rules.Keno.KenoPaytable table = KenoGame.Current.Paytable!;
        string Outcome(int spots, int hits, int bet) =>
            table.GetWinsForPick(spots)![hits - 1] is > 0 and var pay ? $"{hits} {bet * pay:N0}" : $"{hits}";
        var dHits = d.Count(caught.Contains);
        Assert.Equal(["CARD A 2/4 " + Outcome(4, 3, 2), "CARD B 1/3 " + Outcome(3, 1, 1), "CARD C",
            $"CARD D 1/{d.Length}" + (dHits > 0 ? " " + Outcome(d.Length, dHits, 1) : " 0")], SummaryRows());

        // The overview's quick pick marks every card with a bet afresh; its erase clears them, and the last game with them.
        app.Tap("QUICK PICK").Until(() => app.CanTap("START"), "the quick pick of every card").Frames(2);
        var counts = KenoGame.Current.Cards.Select(card => card.Picked).ToArray();
        Assert.Equal(0, counts[2]);
        Assert.Equal(["CARD A", "CARD B", "CARD C", "CARD D"],
            SummaryRows().Select(row => row.Split(' ')[0] + " " + row.Split(' ')[1]));
        Assert.Equal(["CARD A 2/" + counts[0], "CARD B 1/" + counts[1], "CARD C", "CARD D 1/" + counts[3]],
            SummaryRows().Select(row => string.Join(' ', row.Split(' ').Take(3))));
        app.Tap("ERASE").Frames(2);
        Assert.Equal(["CARD A 2/0", "CARD B 1/0", "CARD C", "CARD D 1/0"], SummaryRows());
    });
}
