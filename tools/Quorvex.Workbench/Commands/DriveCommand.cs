/*
 * Plays the app without a window, passing each line of standard input to a script that writes to
 * standard output. The starting profile is the new player's or the tester's, with the seed, time
 * and window size of the command line laid over it. The session ends when the app ends, a quit is
 * requested or the input runs out, and it returns 0.
 */
using System.CommandLine;

namespace Quorvex.Workbench.Commands;

sealed class DriveCommand : Command
{
    readonly Option<DateTimeOffset?> now = new("--now") { Description = "The time to start at, in ISO 8601" };

    readonly Option<bool> tester = new("--tester")
    {
        Description = "Start as the testers do: a returning player on the tester's build, whose tables carry the forced-draw panel and PICK",
    };

    public DriveCommand() : base("drive", "Play the whole app without a window, obeying lines on standard input: see --help for the verbs")
    {
        Add(Common.DataDir);
        Add(Common.Seed);
        Add(now);
        Add(Common.Size);
        Add(tester);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        var start = line.GetValue(tester) ? Profile.Tester : Profile.New;
        var profile = start with
        {
            Seed = Monkey.Monkey.ShuffleSeed(line.GetValue(Common.Seed)),
            Now = line.GetValue(now) ?? start.Now,
            Window = line.GetValue(Common.Size),
        };
        // Declared before the app, so that it is disposed after it.
        using var scratch = new Installation(profile);
        using var app = new App(profile, line.GetValue(Common.DataDir) ?? scratch.Folder);
        var script = new Script(app, Console.Out);
        // Both ends are tested before reading, so the loop does not wait for another line once the
        // app is over.
        while (!app.HasEnded && !Engine.QuitRequested && Console.ReadLine() is { } command)
            script.Obey(command);
        app.Close();
        return 0;
    }
}
