/*
 * Plays a long session through LongPlay and compares the sample taken at the end of the warm-up
 * with the last one. It returns 0 only if the play had no fault, samples exist after the warm-up
 * and nothing is listed as grown. In all other cases it says why and returns 1.
 */
using System.CommandLine;
using Quorvex.Workbench.Flatness;

namespace Quorvex.Workbench.Commands;

sealed class LeaksCommand : Command
{
    readonly Option<int> games = new("--games") { Description = "How many games to play", DefaultValueFactory = _ => 10_000 };
    readonly Option<int> scenes = new("--scenes") { Description = "How many times to change the table", DefaultValueFactory = _ => 500 };

    public LeaksCommand() : base("leaks", "Play long in one run and fail if memory or the counts of objects, routines or listeners grow")
    {
        Add(games);
        Add(scenes);
        Add(Common.Seed);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        var outcome = LongPlay.Play(line.GetValue(games), line.GetValue(scenes), Monkey.Monkey.ShuffleSeed(line.GetValue(Common.Seed)), Console.Out);
        if (outcome.Fault is not null)
        {
            Console.WriteLine(outcome.Fault);
            return 1;
        }
        // WarmUp is an index into Samples, negative when there is none. With 5 samples, 4 is the
        // last and leaves nothing to compare. This test must come before the indexing below.
        if (outcome.WarmUp < 0 || outcome.WarmUp == outcome.Samples.Count - 1)
        {
            Console.WriteLine("Too few scene changes to read anything after the warm-up.");
            return 1;
        }

        var (start, end) = (outcome.Samples[outcome.WarmUp], outcome.Samples[^1]);
        Console.WriteLine($"from {start.Games} games and {start.Scenes} scene changes to {end.Games} and {end.Scenes}:");
        // Values are matched to LongPlay.Figures by position, so both must keep the same order.
        foreach (var (figure, i) in LongPlay.Figures.Select((figure, i) => (figure, i)))
            Console.WriteLine($"  {figure.Name} {start.Values[i]:0.##} to {end.Values[i]:0.##} {figure.Unit}");
        foreach (var growth in outcome.Grown)
            Console.WriteLine(growth);
        Console.WriteLine(outcome.Grown.Count == 0 ? "Flat." : "Grew.");
        return outcome.Grown.Count == 0 ? 0 : 1;
    }
}
