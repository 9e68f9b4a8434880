/*
 * Sets up the four-card QV keno scene with its cards marked, in mid-draw, after one round and
 * after two. Every exhibit starts from Marked, and those that play queue Balls before each round,
 * as one call serves one round.
 */
using Quorvex.Game.Keno.Pays;

namespace Quorvex.Workbench.Exhibits.Keno;

sealed class QVHalvaneGallery : Gallery
{
    /// <summary>Cards A to D: three spots, four, three and three.</summary>
    static readonly int[][] Spots = [[3, 14, 25], [38, 47, 59, 66], [7, 18, 72], [29, 41, 55]];

    /// <summary>Card A hits all three, B two of four, C none and D one: each but C earns a multiplier.</summary>
    static readonly int[] Balls = [14, 61, 38, 2, 47, 19, 3, 33, 50, 8, 25, 44, 77, 29, 5, 54, 10, 70, 36, 12];

    static Profile Tester => Profile.Returning() with { IsDebugBuild = true };

    /// <summary>
    /// Moving and Paid play a full round first, so that the multipliers it earned are there when
    /// the second begins. Moving stops half a second into that second draw, while Paid plays it
    /// out.
    /// </summary>
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new($"{App.FourCardQV}.Overview", Tester, app => Marked(app).Tap("ALL CARDS").Wait(1.5)),
        new($"{App.FourCardQV}.Card", Tester, app => Marked(app).Tap("CARD B").Wait(1)),
        new($"{App.FourCardQV}.Draw", Tester, app => Marked(app).NextBalls(Balls).Tap("START").Wait(2)),
        new($"{App.FourCardQV}.Win", Tester, app => Marked(app).NextBalls(Balls).PlayRound().Wait(1.5)),
        new($"{App.FourCardQV}.Moving", Tester, app => Marked(app).NextBalls(Balls).PlayRound().NextBalls(Balls).Tap("START").Wait(0.5)),
        new($"{App.FourCardQV}.Paid", Tester, app => Marked(app).NextBalls(Balls).PlayRound().NextBalls(Balls).PlayRound().Wait(1.5)),
        new($"{App.FourCardQV}.Help", Tester, app => Marked(app).Tap("PAYS").Wait(1)) { Dialog = nameof(KenoGameInfoDialog) },
    ];

    static App Marked(App app)
    {
        app.Scene(App.FourCardQV);
        // Card 0 becomes "CARD A" and card 3 "CARD D", so the order of Spots is the order of the
        // cards.
        for (var card = 0; card < Spots.Length; card++)
            app.Tap($"CARD {(char)('A' + card)}").Spots(Spots[card]);
        return app.Tap("ALL CARDS").Tap("ALL CARDS");
    }
}
