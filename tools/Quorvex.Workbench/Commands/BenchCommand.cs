using System.CommandLine;
using Quorvex.Workbench.Benchmarks;

namespace Quorvex.Workbench.Commands;

sealed class BenchCommand : Command
{
    public BenchCommand() : base("bench", "Measure the game and print one figure a line, as name, value and unit") =>
        SetAction(_ =>
        {
            foreach (var figure in RulesBenchmark.Run())
                Console.WriteLine(figure);
        });
}
