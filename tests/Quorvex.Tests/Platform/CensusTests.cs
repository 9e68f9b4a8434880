/*
 * Checks that the Census counters rise with live objects and fall back once those are gone. Other
 * objects are counted too, so each test compares against a figure taken at its start.
 */
using System.Runtime.CompilerServices;

namespace Quorvex.Tests.Platform;

public class CensusTests
{
    [Fact]
    public void Listeners_count_while_their_signal_can_be_reached_whether_or_not_they_were_let_go() => App.Play(Profile.Bare, _ =>
    {
        var before = Listening();
        var lasting = new Signal();
        lasting.Subscribe(() => { });
        lasting.Subscribe(() => { }).Dispose();
        // The signal is made in a method that is never inlined, so no leftover reference here
        // keeps it from being collected.
        SubscribeToADroppedSignal();

        Assert.Equal(before + 1, Listening());
        // Keeps the signal reachable until after the count; otherwise the collector could take it
        // early.
        GC.KeepAlive(lasting);
    });

    [Fact]
    public void The_stage_its_routines_and_its_tweens_are_counted_until_their_node_goes() => App.Play(Profile.Bare, app =>
    {
        var (nodes, components, routines, tweens) = (Census.Nodes, Census.Components, Census.Routines, Census.Tweens);
        var busy = new Busy();
        var node = app.Show(Logic("Counted", busy));
        busy.Run(Forever());
        node.FadeTo(0, 5);

        // The endless routine and the five-second fade are both still running here.
        Assert.Equal((nodes + 1, components + 1, routines + 1, tweens + 1), (Census.Nodes, Census.Components, Census.Routines, Census.Tweens));
        node.Destroy();
        app.Frames(2);
        Assert.Equal((nodes, components, routines, tweens), (Census.Nodes, Census.Components, Census.Routines, Census.Tweens));
    });

    sealed class Busy : Component;

    static IEnumerable<Wait> Forever()
    {
        while (true)
            yield return Wait.Frame;
    }

    /// <summary>
    /// The count depends on what has been collected, so collection and finalizers must finish
    /// first.
    /// </summary>
    static int Listening()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return Census.Listeners;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void SubscribeToADroppedSignal() => new Signal<int>().Subscribe(_ => { });
}
