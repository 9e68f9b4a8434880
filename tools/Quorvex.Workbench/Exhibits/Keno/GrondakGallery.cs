/*
 * Shows the single-card game with its signs, eggs and scenery. Draws use fixed balls, while the
 * moments that the game times itself, such as a sign, a flyby or a roar, are awaited by watching
 * the object concerned.
 */
using Quorvex.Game.Keno.States;
using Quorvex.Game.States;
using Quorvex.Game.Keno.Variants.Grondak;

namespace Quorvex.Workbench.Exhibits.Keno;

sealed class GrondakGallery : Gallery
{
    static readonly int[] Spots = [3, 14, 25, 38, 47, 59, 66, 72];

    /// <summary>Five of the eight spots come up early in the draw.</summary>
    static readonly int[] Balls = [14, 61, 38, 2, 47, 19, 72, 33, 50, 8, 66, 41, 77, 29, 5, 54, 10, 70, 36, 44];

    /// <summary>
    /// Serves the exhibits that fix the balls; the others use a plain returning player.
    /// </summary>
    static Profile Tester => Profile.Returning() with { IsDebugBuild = true };

    const string Scene = App.GrondakKeno;

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new($"{Scene}.Picked", Profile.Returning(), app => Picked(app).Wait(1)),
        new($"{Scene}.Sign", Profile.Returning(), app =>
        {
            Picked(app);
            app.Until(() => app.Until<GrondakBonusInformationDisplay>().InformationDisplays.Any(sign => sign.Active), "a sign").Wait(0.5);
        }),
        new($"{Scene}.Draw", Tester, app => Picked(app).UntilEggRound(1, Balls).Wait(1.6)),
        new($"{Scene}.Hatch", Tester, app =>
        {
            Picked(app).UntilEggRound(2, Balls);
            app.Until(() => GrondakKenoGame.Instance?.EggsHit >= 1, "an egg to hatch").Wait(0.55);
        }),
        new($"{Scene}.Win", Tester, app => Picked(app).UntilEggRound(2, Balls).UntilPick().Wait(1.5)),
        new($"{Scene}.Flyby", Profile.Returning(), app =>
        {
            var scenery = app.Scene(Scene).Until<GrondakAnimationController>();
            // The time allowed is the pterodactyl's own interval plus five seconds, so it follows
            // a change to that constant.
            app.Until(() => scenery.Pterodactyl.IsPlaying, "the pterodactyl", seconds: GrondakAnimationController.PterodactylTime + 5).Wait(1.8);
        }),
        new($"{Scene}.Roar", Tester, app =>
        {
            var scenery = Picked(app).Until<GrondakAnimationController>();
            // A roar does not come with every draw, so rounds are repeated until one plays, 40 at
            // most.
            for (var round = 0; round < 40; round++)
            {
                // Waits for Pick to be left; otherwise UntilPick below could be met by the state
                // before the draw.
                app.NextBalls(Balls).Tap("START").Until(() => !StateManager.IsIn<Pick>(), "the draw");
                if (scenery.DinosaurRoar.IsPlaying)
                    break;
                app.UntilPick();
            }
            app.Wait(0.9);
        }),
    ];

    static App Picked(App app) => app.Scene(Scene).Tap("BET ONE").Spots(Spots);
}
