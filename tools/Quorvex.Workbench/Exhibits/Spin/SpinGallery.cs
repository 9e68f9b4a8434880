using Quorvex.Rules.Poker;
using Quorvex.Workbench.Exhibits.DormantPoker;

namespace Quorvex.Workbench.Exhibits.Spin;

sealed class SpinGallery : Gallery
{
    // Kings held; the draw fills the grid column by column, bottom row first, so that several lines win.
    const string Dealt = "Ks Kh 4c 7d 9s";
    const string Drawn = "Kd 4h 8c  7s 7h 2c  Qd 9c Qs";

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("Spin.Spinning", Profile.Returning(), app => app.Scene("Spin").Tap("DEAL").Wait(0.4)),
        new("Spin.Hold", Profile.Returning(), app => AllLines(app.Scene("Spin"), 8).Deal(Dealt).Hold(1, 2).Wait(1)),
        new("Spin.Drawing", Profile.Returning(), app => AllLines(app.Scene("Spin"), 8).Deal(Dealt + " " + Drawn).Hold(1, 2).Tap("DRAW").Wait(0.45)),
        new("Spin.Win", Profile.Returning(), app => AllLines(app.Scene("Spin"), 8).Deal(Dealt + " " + Drawn).Hold(1, 2).Draw().Wait(1.2)),
        new("TripleSpin.Spinning", Profile.Returning(), app => app.Scene("TripleSpin").Tap("HANDS").Tap("HANDS").Tap("DEAL").Wait(0.4)),
        new("TripleSpin.Hold", Profile.Returning(), app =>
            AllLines(app.Scene("TripleSpin").Tap("HANDS").Tap("HANDS"), 8).Deal(Dealt).Hold(1, 2).Wait(1)),
        // The other hands' reels are one strip a column, which runs through the rows as it turns.
        new("TripleSpin.Drawing", Profile.Returning(), app =>
            AllLines(app.Scene("TripleSpin").Tap("HANDS").Tap("HANDS"), 8).Deal(Dealt + " " + Drawn).Hold(1, 2).Tap("DRAW").Wait(0.4)),
        new("TripleSpin.Win", Profile.Returning(), app =>
            AllLines(app.Scene("TripleSpin").Tap("HANDS").Tap("HANDS"), 8).Deal(Dealt + " " + Drawn).Hold(1, 2).Draw().Wait(0.5)),
        // The longest paytables fill every column of the line pays.
        new("TripleSpin.DeucesWild", Profile.Returning(), app => app.Scene("TripleSpin").Family(FamilyType.DeucesWild).Tap("BET")),
    ];

    static App AllLines(App app, int presses)
    {
        for (var i = 0; i < presses; i++)
            app.Tap("LINES");
        return app;
    }
}

