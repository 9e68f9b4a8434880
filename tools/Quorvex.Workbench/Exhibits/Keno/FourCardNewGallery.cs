namespace Quorvex.Workbench.Exhibits.Keno;

sealed class FourCardNewGallery : Gallery
{
    /// <summary>Several spots of each card come up early in the draw.</summary>
    static readonly int[] Balls = [14, 61, 38, 2, 47, 19, 72, 33, 50, 8, 66, 41, 77, 29, 5, 54, 10, 70, 36, 44];

    static Profile Tester => Profile.Returning() with { IsDebugBuild = true };

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new($"{App.FourCardNew}.Overview", Tester, app => Marked(app).Tap("ALL CARDS").Wait(1)),
        new($"{App.FourCardNew}.Card", Tester, app => Marked(app).Tap("CARD B").Wait(1)),
        new($"{App.FourCardNew}.Draw", Tester, app => Marked(app).NextBalls(Balls).Tap("START").Wait(2.5)),
        new($"{App.FourCardNew}.Win", Tester, app => Marked(app).NextBalls(Balls).PlayRound().Wait(1.5)),
    ];

    // Cards A to C play, with their own spots; card D waits to be added.
    static App Marked(App app) => app.Scene(App.FourCardNew).Tap("BET ONE").Tap("BET ONE").Tap("BET ONE")
        .Tap("CARD A").Spots(14, 38, 47, 72, 3, 25).Tap("CARD B").Spots(14, 61, 9, 30, 55).Tap("CARD C").Spots(2, 19, 33, 50, 80, 79, 78, 60)
        .Tap("ALL CARDS").Tap("ALL CARDS");
}
