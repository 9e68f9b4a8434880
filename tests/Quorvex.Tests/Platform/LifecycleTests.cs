/*
 * Checks when components are created, enabled, first run, disabled and destroyed, and when signals
 * let their listeners go. Where order matters, Probe components and listeners write into one list,
 * trace, and Shows compares it with the expected sequence. Each Shows expects only what was added
 * since the previous one, so the checks depend on their order. Deferred work, such as an
 * asynchronous load or a destruction, shows up only after app.Frames or app.Wait.
 */
namespace Quorvex.Tests.Platform;

public class LifecycleTests
{
    [Fact]
    public void A_scene_is_created_and_enabled_whole_before_any_first_frame() => App.Play(Profile.Bare, app =>
    {
        List<string> trace = [];
        Stage.Define("One", () =>
            [Logic("A", new Probe("a", trace)), Logic("B", new Probe("b", trace)), Logic("C", new Probe("c", trace)).Inactive()]);
        // The event passes the scene's name, so "One" in the trace marks the moment listeners hear
        // of the load: after the last component is enabled.
        Stage.SceneLoaded.Subscribe(trace.Add);

        Stage.Load("One");
        trace.Shows("a created, b created, a enabled, b enabled, One");
        app.Frames();
        trace.Shows("a first, b first");

        Assert.Null(Stage.Find("C"));
        // C was left out of the load entirely; activating its node creates and enables the
        // component at once, without a frame.
        Stage.Find("C", includeInactive: true)?.Active = true;
        trace.Shows("c created, c enabled");
        // Two frames give a single "c first", as a first frame comes once per component.
        app.Frames(2);
        trace.Shows("c first");
    });

    [Fact]
    public void A_load_ends_the_old_scene_first_and_spares_kept_roots() => App.Play(Profile.Bare, app =>
    {
        List<string> trace = [];
        Stage.Define("One", () => [Logic("Old", new Probe("old", trace)), Logic("Kept", new KeepAcrossLoads(), new Probe("kept", trace))]);
        Stage.Define("Two", () => [Logic("New", new Probe("new", trace))]);
        Stage.Define("Extra", () => [Logic("Extra", new Probe("extra", trace))]);
        Stage.Load("One");
        app.Frames();
        trace.Clear();

        // The call only requests the load: the old scene stays until the next frame, which ends
        // it, then creates, enables and first runs the new one.
        var load = Stage.LoadAsync("Two");
        Assert.False(load.IsDone);
        app.Frames();
        trace.Shows("old disabled, old destroyed, new created, new enabled, new first");

        Stage.LoadAdditiveAsync("Extra");
        app.Frames();
        Stage.UnloadAsync("Extra");
        app.Frames();
        trace.Shows("extra created, extra enabled, extra first, extra disabled, extra destroyed");

        app.Close();
        // Closing pauses every root before ending any, and the kept root outlives the scene's own.
        trace.Shows("kept paused, new paused, new disabled, new destroyed, kept disabled, kept destroyed");
    });

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_what_the_component_owned() => App.Play(Profile.Bare, app =>
    {
        List<string> trace = [];
        var signal = new Signal();
        var node = app.Show(Logic("A", new Probe("a", trace) { Hears = signal }.As(out var probe)));
        // Both the timer and the fade would end within the one-second wait below; their words
        // missing from the trace prove that destruction cancels them.
        probe.After(0.5f, () => trace.Add("called"));
        node.FadeTo(0, 0.5f).Then(() => trace.Add("faded"));
        node.Active = false;
        // Raised while the node is inactive, this goes unheard; only the second raise adds "a
        // heard".
        signal.Raise();
        node.Active = true;
        signal.Raise();
        trace.Shows("a created, a enabled, a first, a disabled, a enabled, a heard");

        node.Destroy();
        Assert.Same(probe, Probe.Instance);
        app.Wait(1);
        trace.Shows("a disabled, a destroyed");
        Assert.Null(Probe.Instance);
        Assert.False(signal.HasListeners);
    });

    [Fact]
    public void A_signal_is_reentrant_and_survives_a_listener_that_throws() => App.Play(Profile.Bare, app =>
    {
        List<string> trace = [];
        var signal = new Signal<int>();
        signal.Subscribe(depth =>
        {
            trace.Add($"first {depth}");
            // Depth 0 raises again from inside the listener, and depth 1 throws. The inner raise
            // still reaches the second listener before the outer one does, and the exception
            // surfaces from the next frame, not from Raise.
            if (depth == 0)
                signal.Raise(1);
            else
                throw new InvalidOperationException("broken listener");
        });
        signal.Subscribe(depth => trace.Add($"second {depth}"));

        signal.Raise(0);

        trace.Shows("first 0, first 1, second 1, second 0");
        Assert.Contains("broken listener", Assert.Throws<DriveException>(() => app.Frames()).Message);
    });

    [Fact]
    public void Owned_subscriptions_end_when_cleared_or_disposed_and_with_their_node() => App.Play(Profile.Bare, app =>
    {
        List<string> trace = [];
        var signal = new Signal();
        var node = app.Show(Logic("A", new Follower(signal, trace).As(out var follower)).Listening(signal, () => trace.Add("node")));

        signal.Raise();
        trace.Shows("set, node");
        follower.Set.Clear();
        signal.Raise();
        trace.Shows("node");
        follower.Follow();
        signal.Raise();
        // Following again after Clear joins at the end, so "set" now comes after "node".
        trace.Shows("node, set");

        node.Destroy();
        app.Frames();
        Assert.False(signal.HasListeners);
        // The set was disposed with its node, so adding to it subscribes nothing.
        follower.Follow();
        Assert.False(signal.HasListeners);
    });

    [Fact]
    public void A_singleton_whose_first_stays_turns_a_newcomer_away_and_is_cleared_when_destroyed() => App.Play(Profile.Bare, app =>
    {
        var first = app.Show(Logic("First", new Keeper().As(out var kept)));
        var second = app.Show(Logic("Second", new Keeper().As(out var newcomer)));
        Assert.Same(kept, Keeper.Instance);
        app.Frames();
        // The newcomer's whole node goes, not just its component.
        Assert.True(second.IsDestroyed);
        Assert.True(newcomer.IsDestroyed);
        Assert.Same(kept, Keeper.Instance);

        first.Destroy();
        app.Frames();
        Assert.Null(Keeper.Instance);
    });

    sealed class Follower(Signal signal, List<string> trace) : Component
    {
        /// <summary>
        /// Created on first use and then kept, so Follow after destruction meets the same disposed
        /// set, not a fresh one.
        /// </summary>
        public Subscriptions Set => field ??= Owned(new Subscriptions());

        public void Follow() => Set.Add(signal, () => trace.Add("set"));

        protected override void OnCreated() => Follow();
    }

    sealed class Keeper : Singleton<Keeper>
    {
        protected override bool FirstStays => true;
    }
}
