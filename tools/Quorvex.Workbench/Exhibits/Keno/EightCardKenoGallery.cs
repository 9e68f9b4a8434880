namespace Quorvex.Workbench.Exhibits.Keno;

sealed class EightCardKenoGallery : Gallery
{
    /// <summary>Several spots of most cards come up early in the draw.</summary>
    static readonly int[] Balls = [14, 61, 38, 2, 47, 19, 72, 33, 50, 8, 66, 41, 77, 29, 5, 54, 10, 70, 36, 44];

    static Profile Tester => Profile.Returning() with { IsDebugBuild = true };

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new($"{App.EightCardKeno}.Overview", Tester, app => Marked(app).Wait(1)),
        new($"{App.EightCardKeno}.SecondPage", Tester, app => Marked(app).Tap("ALL CARDS").Wait(1)),
        new($"{App.EightCardKeno}.Card", Tester, app => Marked(app).Tap("CARD F").Wait(1)),
        new($"{App.EightCardKeno}.NewCard", Tester, app => Marked(app).Tap("Card G row").Wait(1)),
        new($"{App.EightCardKeno}.Counts", Tester, app => Marked(app).Tap("QUICK PICK").Wait(0.5)),
        new($"{App.EightCardKeno}.Draw", Tester, app => Marked(app).NextBalls(Balls).Tap("START").Wait(2.5)),
        new($"{App.EightCardKeno}.Win", Tester, app => Marked(app).NextBalls(Balls).PlayRound().Wait(1.5)),
        new($"{App.EightCard}.Overview", Tester, app => Picked(app).Tap("ALL CARDS").Wait(1)),
        new($"{App.EightCard}.SecondPage", Tester, app => Picked(app).Tap("ALL CARDS").Tap("ALL CARDS").Wait(1)),
        new($"{App.EightCard}.Card", Tester, app => Picked(app).Tap("ALL CARDS").Tap("ALL CARDS").Tap("Card G spot 44").Wait(1)),
        new($"{App.EightCard}.Draw", Tester, app => Picked(app).NextBalls(Balls).Tap("START").Wait(2)),
        new($"{App.EightCard}.Win", Tester, app => Picked(app).NextBalls(Balls).PlayRound().Wait(1.5)),
    ];

    // Cards A to F play, with spots of their own; G and H wait to be added. It ends on the first page.
    static App Marked(App app) => app.Scene(App.EightCardKeno).Tap("BET ONE").Tap("BET ONE").Tap("BET ONE").Tap("BET ONE").Tap("BET ONE")
        .Tap("CARD A").Spots(14, 38, 47, 72, 3, 25).Tap("CARD B").Spots(14, 61, 9, 30, 55).Tap("CARD C").Spots(2, 19, 33, 50, 80, 79, 78, 60)
        .Tap("CARD D").Spots(8, 66).Tap("CARD E").Spots(41, 77, 29, 5, 54, 10, 70, 36, 44, 1).Tap("CARD F").Spots(11, 22, 33)
        .Tap("ALL CARDS");

    // Every card plays, with a bet of one and spots from the quick pick.
    static App Picked(App app) => app.Scene(App.EightCard).Tap("BET ONE").Tap("BET ONE").Tap("BET ONE").Tap("BET ONE").Tap("BET ONE")
        .Tap("BET ONE").Tap("BET ONE").Tap("BET ONE").Tap("QUICK PICK").Until(() => app.CanTap("START"), "the quick pick of every card");
}
