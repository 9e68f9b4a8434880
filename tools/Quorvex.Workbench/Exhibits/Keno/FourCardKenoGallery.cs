namespace Quorvex.Workbench.Exhibits.Keno;

sealed class FourCardKenoGallery : Gallery
{
    /// <summary>Several spots of each card come up early in the draw.</summary>
    static readonly int[] Balls = [14, 61, 38, 2, 47, 19, 72, 33, 50, 8, 66, 41, 77, 29, 5, 54, 10, 70, 36, 44];

    static Profile Tester => Profile.Returning() with { IsDebugBuild = true };

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new($"{App.FourCardKeno}.Overview", Tester, app => Marked(app).Tap("ALL CARDS").Wait(1)),
        new($"{App.FourCardKeno}.Card", Tester, app => Marked(app).Tap("CARD C").Wait(1)),
        new($"{App.FourCardKeno}.Win", Tester, app => Marked(app).NextBalls(Balls).PlayRound().Wait(1.5)),
        new($"{App.FourCardKeno}.Summary", Tester, app => Marked(app).NextBalls(Balls).PlayRound().Tap("ALL CARDS").Wait(1)),
    ];

    // Four cards at bets 2, 1, 1, 1 with their own spots, one of them shared by cards A and B.
    static App Marked(App app) => app.Scene(App.FourCardKeno).Tap("BET ONE").Tap("BET ONE").Tap("BET ONE").Tap("BET ONE").Tap("BET ONE")
        .Tap("CARD A").Spots(14, 38, 47, 72, 3, 25).Tap("CARD B").Spots(14, 61, 9, 30, 55)
        .Tap("CARD C").Spots(2, 19, 33, 50, 80, 79, 78, 60).Tap("CARD D").Spots(8, 66, 41, 11).Tap("ALL CARDS").Tap("ALL CARDS");
}
