/*
 * Cuts games short in one run of an installation and checks in the next run what was kept; the
 * runs share the installation's stored state. The kept game is read through GameInPlay.Stored,
 * which is null once it has been paid or refunded. Coins are mostly noted after the deal has taken
 * its bet, so a later balance should differ by the win or the refund alone. Two tests need no
 * restart and check when the level-up dialog may open.
 */
using Quorvex.Game.Contests;
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Game.States.Keeping;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Poker;

/// <summary>Games that a closed window or a dead process cuts short, and what the next start makes of them.</summary>
public class InterruptedGameTests
{
    /// <summary>A game's XP reaches the eleventh level, which pays 275 coins.</summary>
    static Profile NearLevel11 => Profile.Returning(coins: 10_000).AtLevel(10, xpBeyond: 2999);

    [Fact]
    public void A_kill_during_the_roll_up_keeps_the_games_xp_and_the_level_up_still_pays()
    {
        using var installation = new Installation(NearLevel11);
        var (xp, coins) = (0, 0L);
        installation.Run(app =>
        {
            // Both figures are read two frames into the roll-up and must be the same after the
            // restart, so they have to be stored by then, not when the counting ends.
            app.OpenTable().Deal("Ks Kh Kd 4s 4h").HoldAll().Tap("DRAW").UntilState<Rollup>().Frames(2);
            (xp, coins) = (XPManager.UserXP, CreditManager.Credits);
            app.Kill();
        }).Run(app =>
        {
            Assert.Equal((xp, 11), (XPManager.UserXP, XPManager.UserLevel));
            // The level already stands at 11 here while its 275 coins are still unpaid; they come
            // with the dialog below.
            Assert.Equal(coins, CreditManager.Credits);
            app.UntilLobby().Until<LevelUpDialog>();
            app.Wait(1).Until("275 COINS").Tap("OK").UntilDialogsClose();
            Assert.Equal(coins + 275, CreditManager.Credits);
        }).Run(app =>
        {
            // A third start shows that the level-up, once paid, is not offered again.
            app.UntilLobby().Wait(2);
            Assert.Null(Stage.Find<LevelUpDialog>());
        });
    }

    [Fact]
    public void The_level_up_opens_once_the_table_rests_and_the_royals_cheering_is_over() => App.Play(NearLevel11, app =>
    {
        app.OpenTable().NextCards("Th Jh Qh Kh Ah").Tap("DEAL");
        // The starting values would fail the assertion, so it can pass only on what was seen when
        // the dialog appeared.
        var (state, cheering) = ("", true);
        app.Until(() =>
        {
            // State and cheering are read in the very check that first finds the dialog, because a
            // later reading could miss an overlap with the cheering.
            if (Stage.Find<LevelUpDialog>() is null)
                return false;
            (state, cheering) = (StateManager.Current.ActiveState!.GetType().Name, GameInterface.Current.IsCelebrating());
            return true;
        }, "the level-up", seconds: 20);
        Assert.Equal(("QVIdle", false), (state, cheering));
    });

    [Theory]
    [InlineData("FiftyPlay")]
    [InlineData("MQL_SinglePlay")]
    [InlineData("Orbisk")]
    [InlineData("Spin")]
    public void At_the_other_tables_too_the_level_up_waits_for_the_cheering(string scene) => App.Play(NearLevel11, app =>
    {
        app.Scene(scene).NextCards("Th Jh Qh Kh Ah").Tap("DEAL");
        var cheering = true;
        app.Until(() =>
        {
            if (Stage.Find<LevelUpDialog>() is null)
                return false;
            // Cheering shows in one of two ways here, as an Acclaim node on the stage or through
            // the game interface, and neither may be going on.
            cheering = Stage.Find("Acclaim") is not null || GameInterface.Current.IsCelebrating();
            return true;
        }, "the level-up", seconds: 30);
        Assert.False(cheering);
    });

    static Profile TenHands => Profile.Returning(coins: 100_000);

    /// <summary>
    /// The multipliers that apply to the current game, one for each hand, as opposed to those
    /// queued for the next.
    /// </summary>
    static int[] InPlay() => [.. Dealer.Current.Hands.Select(hand => hand.Node.Require<QVMultiplierQueue>().Multipliers[0])];

