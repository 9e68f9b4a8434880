using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Spin.Variants.MQL;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Variants.DMQL;
using Quorvex.Game.Poker.Variants.MQL;
using Quorvex.Game.Poker.Variants.Orbisk;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Game.States.Keeping;

namespace Quorvex.Tests.Poker;

/// <summary>
/// A game at each poker table cut short at each step of its round, by a close or by a kill: after the restart it is
/// finished, and the player has the coins, the hands and the XP of the same game played through.
/// </summary>
public class KeptGameTests
{
    static readonly Profile Tester = Profile.Returning(coins: 100_000) with { IsDebugBuild = true };

    /// <summary>A game at one table: how it starts (until its cards can be held), and its steps at which to cut it short.</summary>
    sealed record Table(string Scene, Func<App, App> Start, string[] Steps)
    {
        /// <summary>What the tester forced for the game's draw, forced again after a restart before it.</summary>
        public Action<App> BeforeDraw { get; init; } = _ => { };
    }

    // Every hand keeps a dealt full house, so the draw changes nothing that a fresh pack after a restart could change.
    const string FullHouse = "Ks Kh Kd 4s 4h";

    static App BetMax(App app, string cards) => app.NextCards(cards).Tap("BET MAX");

    // The multiplier tables are cut short from the moment their multiplier is rolled: before it, it is not yet decided,
    // and the restart rolls it as the game would have.
    static readonly Dictionary<string, Table> Tables = new Table[]
    {
        new("QV", app => BetMax(app.SitDown(10), FullHouse), ["dealing", "dealt", "drawing", "counting up"]),
        new("FiftyPlay", app => BetMax(app.Scene("FiftyPlay"), FullHouse), ["dealing", "dealt", "drawing", "counting up"]),
        new("HundredPlay", app => BetMax(app.Scene("HundredPlay"), FullHouse), ["dealing", "dealt", "drawing", "counting up"]),
        new("MQL_SinglePlay", app => BetMax(app.Scene("MQL_SinglePlay").ForceMultipliers(deal: 5), FullHouse), ["rolling", "dealt", "drawing", "counting up"]),
        new("DMQL_SinglePlay", app => BetMax(app.Scene("DMQL_SinglePlay").ForceMultipliers(deal: 3, draw: 5), FullHouse), ["rolling", "dealt", "draw rolling", "counting up"])
        {
            BeforeDraw = _ =>
            {
                var picker = DMQLPick.Instance!.DrawMultiplier;
                while (picker.SelectedMultiplier != 5)
                    picker.SelectNext();
            },
        },
        new("Spin", app => BetMax(app.Scene("Spin"), FullHouse), ["dealing", "dealt", "drawing", "counting up"]),
        new("TripleSpin", app => BetMax(app.Scene("TripleSpin"), FullHouse), ["dealing", "dealt", "drawing", "counting up"]),
        new("QVSpin", app => BetMax(app.Scene("QVSpin"), FullHouse), ["dealing", "dealt", "drawing", "counting up"]),
        new("MQLSpin", app => BetMax(app.Scene("MQLSpin").ForceMultipliers(10), FullHouse), ["dealing", "rolling", "dealt", "drawing", "counting up"]),
        new("SpinLumidra", app => BetMax(app.Scene("SpinLumidra"), FullHouse), ["dealing", "dealt", "drawing", "counting up"]),
    }.ToDictionary(table => table.Scene);

    public static TheoryData<string, string, bool> Cuts()
    {
        var cuts = new TheoryData<string, string, bool>();
        foreach (var table in Tables.Values)
        {
            foreach (var step in table.Steps)
            {
                cuts.Add(table.Scene, step, true);
                cuts.Add(table.Scene, step, false);
            }
        }
        return cuts;
    }

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_game_cut_short_is_finished_after_the_restart_as_it_would_have_been(string scene, string step, bool kill)
    {
        var table = Tables[scene];
        var played = Play(table, null, kill);
        var cut = Play(table, step, kill);
        Assert.Equal(played, cut);
    }

