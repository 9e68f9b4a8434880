/*
 * Sets up the paytable dialog and two tables whose bet is changed after a hand. The hand is played
 * out first, a full house at one table and three kings with a joker at the other, and BET or HANDS
 * is tapped afterwards.
 */
using Quorvex.Rules.Poker;

namespace Quorvex.Workbench.Exhibits;

sealed class PaysGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("PaytableDialog", Profile.Returning(), app => app.SitDown().Tap("SEE PAYS").Wait(1)),
        new("PaytableDialog.Multipliers", Profile.Returning(), app =>
            app.SitDown(family: FamilyType.DeucesWild).Tap("SEE PAYS").Wait(1).Tap("MULTIPLIERS").Wait(1)),
        new("QV_SinglePlay.LowBet", Profile.Returning(), app =>
            app.SitDown(family: FamilyType.JacksBetter).PlayHand("Ks Kh Kd 4s 4h").Tap("BET").Tap("BET").Wait(1)),
        new("QV_FivePlay.LowBet", Profile.Returning(), app =>
            app.SitDown(5, FamilyType.JokerPokerKB).PlayHand("Ks Kh joker 4s 9h").Tap("BET").Tap("HANDS").Tap("HANDS").Wait(1)),
    ];
}
