using System.CommandLine;
using Quorvex.Desktop;
using Quorvex.Desktop.Diagnostics;
using Quorvex.Platform.Services;
using Quorvex.Workbench.Benchmarks;

namespace Quorvex.Workbench.Commands;

/// <summary>
/// Plays one of the bench's tables in a window, in real time, and closes it when the play is over. It prints the frame
/// clock's time as the play begins, as its first game begins once the table has rested, and as the play ends, as
/// "began N", "games N" and "ended N", so that a measured window's frames of play can be told from those of its start
/// and of its opening.
/// </summary>
sealed class PlayCommand : Command
{
    public const string Began = "began", Games = "games", Ended = "ended";

    readonly Argument<string> name = new("TABLE") { Description = $"One of: {string.Join(", ", TablePlan.All.Select(plan => plan.Name))}" };

    public PlayCommand() : base("play", "Play one of the bench's tables in a window, as the bench does, and close it when done")
    {
        Add(name);
        Add(Common.DataDir);
        Add(Common.Size);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        if (TablePlan.Named(line.GetRequiredValue(name)) is not { } plan)
        {
            Console.Error.WriteLine($"There is no table {line.GetRequiredValue(name)}: try {string.Join(", ", TablePlan.All.Select(plan => plan.Name))}.");
            return 1;
        }

        var faulted = false;
        Log.Written += entry =>
        {
            if (entry.Fault is null)
                return;
            faulted = true;
            Console.Error.WriteLine(entry.Message + "\n" + entry.Fault);
            Engine.Quit();
        };

        var (width, height) = line.GetValue(Common.Size);
        var profile = Profile.Returning(coins: 100_000_000) with { IsDebugBuild = true, Window = (width, height) };
        using var scratch = new Installation(profile);
        var closed = DesktopHost.Run(new() { Size = new(width, height) }, shell =>
        {
            var app = new App(profile, line.GetValue(Common.DataDir) ?? scratch.Folder);
            return new(Start, app.Close);

            void Start()
            {
                app.Scene(plan.Scene).Wait(1);
                plan.Ready(app);
                Outside.Provide(shell);
                Stage.Keep(Logic("Bench play", new Player(plan, app)));
            }
        });
        return faulted ? 1 : closed;
    }

    sealed class Player(TablePlan plan, App app) : Component
    {
        protected override void OnFirstFrame() => Run(Play());

        IEnumerable<Wait> Play()
        {
            Console.WriteLine($"{Began} {FrameRecorder.Now()}");
            yield return Wait.For(plan.Rest());
            Console.WriteLine($"{Games} {FrameRecorder.Now()}");
            yield return Wait.For(plan.Play(app));
            Console.WriteLine($"{Ended} {FrameRecorder.Now()}");
            Engine.Quit();
        }
    }
}
