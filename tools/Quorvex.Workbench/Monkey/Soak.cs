using System.Diagnostics;

namespace Quorvex.Workbench.Monkey;

/// <summary>
/// Kills real processes of the monkey at random moments, each on the folder the last one left, and checks that every
/// start has a balance that the killed process really held, and that no one-off award was paid twice.
/// </summary>
public static class Soak
{
    // Awards that an installation gets once, whatever happens to the process.
    static readonly string[] OnceOnly = ["WelcomeDialog"];

    public static string? Run(int seed, int kills, TextWriter output)
    {
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("quorvex-soak-").FullName;
        var held = new HashSet<long>();
        var paid = new Dictionary<string, int>();
        try
        {
            for (var kill = 1; kill <= kills; kill++)
            {
                var journal = Path.Combine(folder, $"journal-{kill}.txt");
                var lifetime = TimeSpan.FromSeconds(0.5 + random.NextDouble() * 8);
                Start(seed + kill, folder, journal, Profile.New.Now + TimeSpan.FromHours(3 * kill), lifetime);

                var lines = File.Exists(journal) ? File.ReadAllLines(journal) : [];
                if (lines.Length == 0)
                {
                    output.WriteLine($"run {kill}: killed after {lifetime.TotalSeconds:F1} s, while starting");
                    continue;
                }
                var entries = lines.Select(Parse).Where(entry => entry is not null).Select(entry => entry!.Value).ToList();
                var start = entries[0].Balance;
                if (kill > 1 && !held.Contains(start))
                    return $"Run {kill} started with {start} coins, which no earlier run held.";
                foreach (var (balance, payer) in entries)
                {
                    held.Add(balance);
                    paid[payer] = paid.GetValueOrDefault(payer) + 1;
                }
                if (OnceOnly.FirstOrDefault(payer => paid.GetValueOrDefault(payer) > 1) is { } twice)
                    return $"{twice} paid twice by run {kill}.";
                output.WriteLine($"run {kill}: killed after {lifetime.TotalSeconds:F1} s, {entries.Count - 1} changes, ending at {entries[^1].Balance}");
            }
            output.WriteLine($"Paid or taken by: {string.Join(", ", paid.Where(pair => pair.Key != "start").Select(pair => $"{pair.Key} {pair.Value}"))}");
            return null;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void Start(int seed, string folder, string journal, DateTimeOffset now, TimeSpan lifetime)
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

    static (long Balance, string Payer)? Parse(string line) =>
        line.Split(' ') is [var balance, var payer] && long.TryParse(balance, out var coins) ? (coins, payer) : null;
}
