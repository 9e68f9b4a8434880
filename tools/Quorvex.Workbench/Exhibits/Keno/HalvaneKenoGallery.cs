/*
 * Sets up two four-card keno scenes at chosen moments: the overview, a single card, a draw under
 * way and a finished round. Every exhibit starts from Picked, which fills the cards by quick pick,
 * and taps on from there. Those that play a round queue Balls before it starts, so that the draw
 * does not vary from run to run.
 */
namespace Quorvex.Workbench.Exhibits.Keno;

sealed class HalvaneKenoGallery : Gallery
{
    static readonly int[] Balls = [14, 61, 38, 2, 47, 19, 3, 33, 50, 7, 25, 44, 18, 29, 72, 54, 10, 70, 41, 12];

    static Profile Tester => Profile.Returning() with { IsDebugBuild = true };

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new($"{App.FourCardSuperPays}.Overview", Tester, app => Picked(app, App.FourCardSuperPays).Tap("ALL CARDS").Wait(1)),
        new($"{App.FourCardSuperPays}.Card", Tester, app => Picked(app, App.FourCardSuperPays).Tap("ALL CARDS").Tap("Card B spot 44").Wait(1)),
        new($"{App.FourCardSuperPays}.Draw", Tester, app => Picked(app, App.FourCardSuperPays).NextBalls(Balls).Tap("START").Wait(2)),
        new($"{App.FourCardBonusPays}.Overview", Tester, app => Picked(app, App.FourCardBonusPays).Tap("ALL CARDS").Wait(1)),
        new($"{App.FourCardBonusPays}.Draw", Tester, app => Picked(app, App.FourCardBonusPays).NextBalls(Balls).Tap("START").Wait(2)),
        new($"{App.FourCardBonusPays}.Win", Tester, app => Picked(app, App.FourCardBonusPays).NextBalls(Balls).PlayRound().Wait(1.5)),
    ];

    /// <summary>
    /// Waits on START rather than for a fixed time, so that what follows finds the cards picked and
    /// the round ready to begin.
    /// </summary>
    static App Picked(App app, string scene) =>
        app.Scene(scene).Tap("QUICK PICK").Until(() => app.CanTap("START"), "the quick pick of every card");
}
