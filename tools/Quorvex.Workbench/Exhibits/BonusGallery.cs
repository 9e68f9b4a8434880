/*
 * Shows the daily wheel, bonus links, the hourly bonus and the award dialogs. The wheel exhibits
 * share the WheelDue profile and differ in how long they let it run, so their waits pick the
 * moment seen. The link exhibit works because its launch address and its remote configuration name
 * the same reward, SPRING, so the two must change together.
 */
using Quorvex.Content.Dialogs;
using Quorvex.Game.Meta.Rewards;

namespace Quorvex.Workbench.Exhibits;

sealed class BonusGallery : Gallery
{
    static Profile WheelDue => Profile.Returning().WithDailyBonusDue(streak: 7);

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("DailyBonus", WheelDue, app => app.UntilWheel().Wait(3.9)),
        new("DailyBonus.Fireworks", WheelDue, app => app.UntilWheel().Wait(10.2)),
        new("DailyBonus.Rollup", WheelDue, app => app.Until("You win").Wait(2.5)),
        // A player who has paid, whom no offer greets at the start to lie under the bonus.
        new("BonusLink", Profile.Returning().AsPayer().WithRemoteConfig(
                """{ "bonus_rewards": { "rewards": [ { "id": "SPRING", "coins": 500, "expiry": 2000000000, "message": "Happy spring!" } ] } }""")
            with { LaunchAddress = "quorvexpoker://app/bonus/SPRING" },
            app => app.UntilLobby().Until("Bonus Awarded!").Wait(1)) { Dialog = nameof(GenericDialog) },
        new("Lobby.HourlyBonus", Profile.Returning().WithHourlyBonusDue(), app => app.UntilLobby()),
        new("BonusReadyDialog", Profile.Returning(), app =>
        {
            app.UntilLobby();
            // Opened through the UI manager from a ready-made dialog, and so only once the lobby
            // is there to hold it.
            ZyUIManager.Current.OpenDialog(AwardDialogs.BonusReady);
            app.Wait(1);
        }),
        new("VideoAwardDialog", Profile.Returning(), app =>
        {
            app.UntilLobby().Open<VideoAwardDialog>(dialog => dialog.Award(200));
            app.Wait(0.6);
        }),
    ];
}
