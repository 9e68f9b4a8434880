using System.Diagnostics;

namespace Quorvex.Workbench.Monkey;

/// <summary>
/// Kills real processes of the monkey, each on the folder the last one left, and judges every start by the journal of
/// the run before (<see cref="SoakJournal"/>): the balance it last saved, the bet it had in play, and each round's pay
/// against the game's own record of it. Most kills are aimed inside a round: the monkey stops at a moment of one (a
/// state begun, a chance taken), in its frame or a few frames on, and is killed there; the others fall at a random
/// moment.
/// </summary>
public static class Soak
{
    /// <summary>How long a run that is aimed inside a round may take to reach it before it is killed wherever it is.</summary>
    static readonly TimeSpan LongestAim = TimeSpan.FromSeconds(60);

    public sealed record Options(long Seed, int Kills, IReadOnlyCollection<string>? Games = null);

    public static string? Run(Options options, TextWriter output)
    {
        var random = new Random(Monkey.ShuffleSeed(options.Seed));
        var folder = Directory.CreateTempSubdirectory("quorvex-soak-").FullName;
        var judge = new SoakJournal();
        var aimed = 0;
        var keepFolder = false;
        var clock = Stopwatch.StartNew();
        try
        {
            for (var kill = 1; kill <= options.Kills; kill++)
            {
                var journal = Path.Combine(folder, $"journal-{kill}.txt");

                // A new run first finds its way back to a table: the first moments of a round are soon met.
                int? aim = random.Next(4) == 0 ? null : random.Next(0, 40);
                var lifetime = aim is null ? TimeSpan.FromSeconds(0.5 + random.NextDouble() * 8) : LongestAim;
                var (stopped, failed) = Start(options.Seed + kill, folder, journal, Profile.New.Now + TimeSpan.FromHours(3 * kill), lifetime, aim, options.Games);
                var ran = clock.Elapsed;

                var lines = File.Exists(journal) ? File.ReadAllLines(journal) : [];
                var fault = failed is null ? judge.Next(kill, lines) : $"Run {kill} failed by itself:\n{failed}";
                if (fault is not null)
                {
                    keepFolder = true;
                    return $"{fault}\nThe data folder and the journals are kept in {folder}.";
                }
                aimed += stopped is null ? 0 : 1;
                var balances = lines.Where(line => SoakJournal.IsChange(line)).ToList();
                var where = stopped is null ? $"killed after {lifetime.TotalSeconds:F1} s" : $"killed in a round at {stopped}";
                var owed = judge.LastOwed is { } owing ? $", {owing}" : "";
                output.WriteLine(balances.Count == 0
                    ? $"run {kill}: {where}, while starting"
                    : $"run {kill}: {where}, {balances.Count - 1} changes, ending at {balances[^1].Split(' ')[0]}{owed} ({ran.TotalSeconds:F0} s in all)");
            }
            var totals = judge.Totals;
            output.WriteLine($"{options.Kills} kills, {aimed} of them inside a round, in {clock.Elapsed.TotalSeconds:F0} s: "
                + $"{totals.Rounds} rounds paid {totals.Pays} coins for {totals.Bets} bet, {totals.KeptFound} games found kept at a start, "
                + $"{totals.Returned} coins of bets returned.");
            output.WriteLine($"Rounds by table: {string.Join(", ", judge.Rounds.Select(pair => $"{pair.Key} {pair.Value}"))}");
            output.WriteLine($"Games found kept at a start, by table and the state they were kept in: {string.Join(", ", judge.KeptFound.Select(pair => $"{pair.Key} {pair.Value}"))}");
            output.WriteLine($"Paid or taken by: {string.Join(", ", judge.Paid.Where(pair => pair.Key != "start").Select(pair => $"{pair.Key} {pair.Value}"))}");
            return null;
        }
        finally
        {
            if (!keepFolder)
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Runs the monkey in a process of its own until it stops inside a round or its time is up, and kills it.</summary>
    /// <returns>Where in a round it stopped, or null when it was killed at its time; and what it printed, if it failed by itself.</returns>
    static (string? Stopped, string? Failed) Start(long seed, string folder, string journal, DateTimeOffset now, TimeSpan lifetime, int? aim, IReadOnlyCollection<string>? games)
    {
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("The workbench cannot find itself.");
        List<string> arguments =
        [
            "monkey", "--seed", $"{seed}", "--steps", "100000000", "--data-dir", folder, "--journal", journal, "--now", now.ToString("O"),
        ];
        if (aim is { } moments)
            arguments.AddRange(["--aim", $"{moments}"]);
        if (games is { Count: > 0 })
            arguments.AddRange(["--games", .. games]);

        using var process = Process.Start(new ProcessStartInfo(self, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        string? stopped = null;
        var printed = new System.Collections.Concurrent.ConcurrentQueue<string>();
        using var waiting = new ManualResetEventSlim();
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                printed.Enqueue(text);
            if (line.Data?.StartsWith(SoakJournal.AimedMark + " ", StringComparison.Ordinal) == true)
            {
                stopped = line.Data[(SoakJournal.AimedMark.Length + 1)..];
                waiting.Set();
            }
        };
        process.Exited += (_, _) => waiting.Set();
        process.EnableRaisingEvents = true;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        waiting.Wait(lifetime);
        var killed = !process.HasExited;
        if (killed)
            process.Kill();
        process.WaitForExit();
        return (stopped, killed || process.ExitCode == 0 ? null : string.Join('\n', printed.Where(line => !line.StartsWith("  ", StringComparison.Ordinal))));
    }
}
