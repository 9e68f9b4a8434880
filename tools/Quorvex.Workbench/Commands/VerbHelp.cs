/*
 * Runs the wrapped help action, then, if the parsed command is a DriveCommand, adds the lines of
 * Script.Help and returns the wrapped action's exit code.
 */
using System.CommandLine;
using System.CommandLine.Invocation;

namespace Quorvex.Workbench.Commands;

/// <summary>The usual help, and after that of drive the verbs it obeys, one a line.</summary>
sealed class VerbHelp(CommandLineAction usual) : SynchronousCommandLineAction
{
    /// <summary>
    /// Lets help show even when the rest of the command line fails to parse.
    /// </summary>
    public override bool ClearsParseErrors => true;

    public override int Invoke(ParseResult parsed)
    {
        // An action that is not synchronous is not run and counts as 0.
        var code = usual is SynchronousCommandLineAction action ? action.Invoke(parsed) : 0;
        if (parsed.CommandResult.Command is not DriveCommand)
            return code;
        var output = parsed.InvocationConfiguration.Output;
        output.WriteLine("Verbs, one a line on standard input. A line that cannot be done ends drive, saying why, with exit code 1:");
        foreach (var line in Script.Help)
            output.WriteLine($"  {line}");
        output.WriteLine();
        return code;
    }
}
