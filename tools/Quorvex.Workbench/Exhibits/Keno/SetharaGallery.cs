/*
 * Sets up the Sethara keno scene in an ordinary round and through its bonus, up to the final
 * count-up. Picked marks the ten spots, and Bonus goes on from it to play the round that starts
 * the bonus. Trigger and Plain both hit four spots; what differs is whether the last ball is on
 * the card.
 */
using Quorvex.Game.Keno.Variants.Sethara;
using Quorvex.Game.States;

namespace Quorvex.Workbench.Exhibits.Keno;

sealed class SetharaGallery : Gallery
{
    /// <summary>
    /// Must stay above Trigger and Plain: static initialisers run in the order they are written,
    /// and both read this array.
    /// </summary>
    static readonly int[] Spots = [5, 15, 25, 35, 45, 55, 66, 77, 68, 79];

    /// <summary>Four of the ten spots hit, the last on the twentieth ball: the bonus begins.</summary>
    static readonly int[] Trigger = App.BallsEndingOn(25, [5, 35, 66], Spots);

    /// <summary>Four spots hit early, and the last ball off the card.</summary>
    static readonly int[] Plain = App.BallsEndingOn(80, [5, 35, 66, 77], Spots);

    static Profile Tester => Profile.Returning() with { IsDebugBuild = true };

    const string Scene = App.SetharaKeno;

    /// <summary>
    /// BonusWin plays the whole bonus, its count-up and the return to picking, hence a time limit
    /// of its own.
    /// </summary>
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new($"{Scene}.Picked", Profile.Returning(), app => Picked(app).Wait(1)),
        new($"{Scene}.Draw", Tester, app => Picked(app).NextBalls(Plain).Tap("START").Wait(2.6)),
        new($"{Scene}.Win", Tester, app => Picked(app).NextBalls(Plain).PlayRound().Wait(1.5)),
        new($"{Scene}.Doors", Tester, app => Bonus(app).Wait(0.6)),
        new($"{Scene}.Bonus", Tester, app => Bonus(app).UntilFreeGamesLeft(8).Wait(1.2)),
        new($"{Scene}.Final", Tester, app => Bonus(app).UntilFreeGamesLeft(0).Wait(1.8)),
        new($"{Scene}.BonusWin", Tester, app => Bonus(app).UntilFreeGamesLeft(0).Until(StateManager.IsIn<SetharaRollup>, "the count-up").UntilPick().Wait(1)) { TimeLimit = TimeSpan.FromMinutes(4) },
    ];

    static App Picked(App app) => app.Scene(Scene).Tap("BET ONE").Spots(Spots);

    /// <summary>
    /// Returns as soon as the bonus round is on, so each exhibit adds its own wait, by time or by
    /// the free games left.
    /// </summary>
    static App Bonus(App app) => Picked(app).Tap("SPEED").Tap("SPEED").NextBalls(Trigger).Tap("START")
        .Until(() => SetharaKenoGame.Instance?.IsBonusRound == true, "the bonus");
}
