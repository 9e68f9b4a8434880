/*
 * Shows a four-card game in its plain rounds and in its bonus round, from the door to the final
 * count-up. Picked sets the spots for both; the plain or the trigger balls then decide which way
 * the round goes.
 */
using Quorvex.Game.Keno.Variants.Sethara;
using Quorvex.Game.States;

namespace Quorvex.Workbench.Exhibits.Keno;

sealed class FourCardSetharaGallery : Gallery
{
    static Profile Tester => Profile.Returning() with { IsDebugBuild = true };

    const string Scene = App.FourCardSethara;

    /// <summary>
    /// BonusWin plays through all the free games and the count-up, so it is given four minutes
    /// instead of the default two.
    /// </summary>
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new($"{Scene}.Overview", Tester, app => Picked(app).Tap("ALL CARDS").Wait(1)),
        new($"{Scene}.Card", Tester, app => Picked(app).Tap("CARD B").Wait(1)),
        new($"{Scene}.Draw", Tester, app => Picked(app).NextBalls(App.FourCardSetharaPlain).Tap("START").Wait(2.4)),
        new($"{Scene}.Win", Tester, app => Picked(app).NextBalls(App.FourCardSetharaPlain).PlayRound().Wait(1.5)),
        new($"{Scene}.Door", Tester, app => Bonus(app).Wait(1.6)),
        new($"{Scene}.Bonus", Tester, app => Bonus(app).UntilFreeGamesLeft(8).Wait(1.2)),
        new($"{Scene}.Final", Tester, app => Bonus(app).UntilFreeGamesLeft(0).Wait(1.8)),
        new($"{Scene}.BonusWin", Tester, app => Bonus(app).UntilFreeGamesLeft(0).Until(StateManager.IsIn<SetharaRollup>, "the count-up").UntilPick().Wait(1)) { TimeLimit = TimeSpan.FromMinutes(4) },
    ];

    static App Picked(App app) => app.Scene(Scene).FourCardSetharaSpots();

    /// <summary>
    /// Comparing with true also keeps the wait going while there is no game instance.
    /// </summary>
    static App Bonus(App app) => Picked(app).Tap("SPEED").Tap("SPEED").NextBalls(App.FourCardSetharaTrigger).Tap("START")
        .Until(() => FourCardSetharaKenoGame.Instance?.IsBonusRound == true, "the bonus");
}
