/*
 * Drives the probe's window from outside, with real X input on a virtual display, and checks the
 * colours on screen and the values saved. Each test starts a display and then the probe, usually
 * through StartProbe, which returns once the lamp is drawn. Input is asynchronous, so a step waits
 * for its visible or saved effect before the next one depends on it.
 */
using static Quorvex.Tests.Desktop.WindowProbe;

namespace Quorvex.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's save. The tests'
    /// own using variables end first, so the app is disposed of before its folder.
    /// </summary>
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_window_draws_and_takes_the_mouse_at_any_size_with_or_without_OpenGL(bool openGl)
    {
        // The virtual display's OpenGL draws on the processor, which the window uses only when told to.
        if (openGl)
            File.WriteAllText(data["settings.json"], """{ "Diagnostics": { "SoftwareOpenGl": true } }""");
        using var display = new VirtualDisplay(openGl);
        using var app = StartProbe(display);
        Assert.Contains(openGl ? "Drawing with OpenGL" : "Drawing without OpenGL", app.Log);

        // The right button must do nothing: if it counted, the lamp would end unlit and the notes
        // would start with "click click".
        app.Click(Lamp, button: 3);
        app.Click(Lamp);
        app.UntilColor(Lamp, Lit);
        app.TurnWheelDown(Lamp);
        app.UntilSaved("pointer", "click wheel -1");

        // The lamp is lit by now, so the click at the first size turns it off and the one at the
        // second turns it on again.
        foreach (var (width, height, next) in new[] { (1500, 960, Unlit), (700, 400, Lit) })
        {
            app.Resize(width, height);
            // Waits for the new layout, as a click aimed by the old one could miss the lamp.
            app.Until("the picture to fit", () => app.ColorAt(Lamp) != Ground && app.ColorAt(new(955, -535)) == Ground);
            app.Click(Lamp);
            app.UntilColor(Lamp, next);
        }

        app.Minimise();
        app.UntilSaved("hooks", "pause");
        app.Restore();
        app.UntilSaved("hooks", "pause resume");
        app.UntilColor(Lamp, Lit);
    }

    [WindowFact]
    public void A_click_that_the_window_manager_passes_on_counts_once()
    {
        using var display = new VirtualDisplay();
        using var app = StartProbe(display);

        // Disposing of the manager ends its grab, which would otherwise hold back the click on
        // Quit as well.
        using (var manager = new WindowManager(display))
            manager.Intercept(() => app.Click(Lamp));
        app.Click(Quit);

        // A press delivered twice would be saved as "click click".
        Assert.Equal((0, "click"), (app.ExitCode(), app.Saved("pointer")));
    }

    [WindowFact]
    public void Text_is_typed_edited_and_pasted()
    {
        using var display = new VirtualDisplay();
        using var app = StartProbe(display);

        app.Click(Field);
        app.Type("Ace 1x");
        // BackSpace leaves "Ace 1", which is selected and cut; pasting it twice gives "Ace 1Ace
        // 1", and Return submits that.
        app.Press("BackSpace", "shift+Home", "ctrl+x", "ctrl+v", "ctrl+v", "Return");

        app.UntilSaved("text", "Ace 1Ace 1");
    }

    [WindowTheory]
    [InlineData("close button")]
    [InlineData("quit")]
    [InlineData("SIGTERM")]
    public void Every_way_out_pauses_disables_destroys_and_then_saves(string way)
    {
        using var display = new VirtualDisplay();
        using var app = StartProbe(display);

        if (way == "close button")
            app.Close();
        else if (way == "quit")
            app.Click(Quit);
        else
            app.Terminate();

        Assert.Equal(0, app.ExitCode());
        Assert.Equal("pause disable destroy", app.Saved("hooks"));
    }

    [WindowFact]
    public void A_killed_process_keeps_its_last_frame_and_frees_its_folder()
    {
        using var display = new VirtualDisplay();
        // Both runs share one folder: the second must be able to open it, and adds its click to
        // the one kept from the first.
        foreach (var clicks in new[] { "click", "click click" })
        {
            using var app = StartProbe(display);
            app.Click(Lamp);
            app.UntilColor(Lamp, Lit);
            app.Kill();
            app.ExitCode();

            // The hooks stay null because a killed process gets no chance to pause or destroy
            // anything.
            Assert.Equal((clicks, null), (app.Saved("pointer"), app.Saved("hooks")));
        }
    }

    [WindowFact]
    public void A_damaged_save_is_told_in_the_window_until_the_notice_is_clicked()
    {
        File.WriteAllText(data["save.db"], "Not a database.");
        var corner = new Vector2(-940, 520);
        using var display = new VirtualDisplay();
        using var app = RunningApp.Probe(display, data.Path);

        // The background has to be drawn first, or the corner would differ from it before any
        // notice was there.
        app.UntilColor(Quit, Ground);
        app.Until("the notice", () => app.ColorAt(corner) != Ground);
        app.Click(corner);
        app.UntilColor(corner, Ground);
    }

    RunningApp StartProbe(VirtualDisplay display)
    {
        var app = RunningApp.Probe(display, data.Path);
        // Input sent before the first picture could be lost, so callers get the app only when the
        // unlit lamp shows.
        app.UntilColor(Lamp, Unlit);
        return app;
    }
}
