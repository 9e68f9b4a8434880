using Quorvex.Game.Services.Accounts.Screens;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Screens;
using Quorvex.Game.Shell.Startup;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Platform.Input;

namespace Quorvex.Workbench.Monkey;

/// <summary>
/// One run of the app, from its start to a restart or the last step, played at random. It watches the wallet and the
/// rounds until it is disposed, so that what a proper close pays after the last step is journalled too.
/// </summary>
sealed class MonkeyRun(App app, Random random, SortedDictionary<string, int> reached, TextWriter? journal = null) : IDisposable
{
    CoinLedger? ledger;
    RoundWatch? watch;

    /// <summary>Whether a run may end itself by a restart. Where another process kills it, it may not.</summary>
    public bool Restarts { get; init; } = true;

    /// <summary>The scenes that it plays at, or null for every one. Away from them, it goes to one as soon as it could leave.</summary>
    public IReadOnlySet<string>? Games { get; init; }

    /// <summary>With a journal: how many moments inside rounds to let pass before it stops to be killed (<see cref="RoundWatch"/>).</summary>
    public int? Aim { get; init; }

    const int StepsBetweenChecks = 150;

    /// <summary>The steps begun so far, the one that failed included, so that a replay of as many steps meets the failure.</summary>
    public int Taken { get; private set; }

    /// <summary>Plays up to <paramref name="steps"/> steps. Returns how many were taken, and why it stopped early, if it failed.</summary>
    public (int Taken, string? Fault, bool Killed) Play(int steps)
    {
        ledger = new CoinLedger(journal);
        if (journal is not null)
            watch = new RoundWatch(journal, random, Aim);

        StateManager.StateBegins.Subscribe(state => Reach($"state {state.GetType().Name}"));
        for (var step = 1; step <= steps; step++)
        {
            Taken = step;
            var move = random.PickWeighted(Moves.Table);
            if (move == Moves.Kind.Restart && Restarts)
            {
                var kill = random.Next(2) == 0;
                Reach(kill ? "kill" : "close");
                if (kill)
                    app.Kill();
                return (step, ledger.Fault, kill);
            }

            Make(move);
            Notice();
            ledger.Check();
            var fault = ledger.Fault ?? (step % StepsBetweenChecks == 0 ? Recovery.FindAHand(app) : null);
            if (fault is not null)
                return (step, $"{fault}\nThe window is {Screen.Width}x{Screen.Height}; the picture is in {Photograph()}.", false);
        }
        return (steps, ledger.Fault, false);
    }

    public void Dispose()
    {
        watch?.Dispose();
        ledger?.Dispose();
    }

    void Make(Moves.Kind move)
    {
        if (Games is not null && !Games.Contains(Stage.ActiveScene) && CanLeave())
            move = Moves.Kind.Game;
        switch (move)
        {
            case Moves.Kind.Hand when app.CanTap("DEAL"): PlayHand(); break;
            case Moves.Kind.Keno: PlayKeno(); break;
            case Moves.Kind.Tap when Pick() is { } control: app.Tap(control); break;
            case Moves.Kind.DoubleTap when Pick() is { } control: app.TapAt(PixelOf(control)).TapAt(PixelOf(control)); break;
            case Moves.Kind.Drag when (Pick(), Pick()) is ({ } from, { } to): app.Drag(from, to); break;
            case Moves.Kind.Type when Keyboard.Focus is not null:
                app.Type(random.Pick(Moves.Typing)).Press(random.Pick(Moves.Keys));
                break;
            case Moves.Kind.Resize:
                var (width, height) = random.Pick(Moves.Windows);
                app.Resize(width, height);
                break;
            case Moves.Kind.Pause: app.Pause().Wait(random.NextDouble() * 3).Resume(); break;
            case Moves.Kind.Clock: app.AdvanceClock(random.Pick(Moves.ClockJumps)).Frames(); break;
            case Moves.Kind.Game when CanLeave(): VisitGame(); break;
            case Moves.Kind.Services:
                var health = random.Pick(Moves.Health);
                Reach($"services {health}");
                Settings.Override("StandIns:All", health);
                app.Frames();
                break;
            default: app.Wait(random.NextDouble() * random.NextDouble() * 4); break;
        }
    }

    /// <summary>
    /// Where a menu could take the player: in the lobby or at a table at rest, with no dialog or load under way, and
    /// nothing over the menu that a player would have to answer first.
    /// </summary>
    static bool CanLeave() => !Loading.IsLoading && GameMenu.Instance is not null && (!ZyUIManager.Initialised || ZyUIManager.Current.OpenDialogs.Count == 0)
        && !Covered() && (GameMenu.IsOpen || GameScreen.InPlay?.IsAtRest == true);

    // The invitation to sign in lies over the menu, and an outside service's sheet stops game time, a load's included.
    static bool Covered() => Stage.Find("Service Sheet") is not null || Stage.Find<SocialLoginLoadingScreen>()?.LoginCanvas.Active == true;

