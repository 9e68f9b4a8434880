/*
 * Checks what happens when a keno round saved in mid-draw comes back damaged. One installation is
 * run three times: the first run is killed during the draw, the second finds the edited round,
 * gives the bet back and plays a new round, and the third shows that nothing is given back again.
 * The credits and bet are kept outside the runs, so each start is compared with what the one
 * before it left.
 */
using System.Text.Json.Nodes;
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Game.States.Keeping;

namespace Quorvex.Tests.Keno;

/// <summary>
/// A kept keno round is read as any file from disk: one that its table could not have played is set aside with a line
/// in the log, its bet is given back once, and the table plays on.
/// </summary>
public class KeptKenoRoundTests
{
    static Profile Tester => Profile.Returning(10_000) with { IsDebugBuild = true };

    static readonly Records<GameInPlay> Shelf = new("game-in-play");

    static readonly int[] Spots = [3, 14, 25, 38, 47, 59, 66, 72];

    public static TheoryData<string> Damages => ["a spot off the board", "a drawn number off the board", "a card the table does not have", "a bet beyond the table's", "a negative bet", "no cards"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_kept_round_that_does_not_fit_returns_its_bet_once_and_the_table_plays_on(string damage)
    {
        using var installation = new Installation(Tester);
        var (credits, bet) = (0L, 0L);
        installation.Run(app =>
        {
            // Two presses of BET ONE bet 2 on the only card. The kill waits for five balls so that
            // the round is under way and its bet already taken from the balance read below.
            app.Scene(App.ClassicKeno).Tap("BET ONE").Tap("BET ONE").Spots(Spots).Tap("START")
                .Until(() => KenoDrawController.Current.Shown >= 5, "five balls");
            (credits, bet) = (CreditManager.DenominatedCredits, CreditManager.GetCreditValueOfCoins(GameInPlay.Stored!.BetCoins));
            app.Kill();
        });
        var damaged = installation.Profile;
        installation.Profile = damaged.Having(() => Shelf.Put("table", KeptRounds.WithRound(Shelf.Get("table")!, round => Damage(round, damage))));
        installation.Run(app =>
        {
            app.UntilLoaded().Until("Bet returned");
            Assert.Equal((2L, credits + 2), (bet, CreditManager.DenominatedCredits));
            // With the stored round gone, the next start has nothing left to return.
            Assert.Null(GameInPlay.Stored);
            Assert.Contains(app.Complaints, line => line.Contains("cannot be played on here", StringComparison.Ordinal));

            // The new round's balls are the card's own eight spots, so its win does not hang on
            // chance.
            app.Tap("OK").PastOffer().AsGuest().Until(StateManager.IsIn<Pick>, "the table").Tap("BET ONE").Spots(Spots).NextBalls(Spots).PlayRound();
            Assert.True(KenoGame.Current.TotalWinnings > 0);
            credits = CreditManager.DenominatedCredits;
        });
        installation.Profile = damaged;
        installation.Run(app =>
        {
            app.UntilLoaded().Wait(2);
            Assert.False(app.Sees("Bet returned"));
            // A second return would leave this balance two credits too high.
            Assert.Equal(credits, CreditManager.DenominatedCredits);
        });
    }

    /// <summary>
    /// Changes the saved JSON in place, one fault at a time. The board runs from 1 to 80, so 81 and
    /// 0 lie just beyond its ends. The default case serves "no cards", and a new name in Damages
    /// without its own case would land there too.
    /// </summary>
    static void Damage(JsonObject round, string damage)
    {
        var cards = round["Cards"]!.AsArray();
        switch (damage)
        {
            case "a spot off the board":
                cards[0]!["Picks"]![0] = 81;
                break;
            case "a drawn number off the board":
                round["Draw"]![3] = 0;
                break;
            case "a card the table does not have":
                cards.Add(JsonNode.Parse("""{ "Bet": 1, "Picks": [1, 2, 3] }"""));
                break;
            case "a bet beyond the table's":
                cards[0]!["Bet"] = 1_000;
                break;
            case "a negative bet":
                cards[0]!["Bet"] = -2;
                break;
            default:
                round["Cards"] = null;
                break;
        }
    }
}
