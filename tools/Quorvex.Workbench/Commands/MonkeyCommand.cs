/*
 * Plays the app at random from a seed and reports how far it got, what it reached and the fault
 * that stopped it, if any. It has two modes: a single run in a given folder with a journal, or
 * play that needs neither. It returns 0 without a fault, 1 with one and 2 when a scene name is
 * unknown.
 */
using System.CommandLine;

namespace Quorvex.Workbench.Commands;

sealed class MonkeyCommand : Command
{
    readonly Option<int> steps = new("--steps") { Description = "How many random steps to take", DefaultValueFactory = _ => 2000 };
    readonly Option<string?> journal = new("--journal")
    {
        Description = "With --data-dir: play one run there, without restarts, and append every balance to this file",
    };
    readonly Option<DateTimeOffset?> now = new("--now") { Description = "With --journal: the time to start at, in ISO 8601" };
    readonly Option<int?> aim = new("--aim")
    {
        Description = "With --journal: after this many moments inside rounds (a state begun, a chance taken), stop there and wait to be killed",
    };
    readonly Option<string[]> games = new("--games")
    {
        Description = "Play only at the tables of these scenes, as ./workbench list names them: it goes to one whenever it could leave another",
        AllowMultipleArgumentsPerToken = true,
    };

    public MonkeyCommand() : base("monkey", "Play the whole app at random, restarting it now and then, and fail on what a player must never meet")
    {
        Add(Common.Seed);
        Add(steps);
        Add(Common.DataDir);
        Add(journal);
        Add(now);
        Add(aim);
        Add(games);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        // The seed is handed on as typed and printed first, so that it is known even if the run is
        // cut short.
        var seed = line.GetValue(Common.Seed);
        // Null means no restriction. An absent or empty list becomes null, which the check below
        // lets pass.
        var only = line.GetValue(games) is { Length: > 0 } names ? names.ToHashSet() : null;
        if (Common.UnknownScenes(only) is { } unknown)
        {
            Console.Error.WriteLine(unknown);
            return 2;
        }
        Console.WriteLine($"Seed {seed}");
        // The single run needs both --data-dir and --journal. With only one of them the other mode
        // is played, and --data-dir, --now and --aim are not passed to it.
        var outcome = (line.GetValue(Common.DataDir), line.GetValue(journal)) is ({ } folder, { } written)
            ? Monkey.Monkey.PlayOnce(seed, line.GetValue(steps), folder, written, line.GetValue(now) ?? Profile.New.Now, only, line.GetValue(aim))
            : Monkey.Monkey.Play(seed, line.GetValue(steps), only);
        Console.WriteLine($"{outcome.Steps} steps in {outcome.Runs} runs reached:");
        foreach (var (what, count) in outcome.Reached)
            Console.WriteLine($"  {what} ({count})");
        if (outcome.Fault is null)
            return 0;

        Console.WriteLine($"Failed at step {outcome.Steps} of seed {seed}: {outcome.Fault}");
        Console.WriteLine($"To replay: ./workbench monkey --seed {seed} --steps {outcome.Steps}");
        return 1;
    }
}
