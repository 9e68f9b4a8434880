using System.Diagnostics;

namespace Quorvex.Workbench.Monkey;

/// <summary>
/// Kills real processes of the monkey at random moments, each on the folder the last one left, and checks that every
/// start has the balance that the killed process last saved, and that no one-off award was paid twice.
/// </summary>
public static class Soak
{
    public static string? Run(long seed, int kills, TextWriter output)
    {
        var random = new Random(Monkey.ShuffleSeed(seed));
        var folder = Directory.CreateTempSubdirectory("quorvex-soak-").FullName;
        var judge = new SoakJournal();
        try
        {
            for (var kill = 1; kill <= kills; kill++)
            {
                var journal = Path.Combine(folder, $"journal-{kill}.txt");
                var lifetime = TimeSpan.FromSeconds(0.5 + random.NextDouble() * 8);
                Start(seed + kill, folder, journal, Profile.New.Now + TimeSpan.FromHours(3 * kill), lifetime);

                var lines = File.Exists(journal) ? File.ReadAllLines(journal) : [];
                if (judge.Next(kill, lines) is { } fault)
                    return fault;
                var balances = lines.Where(line => line != SoakJournal.SavedMark).ToList();
                output.WriteLine(balances.Count == 0
                    ? $"run {kill}: killed after {lifetime.TotalSeconds:F1} s, while starting"
                    : $"run {kill}: killed after {lifetime.TotalSeconds:F1} s, {balances.Count - 1} changes, ending at {balances[^1].Split(' ')[0]}");
            }
            output.WriteLine($"Paid or taken by: {string.Join(", ", judge.Paid.Where(pair => pair.Key != "start").Select(pair => $"{pair.Key} {pair.Value}"))}");
            return null;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void Start(long seed, string folder, string journal, DateTimeOffset now, TimeSpan lifetime)
    {
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("The workbench cannot find itself.");
        using var process = Process.Start(new ProcessStartInfo(self,
        [
            "monkey", "--seed", $"{seed}", "--steps", "100000000", "--data-dir", folder, "--journal", journal,
            "--now", now.ToString("O"),
        ])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(lifetime))
            process.Kill();
        process.WaitForExit();
    }
}
