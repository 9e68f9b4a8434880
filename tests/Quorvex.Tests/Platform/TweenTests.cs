/*
 * Checks the end values, callbacks, ordering and easing curves of tweens. The tests that play
 * tweens put a node in a bare app, step its time and read the node's properties or a trace; the
 * easing test only evaluates the curves.
 */
namespace Quorvex.Tests.Platform;

public class TweenTests
{
    [Fact]
    public void Tweens_end_exactly_on_their_target() => App.Play(Profile.Bare, app =>
    {
        // A double cannot hold this number and rounds it up to 2^63, which overflows a long. The
        // count must still end on it exactly and never step back.
        const long Huge = long.MaxValue - 1;
        List<long> counted = [];
        var node = app.Show(new Node());
        Tween.Number(node, 1, Huge, 0.5f, counted.Add);
        node.RotateTo(-1000, 1).Eased(Ease.Linear);

        app.Wait(0.5);
        Assert.Equal(Huge, counted[^1]);
        Assert.Equal(counted.Order(), counted);
        Assert.Equal(-500, node.Rotation, 0.1);
        app.Wait(0.5);
        Assert.Equal(-1000, node.Rotation);
    });

    [Fact]
    public void A_tween_calls_back_once_and_never_when_killed() => App.Play(Profile.Bare, app =>
    {
        List<string> trace = [];
        var node = app.Show(new Node());
        var instant = node.FadeTo(0.5f, 0).Then(() => trace.Add("instant"));
        var skipped = node.ScaleTo(2, 9).Delayed(1).Then(() => trace.Add("skipped"));
        var killed = node.RotateTo(90, 9).Then(() => trace.Add("killed"));
        trace.Shows("");

        killed.Kill();
        app.Frames();
        // "skipped" is completed twice, "instant" has already run out and "killed" is dead. Just
        // one callback each may come from the first two, and the rotation stays 0.
        foreach (var tween in new[] { instant, skipped, killed, skipped })
            tween.Complete();

        trace.Shows("instant, skipped");
        Assert.Equal((0.5f, 2f, 0f), (node.Alpha, node.Scale.X, node.Rotation));
    });

    [Fact]
    public void A_sequence_plays_its_parts_in_order_each_from_where_the_last_left_off() => App.Play(Profile.Bare, app =>
    {
        List<string> trace = [];
        var node = app.Show(new Node());
        Tween.Sequence(node)
            .Append(node.RotateTo(10, 1)).Call(() => trace.Add($"at {node.Rotation}")).Pause(1)
            .Append(node.RotateTo(30, 1).Eased(Ease.Linear)).Join(node.FadeTo(0.5f, 0.5f).Looped(2, swingBack: true))
            .Looped(2).Then(() => trace.Add("done"));

        // One round takes 1 + 1 + 1 = 3 s. At 2.5 s the second turn is halfway from 10 to 30, and
        // the fade has finished its way down and is about to swing back.
        app.Wait(2.5);
        Assert.Equal(20, node.Rotation, 0.1);
        Assert.Equal(0.5, node.Alpha, 0.01);
        // This brings the total to 6 s, exactly two rounds, so the call in the middle has run
        // twice but Then only once.
        app.Wait(3.5);
        trace.Shows("at 10, at 10, done");
        Assert.Equal((30, 1), (node.Rotation, node.Alpha));
    });

    [Fact]
    public void Every_easing_runs_from_start_to_end_without_a_jump()
    {
        const int Steps = 2000;
        // A change of 0.05 within 1/2000 of the time still allows a slope of 100, so steep curves
        // pass and a break does not.
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.All(Enumerable.Range(0, Steps), step =>
            Assert.InRange(ease.At((step + 1f) / Steps) - ease.At((float)step / Steps), -0.05f, 0.05f)));
    }
}
