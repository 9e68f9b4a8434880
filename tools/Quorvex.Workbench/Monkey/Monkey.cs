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
        var expected = -1L;
        string? fault = null;

        using var installation = new Installation(Profile.New with { Seed = ShuffleSeed(seed) });
        while (left > 0 && fault is null)
        {
            runs++;
            try
            {
                installation.Run(app =>
                {
                    var run = new MonkeyRun(app, random, reached) { Games = games };
                    try
                    {
                        var (taken, failure, killed) = run.Play(left, expected < 0 ? null : expected);
                        left -= Math.Max(taken, 1);
                        fault = failure;
                        // A proper close may still pay a game that has drawn: the next start must find what it ended with.
                        if (!killed)
                            app.Close();
                        expected = Game.Shell.Wallet.CreditManager.Credits;
                    }
                    catch (Exception failure) when (failure.GetType().Name == nameof(DriveException))
                    {
                        left -= run.Taken;
                        fault = failure.Message;
                    }
                });
            }
            catch (Exception failure)
            {
                fault ??= $"Closing the app failed: {failure.Message}";
            }
            installation.Later(TimeSpan.FromHours(random.Next(0, 30)));
        }
        return new(steps - Math.Max(left, 0), runs, fault, reached);
    }

    /// <summary>
    /// One run on a data folder of its own, with no restarts, which writes every balance to <paramref name="journal"/>.
    /// It is meant to be killed: see <see cref="Soak"/>.
    /// </summary>
    public static Outcome PlayOnce(long seed, int steps, string folder, string journal, DateTimeOffset now, IReadOnlySet<string>? games = null)
    {
        var reached = new SortedDictionary<string, int>();
        using var writer = new StreamWriter(journal, append: true);
        using var app = new App(Profile.New with { Seed = ShuffleSeed(seed), Now = now }, folder);
        string? fault;
        try
        {
            (_, fault, _) = new MonkeyRun(app, new Random(ShuffleSeed(seed)), reached, writer) { Restarts = false, Games = games }.Play(steps, null);
            app.Close();
        }
        catch (DriveException failure)
        {
            fault = failure.Message;
        }
        return new(steps, 1, fault, reached);
    }
}
