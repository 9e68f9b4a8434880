/*
 * Prints the figures of the rules and scene benchmarks, then those of the published game's window,
 * and last how the window's figures stand against the goals. Each half has a switch that leaves it
 * out, so with both switches nothing is measured and the result is 0. Figures go to standard
 * output, while progress and failures go to standard error. A failure returns 1.
 */
using System.CommandLine;
using Quorvex.Workbench.Benchmarks;

namespace Quorvex.Workbench.Commands;

sealed class BenchCommand : Command
{
    readonly Option<bool> windowOnly = new("--window-only") { Description = "Leave out the rules' and the scenes' figures" };
    readonly Option<bool> rulesOnly = new("--rules-only") { Description = "Leave out the published window's figures" };
    readonly Option<int> games = new("--games") { Description = "Games to play before the memory is read", DefaultValueFactory = _ => 1000 };
    readonly Option<string?> game = new("--game") { Description = "The published game to measure (default: what ./publish linux-x64 made)" };

    public BenchCommand() : base("bench", "Measure the game and print one figure a line, as name, value and unit, and then each goal and whether it is met")
    {
        Add(windowOnly);
        Add(rulesOnly);
        Add(games);
        Add(game);
        SetAction(line =>
        {
            if (!line.GetValue(windowOnly))
            {
                Print(RulesBenchmark.Run());
                Print(SceneBenchmark.Run());
            }
            if (line.GetValue(rulesOnly))
                return 0;
            // Checked only here, so that on other systems the rules' and scenes' figures are
            // printed before the command fails.
            if (!OperatingSystem.IsLinux())
                return Fail("The window is measured on Linux alone, under Xvfb.");
            if ((line.GetValue(game) ?? WindowBenchmark.PublishedGame()) is not { } program)
                return Fail("There is no published game to measure: run ./publish linux-x64 first.");
            try
            {
                var figures = new List<Figure>();
                // Each figure is printed as it arrives and also kept, since the goals are judged
                // on the whole list. The rules' and scenes' figures are not in it.
                foreach (var figure in WindowBenchmark.Run(program, line.GetValue(games), Console.Error))
                {
                    Console.WriteLine(figure);
                    figures.Add(figure);
                }
                foreach (var judged in Goal.Judge(figures))
                    Console.WriteLine(judged);
                // The goals do not affect the exit code: a missed one is only printed.
                return 0;
            }
            catch (BenchException failure)
            {
                return Fail(failure.Message);
            }
        });
    }

    static void Print(IEnumerable<Figure> figures)
    {
        foreach (var figure in figures)
            Console.WriteLine(figure);
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
