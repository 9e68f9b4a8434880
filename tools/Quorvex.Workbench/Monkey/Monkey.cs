namespace Quorvex.Workbench.Monkey;

/// <summary>
/// Plays the whole app at random for a number of steps, restart after restart on one installation, and stops at the
/// first exception, dead end or unexplained coin. The same seed plays the same game.
/// </summary>
public static class Monkey
{
    public sealed record Outcome(int Steps, int Runs, string? Fault, SortedDictionary<string, int> Reached);

    /// <summary>The seed of the shuffles and of the moves. A seed that fits 31 bits stands for itself.</summary>
    public static int ShuffleSeed(long seed) => (int)(seed ^ (seed >>> 32));

    /// <param name="games">The scenes it may play at, or null for all.</param>
    public static Outcome Play(long seed, int steps, IReadOnlySet<string>? games = null)
    {
        var random = new Random(ShuffleSeed(seed));
        var reached = new SortedDictionary<string, int>();
        var (left, runs) = (steps, 0);
        string? fault = null;

        // Each run journals what the wallet and the rounds did, and the judge reads the journals in turn, as a soak does.
        var judge = new SoakJournal();
        using var installation = new Installation(Profile.New with { Seed = ShuffleSeed(seed) });
        while (left > 0 && fault is null)
        {
            runs++;
            var lines = new List<string>();
            try
            {
                installation.Run(app =>
                {
                    using var journal = new StringWriter();
                    using (var run = new MonkeyRun(app, random, reached, journal) { Games = games })
                    {
                        try
                        {
                            var (taken, failure, killed) = run.Play(left);
                            left -= Math.Max(taken, 1);
                            fault = failure;
                            // A proper close may still pay a game that has drawn: the journal must hold that too.
                            if (!killed)
                                app.Close();
                        }
                        catch (Exception failure) when (failure.GetType().Name == nameof(DriveException))
                        {
                            left -= run.Taken;
                            fault = failure.Message;
                        }
                    }
                    lines.AddRange(journal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
                });
            }
            catch (Exception failure)
            {
                fault ??= $"Closing the app failed: {failure.Message}";
            }
            fault ??= judge.Next(runs, lines);
            installation.Later(TimeSpan.FromHours(random.Next(0, 30)));
        }
        return new(steps - Math.Max(left, 0), runs, fault, reached);
    }

    /// <summary>
    /// One run on a data folder of its own, with no restarts, which writes every balance and round to
    /// <paramref name="journal"/>. It is meant to be killed: see <see cref="Soak"/>.
    /// </summary>
    /// <param name="aim">How many moments inside rounds to let pass before it stops and waits for the kill; null for none.</param>
    public static Outcome PlayOnce(long seed, int steps, string folder, string journal, DateTimeOffset now, IReadOnlySet<string>? games = null, int? aim = null)
    {
        var reached = new SortedDictionary<string, int>();
        using var writer = new StreamWriter(journal, append: true);
        using var app = new App(Profile.New with { Seed = ShuffleSeed(seed), Now = now }, folder);
        string? fault;
        using var run = new MonkeyRun(app, new Random(ShuffleSeed(seed)), reached, writer) { Restarts = false, Games = games, Aim = aim };
        try
        {
            (_, fault, _) = run.Play(steps);
            app.Close();
        }
        catch (DriveException failure)
        {
            fault = failure.Message;
        }
        return new(steps, 1, fault, reached);
    }
}
