/*
 * Runs routines and delayed calls on a component in a bare app, moves the frames on and compares
 * the trace they leave. WithOwner sets up the app, the owner and an empty trace for each test. The
 * owner is a Probe with a list of its own, so its hooks stay out of the trace under test.
 */
namespace Quorvex.Tests.Platform;

public class RoutineTests
{
    static void WithOwner(Action<App, Component, List<string>> test) =>
        App.Play(Profile.Bare, app => test(app, app.Show(new Node()).Attach(new Probe("", [])), []));

    [Fact]
    public void A_routine_runs_at_once_and_each_wait_ends_in_its_frame() => WithOwner((app, owner, trace) =>
    {
        var start = GameTime.Frame;
        owner.Run(Steps());
        trace.Shows("start 0, nested 0");
        app.Wait(1);
        // The frames add up: 0.1 s from frame 1 is six frames, giving 7; the condition names frame
        // 10; the other routine's 0.05 s is three more, giving 13.
        trace.Shows("frame 1, end 1, seconds 7, condition 10, other 13");

        IEnumerable<Wait> Steps()
        {
            Note("start");
            // An empty routine is over as soon as it starts, so waiting for it costs no frame and
            // "nested" is still at 0.
            yield return Wait.For([]);
            Note("nested");
            yield return Wait.Frame;
            Note("frame");
            yield return Wait.EndOfFrame;
            Note("end");
            yield return Wait.Seconds(0.1f);
            Note("seconds");
            yield return Wait.Until(() => GameTime.Frame - start == 10);
            Note("condition");
            yield return Wait.For(owner.Run([Wait.Seconds(0.05f)]));
            Note("other");
        }

        void Note(string step) => trace.Add($"{step} {GameTime.Frame - start}");
    });

    [Fact]
    public void A_routine_ends_when_stopped_or_deactivated_even_from_inside() => WithOwner((app, owner, trace) =>
    {
        owner.Run(Steps("stopped", () => { })).Stop();
        owner.Run(Steps("blinked", () => { }));
        // This one switches its own node off and on while running its first step. It still reaches
        // the yield and notes that it began, but neither it nor the waiting "blinked" may go on.
        owner.Run(Steps("inside", () =>
        {
            owner.Node.Active = false;
            owner.Node.Active = true;
        }));
        app.Frames(3);
        trace.Shows("stopped began, blinked began, inside began");

        IEnumerable<Wait> Steps(string name, Action act)
        {
            act();
            trace.Add($"{name} began");
            yield return Wait.Frame;
            trace.Add($"{name} went on");
        }
    });

    [Fact]
    public void Delayed_calls_come_in_a_later_frame_and_follow_the_time_scale() => WithOwner((app, owner, trace) =>
    {
        owner.After(0, () => trace.Add("soon"));
        owner.After(0, () => trace.Add("cancelled")).Stop();
        var ticking = owner.Every(1, () => trace.Add("tick"));
        trace.Shows("");
        app.Wait(2);
        trace.Shows("soon, tick, tick");

        // At scale 0 two seconds pass without a tick. The timer is stopped before another frame
        // runs at scale 1, so the trace stays empty to the end.
        GameTime.Scale = 0;
        app.Wait(2);
        GameTime.Scale = 1;
        ticking.Stop();
        app.Wait(2);
        trace.Shows("");
    });

    [Fact]
    public void A_routine_that_throws_ends_alone() => WithOwner((app, owner, trace) =>
    {
        var broken = owner.Run([Wait.Until(() => GameTime.Frame > 1 ? throw new InvalidOperationException() : false)]);
        owner.After(0, () => trace.Add("went on"));

        // The failure surfaces from the frame as a DriveException, yet the delayed call has run by
        // then.
        Assert.Throws<DriveException>(() => app.Frames());

        Assert.False(broken.IsRunning);
        trace.Shows("went on");
    });
}