    // Any game of the catalogue, the dormant families' too, so that each is played at random as the title game is.
    void VisitGame()
    {
        var (load, _) = random.Pick([.. GameManagement.Scenes.Where(scene => Games?.Contains(scene.Load.SceneName) != false)]);
        Reach($"game {load.SceneName}");
        app.Scene(load.SceneName);

        // A table that carries a lesson asleep, as no menu of this edition wakes it, has it woken now and then.
        if (Stage.Find<Game.Poker.Spin.Lesson.SpinTutorial>(includeInactive: true) is not null && random.Next(3) == 0)
        {
            Reach($"lesson {load.SceneName}");
            app.StartSpinLesson();
        }
    }

    string Photograph()
    {
        var path = Path.GetFullPath($"monkey-failure-{Environment.ProcessId}.png");
        app.Shot(path);
        return path;
    }

    // A game as a player plays it, holding some cards, so that the monkey gets through hands and not only dialogs.
    void PlayHand()
    {
        app.Tap("DEAL").Wait(random.NextDouble());
        foreach (var card in Enumerable.Range(1, 5).Where(_ => random.Next(3) == 0))
        {
            if (app.CanTap($"Card {card}"))
                app.Tap($"Card {card}");
        }
        if (app.CanTap("DRAW"))
            app.Tap("DRAW");
        app.Wait(random.NextDouble() * 2);
    }

    // Keno is in no menu of this edition: at a keno table the monkey plays a round of it, and elsewhere it goes to the
    // classic table as the workbench does.
    void PlayKeno()
    {
        if (Game.Keno.KenoGame.Instance is null)
        {
            if (Games?.Contains(App.ClassicKeno) == false)
                return;

            // A prompt that is no dialog, such as the one to sign in, may cover the table too: then the deal key cannot be reached.
            if (Loading.IsLoading || GameMenu.IsOpen || ZyUIManager.Current.OpenDialogs.Count > 0 || Covered()
                || !StateManager.IsIn<Game.Poker.States.Idle>() || !app.CanTap("DEAL"))
                return;
            app.Scene(App.ClassicKeno);
        }
        foreach (var control in new[] { random.Next(2) == 0 ? "BET ONE" : "BET MAX", "QUICK PICK" })
        {
            if (app.CanTap(control))
                app.Tap(control).Wait(random.NextDouble() * 2);
            ChooseCount();
        }

        // On a board of several cards a quick pick fills the card shown, and a card with a bet and too few spots holds
        // the start back: then the monkey shows every card, whose quick pick fills them all, and where that view has no
        // quick pick, it fills the cards one by one.
        var fills = new[] { "ALL CARDS", "ALL", "PICK ALL", "QUICK PICK" }
            .Concat(Enumerable.Range(0, 20).SelectMany(card => new[] { $"CARD {(char)('A' + card)}", "QUICK PICK" }));
        foreach (var control in fills)
        {
            if (!app.CanTap("START") && app.CanTap(control))
                app.Tap(control).Wait(random.NextDouble());
            ChooseCount();
        }

        // A player whose coins no longer cover the round at this denomination takes the smallest one.
        if (Game.Keno.KenoBetManager.Instance is { TotalBet: > 0 and var total } && !CreditManager.VerifyBet(total) && app.CanTap("Denomination"))
            app.Tap("Denomination").Tap(ChipArt.All[0].Name).UntilGone("Choose a denomination");
        if (app.CanTap("START"))
            app.Tap("START");
        app.Wait(random.NextDouble() * 4);
    }

    // A quick pick that asks first how many spots to mark gets a count, which then marks them.
    void ChooseCount()
    {
        var count = $"PICK {random.Next(2, 11)}";
        if (app.CanTap(count))
            app.Tap(count).Wait(random.NextDouble());
    }

    PointerArea? Pick()
    {
        var controls = Sight.Controls().Where(control => control.AcceptsInput && Sight.CanReach(control)).ToList();
        if (controls.Count == 0)
            return null;
        var weighed = controls.Select(control => (control, Weight(control))).ToList();
        return random.PickWeighted(weighed);
    }

    static int Weight(PointerArea control) =>
        Moves.Favourites.Where(favourite => Sight.Answers(control, favourite.Caption)).Select(favourite => favourite.Weight)
            .DefaultIfEmpty(1).Max();

    static Vector2 PixelOf(PointerArea control) => Screen.ToPixels(control.CanvasPosition);

    void Notice()
    {
        Reach(GameMenu.IsOpen ? "lobby" : $"scene {Stage.ActiveScene}");
        foreach (var dialog in ZyUIManager.Initialised ? ZyUIManager.Current.OpenDialogs : [])
            Reach($"dialog {NameOf(dialog)}");
    }

    // A dialog is known by the behaviour that its template carries beside the frame.
    static string NameOf(ZyDialog dialog) =>
        dialog.Node.Components.FirstOrDefault(component => component is not ZyDialog)?.GetType().Name ?? dialog.Node.Name;

    void Reach(string what) => reached[what] = reached.GetValueOrDefault(what) + 1;
}
