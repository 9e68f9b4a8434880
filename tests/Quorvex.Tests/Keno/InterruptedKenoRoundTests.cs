using System.Collections.Concurrent;
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.Grondak;
using Quorvex.Game.Keno.Variants.MQL;
using Quorvex.Game.Keno.Variants.Nevrin;
using Quorvex.Game.Keno.Variants.Sethara;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Startup;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Game.States.Keeping;
using Quorvex.Local.Analytics;

namespace Quorvex.Tests.Keno;

/// <summary>
/// Keno rounds that a closed window or a dead process cuts short, at each phase of each game's round, against the same
/// round played through: the next start finishes and pays the round, and the balance, the hands played and won, the XP
/// and the rounds logged come out as if nothing had happened.
/// </summary>
public class InterruptedKenoRoundTests
{
    static Profile Tester => Profile.Returning(100_000) with { IsDebugBuild = true };

    static readonly string[] Games =
    [
        App.ClassicKeno, App.FourCardKeno, App.MultiCardKeno, App.QVKeno, App.FourCardNew, App.EightCardKeno, App.FourCardMQL,
        App.FourCardSuperPays, App.FourCardBonusPays, App.EightCard, App.FourCardQV, App.GrondakKeno, App.FourCardGrondak,
        App.SetharaKeno, App.FourCardSethara, App.NevrinKeno,
    ];

    static readonly int[] Spots = [5, 15, 25, 35, 45, 55];

    // The phases of every round, and those of one game's feature.
    const string BetTaken = "bet taken", Drawing = "drawing", CountingUp = "counting up";
    const string MultiplierBall = "multiplier ball", NevrinBall = "nevrin ball", Eggs = "eggs", InForce = "multipliers in force";
    const string Doors = "bonus doors", FreeGame = "last free game";

    static readonly (string Game, string Phase)[] Features =
    [
        (App.FourCardMQL, MultiplierBall), (App.NevrinKeno, NevrinBall), (App.GrondakKeno, Eggs), (App.FourCardGrondak, Eggs),
        (App.QVKeno, InForce), (App.FourCardQV, InForce), (App.SetharaKeno, Doors), (App.SetharaKeno, FreeGame),
        (App.FourCardSethara, Doors), (App.FourCardSethara, FreeGame),
    ];

    public static TheoryData<string, string> Phases => Cases(Games.SelectMany(game => new[] { (game, BetTaken), (game, Drawing), (game, CountingUp) }).Concat(Features));

    static TheoryData<string, string> Cases(IEnumerable<(string Game, string Phase)> cases)
    {
        var data = new TheoryData<string, string>();
        foreach (var (game, phase) in cases)
            data.Add(game, phase);
        return data;
    }

    /// <summary>What a round leaves behind: the balance, the hands played and won, the XP and the rounds logged.</summary>
    static (long Credits, long Played, long Won, int Xp, int Logged) Now(App app)
    {
        var user = UserLogin.GetUser();
        return (CreditManager.DenominatedCredits, user.HandsPlayed, user.HandsWon, XPManager.UserXP, app.Sent(EventFile.Firebase, "keno_game_data").Count);
    }

    /// <summary>Twenty balls that hit the first spots of every card with a bet, and none of their other spots.</summary>
    static int[] HittingBalls()
    {
        var cards = KenoGame.Current.Cards.Where(card => card.Bet > 0).ToList();
        var spots = cards.SelectMany(card => card.Values.Where(value => value.IsPicked).Select(value => value.Number).Take(4)).Distinct().Take(12).ToList();
        var picked = KenoGame.Current.Cards.SelectMany(card => card.Values.Where(value => value.IsPicked).Select(value => value.Number)).ToHashSet();
        return [.. spots, .. Enumerable.Range(1, 80).Where(number => !picked.Contains(number)).Take(20 - spots.Count)];
    }

    /// <summary>The game's cards marked and bet as a player readies them, at the fastest speed.</summary>
    static void Ready(App app, string game)
    {
        app.Scene(game).Tap("SPEED").Tap("SPEED");
        string[] keys = game switch
        {
            App.ClassicKeno or App.GrondakKeno or App.SetharaKeno => ["BET ONE"],
            App.FourCardKeno => ["BET ONE", "BET ONE", "QUICK PICK"],
            App.MultiCardKeno => ["CARDS", "PICK ALL"],
            App.EightCardKeno => ["QUICK PICK", "PICK 4"],
            App.FourCardSethara => [],
            _ => ["QUICK PICK"],
        };
        foreach (var key in keys)
            app.Tap(key);
        if (game is App.ClassicKeno or App.GrondakKeno or App.SetharaKeno)
            app.Spots(Spots);
        if (game == App.FourCardSethara)
            app.FourCardSetharaSpots();
        app.Until(() => KenoCardDisplayController.Instance is not { IsBusy: true } && !KenoGame.Current.IsQuickPicking, "the spots");
    }

    /// <summary>Readies the round of the phase and starts it; a QV game first plays a round whose hits earn multipliers.</summary>
    static void Start(App app, string game, string phase)
    {
        Ready(app, game);
        if (phase == InForce)
            app.NextBalls(HittingBalls()).PlayRound();
        int[] balls = phase is Doors or FreeGame
            ? game == App.SetharaKeno ? App.BallsEndingOn(25, [5, 15], Spots) : App.FourCardSetharaTrigger
            : HittingBalls();
        app.NextBalls(balls);
        if (phase == MultiplierBall)
            app.NextMultiplier(3, ball: 5);
        if (phase == NevrinBall)
            app.NextNevrin();
        app.Tap("START");
    }