    /// <summary>The coins, the games counted, the games won and the XP after the game.</summary>
    static (long Coins, long Played, long Won, long Xp) Play(Table table, string? step, bool kill)
    {
        using var installation = new Installation(Tester);
        var outcome = default((long, long, long, long));
        installation.Run(app =>
        {
            table.Start(app);
            if (CutAt(app, step, "dealing", () => StateManager.IsIn<Deal>()))
                return;
            if (CutAt(app, step, "rolling", () => MQLManager.Instance is { IsAnimating: true } || MQLSpinBonusAnimationManager.IsAnimating()))
                return;
            app.UntilState<Hold>().Until(() => app.CanTap("DRAW"), "DRAW");
            if (CutAt(app, step, "dealt", () => true))
                return;
            app.HoldAll().Tap("DRAW");
            if (CutAt(app, step, "drawing", StateManager.IsIn<Draw>)
                || CutAt(app, step, "draw rolling", () => DMQLBonusManager.Instance is { DrawMultiplier: > 1, IsAnimating: true })
                || CutAt(app, step, "counting up", () => StateManager.IsIn<Rollup>()))
                return;
            app.UntilState<Idle>();
            outcome = Outcome();
        });
        if (step is null)
            return outcome;

        installation.Run(app =>
        {
            app.UntilLoaded().Until(() => GameInPlay.Stored is null ? StateManager.IsIn<Idle>() : StateManager.IsIn<Hold>(),
                "the kept game back in Hold or paid", seconds: 60);
            app.PastOffer().AsGuest().UntilDialogsClose();
            if (GameInPlay.Stored is not null)
                table.BeforeDraw(app.Until(() => app.CanTap("DRAW"), "DRAW", seconds: 30));
            if (GameInPlay.Stored is not null)
                app.HoldAll().Tap("DRAW").Until(() => StateManager.IsIn<Idle>() && GameInPlay.Stored is null, "the kept game to be paid", seconds: 60);
            outcome = Outcome();
        });
        return outcome;

        bool CutAt(App app, string? at, string name, Func<bool> reached)
        {
            if (at != name)
                return false;
            app.Until(reached, name, seconds: 30).Frames(2);
            if (kill)
                app.Kill();
            else
                app.Close();
            return true;
        }
    }

    /// <summary>
    /// A wheel that waits for its press comes back waiting, with the same four of a kind; one that has drawn its prize
    /// pays that prize, so that no restart can try the spin again. Every hand keeps the dealt four kings, and each spins.
    /// </summary>
    [Theory]
    [InlineData("waiting", true)]
    [InlineData("waiting", false)]
    [InlineData("turning", true)]
    [InlineData("turning", false)]
    public void A_bonus_wheel_cut_short_pays_its_four_of_a_kind_and_the_prize_it_drew_once(string step, bool kill)
    {
        using var installation = new Installation(Profile.Returning(coins: 10_000).WithDenomination(5));
        var (start, prize) = (0L, 0);
        installation.Run(app =>
        {
            app.Scene("Orbisk").NextCards("Ks Kh Kd Kc 4s").Tap("BET MAX").UntilState<Hold>();
            start = CreditManager.DenominatedCredits;
            app.HoldAll().Tap("DRAW").Until(() => OrbiskBonusManager.BonusRoundActive, "the bonus round").Frames(30);
            if (step == "turning")
            {
                app.Tap("SPIN").Until(() => MainHand.BonusWinnings > 0, "the prize").Frames(10);
                prize = MainHand.BonusWinnings;
            }
            if (kill)
                app.Kill();
            else
                app.Close();
        }).Run(app =>
        {
            Assert.NotNull(GameInPlay.Stored);
            app.UntilLoaded().Until(() => OrbiskBonusManager.BonusRoundActive, "the wheel back", seconds: 60);
            app.PastOffer().AsGuest().UntilDialogsClose();
            Assert.Equal("Ks Kh Kd Kc 4s", string.Join(' ', MainHand.GetCards().Select(card => card.ShortName)));
            app.Until(() =>
            {
                if (app.CanTap("SPIN"))
                    app.Tap("SPIN");
                return StateManager.IsIn<Idle>() && GameInPlay.Stored is null;
            }, "every wheel to pay", seconds: 90);
            Assert.True(step == "waiting" || MainHand.BonusWinnings == prize, $"The wheel paid {MainHand.BonusWinnings} after the restart, where it had drawn {prize}.");
            Assert.Equal(3 * 125, Dealer.Current.Hands.Sum(hand => hand.Win - ((OrbiskHand)hand).BonusWinnings));
            Assert.Equal(start + Dealer.TotalWin, CreditManager.DenominatedCredits);
        });
    }

    /// <summary>A game that brought the star card, cut short in its Hold, still lets the player step its fifth card.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_star_card_game_cut_short_in_hold_comes_back_with_its_fifth_card_to_choose(bool kill)
    {
        using var installation = new Installation(Profile.Returning(coins: 100_000));
        var cards = "";
        installation.Run(app =>
        {
            app.Scene("SpinLumidra").LumidraEveryDeal().Tap("BET MAX").UntilLumidraAward().UntilState<Hold>().Until("CHOOSE YOUR FIFTH CARD").Tap("NEXT");
            cards = string.Join(' ', Dealer.Current.MainHand.GetCards().Select(card => card.ShortName));
            app.Frames(2);
            if (kill)
                app.Kill();
            else
                app.Close();
        }).Run(app =>
        {
            app.UntilLoaded().UntilState<Hold>().PastOffer().AsGuest().UntilDialogsClose().Until("CHOOSE YOUR FIFTH CARD");
            Assert.Equal(cards, string.Join(' ', Dealer.Current.MainHand.GetCards().Select(card => card.ShortName)));
            app.Tap("NEXT");
            Assert.NotEqual(cards, string.Join(' ', Dealer.Current.MainHand.GetCards().Select(card => card.ShortName)));
        });
    }

    static OrbiskHand MainHand => (OrbiskHand)Dealer.Current.MainHand;

    static (long, long, long, long) Outcome()
    {
        var user = UserLogin.GetUser();
        return (CreditManager.Credits, user.HandsPlayed, user.HandsWon, XPManager.UserXP);
    }
}
