/*
 * Sets up the classic keno scene with spots marked, in mid-draw, after a round, in its lesson and
 * with its pays open, and then the keno menu. Picked places the bet and marks the spots; the
 * lesson and the menu start from the bare scene instead. Only Draw and Win force their balls, so
 * only they run as Tester.
 */
using Quorvex.Content.Scenes.Keno;
using Quorvex.Game.Keno.Pays;

namespace Quorvex.Workbench.Exhibits.Keno;

sealed class KenoGallery : Gallery
{
    /// <summary>
    /// Balls hits 14, 38, 47, 72 and 66, the last of them on the eleventh ball, and misses 3, 25
    /// and 59. The two lists must be changed together to keep that result.
    /// </summary>
    static readonly int[] Spots = [3, 14, 25, 38, 47, 59, 66, 72];

    /// <summary>Five of the eight spots come up early in the draw.</summary>
    static readonly int[] Balls = [14, 61, 38, 2, 47, 19, 72, 33, 50, 8, 66, 41, 77, 29, 5, 54, 10, 70, 36, 44];

    /// <summary>A developers' build, whose keno screens carry the forced-draw panel.</summary>
    static Profile Tester => Profile.Returning() with { IsDebugBuild = true };

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new($"{App.ClassicKeno}.Picked", Profile.Returning(), app => Picked(app).Wait(1)),
        new($"{App.ClassicKeno}.Draw", Tester, app => Picked(app).NextBalls(Balls).Tap("START").Wait(1.6)),
        new($"{App.ClassicKeno}.Win", Tester, app => Picked(app).NextBalls(Balls).PlayRound().Wait(1.5)),
        new($"{App.ClassicKeno}.Lesson", Profile.Returning(), app => app.Scene(App.ClassicKeno).StartKenoLesson().Wait(1)),
        new($"{App.ClassicKeno}.Help", Profile.Returning(), app => Picked(app).Tap("PAYS").Wait(1)) { Dialog = nameof(KenoGameInfoDialog) },
        new("KenoMenu", Profile.Returning(), app =>
        {
            app.Scene(App.ClassicKeno).Show(KenoMenu.Build());
            app.Wait(1);
        }),
    ];

    static App Picked(App app) => app.Scene(App.ClassicKeno).Tap("BET ONE").Spots(Spots);
}
