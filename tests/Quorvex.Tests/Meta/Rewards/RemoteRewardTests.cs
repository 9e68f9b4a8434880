/*
 * Launches the app through a bonus link and checks what BonusRewardManager pays from the remote
 * configuration. A matching, unexpired reward pays at once and is marked as claimed under its own
 * pref key. A code with no match waits in the queue until a later configuration holds it. Rejected
 * amounts are logged and leave credits and claim mark untouched.
 */
using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Meta.Rewards;

public class RemoteRewardTests
{
    const string Link = "quorvexpoker://app/bonus/SPRING";

    static string Rewards(string id = "SPRING", int coins = 500, string message = "", int expiresInDays = 30) =>
        $$"""{ "bonus_rewards": { "rewards": [ { "id": "{{id}}", "coins": {{coins}}, "expiry": {{ExpiryIn(expiresInDays)}}, "message": "{{message}}" } ] } }""";

    /// <summary>
    /// Gives Unix seconds counted from a fixed noon, so the result does not depend on the date of
    /// the machine running the tests; 30 days gives noon on 7 February 2030.
    /// </summary>
    static long ExpiryIn(int days) => new DateTimeOffset(2030, 1, 8, 12, 0, 0, TimeSpan.Zero).AddDays(days).ToUnixTimeSeconds();

    [Fact]
    public void A_bonus_link_pays_once_and_then_says_the_offer_is_claimed()
    {
        using var installation = new Installation(Profile.Returning().WithRemoteConfig(Rewards()) with { LaunchAddress = Link });
        installation.Run(app =>
        {
            app.UntilLobby().Until("Bonus Awarded!");
            Assert.True(app.Sees("You've been awarded 500 coins."));
            // The coins are there while the dialog is still open, so payment does not wait for OK.
            Assert.Equal(10_500, CreditManager.Credits);
            app.Tap("OK").PastOffer().UntilDialogsClose();
        });
        // The same link starts the second run on the prefs kept from the first, so only the stored
        // claim tells the two launches apart.
        installation.Profile = installation.Profile with { LaunchAddress = Link };
        installation.Run(app =>
        {
            app.UntilLobby().Until("OFFER CLAIMED");
            Assert.Equal(10_500, CreditManager.Credits);
        });
    }

    /// <summary>
    /// A reward without an expiry counts as expired. Ids are matched by case, so "spring" does not
    /// answer SPRING, and an unreadable list is treated like one without the code.
    /// </summary>
    [Theory]
    [InlineData("""{ "bonus_rewards": { "rewards": [ { "id": "SPRING", "coins": 500 } ] } }""", "OFFER EXPIRED")]
    [InlineData("""{ "bonus_rewards": { "rewards": [ { "id": "spring", "coins": 500, "expiry": 2000000000 } ] } }""", null)]
    [InlineData("""{ "bonus_rewards": "{ not json" }""", null)]
    public void A_link_the_configuration_cannot_pay_pays_nothing(string config, string? says) =>
        App.Play(Profile.Returning().WithRemoteConfig(config) with { LaunchAddress = Link }, app =>
        {
            app.UntilLobby().Wait(2);
            // With no expected text both sides are false, and the credits and queue checks below
            // carry the case.
            Assert.Equal(says is not null, says is not null && app.Sees(says));
            Assert.Equal(10_000, CreditManager.Credits);
            Assert.Equal(says is null ? ["SPRING"] : [], BonusRewardManager.Queued);
        });

    /// <summary>
    /// 2,000,000,000 still fits an int, so it is the cap that refuses it and not the parsing.
    /// </summary>
    [Theory]
    [InlineData(-50_000)]
    [InlineData(0)]
    [InlineData(2_000_000_000)]
    public void A_bonus_that_would_take_coins_or_pay_beyond_the_cap_is_skipped_and_stays_unclaimed(int coins) =>
        App.Play(Profile.Returning().WithRemoteConfig(Rewards(coins: coins)) with { LaunchAddress = Link }, app =>
        {
            app.UntilLobby().Wait(2);
            Assert.False(app.Sees("Bonus Awarded!"));
            Assert.Equal(10_000, CreditManager.Credits);
            // The skip must not use up the id, so no claim is written for it.
            Assert.False(Prefs.Has(BonusRewardManager.GetPrefKey("SPRING")));
            Assert.Contains($"Award SPRING is skipped: {coins} coins is not an amount that is paid", app.Complaints);
        });

    [Fact]
    public void A_bonus_message_is_shown_as_written_not_as_markup() =>
        App.Play(Profile.Returning().WithRemoteConfig(Rewards(message: "<b>Hi</b>")) with { LaunchAddress = Link }, app =>
        {
            app.UntilLobby().Until("<b>Hi</b> 500 coins.");
            Assert.Equal(10_500, CreditManager.Credits);
        });

    [Fact]
    public void A_code_that_waits_is_paid_once_a_later_configuration_holds_it() =>
        App.Play(Profile.Returning().WithRemoteConfig("{}") with { LaunchAddress = Link }, app =>
        {
            app.UntilLobby().Wait(2);
            Assert.Equal(["SPRING"], BonusRewardManager.Queued);
            // The file has to change before the pause, because returning to the app is what brings
            // the new configuration in.
            new FileArea("").WriteText("remote-config.json", Rewards(message: "Spring is here!"));
            app.Pause().Wait(1).Resume().Until("Spring is here! 500 coins.");
            Assert.Equal(10_500, CreditManager.Credits);
            Assert.Empty(BonusRewardManager.Queued);
        });
}
