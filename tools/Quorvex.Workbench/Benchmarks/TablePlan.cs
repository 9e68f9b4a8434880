using System.Diagnostics;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.Sethara;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Variants.Orbisk;
using Quorvex.Game.States;
using Quorvex.Platform.Input;

namespace Quorvex.Workbench.Benchmarks;

/// <summary>
/// A table that no menu of this edition reaches, and how the bench plays it in a window: the steps that make it ready,
/// taken at once before the window shows, and then a few games pressed as a player presses, in the window's own time,
/// with the cards or balls forced where the game's feature needs them.
/// </summary>
sealed record TablePlan(string Name, string Scene, Action<App> Ready, Func<App, int, IEnumerable<Wait>> Game, int Games = 5)
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30), DialogAfter = TimeSpan.FromSeconds(1);
    static readonly int[] SetharaSpots = [5, 15, 25, 35, 45, 55];
    const string FourKings = "2c 5d 8h Js 3s Ks Kh Kd Kc 4s";

    public static IReadOnlyList<TablePlan> All { get; } =
    [
        new("spin", "Spin", app => Lines(app, 9), (app, _) => Poker(app)),
        new("triple-spin", "TripleSpin", _ => { }, (app, _) => Poker(app)),
        new("hundred-turbo", "HundredPlay", app => app.UntilLastSpeed(), (app, _) => Poker(app)),
        new("ten", "QV_TenPlay", _ => { }, (app, _) => Poker(app)),

        // Every other game draws four kings at the maximum bet, which brings the wheel; it stops on its top prize, whose
        // win is cheered the loudest.
        new("orbisk", "Orbisk", _ => { }, (app, game) => Poker(app, game % 2 == 0 ? FourKings : null), Games: 4),

        // The game's last ball is a spot, which opens the twelve free games.
        new("sethara", App.SetharaKeno, app => app.Tap("SPEED").Tap("SPEED").Tap("BET ONE").Spots(SetharaSpots), Sethara, Games: 1),
        new("keno", App.ClassicKeno, app => app.Tap("SPEED").Tap("SPEED").Tap("BET MAX").Tap("QUICK PICK").UntilPick(), (_, _) => Keno()),
    ];

    public static TablePlan? Named(string name) => All.FirstOrDefault(plan => plan.Name == name);

    /// <summary>
    /// A moment's rest as the table opens, in which its art is painted, as a player looks at a table just opened before
    /// pressing anything.
    /// </summary>
    public IEnumerable<Wait> Rest()
    {
        yield return Wait.Seconds(2);
    }

    /// <summary>The games, after <see cref="Rest"/>.</summary>
    public IEnumerable<Wait> Play(App app)
    {
        for (var game = 0; game < Games; game++)
            yield return Wait.For(Game(app, game));
        yield return Wait.Seconds(1);
    }

    static void Lines(App app, int lines)
    {
        for (var line = 1; line < lines; line++)
            app.Tap("LINES");
    }

    /// <summary>A game at the maximum bet that holds nothing; <paramref name="cards"/>, when given, are dealt and drawn.</summary>
    static IEnumerable<Wait> Poker(App app, string? cards = null)
    {
        yield return Wait.Until(StateManager.IsIn<Idle>);
        if (cards is not null)
            app.NextCards(cards);
        yield return Wait.For(Tap("BET MAX"));
        yield return Wait.For(Tap("DRAW"));
        yield return Wait.Until(() => StateManager.IsIn<Idle>() || CanSpin());
        if (CanSpin())
        {
            app.NextWheelPrize(App.TopWheelPrize);
            yield return Wait.For(Tap("SPIN"));
        }
        yield return Wait.Until(StateManager.IsIn<Idle>);
    }

    static IEnumerable<Wait> Sethara(App app, int game)
    {
        yield return Wait.Until(StateManager.IsIn<Pick>);
        if (game == 0)
            app.NextBalls(App.BallsEndingOn(25, [5, 15], SetharaSpots));
        yield return Wait.For(Tap("START"));
        yield return Wait.Until(() => !StateManager.IsIn<Pick>());
        yield return Wait.Until(() => StateManager.IsIn<Pick>() && SetharaKenoGame.Instance is { IsBonusRound: false });
    }

    static IEnumerable<Wait> Keno()
    {
        yield return Wait.Until(StateManager.IsIn<Pick>);
        yield return Wait.For(Tap("START"));
        yield return Wait.Until(() => !StateManager.IsIn<Pick>());
        yield return Wait.Until(StateManager.IsIn<Pick>);
    }

    /// <summary>
    /// Waits in the window's time for a control that would react, and presses and releases it in one frame. A new level's
    /// dialog, which long play meets, is closed once the control has been awaited a moment. It then lets the frame that
    /// takes the press end before it looks for anything: asking where a control shows in that frame, after the press has
    /// changed the screen, had the screen laid out and listed twice in it (a third of a hundred hands' bet frame).
    /// </summary>
    static IEnumerable<Wait> Tap(string text)
    {
        var waited = 0f;
        PointerArea? control;
        while ((control = Reachable(text)) is null)
        {
            if ((waited += GameTime.UnscaledDelta) > Patience.TotalSeconds)
                throw new InvalidOperationException($"No control \"{text}\" could be pressed in {Patience.TotalSeconds} s.");
            if (waited > DialogAfter.TotalSeconds && Reachable("OK") is { } ok)
                Press(ok);
            yield return Wait.Frame;
        }
        Press(control);
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    static void Press(PointerArea control)
    {
        var pixel = Screen.ToPixels(control.CanvasPosition);
        InputQueue.Post(new PointerPressed(pixel));
        InputQueue.Post(new PointerReleased(pixel));
    }

    // The player runs in the frames it measures. It looks for the wheel's key only while a wheel waits, and for a dialog
    // only once a control has been awaited a moment; it keeps the control it found for each text and, while that one
    // shows, waits for it alone, and it looks through every control of the screen at most a few times a second: at a
    // hundred hands a search in every frame, for the control and for a dialog's "OK", had cost each frame of the play
    // half a millisecond and the frames of the searches many.
    static readonly Dictionary<string, PointerArea> Found = [];
    static readonly Dictionary<string, long> Searched = [];
    static readonly TimeSpan SearchEvery = TimeSpan.FromSeconds(0.2);

    static bool CanSpin() => OrbiskBonusManager.BonusRoundActive && Reachable("SPIN") is not null;

    static PointerArea? Reachable(string text)
    {
        if (Found.TryGetValue(text, out var known) && known.IsLive && Sight.Answers(known, text))
            return IsPressable(known) && Sight.CanReach(known) ? known : null;
        if (Searched.TryGetValue(text, out var last) && Stopwatch.GetElapsedTime(last) < SearchEvery)
            return null;
        Searched[text] = Stopwatch.GetTimestamp();

        var items = DisplayList.Items;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].Node is PointerArea control && IsPressable(control) && Sight.Answers(control, text) && Sight.CanReach(control))
                return Found[text] = control;
        }
        return null;
    }

    static bool IsPressable(PointerArea control) => control is { TakesPointer: true, AcceptsInput: true };
}
