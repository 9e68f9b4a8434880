/*
 * Gathers the verbs under one root command, runs the one that the arguments name, and turns the
 * expected failures into a message and exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Quorvex.Workbench.Commands;

var workbench = new RootCommand("Opens, drives, photographs and measures the screens of Quorvex Poker.")
{
    new ListCommand(),
    new OpenCommand(),
    new PlayCommand(),
    new ShotsCommand(),
    new DriveCommand(),
    new HoldsCommand(),
    new LumidraCommand(),
    new ReturnsCommand(),
    new BenchCommand(),
    new MonkeyCommand(),
    new SoakCommand(),
    new LeaksCommand(),
    new StacksCommand(),
};

var help = workbench.Options.OfType<HelpOption>().Single();
help.Action = new VerbHelp(help.Action!);

try
{
    // With the library's own handler on, an exception would be reported inside Invoke and not
    // reach the catch below.
    return workbench.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is DriveException or DataFolderInUseException or IOException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
