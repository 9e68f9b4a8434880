/*
 * Checks the engine's answer to how long nothing is due, and what happens when the app rests by
 * that answer. The first test reads the number while different kinds of work start and stop. The
 * other two skip ahead with Rest and compare the timers or lobby texts with what ordinary ticking
 * gives, while bounding how many frames really ticked.
 */
using Quorvex.Platform.Input;

namespace Quorvex.Tests.Platform;

// The window rests while nothing is due, as long as the engine says; these hold what it says against what goes on.
public class RestTests
{
    const double Frame = App.FrameSeconds;

    [Fact]
    public void Nothing_is_due_until_the_next_timer_unless_something_goes_on_or_polls_each_frame() => App.Play(Profile.Bare, app =>
    {
        var owner = app.Show(new Node()).Attach(new Probe("", []));
        owner.Every(1, () => { });
        app.PaintChanges().Frames(2);
        // The timer was set for one second and about two frames have passed, so the range allows
        // one frame either way.
        Assert.InRange(Engine.SecondsUntilDue, 1 - 3 * Frame, 1 - Frame);

        (string What, Func<Action> Start)[] busy =
        [
            ("a tween", () => owner.Node.RotateTo(90, 1).Kill),
            ("a condition", () => owner.Run([Wait.Until(() => false)]).Stop),
            ("a hook each frame", () => owner.Node.Attach(new Spinner()).Destroy),
            ("posted work", () => { MainThread.Post(() => { }); return () => { }; }),
            ("input", () => { InputQueue.Post(new PointerMoved(Vector2.One)); return () => { }; }),
        ];
        foreach (var (what, start) in busy)
        {
            var stop = start();
            Assert.True(Engine.SecondsUntilDue == 0, $"Not due at once with {what}.");
            app.Frames();
            Assert.True(Engine.SecondsUntilDue == 0, $"Not due at once in the frame after {what}.");
            stop();
            app.Frames(2);
            Assert.True(Engine.SecondsUntilDue > Frame, $"Still due at once after {what}.");
        }

        // The condition is as false as the one given to Wait.Until above, but waiting with
        // UntilChanged must not demand a look in each frame.
        owner.Run([Wait.UntilChanged(() => false)]);
        app.Frames(2);
        Assert.True(Engine.SecondsUntilDue > Frame, "A condition on what frames change keeps it from resting.");
    });

    [Fact]
    public void Resting_keeps_the_timers_times_in_a_few_frames_a_second() => App.Play(Profile.Bare, app =>
    {
        var owner = app.Show(new Node()).Attach(new Probe("", []));
        var began = GameTime.Now;
        List<double> calls = [];
        owner.Every(1, () => calls.Add(GameTime.Now - began));
        owner.After(2.5f, () => owner.Node.ScaleTo(2, 1).Eased(Ease.Linear));
        // The scaling starts at 2.5 s and lasts one second, so it ends at 3.5 s, well inside the
        // five.
        app.PaintChanges().Rest(5, out var ticked);

        Assert.Equal([1, 2, 3, 4, 5], calls.Select(time => Math.Round(time, 1)));
        // A call may be up to a frame late but practically never early; the 0.001 only absorbs
        // rounding.
        Assert.All(calls, time => Assert.InRange(time - Math.Round(time), -0.001, Frame));
        Assert.Equal(2, owner.Node.Scale.X);
        // The one-second tween needs its frames, hence at least 60, while 5 * 60 / 3 = 100 caps
        // the total far below ticking throughout.
        Assert.InRange(ticked, 60, 5 * 60 / 3);
    });

    // The lobby's clocks tick every second and the stand-ins look for work about as often, but between them nothing is due.
    [Fact]
    public void The_lobby_rests_between_its_clocks_and_shows_what_it_shows_when_ticking()
    {
        List<string> ticking = [], resting = [];
        App.Play(Profile.Returning(coins: 100_000), app =>
        {
            app.UntilLobby().Wait(1).Wait(10);
            ticking.AddRange(app.Texts);
        });
        var ticked = 0;
        App.Play(Profile.Returning(coins: 100_000), app =>
        {
            // Both runs cover the same eleven seconds after the lobby appears, so their clocks
            // should read alike.
            app.UntilLobby().Wait(1).PaintChanges().Rest(10, out ticked).PaintedAsWhole("after a rest");
            resting.AddRange(app.Texts);
        });

        Assert.Equal(ticking, resting);
        Assert.InRange(ticked, 1, 10 * 60 / 4);
    }

    sealed class Spinner : Component
    {
        protected override void OnFrame() => Node.Rotation += 1;
    }
}
