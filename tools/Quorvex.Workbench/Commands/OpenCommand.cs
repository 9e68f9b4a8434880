/*
 * Opens a window on one exhibit, found by name without regard to case, and returns the host's exit
 * code, or 1 if there is no such name. The host calls back with its shell, and gets in return what
 * to do at the start and at the close. A logged fault ends the run.
 */
using System.CommandLine;
using Quorvex.Desktop;
using Quorvex.Platform.Services;
using Quorvex.Workbench.Exhibits;

namespace Quorvex.Workbench.Commands;

sealed class OpenCommand : Command
{
    readonly Argument<string> name = new("NAME");

    public OpenCommand() : base("open", "Show one scene or dialog in a window")
    {
        Add(name);
        Add(Common.DataDir);
        Add(Common.Size);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        var wanted = line.GetRequiredValue(name);
        if (Gallery.Everything.FirstOrDefault(e => e.Name.Equals(wanted, StringComparison.OrdinalIgnoreCase)) is not { } exhibit)
        {
            Console.Error.WriteLine($"There is nothing named {wanted}. The list command prints the names.");
            return 1;
        }

        // Closing the app reports the exception.
        Log.Written += entry =>
        {
            if (entry.Fault is not null)
                Engine.Quit();
        };

        var (width, height) = line.GetValue(Common.Size);
        // Outlives the call to the host, so the folder remains while the app uses it.
        using var scratch = new Installation(exhibit.Profile);
        return DesktopHost.Run(new() { Size = new(width, height) }, shell =>
        {
            var app = new App(exhibit.Profile, line.GetValue(Common.DataDir) ?? scratch.Folder);
            return new(Start, app.Close);

            void Start()
            {
                // The exhibit is arranged before the shell is provided, so arranging runs without
                // it.
                exhibit.Arrange(app);
                Outside.Provide(shell);
            }
        });
    }
}