    static void Until(App app, string phase)
    {
        var eggs = 0;
        using var laying = GrondakKenoBallDrawController.OnDrawEgg.Subscribe(_ => eggs++);
        _ = phase switch
        {
            BetTaken => app.Until(() => KenoDrawController.Current is { IsDrawing: true, Shown: 0 }, "the draw to begin"),
            Drawing => app.Until(() => KenoDrawController.Current.Shown >= 10, "ten balls"),
            CountingUp => app.UntilState<Rollup>().Frames(2),
            MultiplierBall => app.Until(() => MQLKenoGame.Instance is { GetBonus: true }, "the multiplier's roll"),
            NevrinBall => app.Until(() => KenoNevrinDrawController.Instance is { IsNevrinFlying: true }, "the Nevrin ball", seconds: 30),
            Eggs => app.Until(() => eggs > 0 && KenoDrawController.Current.Shown == 0, "the first egg"),
            InForce => app.Until(() => StateManager.IsIn<Draw>() && !KenoDrawController.Current.IsDrawing, "the multipliers' call"),
            Doors => app.Until(StateManager.IsIn<SetharaBonus>, "the doors"),
            _ => app.UntilFreeGamesLeft(1).Until(() => KenoDrawController.Current is { IsDrawing: true, Shown: >= 5 }, "the last free game's balls"),
        };
        if (phase == InForce)
            Assert.True(StateManager.IsIn<Draw>() && !KenoDrawController.Current.IsDrawing, "the call of the multipliers is over before the kill");
    }

    /// <summary>Until the round is paid and its table rests; or, with nothing kept, until the start has brought the lobby.</summary>
    static void UntilPaid(App app) => app.Until(() => GameInPlay.Stored is null && !Loading.IsLoading && (KenoGame.Instance is null
        ? GameMenu.IsOpen
        : StateManager.IsIn<Pick>() && !KenoDrawController.Current.IsDrawing), "the round to be paid", seconds: 180).Wait(1);

    static readonly ConcurrentDictionary<(string, string), (long Credits, long Played, long Won, int Xp, int Logged)> PlayedThrough = new();

    static (long Credits, long Played, long Won, int Xp, int Logged) Played(string game, string phase) => PlayedThrough.GetOrAdd((game, phase is Doors or FreeGame or InForce or MultiplierBall or NevrinBall ? phase : ""), _ =>
    {
        using var installation = new Installation(Tester);
        var outcome = default((long, long, long, int, int));
        installation.Run(app =>
        {
            app.UntilLobby();
            Start(app, game, phase);
            UntilPaid(app);
            outcome = Now(app);
        });
        return outcome;
    });

    /// <summary>The outcome after the next start, and the least it may pay: the balance at the interruption with what the bonus had won by then.</summary>
    static ((long Credits, long Played, long Won, int Xp, int Logged) Outcome, long Least) Interrupted(string game, string phase, bool killed)
    {
        using var installation = new Installation(Tester);
        var (outcome, balls, least) = (default((long, long, long, int, int)), Array.Empty<int>(), 0L);
        installation.Run(app =>
        {
            app.UntilLobby();
            Start(app, game, phase);
            balls = [.. KenoPick.Current.Picked];
            Until(app, phase);
            least = CreditManager.DenominatedCredits + (SetharaKenoGame.Instance is { } one ? one.StandardWinnings + one.BonusTotalWinnings : 0)
                + (FourCardSetharaKenoGame.Instance is { } four ? four.StandardWinnings + four.BonusTotalWinnings : 0);
            if (killed)
                app.Kill();
        }).Run(app =>
        {
            app.UntilLoaded();
            // The multipliers' call comes before the numbers are drawn: the tester forces them again.
            if (phase == InForce && killed)
                app.Until(StateManager.IsIn<Draw>, "the round to come back").NextBalls(balls);
            UntilPaid(app);
            outcome = Now(app);
            Assert.Equal(killed && phase != CountingUp, app.Logged.Any(entry => entry.Message.StartsWith("Taking back the kept game", StringComparison.Ordinal)));
        });
        return (outcome, least);
    }

    /// <summary>
    /// Free games not yet begun are drawn afresh, whether a close or the next start settles them: there the balance is
    /// only known to hold what the bonus had won, and the rest of the outcome to be the same.
    /// </summary>
    static void AssertAsPlayed(string game, string phase, bool killed)
    {
        var played = Played(game, phase);
        var (outcome, least) = Interrupted(game, phase, killed);
        if (phase != Doors)
        {
            Assert.Equal(played, outcome);
            return;
        }
        Assert.Equal(played with { Credits = 0 }, outcome with { Credits = 0 });
        Assert.True(outcome.Credits >= least, $"{outcome.Credits} paid, where the bonus had won {least} by the kill");
    }

    [Theory]
    [MemberData(nameof(Phases))]
    public void A_round_killed_is_finished_and_paid_once_at_the_next_start(string game, string phase) => AssertAsPlayed(game, phase, killed: true);

    [Theory]
    [MemberData(nameof(Phases))]
    public void A_round_closed_is_finished_and_paid_as_the_window_closes(string game, string phase) => AssertAsPlayed(game, phase, killed: false);
}
