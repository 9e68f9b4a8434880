using System.CommandLine;
using Quorvex.Workbench.Exhibits;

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

    static IEnumerable<string> Photograph(Exhibit exhibit, (int, int) size, string folder)
    {
        List<string> flaws = [];
        try
        {
            App.Play(exhibit.Profile with { Window = size }, app =>
            {
                exhibit.Arrange(app);
                app.Shot(Path.Combine(folder, exhibit.Name + ".png"));
                flaws.AddRange(Inspection.Flaws());
                if (Inspection.WrongDialog(exhibit.Dialog) is { } wrong)
                    flaws.Add(wrong);
            });
        }
        catch (Exception failure)
        {
            flaws.Add(failure.Message);
        }
        return flaws.Select(flaw => $"{exhibit.Name}: {flaw}");
    }

    int Run(ParseResult line)
    {
        var wanted = (line.GetValue(only) ?? "").Split(',');
        var flaws = Gallery.Everything
            .Where(exhibit => wanted.Any(part => exhibit.Name.Contains(part, StringComparison.OrdinalIgnoreCase)))
            .AsParallel().AsOrdered()
            .SelectMany(exhibit => Photograph(exhibit, line.GetValue(Common.Size), line.GetRequiredValue(folder)))
            .ToList();
        flaws.ForEach(Console.Error.WriteLine);
        return flaws.Count == 0 ? 0 : 1;
    }
}
