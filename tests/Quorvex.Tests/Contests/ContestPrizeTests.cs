/*
 * Follows a contest prize from the backend's reply, through the reward dialog and its CLAIM
 * button, to the player's credits. PrizeBackend wraps the backend already in place and answers
 * only the two prize scripts itself, so login and the rest of the start run as usual. The test
 * varies the amount and compares the balance before and after the claim.
 */
using System.Text.Json.Nodes;
using Quorvex.Game.Contests.Dialogs;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Local.Backend.Contests;
using Quorvex.Platform.Services;

namespace Quorvex.Tests.Contests;

public class ContestPrizeTests
{
    /// <summary>A prize is paid as any award from outside is: only an amount above nothing and within the cap.</summary>
    [Theory]
    [InlineData(5000, 5000)]
    [InlineData(-5000, 0)]
    [InlineData(0, 0)]
    [InlineData(int.MaxValue, 0)]
    public void A_prize_from_the_backend_is_paid_only_when_it_is_an_amount_an_award_may_pay(int prize, int paid) =>
        App.Play(Profile.Returning().BeforeEachStart(() => Outside.Provide<IBackend>(new PrizeBackend(Outside.Get<IBackend>(), prize))), app =>
        {
            // The balance is read once the dialog is up and before the claim, so whatever start-up
            // pays out is not mistaken for the prize.
            var coins = app.UntilLobby().Until<ContestRewardDialog>() is not null ? CreditManager.Credits : 0;
            app.Until("You came in 1st").Tap("CLAIM").Wait(2);
            Assert.Equal(coins + paid, CreditManager.Credits);
            // The complaint must appear exactly when nothing is paid: a refused prize may not pass
            // in silence, nor a good one be reported.
            Assert.Equal(paid == 0, app.Complaints.Any(line => line.Contains($"{prize} coins is not an amount that is paid")));
        });

    /// <summary>The backend on this device, but for a prize of its own for first place, waiting to be claimed.</summary>
    sealed class PrizeBackend(IBackend backend, int prize) : IBackend
    {
        public void RunScript(string key, JsonObject? parameters, Action<JsonObject> output, Action<BackendError> failed)
        {
            // Both scripts get the same reply, so the prize the dialog shows and the prize the
            // claim returns agree.
            if (key is not ("GET_CONTEST_WIN_DATA" or "CLAIM_CONTEST_WIN"))
            {
                backend.RunScript(key, parameters, output, failed);
                return;
            }
            // The reply is built when the main thread runs it, so the contest comes from the
            // catalogue for the clock at that moment. Rank 1 is what makes the dialog say "You
            // came in 1st".
            MainThread.Post(() => output(new()
            {
                ["Success"] = true,
                ["Message"] = "",
                ["Data"] = new JsonObject
                {
                    ["Rank"] = 1, ["Win"] = prize, ["Score"] = 45, ["ContestData"] = ContestScripts.Catalogue(Clock.UtcNow)[0],
                },
            }));
        }

        /// <summary>
        /// From here on the calls go straight to the wrapped backend with their callbacks
        /// untouched, so results and failures reach the caller as that backend gives them. A method
        /// added to IBackend needs forwarding here too.
        /// </summary>
        public void CreatePlayer(Action<BackendPlayer> created, Action<BackendError> failed) => backend.CreatePlayer(created, failed);

        public void LogIn(string playerId, string secret, Action<BackendLogin> loggedIn, Action<BackendError> failed) =>
            backend.LogIn(playerId, secret, loggedIn, failed);

        public void LogInWithFacebook(string facebookToken, bool createPlayer, Action<BackendLogin> loggedIn, Action<BackendError> failed) =>
            backend.LogInWithFacebook(facebookToken, createPlayer, loggedIn, failed);

        public void LinkFacebook(string facebookToken, bool replace, Action<FacebookLink> linked, Action<BackendError> failed) =>
            backend.LinkFacebook(facebookToken, replace, linked, failed);

        public void RegisterPushToken(string service, string token, Action registered, Action<BackendError> failed) =>
            backend.RegisterPushToken(service, token, registered, failed);

        public void AddPurchaseEvent(string item, float localCost, string localCurrency, Action added, Action<BackendError> failed) =>
            backend.AddPurchaseEvent(item, localCost, localCurrency, added, failed);

        public void GetScores(string key, string? partitionKey, Action<IReadOnlyList<BoardScore>> read, Action<BackendError> failed) =>
            backend.GetScores(key, partitionKey, read, failed);

        public void GetPlayerScore(string key, string? partitionKey, Action<long> read, Action<BackendError> failed) =>
            backend.GetPlayerScore(key, partitionKey, read, failed);

        public void AddScore(string key, int score, JsonObject data, Action<AddedScore> added, Action<BackendError> failed) =>
            backend.AddScore(key, score, data, added, failed);

        public void GetActiveCampaigns(Action<AssignedTest?> read, Action<BackendError> failed) => backend.GetActiveCampaigns(read, failed);

        public void GetMetadataDefinitions(string key, IReadOnlyList<string> tags, int page, Action<MetadataPage> read, Action<BackendError> failed) =>
            backend.GetMetadataDefinitions(key, tags, page, read, failed);
    }
}
