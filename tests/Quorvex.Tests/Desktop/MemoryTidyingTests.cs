/*
 * Checks when idle time is used to collect garbage and trim the C heap. The allocation counter is
 * a plain field and both actions just add a word to a list, so the tests set the figures, report
 * rests at invented times and compare the order of the words.
 */
using Quorvex.Desktop;

namespace Quorvex.Tests.Desktop;

public sealed class MemoryTidyingTests
{
    readonly List<string> done = [];
    long allocated;

    MemoryTidying Tidying() => new(() => allocated, () => done.Add("collect"), () => done.Add("trim"));

    static TimeSpan At(double seconds) => TimeSpan.FromSeconds(seconds);

    [Fact]
    public void Garbage_is_collected_once_at_the_first_long_rest_after_the_player_stops()
    {
        var tidying = Tidying();
        allocated = MemoryTidying.CollectAfterAllocating;

        // The player has been idle for ten seconds, but a rest of 0.1 seconds is too short for
        // anything.
        tidying.Rested(0.1, At(30), lastInput: At(20));
        Assert.Empty(done);
        tidying.Rested(0.5, At(30.5), lastInput: At(30));
        Assert.Equal(["trim"], done);

        // A full second after the last input the collection follows, with a trim after it. The
        // next rest does nothing, as no more was allocated.
        tidying.Rested(0.5, At(31), lastInput: At(30));
        Assert.Equal(["trim", "collect", "trim"], done);
        tidying.Rested(0.5, At(32), lastInput: At(30));
        Assert.Equal(3, done.Count);
    }

    [Theory]
    [InlineData(MemoryTidying.CollectAfterAllocating - 1, 10, "")]
    [InlineData(MemoryTidying.CollectAfterAllocating - 1, 40, "trim")]
    [InlineData(MemoryTidying.CollectAfterAllocating, 10, "collect trim")]
    public void The_C_heap_is_trimmed_now_and_then_and_after_each_collection(long allocatedSince, double secondsSinceTrim, string expected)
    {
        var tidying = Tidying();
        allocated = MemoryTidying.CollectAfterAllocating;
        // Brings about a first collection and trim at 100 seconds, from which the case's figures
        // are counted.
        tidying.Rested(1, At(100), lastInput: At(0));
        done.Clear();

        allocated += allocatedSince;
        tidying.Rested(1, At(100 + secondsSinceTrim), lastInput: At(0));
        Assert.Equal(expected, string.Join(' ', done));
    }
}