    static string[] MainCards() => [.. Dealer.Current.MainHand.Cards.Select(card => card!.ShortName)];

    static bool[][] Holds() => [.. Dealer.Current.Hands.Select(hand => hand.Cards.Select(card => card!.Held).ToArray())];

    /// <summary>Ten hands of Jacks or Better at the maximum bet, after a game of jacks that earned each hand a 2X.</summary>
    static void DealWithMultipliers(App app)
    {
        // The four jacks earn the multipliers, and the next deal brings them into play. Holding
        // the first two cards keeps the queens, a pair that already pays, so every hand wins
        // whatever it draws.
        app.OpenTable(10, FamilyType.JacksBetter).PlayHand("Jh Jc Jd Js 8c").Deal("Qs Qh 3c 7d 9s").Hold(1, 2);
        // Without this check, the tests that build on it could pass with multipliers that were
        // never earned.
        Assert.All(InPlay(), multiplier => Assert.True(multiplier > 1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_in_hold_outlives_a_kill_or_a_close_and_comes_back_to_its_table_in_hold(bool killed)
    {
        using var installation = new Installation(TenHands);
        var (coins, multipliers, cards) = (0L, Array.Empty<int>(), Array.Empty<string>());
        installation.Run(app =>
        {
            DealWithMultipliers(app);
            (coins, multipliers, cards) = (CreditManager.Credits, InPlay(), MainCards());
            // When not killed, the run simply ends here, which is the case of a closed window.
            if (killed)
                app.Kill();
        }).Run(app =>
        {
            app.UntilLoaded().UntilState<Hold>().PastOffer().AsGuest().UntilDialogsClose();
            Assert.False(GameMenu.IsOpen);
            Assert.Equal((Quorvex.Game.Game.QV, 10, FamilyType.JacksBetter), (GameConfig.Current.Game, Dealer.Current.NumHands, PaytableController.InPlay.FamilyType));
            // The coins were noted after the bet was taken, so an equal balance means that the
            // restart neither charges nor refunds it. Ten hands at 10 credits make the total bet
            // of 100.
            Assert.Equal((coins, 100), (CreditManager.Credits, BetManager.Current.GetTotalBet()));
            Assert.Equal(cards, MainCards());
            Assert.Equal(multipliers, InPlay());
            Assert.All(Holds(), held => Assert.Equal([true, true, false, false, false], held));
            // The other hands have only the held cards in common with the main hand before the
            // draw, so just the first two are compared.
            Assert.All(Dealer.Current.Hands.Skip(1), hand => Assert.Equal(cards[..2], hand.Cards[..2].Select(card => card!.ShortName)));

            // The first tap changes the hold and the second restores it, which shows that the
            // restored cards still respond and leaves the queens held.
            app.Tap("Card 2").Tap("Card 2").Draw();
            // A pair of queens pays 5 credits at this bet and the multiplier is at least 2, so no
            // hand may win less than 10.
            Assert.All(Dealer.Current.Hands, hand => Assert.True(hand.Win >= 5 * 2, $"{hand.Eval} {hand.Win}"));
            Assert.Equal(coins + CreditManager.GetCoinValueOfCredits(Dealer.TotalWin), CreditManager.Credits);
        }).Run(app =>
        {
            // Once paid, the game must not come back: this start leads to the lobby with the table
            // at rest.
            app.UntilLobby().Wait(1);
            Assert.True(StateManager.IsIn<Idle>());
        });
    }

    /// <summary>The balance, XP and every hand's cards once the table has come to rest after the game.</summary>
    static (long Credits, int Xp, string Cards) Outcome() => (CreditManager.Credits, XPManager.UserXP,
        string.Join(" | ", Dealer.Current.Hands.Select(hand => string.Join(" ", hand.Cards.Select(card => card?.ShortName ?? "--")))));

    /// <summary>Ten hands that keep a pair of queens with a 2X each, drawn up to the kill and played out after the restart.</summary>
    static (long Credits, int Xp, string Cards) DrawKilledAt(Action<App>? killPoint)
    {
        using var installation = new Installation(TenHands);
        var (outcome, cardsShown) = (default((long, int, string)), true);
        installation.Run(app =>
        {
            DealWithMultipliers(app);
            // Without a kill point this is the reference game, played to its end in a single run.
            if (killPoint is null)
            {
                app.Draw();
                outcome = Outcome();
                return;
            }
            app.Tap("DRAW");
            killPoint(app);
            // For a kill during the roll-up the cards are left out of the outcome, and only coins
            // and XP are compared.
            cardsShown = !StateManager.IsIn<Rollup>();
            app.Kill();
        });
        if (killPoint is null)
            return outcome;
        installation.Run(app =>
        {
            // Idle alone does not prove that the kept game was settled; the stored game must be
            // gone as well.
            app.UntilLoaded().Frames(2).Until(() => StateManager.IsIn<Idle>() && GameInPlay.Stored is null, "the kept game to be paid", seconds: 30);
            outcome = Outcome();
            if (!cardsShown)
                outcome.Item3 = "";
        });
        return outcome;
    }

    public static TheoryData<string> DrawSteps => ["pressed", "first card", "second hand", "last hand", "evaluating", "counting up"];

    [Theory]
    [MemberData(nameof(DrawSteps))]
    public void A_game_killed_while_it_draws_draws_the_same_cards_after_the_restart_and_is_paid_once(string step)
    {
        // The dealt cards are Qs Qh 3c 7d 9s with the queens held, so a card other than 3c in the
        // third place, or other than 9s in the fifth, has been drawn. An empty place does not
        // match, so the wait goes on until the new card is there. Hands count from 0, which makes
        // Hands[9] the tenth.
        Action<App> killPoint = step switch
        {
            "pressed" => app => app.UntilState<Draw>(),
            "first card" => app => app.Until(() => Dealer.Current.MainHand.Cards[2] is { ShortName: not "3c" }, "the first drawn card"),
            "second hand" => app => app.Until(() => Dealer.Current.Hands[1].Cards[4] is { ShortName: not "9s" }, "the second hand's draw"),
            "last hand" => app => app.Until(() => Dealer.Current.Hands[9].Cards[2] is { ShortName: not "3c" }, "the last hand's draw"),
            "evaluating" => app => app.UntilState<Evaluate>(),
            _ => app => app.UntilState<Rollup>().Frames(2),
        };
        // Each call uses its own installation, so the comparison needs the same draw to come out
        // of both from the same start.
        var played = DrawKilledAt(null);
        var killed = DrawKilledAt(killPoint);
        // For "counting up" the reference loses its cards too, to match the empty text that
        // DrawKilledAt returns.
        Assert.Equal(played with { Cards = step == "counting up" ? "" : played.Cards }, killed);
    }

    [Fact]
    public void A_game_killed_while_its_cards_come_is_dealt_on_from_the_cards_already_shown()
    {
        using var installation = new Installation(TenHands);
        var (coins, shown) = (0L, Array.Empty<string>());
        installation.Run(app =>
        {
            app.OpenTable(10, FamilyType.JacksBetter).NextCards("Qs Qh 3c 7d 9s").Tap("DEAL")
                .Until(() => Dealer.Current.MainHand.Cards.Count(card => card is { ReturnToPack: true }) == 2, "two cards");
            (coins, shown) = (CreditManager.Credits, [.. MainCards().Take(2)]);
            app.Kill();
        }).Run(app =>
        {
            app.UntilLoaded().UntilState<Hold>();
            Assert.Equal(coins, CreditManager.Credits);
            // Only the two cards seen before the kill are fixed; the other three come after the
            // restart and are not compared.
            Assert.Equal(shown, MainCards().Take(2));
            Assert.All(Holds(), held => Assert.DoesNotContain(true, held));
        });
    }

    /// <summary>
    /// A royal that a kill cut short while its reels spun is paid once after the restart, and the next game takes its bet
    /// and deals fresh cards: the tables whose dealer pays a dealt top award its own way must end the kept game too.
    /// </summary>
    [Theory]
    [InlineData("Spin")]
    [InlineData("TripleSpin")]
    [InlineData("MQLSpin")]
    public void A_dealt_royal_killed_as_it_lands_is_paid_once_and_the_next_game_is_a_new_one(string scene)
    {
        using var installation = new Installation(Profile.Returning(coins: 100_000));
        var coins = 0L;
        installation.Run(app =>
        {
            // The kill falls once all five cards of the royal lie on the main hand, before its
            // award has been seen to be paid.
            app.Scene(scene).NextCards("Th Jh Qh Kh Ah").Tap("DEAL")
                .Until(() => Dealer.Current.MainHand.Cards.All(card => card is { ReturnToPack: true }), "the royal's cards");
            coins = CreditManager.Credits;
            app.Kill();
        }).Run(app =>
        {
            app.UntilLoaded().Until(() => StateManager.IsIn<Idle>() && GameInPlay.Stored is null, "the royal to be paid", seconds: 30);
            var paid = CreditManager.Credits;
            Assert.True(paid > coins, $"The royal paid {paid - coins}.");
            Assert.False(Dealer.Current.IsResuming);

            app.PastOffer().AsGuest().UntilDialogsClose().Deal();
            // Exactly one bet leaves the wallet, so the next game is charged and the royal is not
            // paid again on the way.
            Assert.Equal(paid - CreditManager.GetCoinValueOfCredits(BetManager.Current.GetTotalBet()), CreditManager.Credits);
            // A second royal here would mean that the kept cards had been dealt again.
            Assert.NotEqual(EvalType.RoyalFlush, Dealer.Current.MainHand.Eval);
        });
    }

    [Fact]
    public void A_kept_game_whose_table_is_gone_returns_its_bet_and_says_so()
    {
        using var installation = new Installation(TenHands);
        var coins = 0L;
        installation.Run(app =>
        {
            app.OpenTable(10, FamilyType.JacksBetter).Deal("Qs Qh 3c 7d 9s");
            coins = CreditManager.Credits;
            app.Kill();
        });
        // The stored game is given another family before the next start, so that it names a table
        // that cannot be opened.
        installation.Profile = installation.Profile.Having(() => GameInPlay.Store(GameInPlay.Stored! with { Family = FamilyType.USA }));
        installation.Run(app =>
        {
            app.UntilLobby().Until("Bet returned");
            Assert.True(app.Sees("so its bet of 500 coins is back in your wallet."));
            // The coins were noted with the bet already taken. Its 100 credits are worth 500 coins
            // at this table, so adding them restores the balance from before the deal.
            Assert.Equal(coins + 500, CreditManager.Credits);
            Assert.Null(GameInPlay.Stored);
        });
    }

    [Fact]
    public void A_tournament_hand_in_hold_comes_back_with_its_round_and_is_not_counted_twice()
    {
        using var installation = new Installation(Profile.Returning().WithWebAccount());
        var cards = Array.Empty<string>();
        installation.Run(app =>
        {
            app.OpenTournament().LogInToTournament().Tap("START ROUND").Until(() => ContestController.InContest, "the round").UntilLoaded();
            app.PlayContestHands(2).Deal("Ks Kh Kd 4s 4h");
            cards = MainCards();
            // Two hands are finished and a third is only dealt, so a hand leaves the count when it
            // is dealt.
            Assert.Equal(17, ContestController.CurrentSession!.HandsRemaining);
            app.Kill();
        }).Run(app =>
        {
            app.OpenTournament().Until("Tournament in progress, click to resume.").Tap("RESUME")
                .Until(() => ContestController.InContest, "the round").UntilLoaded().UntilState<Hold>();
            Assert.Equal(cards, MainCards());
            Assert.Equal(17, ContestController.CurrentSession!.HandsRemaining);
            app.HoldAll().Draw();
            // The draw ends the hand that was counted at its deal, so 17 must still remain; 16
            // would mean that the resumed hand had been counted twice.
            Assert.Equal((17, 45), (ContestController.CurrentSession.HandsRemaining, ContestController.CurrentSession.TotalWin));
        });
    }
}
