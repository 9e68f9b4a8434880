using Quorvex.Game.Poker.Spin.Variants.MQL;

namespace Quorvex.Workbench.Exhibits.Spin.MQL;

sealed class MQLSpinGallery : Gallery
{
    // Kings held; the draw makes several lines win, each paid times the bonus game's multiplier.
    const string Dealt = "Ks Kh 4c 7d 9s";
    const string Drawn = "Kd 4h 8c  7s 7h 2c  Qd 9c Qs";

    /// <summary>A developers' build, whose table carries the picker that forces a multiplier.</summary>
    static Profile Tester => Profile.Returning() with { IsDebugBuild = true };

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("MQLSpin.Masked", Tester, app => Bonus(app, 5).Deal(Dealt).Wait(0.5)),
        new("MQLSpin.Climb", Tester, app => Bonus(app, 10).Deal(Dealt).Wait(2.6)),
        new("MQLSpin.Landed", Tester, app => Bonus(app, 10).Deal(Dealt).Wait(4)),
        new("MQLSpin.Hold", Tester, app =>
            Bonus(app, 5).Deal(Dealt).Until(() => !MQLSpinBonusAnimationManager.IsAnimating(), "the multiplier to land").Hold(1, 2).Wait(0.5)),
        new("MQLSpin.Win", Tester, app =>
            Bonus(app, 5).Deal(Dealt + " " + Drawn).Until(() => !MQLSpinBonusAnimationManager.IsAnimating(), "the multiplier to land")
                .Hold(1, 2).Draw().Wait(1.2)),
    ];

    /// <summary>At the maximum bet with the bonus, the next game forced to the given multiplier.</summary>
    static App Bonus(App app, int multiplier)
    {
        app.Scene("MQLSpin").ForceMultipliers(multiplier);
        for (var line = 1; line < 9; line++)
            app.Tap("LINES");
        return app.Tap("BONUS");
    }
}
