/*
 * Shows support awards, bonus campaigns, reward timers and bonus controls over the lobby, each in
 * the state its exhibit needs. The profiles prepare that state before the start, through settings,
 * stored preferences or remote configuration, and the benches are shown once the lobby is up.
 * Support awards need no bench: the exhibit waits for their message to appear by itself.
 */
using Quorvex.Game.Meta.Social;
using Quorvex.Game.Shell.Development;
using Quorvex.Workbench.Benches;

namespace Quorvex.Workbench.Exhibits;

/// <summary>The reward parts that no screen of the game places, on benches of their own.</summary>
sealed class RewardBenchGallery : Gallery
{
    /// <summary>
    /// Turns on the setting that InputFieldTest reads, for the two exhibits of the bonus controls.
    /// </summary>
    static Profile DeveloperInputs => Profile.Returning().WithSetting(InputFieldTest.Setting, "true");

    /// <summary>
    /// The configuration comes from the bench itself, so the campaigns it offers and those
    /// configured stay in step.
    /// </summary>
    static Profile Campaigns => Profile.Returning().WithRemoteConfig(CampaignBench.Config);

    /// <summary>The first install of the sample that support's awards are tried with.</summary>
    static Profile Supported => Profile.Returning().AsPayer()
        .Having(() => Prefs.SetString("user_id", "0f8e2c1a-5b7d-4e9a-a3c6-2d1b8f4e7a90"))
        .WithRemoteConfig($$"""{ "user_support_awards": {{SupportManager.getTestDataString()}} }""");

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("SupportAwards", Supported, app => app.UntilLobby().Until("Support Message").Wait(1)) { Dialog = nameof(GenericDialog) },
        new("BonusCampaigns", Campaigns, app => app.UntilLobby().Show(CampaignBench.Build())),
        new("BonusCampaigns.Award", Campaigns, app =>
        {
            // "Process SPRING" is a key of the bench, so the bench has to be shown first. The wait
            // for "Spring Festival" makes sure that the award has opened before its opening motion
            // is timed.
            app.UntilLobby().Show(CampaignBench.Build());
            app.Tap("Process SPRING").Until("Spring Festival").Wait(Motion.DialogOpen);
        }) { Dialog = nameof(GenericDialog) },
        new("RewardTimers", Profile.Returning(), app =>
        {
            app.UntilLobby().Show(TimerBench.Clock());
            app.Show(TimerBench.Build());
            app.Wait(2.5);
        }),
        new("RewardTimers.Claim", Profile.Returning().Having(() => Prefs.SetString("time_hourly", "10:30:00")), app =>
        {
            // The clock goes up before the timers here as in RewardTimers; what sets this exhibit
            // apart is the stored time_hourly.
            app.UntilLobby().Show(TimerBench.Clock());
            app.Show(TimerBench.Build());
            app.Wait(1.5);
        }),
        new("BonusControls", DeveloperInputs, app => app.UntilLobby().Show(BonusControlsBench.Build())),
        new("BonusControls.Scheduled", DeveloperInputs, app =>
        {
            app.UntilLobby().Show(BonusControlsBench.Build());
            app.Tap("Set Daily bonus valid").Tap("Set Hourly bonus valid").Wait(1);
        }),
    ];
}
