/*
 * Starts the built game as a process of its own and judges it by its exit code, its printed lines,
 * its log and the files it leaves. Each test has a temporary data folder, which is removed with
 * the test class.
 */
namespace Quorvex.Tests.Desktop;

public sealed class ExecutableTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [WindowTheory]
    [InlineData("OpenGL here draws on the processor", "quorvex://award")]
    [InlineData("Drawing without OpenGL", "--no-opengl")]
    public void The_game_opens_turns_a_second_copy_away_and_closes_cleanly(string drawing, string argument)
    {
        using var display = new VirtualDisplay();
        using var game = RunningApp.Game(display, data.Path, argument);
        game.Until(drawing, () => game.Log.Contains(drawing));

        // It says so in a message box, which waits to be read.
        using var second = RunningApp.Game(display, data.Path);
        // Return dismisses the message box. The second copy does not end until then, and the wait
        // for its exit code would run out.
        display.Xdotool("windowfocus", "--sync", second.WindowBeside(game), "key", "Return");
        Assert.Equal(1, second.ExitCode());
        Assert.Contains("already running", Assert.Single(second.Printed));

        game.Resize(1024, 768);
        game.Close();
        Assert.Equal(0, game.ExitCode());
        Assert.DoesNotContain("Error:", game.Log);
        Assert.False(File.Exists(data["frames.csv"]), "Frames are written down only when asked.");
    }

    /// <summary>
    /// No display at all, an unknown option, and a data folder given again as empty text after the
    /// valid one that RunningApp.Game passes first.
    /// </summary>
    [WindowTheory]
    [InlineData("needs a display")]
    [InlineData("'--fast' is neither an option nor a link", "--fast")]
    [InlineData("--data-dir", "--data-dir", "")]
    public void Without_a_display_or_with_a_bad_option_it_only_prints_one_line(string line, params string[] arguments)
    {
        using var game = RunningApp.Game(display: null, data.Path, arguments);

        Assert.NotEqual(0, game.ExitCode());
        Assert.Contains(line, Assert.Single(game.Printed));
        // It must give up before it writes anything to the data folder.
        Assert.Empty(Directory.GetFileSystemEntries(data.Path));
    }
}
