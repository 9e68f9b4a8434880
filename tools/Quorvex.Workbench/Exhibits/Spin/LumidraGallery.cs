/*
 * Drives the Lumidra spin scene to the moments on show, each exhibit joining a name and a player's
 * profile to a script of taps and waits. Scripts that must meet the bonus call LumidraEveryDeal
 * before BET MAX, then wait for a state or the award, so that the picture does not hang on a
 * guessed time.
 */
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Spin.Lumidra;
using Quorvex.Game.Poker.States;
using Quorvex.Rules.Poker;

namespace Quorvex.Workbench.Exhibits.Spin;

sealed class LumidraGallery : Gallery
{
    const string Scene = "SpinLumidra";

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new($"{Scene}.Live", Profile.Returning(coins: 100_000), app => app.Scene(Scene).Tap("BET").Tap("BET").Tap("BET").Tap("BET")
            .Tap("HANDS").Tap("HANDS").Tap("LINES").Tap("LINES").Tap("LINES").Tap("LINES").Tap("LINES").Tap("LINES").Tap("LINES").Tap("LINES")
            .Tap("BET").Wait(0.5)),
        new($"{Scene}.Award", Profile.Returning(coins: 100_000), app => app.Scene(Scene).LumidraEveryDeal().Tap("BET MAX").UntilLumidraAward().Wait(0.5)),
        new($"{Scene}.Choose", Profile.Returning(coins: 100_000), app =>
            app.Scene(Scene).LumidraEveryDeal().Tap("BET MAX").UntilState<Hold>().Tap("NEXT").Tap("NEXT").Tap("NEXT").Wait(0.6)),
        // The map of the paytable chosen does not load, so the panel promises no star card at the maximum bet.
        new($"{Scene}.Unavailable", Profile.Returning(coins: 100_000), app =>
        {
            app.Scene(Scene);
            // The scene is opened first so that Current is there to change, and the failing reader
            // goes in before LoadGameType, so that this load meets the exception.
            LumidraBonusBehaviour.Current.ReadFile = _ => throw new FileNotFoundException("No such file.");
            PaytableController.Current.LoadGameType(FamilyType.DoubleBonus);
            app.Frames(2).Tap("BET MAX").UntilState<Hold>().Wait(0.5);
        }),
        new($"{Scene}.Win", Profile.Returning(coins: 100_000), app =>
            app.Scene(Scene).LumidraEveryDeal().Tap("BET MAX").UntilState<Hold>().Hold(1, 2, 3, 4, 5).Draw().Wait(1.5)),
    ];
}
