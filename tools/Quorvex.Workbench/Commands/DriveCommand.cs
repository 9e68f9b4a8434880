using System.CommandLine;

namespace Quorvex.Workbench.Commands;

sealed class DriveCommand : Command
{
    readonly Option<DateTimeOffset?> now = new("--now") { Description = "The time to start at, in ISO 8601" };

    public DriveCommand() : base("drive", "Play the whole app without a window, obeying lines on standard input")
    {
        Add(Common.DataDir);
        Add(Common.Seed);
        Add(now);
        Add(Common.Size);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        var profile = Profile.New with
        {
            Seed = Monkey.Monkey.ShuffleSeed(line.GetValue(Common.Seed)),
            Now = line.GetValue(now) ?? Profile.New.Now,
            Window = line.GetValue(Common.Size),
        };
        using var scratch = new Installation(profile);
        using var app = new App(profile, line.GetValue(Common.DataDir) ?? scratch.Folder);
        var script = new Script(app, Console.Out);
        while (!app.HasEnded && !Engine.QuitRequested && Console.ReadLine() is { } command)
            script.Obey(command);
        app.Close();
        return 0;
    }
}
