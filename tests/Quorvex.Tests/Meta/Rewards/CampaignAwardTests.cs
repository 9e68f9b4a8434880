/*
 * Feeds campaign codes to BonusCampaignManager, by bench button or direct call, and checks the
 * dialog, the credits and the stored list of paid codes. A payable code opens a dialog and pays
 * only when that dialog closes, so a kill in between leaves it unpaid and still claimable. Codes
 * that cannot be paid must leave the starting 10,000 credits alone.
 */
using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Workbench.Benches;

namespace Quorvex.Tests.Meta.Rewards;

public class CampaignAwardTests
{
    static Profile Campaigns(string config = CampaignBench.Config) => Profile.Returning().WithRemoteConfig(config);

    [Fact]
    public void A_campaign_code_pays_once_when_its_dialog_closes_even_if_the_app_is_killed_while_it_shows()
    {
        using var installation = new Installation(Campaigns());
        installation.Run(app =>
        {
            app.UntilLobby().Show(CampaignBench.Build());
            app.Tap("Process SPRING").Until("Happy spring! Enjoy 2500");
            Assert.True(app.Sees("Spring Festival"));
            // Killed with the dialog open, the run ends before payment; the next run must
            // therefore start at 10,000 and offer the code again.
            app.Kill();
        });
        installation.Run(app =>
        {
            app.UntilLobby().Show(CampaignBench.Build());
            app.Tap("Process SPRING").Until("Happy spring! Enjoy 2500");
            // The code is processed again while its own dialog is open. It must neither stack a
            // second dialog nor pay early.
            BonusCampaignManager.ProcessBonusCampaign("SPRING");
            app.Wait(1);
            Assert.Single(ZyUIManager.Current.OpenDialogs);
            Assert.Equal(10_000, CreditManager.Credits);

            app.Tap("OK").UntilDialogsClose();
            Assert.Equal(12_500, CreditManager.Credits);
            app.Tap("Process LOYAL").Until("You've been awarded: 1000").Tap("OK").UntilDialogsClose();
            app.Tap("Process SPRING").Until("OFFER CLAIMED!");
            Assert.True(app.Sees("This bonus has already been claimed."));
            app.Tap("OK").UntilDialogsClose();
            // 10,000 + 2,500 + 1,000: the repeated SPRING adds nothing.
            Assert.Equal(13_500, CreditManager.Credits);
            Assert.Equal(["SPRING", "LOYAL"], StringArrayPref.Get(BonusCampaignManager.DoneKey));
        });
    }

    /// <summary>
    /// A null text means that no dialog may open; a null log entry means that the complaints are
    /// not checked for that case.
    /// </summary>
    [Theory]
    [InlineData(CampaignBench.Config, "WINTER", "This bonus is no longer available", null)]
    [InlineData("""{ "deep_link_awards": { "SPRING": 500 } }""", "SPRING", null, "award array is null!")]
    [InlineData("""{ "deep_link_awards": "{ not json" }""", "SPRING", null, "deep_link_awards is not a JSON object")]
    [InlineData("""{ "deep_link_awards": {} }""", "SPRING", null, null)]
    [InlineData("{}", "SPRING", null, null)]
    [InlineData("""{ "deep_link_awards": { "SPRING": { "amount": -500 } } }""", "SPRING", null, "Award SPRING is skipped: -500 coins is not an amount that is paid")]
    public void A_code_the_configuration_cannot_pay_pays_nothing(string config, string bonusId, string? says, string? logs) =>
        App.Play(Campaigns(config), app =>
        {
            app.UntilLobby();
            BonusCampaignManager.ProcessBonusCampaign(bonusId);
            app.Wait(1);
            Assert.Equal(says is null ? 0 : 1, ZyUIManager.Current.OpenDialogs.Count);
            Assert.True(says is null || app.Sees(says));
            Assert.True(logs is null || app.Complaints.Contains(logs));
            Assert.Equal(10_000, CreditManager.Credits);
        });

    [Fact]
    public void A_code_too_long_to_be_kept_is_skipped_rather_than_paid_at_every_try()
    {
        // A code that cannot be recorded as paid would pay again at each try, so it has to be
        // refused before its dialog opens.
        var longId = new string('x', 300);
        App.Play(Campaigns($$"""{ "deep_link_awards": { "{{longId}}": { "amount": 700 } } }"""), app =>
        {
            app.UntilLobby();
            BonusCampaignManager.ProcessBonusCampaign(longId);
            app.Wait(1);
            Assert.Empty(ZyUIManager.Current.OpenDialogs);
            Assert.Contains(app.Complaints, complaint => complaint.Contains("too long"));
            Assert.Equal(10_000, CreditManager.Credits);
        });
    }
}
