/*
 * Sets up the multi-card keno scene as an overview, on a single card and after a won round. All
 * three start from Marked, which lays out five cards and ends on ALL; only Win forces the draw.
 */
namespace Quorvex.Workbench.Exhibits.Keno;

sealed class MultiCardKenoGallery : Gallery
{
    /// <summary>Cards A, B and E win early in the draw.</summary>
    static readonly int[] Balls = [14, 61, 38, 2, 47, 19, 3, 33, 50, 8, 66, 41, 77, 29, 5, 54, 25, 70, 36, 59];

    static Profile Tester => Profile.Returning() with { IsDebugBuild = true };

    /// <summary>
    /// With these balls card A hits four of five spots, B three of four, C none, D one of three and
    /// E six of seven.
    /// </summary>
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new($"{App.MultiCardKeno}.Overview", Tester, app => Marked(app).Wait(1)),
        new($"{App.MultiCardKeno}.Card", Tester, app => Marked(app).Tap("CARD E").Wait(1)),
        new($"{App.MultiCardKeno}.Win", Tester, app => Marked(app).NextBalls(Balls).PlayRound().Wait(2.2)),
    ];

    // Five cards with their own spots, two numbers shared.
    static App Marked(App app) => app.Scene(App.MultiCardKeno).Tap("CARDS").Tap("CARDS").Tap("CARDS").Tap("CARDS")
        .Tap("CARD A").Spots(3, 14, 25, 38, 7).Tap("CARD B").Spots(47, 59, 66, 1).Tap("CARD C").Spots(11, 22, 44, 55, 80, 79)
        .Tap("CARD D").Spots(14, 9, 18).Tap("CARD E").Spots(2, 19, 33, 50, 60, 70, 47).Tap("ALL");
}
