/*
 * Checks how the game looks for the current contest in a paged catalogue, and that a contest it
 * cannot play costs no entry. CatalogueBackend takes the place of the real backend before the app
 * starts, answers the login calls so that the lobby is reached, and records the pages requested.
 * The tests then compare that record and ContestController's state with what the catalogue holds.
 * Page turns a short text into the contests of one page.
 */
using System.Text.Json.Nodes;
using Quorvex.Game.Contests;
using Quorvex.Game.Contests.Rounds;
using Quorvex.Platform.Services;

namespace Quorvex.Tests.Contests;

public class ContestCatalogueTests
{
    /// <summary>
    /// Unix seconds for noon UTC on a Tuesday. Contest times are set around it, so the running one
    /// spans an hour on either side.
    /// </summary>
    const int Tuesday = 1894104000;

    /// <summary>
    /// Total and page size give the number of pages: 25 at 10 a page makes 3. A page size of 0 must
    /// not lead to a division or an endless search, so only page 1 is asked for. In the row with a
    /// trailing space the total promises ten pages, but page 2 comes back empty and the search ends
    /// there. The last row shows that a contest ending now gives way to one starting now.
    /// </summary>
    [Theory]
    [InlineData("ended*10 ended*10 ended*9,running", 30, 10, "1 2 3", "RUNNING")]
    [InlineData("ended*10 ended*10 ended*5", 25, 10, "1 2 3", null)]
    [InlineData("", 0, 10, "1", null)]
    [InlineData("ended*1", 5, 0, "1", null)]
    [InlineData("ended*2 ", 20, 2, "1 2", null)]
    [InlineData("ends-now,starts-now", 2, 10, "1", "STARTS")]
    public void The_catalogue_is_paged_until_a_running_contest_is_found_and_never_for_ever(
        string pages, int total, int pageSize, string asked, string? found)
    {
        var backend = new CatalogueBackend([.. pages.Split(' ').Select(Page)], total, pageSize);
        App.Play(Profile.Returning().BeforeEachStart(() => Outside.Provide<IBackend>(backend)), app =>
        {
            // The wait after the first request leaves time for the later pages, and for any
            // surplus request to show up in Asked.
            app.UntilLobby().Until(() => backend.Asked.Count > 0, "the catalogue").Wait(2);
            Assert.Equal(asked, string.Join(' ', backend.Asked));
            Assert.Equal(found, ContestController.CurrentContest?.ID);
        });
    }

    [Fact]
    public void A_contest_in_a_game_this_edition_lacks_spends_no_entry()
    {
        var tenPlay = Contest("TEN", Tuesday - 3600, Tuesday + 3600);
        tenPlay["Game"] = (int)GameId.TenPlay;
        var backend = new CatalogueBackend([[tenPlay]], 1, 10);
        App.Play(Profile.Returning().BeforeEachStart(() => Outside.Provide<IBackend>(backend)), app =>
        {
            app.UntilLobby().Until(() => ContestController.CurrentContest is not null, "the contest");
            ContestController.StartContestSession();
            app.Wait(1);
            // Three is the full daily grant from NumEntriesPerDay, so the refused start has taken
            // nothing from it.
            Assert.Equal((false, 3), (ContestController.InContest, ContestEntries.GetCurrent()!.NumEntries));
            Assert.Contains(app.Complaints, line => line.Contains("TenPlay"));
        });
    }

    /// <summary>
    /// Entries are parted by commas and may carry a count: "ended*9,running" gives nine ended
    /// contests and then the running one. Empty text gives an empty page. A kind not named in the
    /// switch becomes the contest that starts now.
    /// </summary>
    static JsonObject[] Page(string page) => [.. page.Split(',', StringSplitOptions.RemoveEmptyEntries).SelectMany(entry => entry.Split('*') switch
    {
        [var kind, var count] => Enumerable.Repeat(kind, int.Parse(count)),
        [var kind] => [kind],
        _ => [],
    }).Select(kind => kind switch
    {
        "ended" => Contest("ENDED", Tuesday - 7200, Tuesday - 3600),
        "running" => Contest("RUNNING", Tuesday - 3600, Tuesday + 3600),
        "ends-now" => Contest("ENDS", Tuesday - 3600, Tuesday),
        _ => Contest("STARTS", Tuesday, Tuesday + 3600),
    })];

    /// <summary>
    /// Awards and GameType are left out, as a catalogue entry may lack them.
    /// </summary>
    static JsonObject Contest(string id, int start, int end) => new()
    {
        ["ID"] = id, ["StartUnixTime"] = start, ["EndUnixTime"] = end, ["Game"] = 11, ["NumHands"] = 1, ["ContestHands"] = 20,
        ["NumEntriesPerDay"] = 3, ["ContestEntryPrice"] = 1000,
    };

    /// <summary>A backend whose only content is a catalogue of contests, handed out page by page.</summary>
    sealed class CatalogueBackend(JsonObject[][] pages, int total, int pageSize) : IBackend
    {
        public List<int> Asked { get; } = [];

        public void GetMetadataDefinitions(string key, IReadOnlyList<string> tags, int page, Action<MetadataPage> read, Action<BackendError> failed)
        {
            Asked.Add(page);
            // Pages are numbered from 1, and one past the last is empty rather than an error,
            // whatever the total claims.
            var items = page <= pages.Length ? pages[page - 1] : [];
            // Replies are posted, so they arrive after the call has returned, as a network reply
            // would. Clones go out so that a reader who changes a contest leaves the pages intact
            // for the next request.
            MainThread.Post(() => read(new([.. items.Select(item => (key, (JsonObject)item.DeepClone()))], page, pageSize, total)));
        }

        public void CreatePlayer(Action<BackendPlayer> created, Action<BackendError> failed) => MainThread.Post(() => created(new("me", "secret")));

        public void LogIn(string playerId, string secret, Action<BackendLogin> loggedIn, Action<BackendError> failed) =>
            MainThread.Post(() => loggedIn(new(playerId, "1")));

        public void LogInWithFacebook(string facebookToken, bool createPlayer, Action<BackendLogin> loggedIn, Action<BackendError> failed) => Fail(failed);

        public void LinkFacebook(string facebookToken, bool replace, Action<FacebookLink> linked, Action<BackendError> failed) => Fail(failed);

        public void RegisterPushToken(string service, string token, Action registered, Action<BackendError> failed) => Fail(failed);

        public void AddPurchaseEvent(string item, float localCost, string localCurrency, Action added, Action<BackendError> failed) => Fail(failed);

        public void GetScores(string key, string? partitionKey, Action<IReadOnlyList<BoardScore>> read, Action<BackendError> failed) => Fail(failed);

        public void GetPlayerScore(string key, string? partitionKey, Action<long> read, Action<BackendError> failed) => Fail(failed);

        public void AddScore(string key, int score, JsonObject data, Action<AddedScore> added, Action<BackendError> failed) => Fail(failed);

        public void GetActiveCampaigns(Action<AssignedTest?> read, Action<BackendError> failed) => MainThread.Post(() => read(null));

        public void RunScript(string key, JsonObject? parameters, Action<JsonObject> output, Action<BackendError> failed) => Fail(failed);

        /// <summary>
        /// Calls outside the catalogue still get an answer, so a caller that waits for one callback
        /// or the other is not left hanging.
        /// </summary>
        static void Fail(Action<BackendError> failed) => MainThread.Post(() => failed(new("NotHere", "This backend has only a catalogue.")));
    }
}
