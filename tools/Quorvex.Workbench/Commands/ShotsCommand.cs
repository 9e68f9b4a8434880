using System.CommandLine;
using Quorvex.Workbench.Exhibits;
using Quorvex.Workbench.Watching;

namespace Quorvex.Workbench.Commands;

sealed class ShotsCommand : Command
{
    readonly Argument<string> folder = new("DIR");
    readonly Option<string?> only = new("--only") { Description = "Only names that contain one of these, separated by commas" };

    public ShotsCommand() : base("shots", "Photograph every scene and dialog, and report their flaws")
    {
        Add(folder);
        Add(only);
        Add(Common.Size);
        SetAction(Run);
    }

    /// <summary>
    /// The flaws of one picture, which include a dialog on top that the exhibit did not open, and an overrun. What
    /// follows the start waits until it rests, so that the picture does not change with the time that the start takes.
    /// </summary>
    public static IEnumerable<string> Photograph(Exhibit exhibit, (int, int) size, string folder)
    {
        List<string> flaws;
        try
        {
            flaws = TimeLimit.Run(exhibit.Name, exhibit.TimeLimit, () =>
            {
                List<string> found = [];
                try
                {
                    App.Play(exhibit.Profile with { Window = size, RestsAfterStart = true }, app =>
                    {
                        exhibit.Arrange(app);
                        app.Shot(Path.Combine(folder, exhibit.Name + ".png"));
                        found.AddRange(Inspection.Flaws());
                        if (Inspection.WrongDialog(exhibit.Dialog) is { } wrong)
                            found.Add(wrong);
                    });
                }
                catch (Exception failure)
                {
                    found.Add(failure.Message);
                }
                return found;
            });
        }
        catch (OverrunException overrun)
        {
            flaws = [overrun.Message];
        }
        return flaws.Select(flaw => $"{exhibit.Name}: {flaw}");
    }

    int Run(ParseResult line)
    {
        var wanted = (line.GetValue(only) ?? "").Split(',');
        var exhibits = Gallery.Everything
            .Where(exhibit => wanted.Any(part => exhibit.Name.Contains(part, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        var flaws = OnThreadsOfTheirOwn(exhibits, exhibit => Photograph(exhibit, line.GetValue(Common.Size), line.GetRequiredValue(folder)));
        flaws.ForEach(Console.Error.WriteLine);
        return flaws.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// As many at once as there are cores, each on a thread of its own and not on the pool, whose threads the app's
    /// background work needs. The results keep the order of the exhibits.
    /// </summary>
    static List<string> OnThreadsOfTheirOwn(List<Exhibit> exhibits, Func<Exhibit, IEnumerable<string>> photograph)
    {
        var results = new List<string>[exhibits.Count];
        var next = -1;
        var workers = Enumerable.Range(0, Math.Min(Environment.ProcessorCount, exhibits.Count)).Select(_ => new Thread(() =>
        {
            for (int i; (i = Interlocked.Increment(ref next)) < exhibits.Count;)
                results[i] = [.. photograph(exhibits[i])];
        })).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
        return [.. results.SelectMany(flaws => flaws)];
    }
}
