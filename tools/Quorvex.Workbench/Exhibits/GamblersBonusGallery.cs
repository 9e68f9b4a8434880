/*
 * Shows the hand collection as a list opened from the lobby and as the notice that appears when a
 * hand is completed at the table. Both exhibits start from the same prepared save and wait for its
 * five hands to load.
 */
using Quorvex.Content.Dialogs;
using Quorvex.Game.Meta.GamblersBonus;
using Quorvex.Game.Meta.GamblersBonus.Display;

namespace Quorvex.Workbench.Exhibits;

/// <summary>The hand collection, which only the workbench places: its list, and a hand collected at the table.</summary>
sealed class GamblersBonusGallery : Gallery
{
    /// <summary>Five hands, two of them collected.</summary>
    const string FiveHands = """
        {"winItems":[{"item":[10,23,-1,-1,-1]},{"item":[0,1,2,3,4]},{"item":[12,25,38,-1,-1]},{"item":[8,9,10,11,12]},{"item":[5,18,31,44,-1]}]}
        """;

    /// <summary>
    /// The saved text starts with the number of hands, then one flag for each in the order of
    /// FiveHands; the flags 1, 0, 1, 0, 0 give the two collected.
    /// </summary>
    static Profile Collector => Profile.Returning(coins: 15_000).WithGamblersBonus(FiveHands)
        .Having(() => Files.Data.WriteText(GamblersBonusManager.GamblersBonusSaveSystem.FilePath, "5\n1\n0\n1\n0\n0\n"));

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("GamblersBonusDialog", Collector, app =>
        {
            app.UntilLobby().Until(() => GamblersBonusManager.WinsNeeded.Count == 5, "the hands to collect");
            app.Open(GamblersBonusDialogs.List).Until<GamblersBonusListDisplay>();
        }),
        new("GamblersBonusPopUp", Collector, app =>
        {
            app.SitDown().Until(() => GamblersBonusManager.WinsNeeded.Count == 5, "the hands to collect");
            app.Deal("6s 2s 4s 3s 5s").HoldAll().Tap("DRAW").Until("HAND COLLECTED").Wait(0.5);
        }),
    ];
}
