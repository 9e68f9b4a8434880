/*
 * Follows a four-card game from picked spots through the draw and the multiplier round to the win.
 * Picked gives every exhibit the same spots, and fixed balls make the hits repeatable. Later
 * moments are found by watching the game's own objects, since a fixed wait could miss them.
 */
using Quorvex.Game.Keno.Variants.Grondak;
using Quorvex.Game.Keno.Variants.Grondak.FourCard;

namespace Quorvex.Workbench.Exhibits.Keno;

sealed class FourCardGrondakGallery : Gallery
{
    /// <summary>Two sets of ten spots, each on two cards, which the twenty balls draw all of.</summary>
    static readonly int[] First = [3, 9, 14, 22, 27, 38, 45, 51, 66, 72];
    static readonly int[] Second = [5, 12, 19, 30, 33, 41, 47, 58, 63, 77];
    /// <summary>
    /// Takes the sets in turn, 3, 5, 9, 12 and so on, so after ten balls each set has five hits.
    /// </summary>
    static readonly int[] Balls = [.. First.Zip(Second, (a, b) => new[] { a, b }).SelectMany(pair => pair)];

    static Profile Tester => Profile.Returning(1_000_000) with { IsDebugBuild = true };

    const string Scene = App.FourCardGrondak;

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new($"{Scene}.Overview", Tester, app => Picked(app).Wait(1)),
        new($"{Scene}.Card", Tester, app => Picked(app).Tap("CARD B").Wait(1)),
        new($"{Scene}.Merged", Tester, app => Picked(app).Tap("ALL CARDS").Wait(1)),
        new($"{Scene}.Sign", Tester, app =>
        {
            Picked(app);
            app.Until(() => app.Until<GrondakBonusInformationDisplay>().InformationDisplays.Any(sign => sign.Active), "a sign").Wait(0.5);
        }),
        new($"{Scene}.Draw", Tester, app => Picked(app).NextBalls(Balls).Tap("START").Wait(1.6)),
        new($"{Scene}.Flight", Tester, app =>
        {
            Picked(app).UntilMultiplierRound(Balls);
            app.Until(() => FourCardGrondakAnimationController.Instance?.EggsInScene.Count >= 1, "an egg to drop", seconds: 20).Wait(0.6);
        }),
        new($"{Scene}.Win", Tester, app => Picked(app).UntilMultiplierRound(Balls).UntilPick().Wait(1.5)),
        new($"{Scene}.WinCard", Tester, app =>
        {
            Picked(app).UntilMultiplierRound(Balls).UntilPick().Wait(1);
            // The position of a multiplier is its card's number: the first one above 1 at index 2
            // opens "CARD C". First throws if there is none.
            var card = FourCardGrondakGame.Instance!.GrondakMultipliers.Select((multiplier, card) => (multiplier, card)).First(pair => pair.multiplier > 1).card;
            app.Tap($"CARD {(char)('A' + card)}").Wait(1);
        }),
    ];

    static App Picked(App app) => app.Scene(Scene).CardSpots(First, Second, First, Second);
}
