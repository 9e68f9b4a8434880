using Quorvex.Game.Keno.Pays;
using Quorvex.Game.Keno.Variants.Nevrin;

namespace Quorvex.Workbench.Exhibits.Keno;

sealed class NevrinGallery : Gallery
{
    /// <summary>Cards A to D: four spots, five, three and six.</summary>
    static readonly int[][] Spots = [[3, 14, 25, 36], [38, 47, 59, 66, 71], [7, 18, 72], [29, 41, 55, 60, 63, 78]];

    /// <summary>Card A hits three of four, B two of five, C two of three and D two of six: every card has a spot left for the Nevrin ball.</summary>
    static readonly int[] Balls = [14, 61, 38, 2, 47, 19, 3, 33, 50, 8, 25, 44, 18, 29, 5, 54, 10, 70, 41, 12];

    static Profile Tester => Profile.Returning() with { IsDebugBuild = true };

    const string Scene = App.NevrinKeno;

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new($"{Scene}.Overview", Tester, app => Marked(app).Wait(1)),
        new($"{Scene}.Page", Tester, app => Marked(app).Tap("ALL CARDS").Wait(1)),
        new($"{Scene}.Card", Tester, app => Marked(app).Tap("CARD B").Wait(1)),
        new($"{Scene}.Draw", Tester, app => Marked(app).NextBalls(Balls).Tap("START").Wait(2)),
        new($"{Scene}.Flight", Tester, app => Nevrin(app).Wait(0.3)),
        new($"{Scene}.Landing", Tester, app => Nevrin(app).Wait(1.2)),
        new($"{Scene}.Badges", Tester, app => Nevrin(app).Until(() => KenoNevrinDrawController.Instance?.IsNevrinFlying == false, "the last visit").Wait(0.5)),
        new($"{Scene}.Win", Tester, app => Marked(app).NextBalls(Balls).NextNevrin().PlayRound().Wait(1.5)),
        new($"{Scene}.Pick", Tester, app => Marked(app).Tap("PICK").Tap("Force Nevrin").Wait(1)),
        new($"{Scene}.Help", Tester, app => Marked(app).Tap("PAYS").Wait(1)) { Dialog = nameof(KenoGameInfoDialog) },
    ];

    static App Marked(App app)
    {
        app.Scene(Scene);
        for (var card = 0; card < Spots.Length; card++)
            app.Tap($"CARD {(char)('A' + card)}").Spots(Spots[card]);
        return app.Tap("ALL CARDS").Tap("ALL CARDS");
    }

    /// <summary>A round whose 20 balls are all out, as the Nevrin ball sets out for card A.</summary>
    static App Nevrin(App app) => Marked(app).Tap("SPEED").Tap("SPEED").NextBalls(Balls).NextNevrin().Tap("START")
        .Until(() => KenoNevrinDrawController.Instance?.IsNevrinFlying == true, "the Nevrin ball");
}
