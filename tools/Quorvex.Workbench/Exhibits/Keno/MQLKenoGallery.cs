/*
 * Sets up the four-card MQL scene from marking the cards to the win, with the multiplier ball
 * caught in flight and after landing. Every exhibit starts from Marked, which gives the four cards
 * the same spots. Balls and multiplier are queued before START or PlayRound, since they are meant
 * for the next round. The last two exhibits reuse the cards in the SuperPays and BonusPays scenes,
 * under names that HalvaneKenoGallery leaves free.
 */
using Quorvex.Game.Keno.Pays;
using Quorvex.Game.Keno.Variants.MQL;

namespace Quorvex.Workbench.Exhibits.Keno;

sealed class MQLKenoGallery : Gallery
{
    /// <summary>Cards A to D: four spots, five, three and six.</summary>
    static readonly int[][] Spots = [[3, 14, 25, 36], [38, 47, 59, 66, 71], [7, 18, 72], [29, 41, 55, 60, 63, 78]];

    /// <summary>Card A hits three of four, B two of five, C all three and D two of six.</summary>
    static readonly int[] Balls = [14, 61, 38, 2, 47, 19, 3, 33, 50, 7, 25, 44, 18, 29, 72, 54, 10, 70, 41, 12];

    static Profile Tester => Profile.Returning() with { IsDebugBuild = true };

    /// <summary>
    /// Landed waits for GetBonus to be true and then false, because a wait for false alone could
    /// pass before the multiplier ball is out. OverviewDraw guards against the same thing by also
    /// asking for a Multiplier of 2. While Instance is null these comparisons are false, so a game
    /// that is not there yet does not count as landed.
    /// </summary>
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new($"{App.FourCardMQL}.Marked", Tester, app => Marked(app).Wait(1)),
        new($"{App.FourCardMQL}.Overview", Tester, app => Marked(app).Tap("ALL CARDS").Wait(1)),
        new($"{App.FourCardMQL}.Card", Tester, app => Marked(app).Tap("CARD B").Wait(1)),
        new($"{App.FourCardMQL}.Draw", Tester, app => Marked(app).NextBalls(Balls).NextMultiplier(4).Tap("START")
            .Until(() => MQLKenoGame.Instance?.GetBonus == true, "the multiplier ball").Wait(1.2)),
        new($"{App.FourCardMQL}.Landed", Tester, app => Marked(app).NextBalls(Balls).NextMultiplier(5, ball: 8).Tap("START")
            .Until(() => MQLKenoGame.Instance?.GetBonus == true, "the multiplier ball")
            .Until(() => MQLKenoGame.Instance?.GetBonus == false, "the multiplier to land").Wait(0.6)),
        new($"{App.FourCardMQL}.OverviewDraw", Tester, app => Marked(app).Tap("ALL CARDS").NextBalls(Balls).NextMultiplier(2, ball: 3).Tap("START")
            .Until(() => MQLKenoGame.Instance?.GetBonus == false && MQLKenoGame.Instance.Multiplier == 2, "the multiplier to land").Wait(2)),
        new($"{App.FourCardMQL}.Win", Tester, app => Marked(app).NextBalls(Balls).NextMultiplier(3).PlayRound().Wait(1.5)),
        new($"{App.FourCardMQL}.OverviewWin", Tester, app => Marked(app).Tap("ALL CARDS").NextBalls(Balls).NextMultiplier(3).PlayRound().Wait(1.5)),
        new($"{App.FourCardMQL}.Pick", Tester, app => Marked(app).Tap("PICK").Tap("Force multiplier").Tap("Force multiplier").Wait(1)),
        new($"{App.FourCardMQL}.Help", Tester, app => Marked(app).Tap("PAYS").Wait(1)) { Dialog = nameof(KenoGameInfoDialog) },
        new($"{App.FourCardSuperPays}.Win", Tester, app => Marked(app, App.FourCardSuperPays).NextBalls(Balls).PlayRound().Wait(1.5)),
        new($"{App.FourCardBonusPays}.Card", Tester, app => Marked(app, App.FourCardBonusPays).Tap("CARD D").Wait(1)),
    ];

    static App Marked(App app, string scene = App.FourCardMQL)
    {
        app.Scene(scene);
        // The caption's letter is counted up from A: card 1 taps "CARD B" and then marks 38, 47,
        // 59, 66 and 71.
        for (var card = 0; card < Spots.Length; card++)
            app.Tap($"CARD {(char)('A' + card)}").Spots(Spots[card]);
        // The overview exhibits add one more tap of ALL CARDS, so the number of taps here decides
        // which view they end on.
        return app.Tap("ALL CARDS").Tap("ALL CARDS");
    }
}
