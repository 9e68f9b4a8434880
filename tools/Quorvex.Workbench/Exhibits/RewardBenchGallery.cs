using Quorvex.Game.Shell.Development;
using Quorvex.Workbench.Benches;

namespace Quorvex.Workbench.Exhibits;

/// <summary>The reward parts that no screen of the game places, on benches of their own.</summary>
sealed class RewardBenchGallery : Gallery
{
    static Profile DeveloperInputs => Profile.Returning().WithSetting(InputFieldTest.Setting, "true");

    static Profile Campaigns => Profile.Returning().WithRemoteConfig(CampaignBench.Config);

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("BonusCampaigns", Campaigns, app => app.UntilLobby().Show(CampaignBench.Build())),
        new("BonusCampaigns.Award", Campaigns, app =>
        {
            app.UntilLobby().Show(CampaignBench.Build());
            app.Tap("Process SPRING").Until("Spring Festival").Wait(Motion.DialogOpen);
        }),
        new("RewardTimers", Profile.Returning(), app =>
        {
            app.UntilLobby().Show(TimerBench.Clock());
            app.Show(TimerBench.Build());
            app.Wait(2.5);
        }),
        new("BonusControls", DeveloperInputs, app => app.UntilLobby().Show(BonusControlsBench.Build())),
        new("BonusControls.Scheduled", DeveloperInputs, app =>
        {
            app.UntilLobby().Show(BonusControlsBench.Build());
            app.Tap("Set Daily bonus valid").Tap("Set Hourly bonus valid").Wait(1);
        }),
    ];
}
