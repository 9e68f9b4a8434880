/*
 * Shows the trainer's response to good and poor holds on one fixed deal, across tables of one,
 * three and ten hands and in a 4:3 window. The scripts differ chiefly in the cards they hold.
 */
using Quorvex.Rules.Poker;

namespace Quorvex.Workbench.Exhibits;

sealed class TrainerGallery : Gallery
{
    /// <summary>
    /// In Js Jh 3d 7c 9s the pair is the right hold: slots 1 and 2 give the green exhibit, while
    /// adding the 3d gives the yellow.
    /// </summary>
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("Trainer", Profile.Returning().WithTrainer(), app => app.SitDown(3, FamilyType.JacksBetter).Wait(1)),
        new("Trainer.Yellow", Profile.Returning().WithTrainer(), app =>
            app.SitDown(3, FamilyType.JacksBetter).Deal("Js Jh 3d 7c 9s").Hold(1, 2, 3).Tap("DRAW").Wait(0.5)),
        new("Trainer.Green", Profile.Returning().WithTrainer(), app =>
            app.SitDown(1, FamilyType.JacksBetter).Deal("Js Jh 3d 7c 9s").Hold(1, 2).Tap("DRAW").Wait(0.5)),
        new("Trainer.Tall", Profile.Returning().WithTrainer() with { Window = (1024, 768) }, app =>
            app.SitDown(3, FamilyType.JacksBetter).Deal("Js Jh 3d 7c 9s").Hold(3).Tap("DRAW").Wait(0.5)),
        new("Trainer.Ten", Profile.Returning().WithTrainer(), app =>
            app.SitDown(10, FamilyType.JacksBetter).Deal("Js Jh 3d 7c 9s").Hold(1, 2, 3).Tap("DRAW").Wait(0.5)),
    ];
}
