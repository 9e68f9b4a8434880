using System.CommandLine;
using Quorvex.Workbench.Watching;

namespace Quorvex.Workbench.Commands;

/// <summary>Reads the stacks of another process of the workbench, for a time limit that it overran.</summary>
sealed class StacksCommand : Command
{
    readonly Argument<int> process = new("PID");
    readonly Argument<int> first = new("THREAD");

    public StacksCommand() : base(Stacks.Command, "Write the managed stacks of every thread of a process")
    {
        Hidden = true;
        Add(process);
        Add(first);
        SetAction(line => Stacks.Write(line.GetValue(process), line.GetValue(first), Console.Out));
    }
}
