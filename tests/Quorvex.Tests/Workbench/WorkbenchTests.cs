using Quorvex.Game.Meta.Store;
using Quorvex.Workbench.Exhibits;
using Quorvex.Workbench.Watching;

namespace Quorvex.Tests.Workbench;

public class WorkbenchTests
{
    [Fact]
    public void A_kill_keeps_whole_frames_and_the_next_run_has_fresh_statics()
    {
        var seen = "";
        using var installation = new Installation(Profile.Bare);
        installation
            .Run(app =>
            {
                GameTime.Scale = 2;
                Prefs.SetString("kept", "whole frame");
                app.Frames();
                Prefs.SetString("kept", "half a frame");
                app.Kill();
            })
            .Run(_ => seen = $"{Prefs.GetString("kept")} at {GameTime.Scale}");

        Assert.Equal("whole frame at 1", seen);
    }

    [Fact]
    public void A_long_run_keeps_the_latest_log_lines_and_still_fails_on_an_early_fault() => App.Play(Profile.Bare with { LogKept = 3 }, app =>
    {
        Log.Fault(new InvalidOperationException("early"));
        foreach (var line in Enumerable.Range(1, 5))
            Log.Info($"line {line}");

        Assert.Equal(["line 3", "line 4", "line 5"], app.Logged.Select(entry => entry.Message));
        Assert.Contains("early", Assert.Throws<DriveException>(() => app.Frames()).Message);
    });

    [Fact]
    public void A_script_presses_what_it_names_and_fails_on_what_it_cannot_do() => App.Play(Profile.Bare, app =>
    {
        var output = new StringWriter();
        var script = new Script(app, output);
        app.Show(Button.Primary("Press\nme").As(out var button).OnClick(() => button.Text = "Pressed"));

        foreach (var line in new[] { "tap press me", "until PRESSED", "pref speed 2", "pref speed", "texts" })
            script.Obey(line);

        Assert.Equal("2\nPressed\n", output.ToString().ReplaceLineEndings("\n"));
        Assert.All(["tap Nothing", "until Never", "wait soon", "type x", "dance"], line =>
            Assert.Contains("Visible: Pressed", Assert.Throws<DriveException>(() => script.Obey(line)).Message));
    });

    [Fact]
    public void Inspection_reports_each_kind_of_flaw() => App.Play(Profile.Bare, app =>
    {
        app.Show(Group("Flawed",
            Label.Strong("Far too long for its place").Sized(60),
            Label.Strong("\U0010FFFD"),
            Label.Strong("Edge").At(960, 0),
            Panels.Panel(new Node().Holding(Label.Strong("Over").At(100, 0))).Sized(200, 100),
            Label.Strong("Fine print").WithSize(14).At(0, 300),
            new Node("Shrunk").Holding(Label.Strong("Scaled down").At(0, 0)).Setting(node => node.Scale = new(0.4f)).At(0, 400),
            Label.Strong("Least").WithSize(global::Quorvex.Content.Theme.TypeSize.Least).At(300, 300),
            Panels.Panel(new Node().Holding(new PointerArea("Wide").Sized(400, 10))).Sized(200, 100).At(0, -300),
            new PointerArea("Lost").Sized(10, 10).At(0, 2000)));

        // At 1280 by 720 a canvas unit is two thirds of a pixel: 14 units draw at 9.3 pixels, 30 scaled to 0.4 at 8.
        Assert.Collection(Inspection.Flaws(),
        [
            .. new[] { "is cut short", "lacks a glyph", "is clipped", "overflows its frame", "\"Fine print\" is drawn at 9.3 px",
                "\"Scaled down\" is drawn at 8.0 px", "is off screen", "Wide overflows its frame" }
                .Select(expected => (Action<string>)(flaw => Assert.Contains(expected, flaw))),
        ]);
    });

    [Fact]
    public void The_dialog_on_top_must_be_the_one_that_the_exhibit_names()
    {
        Assert.Equal<string?[]>(["LoginDialog", null, "Other"],
            [new Exhibit("LoginDialog.Empty", Profile.Bare, _ => { }).Dialog, new Exhibit("Lobby.Offer", Profile.Bare, _ => { }).Dialog,
             new Exhibit("Lobby", Profile.Bare, _ => { }) { Dialog = "Other" }.Dialog]);

        App.Play(Profile.Returning(), app =>
        {
            Assert.Null(Inspection.WrongDialog(null));
            app.UntilLoaded().Until<NewPlayerOfferDialog>();

            Assert.Null(Inspection.WrongDialog(nameof(NewPlayerOfferDialog)));
            Assert.Equal("The dialog NewPlayerOfferDialog lies on top, a dialog that the exhibit does not name.", Inspection.WrongDialog(null));
            Assert.Equal("The dialog NewPlayerOfferDialog lies on top, where ProfileDialog should.", Inspection.WrongDialog("ProfileDialog"));
        });
        App.Play(Profile.Bare, _ => Assert.Equal("No dialog is open, where LoginDialog should lie on top.", Inspection.WrongDialog("LoginDialog")));
    }

    [Fact]
    public void Work_that_overruns_its_time_limit_fails_with_its_name_and_the_stacks_of_the_threads()
    {
        using var gate = new ManualResetEventSlim();
        var overrun = Assert.Throws<OverrunException>(() => TimeLimit.Run("Stuck", TimeSpan.FromMilliseconds(200), () => WaitAtTheGate(gate)));
        gate.Set();

        Assert.StartsWith("Stuck did not finish within 0.2 s.", overrun.Message);
        Assert.Contains(nameof(WaitAtTheGate), overrun.Message);
        Assert.Equal(7, TimeLimit.Run("Quick", TimeSpan.FromMinutes(1), () => 7));
        Assert.Equal("thrown", Assert.Throws<InvalidOperationException>(() =>
            TimeLimit.Run<int>("Failing", TimeSpan.FromMinutes(1), () => throw new InvalidOperationException("thrown"))).Message);
    }

    static int WaitAtTheGate(ManualResetEventSlim gate)
    {
        gate.Wait();
        return 0;
    }
}
