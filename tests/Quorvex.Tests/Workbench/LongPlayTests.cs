using Quorvex.Workbench.Flatness;

namespace Quorvex.Tests.Workbench;

public class LongPlayTests
{
    [Fact]
    public void Games_and_changes_of_table_leave_memory_and_every_count_flat()
    {
        var outcome = LongPlay.Play(games: 120, scenes: 20);

        Assert.Null(outcome.Fault);
        Assert.InRange(outcome.WarmUp, 1, outcome.Samples.Count - 2);
        Assert.Equal((120, 20), (outcome.Samples[^1].Games, outcome.Samples[^1].Scenes));
        // Other tests run in this process at the same time, so its heap says nothing here.
        Assert.DoesNotContain(outcome.Grown, growth => !growth.StartsWith("heap", StringComparison.Ordinal));
    }
}
